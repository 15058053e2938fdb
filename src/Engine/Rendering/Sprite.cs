using System.Drawing;
using System.Numerics;

namespace Quenzil.Engine.Rendering;

/// <summary>
/// A region of a texture. <see cref="Region"/> is in pixels from the texture's top-left corner;
/// <see cref="Pivot"/> is the point of the region that sits at the object's position (0,0 bottom-left, 1,1 top-right).
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture texture, RectangleF? region = null, Vector2? pivot = null, float pixelsPerUnit = 256f, string? name = null)
    {
        Texture = texture;
        Region = region ?? new RectangleF(0, 0, texture.Width, texture.Height);
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit;
        Name = name ?? texture.Name;
    }

    public Texture Texture { get; }
    public RectangleF Region { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    public string Name { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Region.Width / PixelsPerUnit, Region.Height / PixelsPerUnit);

    /// <summary>Texture coordinates of the region's corners: bottom-left, bottom-right, top-right, top-left.</summary>
    public (Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft) Uvs
    {
        get
        {
            float u0 = Region.Left / Texture.Width, u1 = Region.Right / Texture.Width;
            float v0 = Region.Top / Texture.Height, v1 = Region.Bottom / Texture.Height;
            return (new(u0, v1), new(u1, v1), new(u1, v0), new(u0, v0));
        }
    }

    public override string ToString() => Name;
}
