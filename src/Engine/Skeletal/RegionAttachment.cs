using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Skeletal;

/// <summary>
/// A region of an atlas drawn as a rectangle placed relative to its slot's bone: the rectangle's centre sits at
/// (<see cref="X"/>, <see cref="Y"/>) in the bone's space, turned by <see cref="Rotation"/> degrees.
/// </summary>
public sealed class RegionAttachment : Attachment
{
    public RegionAttachment(string name, Atlas atlas, AtlasRegion region) : base(name)
    {
        Atlas = atlas;
        Region = region;
    }

    public Atlas Atlas { get; }
    public AtlasRegion Region { get; }
    public AtlasPage Page => Atlas.PageOf(Region);
    public float X { get; init; }
    public float Y { get; init; }
    public float Rotation { get; init; }
    public float Width { get; init; }
    public float Height { get; init; }
    public Color4 Color { get; init; } = Color4.White;

    private (Vector2, Vector2, Vector2, Vector2)? _corners;

    /// <summary>The corners bottom-left, bottom-right, top-right, top-left in the bone's space (worked out once: the placement never changes).</summary>
    public (Vector2, Vector2, Vector2, Vector2) LocalCorners() => _corners ??= CornersOf();

    private (Vector2, Vector2, Vector2, Vector2) CornersOf()
    {
        var m = Matrix3x2.CreateRotation(Angles.ToRadians(Rotation)) * Matrix3x2.CreateTranslation(X, Y);
        float w = Width / 2f, h = Height / 2f;
        return (Vector2.Transform(new(-w, -h), m), Vector2.Transform(new(w, -h), m),
            Vector2.Transform(new(w, h), m), Vector2.Transform(new(-w, h), m));
    }
}
