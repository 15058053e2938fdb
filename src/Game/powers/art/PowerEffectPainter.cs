/*
 * Paints the translucent effect sprites that power-ups lay over the court, in world units with
 * each shape centred on the origin. Each public property reads a lazy field, so a picture is
 * painted on its first read and the same sprite is returned from then on. The two ice pictures
 * share one routine that takes only a name and two half-sizes; the others have a painter each.
 * Within a picture the order of drawing matters, since later translucent layers lie over earlier
 * ones.
 */
using Quenzil.Engine.Rendering;
using QuenzilGames.Art;
using SkiaSharp;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Powers.Art;

/// <summary>The court's power effects: the ice block over a frozen player, the ice cube round the ball, a puff of haze, the power-up burst and the goalkeeper's net.</summary>
public static class PowerEffectPainter
{
    /// <summary>
    /// World units to pixels for all five pictures: the haze, 1.6 by 1.2 units, comes to 256 by 192
    /// pixels.
    /// </summary>
    private const float PixelsPerUnit = 160f;

    private static readonly Lazy<Sprite> Block = new(() => Ice("ice-block", 0.55f, 1.05f));
    private static readonly Lazy<Sprite> Cube = new(() => Ice("ice-cube", 0.24f, 0.24f));
    private static readonly Lazy<Sprite> Puff = new(PaintHaze);
    private static readonly Lazy<Sprite> Burst = new(PaintBurst);
    private static readonly Lazy<Sprite> Net = new(PaintNet);

    public static Sprite IceBlock => Block.Value;
    public static Sprite IceCube => Cube.Value;
    public static Sprite Haze => Puff.Value;
    public static Sprite PowerUp => Burst.Value;
    public static Sprite KeeperNet => Net.Value;

    /// <summary>A clear block of ice, half-width <paramref name="w"/> and half-height <paramref name="h"/>, centred on its origin.</summary>
    private static Sprite Ice(string name, float w, float h) => WorldPicture.Paint(name, -w - 0.05f, -h - 0.05f, w + 0.05f, h + 0.05f, PixelsPerUnit, c =>
    {
        // Corners, crack and edge scale with the smaller half-size, so the tall block and the
        // little cube look alike: a corner radius of 0.1375 for the block, 0.06 for the cube.
        using var block = RoundRect(-w, -h, w, h, MathF.Min(w, h) * 0.25f);
        Ink.Fill(c, block, Palette.Sky.WithAlpha(110));
        using var shine = Polygon(P(-w * 0.8f, h * 0.1f), P(-w * 0.2f, h * 0.8f), P(w * 0.05f, h * 0.8f), P(-w * 0.8f, -h * 0.15f));
        Ink.Fill(c, shine, SKColors.White.WithAlpha(140));
        using var crack = SmoothLine(P(w * 0.3f, -h * 0.7f), P(w * 0.5f, -h * 0.3f), P(w * 0.35f, 0f));
        Ink.Stroke(c, crack, SKColors.White.WithAlpha(180), MathF.Min(w, h) * 0.06f);
        // Stroked last to stay crisp over the fill and shine. Half its width falls outside the
        // shape (0.022 for the block), which the 0.05 margin round the picture must hold.
        Ink.Stroke(c, block, Palette.Darker(Palette.Sky, 0.4f), MathF.Min(w, h) * 0.08f);
    });

    private static Sprite PaintHaze() => WorldPicture.Paint("haze", -0.8f, -0.6f, 0.8f, 0.6f, PixelsPerUnit, c =>
    {
        foreach (var (x, y, r) in new[] { (-0.35f, -0.1f, 0.35f), (0.1f, 0.15f, 0.42f), (0.4f, -0.15f, 0.3f), (-0.05f, -0.25f, 0.3f) })
        {
            using var cloud = Circle(x, y, r);
            using var paint = Ink.FillPaint(Palette.White.WithAlpha(170));
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.06f);
            c.DrawPath(cloud, paint);
        }
    });

    private static Sprite PaintBurst() => WorldPicture.Paint("power-up", -1f, -1f, 1f, 1f, PixelsPerUnit, c =>
    {
        using var glow = Circle(0f, 0f, 0.75f);
        using var soft = Ink.FillPaint(Palette.Gold.WithAlpha(120));
        soft.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.15f);
        c.DrawPath(glow, soft);
        // Eight rays, 45 degrees apart. Save and Restore undo each turn; without them the angles
        // would add up, and the third ray would stand at 135 degrees instead of 90.
        for (var i = 0; i < 8; i++)
        {
            c.Save();
            c.RotateDegrees(i * 45f);
            using var ray = Polygon(P(-0.06f, 0.35f), P(0f, 0.95f), P(0.06f, 0.35f));
            Ink.Fill(c, ray, Palette.Highlight.WithAlpha(220));
            c.Restore();
        }
    });

    /// <summary>A glowing net stretched over the hoop: the goalkeeper's save.</summary>
    private static Sprite PaintNet() => WorldPicture.Paint("keeper-net", -0.42f, -0.1f, 0.42f, 0.1f, PixelsPerUnit, c =>
    {
        using var bar = RoundRect(-0.38f, -0.06f, 0.38f, 0.06f, 0.06f);
        using var paint = Ink.FillPaint(Palette.Lime.WithAlpha(200));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.02f);
        c.DrawPath(bar, paint);
        // Six slanted strands, from -0.3 to 0.3. The bound is 0.31 so that rounding in the
        // repeated 0.12 steps can't drop the last one, whose top ends at 0.36, inside the bar's
        // 0.38.
        for (var x = -0.3f; x <= 0.31f; x += 0.12f)
        {
            using var strand = SmoothLine(P(x, -0.06f), P(x + 0.06f, 0.06f));
            Ink.Stroke(c, strand, Palette.White.WithAlpha(200), 0.015f);
        }
        Ink.Stroke(c, bar, Palette.Darker(Palette.Green, 0.2f), 0.02f);
    });
}
