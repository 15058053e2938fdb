using System.Numerics;
using Quenzil.Engine.Tweening;

namespace Quenzil.Engine.Rendering;

/// <summary>Draws a sprite at its object's transform, tinted by <see cref="Color"/>.</summary>
public sealed class SpriteRenderer : WorldDrawable, IColorTarget
{
    public Sprite? Sprite { get; set; }
    public Color4 Color { get; set; } = Color4.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Draws the sprite stretched to this size in world units instead of its own.</summary>
    public Vector2? Size { get; set; }

    public override void Draw(List<Quad> output)
    {
        if (Sprite is not { } sprite || Color.A <= 0f)
            return;
        var size = Size ?? sprite.WorldSize;
        var left = -sprite.Pivot.X * size.X;
        var bottom = -sprite.Pivot.Y * size.Y;
        var m = Transform.WorldMatrix;
        Vector2 P(float x, float y) => Vector2.Transform(new Vector2(x, y), m);
        var (bl, br, tr, tl) = sprite.Uvs;
        if (FlipX) (bl, br, tr, tl) = (br, bl, tl, tr);
        if (FlipY) (bl, br, tr, tl) = (tl, tr, br, bl);
        output.Add(new Quad(sprite.Texture,
            P(left, bottom), P(left + size.X, bottom), P(left + size.X, bottom + size.Y), P(left, bottom + size.Y),
            bl, br, tr, tl, Color));
    }
}
