using System.Drawing;
using System.Numerics;

namespace Quenzil.Engine.Skeletal;

/// <summary>A named rectangle of an atlas page, in pixels from the page's top-left corner.</summary>
public sealed class AtlasRegion
{
    public AtlasRegion(string name, int pageIndex, Rectangle bounds)
    {
        Name = name;
        PageIndex = pageIndex;
        Bounds = bounds;
    }

    public string Name { get; }
    public int PageIndex { get; }
    public Rectangle Bounds { get; }

    /// <summary>Texture coordinates of the corners bottom-left, bottom-right, top-right, top-left on a page of that size.</summary>
    public (Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft) Uvs(int pageWidth, int pageHeight)
    {
        float u0 = (float)Bounds.Left / pageWidth, u1 = (float)Bounds.Right / pageWidth;
        float v0 = (float)Bounds.Top / pageHeight, v1 = (float)Bounds.Bottom / pageHeight;
        return (new(u0, v1), new(u1, v1), new(u1, v0), new(u0, v0));
    }

    public override string ToString() => Name;
}
