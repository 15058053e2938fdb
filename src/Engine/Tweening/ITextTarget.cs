namespace Quenzil.Engine.Tweening;

/// <summary>Something that shows a text, such as a label.</summary>
public interface ITextTarget
{
    string Text { get; set; }
}
