namespace Quenzil.Engine.Tweening;

/// <summary>Something with a fill amount in [0, 1], such as a filled image.</summary>
public interface IFillTarget
{
    float FillAmount { get; set; }
}
