namespace Quenzil.Engine.UI.Widgets;

/// <summary>The widths of a sliced sprite's fixed edges, in sprite pixels.</summary>
public readonly record struct SliceBorder(float Left, float Bottom, float Right, float Top)
{
    public static SliceBorder All(float width) => new(width, width, width, width);

    public bool IsZero => Left == 0 && Bottom == 0 && Right == 0 && Top == 0;
}
