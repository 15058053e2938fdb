using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Tweening;

/// <summary>Something with a tint that tweens and animators can fade or recolour.</summary>
public interface IColorTarget
{
    Color4 Color { get; set; }
}
