using System.Drawing;
using System.Numerics;
using Quenzil.Engine.Rendering;
using QuenzilGames.Art;
using SkiaSharp;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Scenes;

/// <summary>The match interface's small pictures: the touch arrows, the energy pip, the last-basket marker and the winner's star.</summary>
public static class GameHudPainter
{
    public const int IconSize = 128;

    // Painted once for the run: every match scene shares them.
    private static readonly Lazy<Sprite>[] Arrows = [new(() => PaintArrow(false)), new(() => PaintArrow(true))];
    private static readonly Lazy<Sprite>[] Pointers = [new(() => PaintPointer(false)), new(() => PaintPointer(true))];
    private static readonly Lazy<Sprite> PipIcon = new(PaintPip);
    private static readonly Lazy<Sprite> StarIcon = new(PaintStar);
    private static readonly Lazy<Sprite> Button = new(PaintButtonFace);
    private static readonly Lazy<Sprite> PanelFace = new(PanelPainter.Paint);

    /// <summary>Paints every picture now, so that a worker thread at start-up spares the first match the time.</summary>
    public static void Warm()
    {
        foreach (var picture in Arrows.Concat(Pointers).Concat([PipIcon, StarIcon, Button, PanelFace]))
            _ = picture.Value;
    }

    public static Sprite Arrow(bool right) => Arrows[right ? 1 : 0].Value;

    public static Sprite Pointer(bool right) => Pointers[right ? 1 : 0].Value;

    public static Sprite Pip() => PipIcon.Value;

    public static Sprite Star() => StarIcon.Value;

    public static Sprite ButtonFace() => Button.Value;

    /// <summary>The interface's panel, shared by every match scene.</summary>
    public static Sprite Panel() => PanelFace.Value;

    /// <summary>A fat outlined arrow pointing right (or left).</summary>
    private static Sprite PaintArrow(bool right) => Icon(right ? "arrow-right" : "arrow-left", c =>
    {
        using var arrow = Polygon(P(-0.62f, 0.22f), P(0.05f, 0.22f), P(0.05f, 0.55f), P(0.7f, 0f), P(0.05f, -0.55f), P(0.05f, -0.22f), P(-0.62f, -0.22f));
        if (!right)
            c.Scale(-1f, 1f);
        Ink.Paint(c, arrow, Palette.White, Ink.WorldLight, 0.12f, outline: 0.09f);
    });

    /// <summary>One of the eight energy pips: a lime capsule.</summary>
    private static Sprite PaintPip() => Icon("energy-pip", c =>
    {
        using var pip = RoundRect(-0.62f, -0.85f, 0.62f, 0.85f, 0.4f);
        Ink.Paint(c, pip, Palette.Lime, Ink.WorldLight, 0.2f, outline: 0.12f);
    });

    /// <summary>A small triangle that points at the side that scored last.</summary>
    private static Sprite PaintPointer(bool right) => Icon(right ? "pointer-right" : "pointer-left", c =>
    {
        using var pointer = Polygon(P(-0.4f, 0.5f), P(0.55f, 0f), P(-0.4f, -0.5f));
        if (!right)
            c.Scale(-1f, 1f);
        Ink.Paint(c, pointer, Palette.Gold, Ink.WorldLight, 0.15f, outline: 0.1f);
    });

    private static Sprite PaintStar() => Icon("star", c =>
    {
        using var star = Shapes.Star(0f, 0f, 0.85f, 0.38f / 0.85f);
        Ink.Paint(c, star, Palette.Gold, Ink.WorldLight, 0.15f, outline: 0.09f);
    });

    /// <summary>A light rounded button face, drawn nine-sliced like the panel and tinted to the button's colour.</summary>
    private static Sprite PaintButtonFace()
    {
        var size = PanelPainter.Size;
        var texture = PaintedTexture.Paint(size, size, c =>
        {
            var rect = new SKRect(4, 4, size - 4, size - 4);
            using var fill = new SKPaint { IsAntialias = true };
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, size),
                [SKColors.White, new SKColor(0xD8, 0xD2, 0xC8)], SKShaderTileMode.Clamp);
            c.DrawRoundRect(rect, 36, 36, fill);
            using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = new SKColor(0x1E, 0x16, 0x24) };
            c.DrawRoundRect(rect, 36, 36, outline);
        }, "button-face");
        return new Sprite(texture, new RectangleF(0, 0, size, size), new Vector2(0.5f, 0.5f), 1f, "button-face");
    }

    /// <summary>Paints in [-1, 1]², y up, into a square icon.</summary>
    public static Sprite Icon(string name, Action<SKCanvas> paint)
    {
        var texture = PaintedTexture.Paint(IconSize, IconSize, canvas =>
        {
            canvas.Translate(IconSize / 2f, IconSize / 2f);
            canvas.Scale(IconSize / 2f, -IconSize / 2f);
            paint(canvas);
        }, name);
        return new Sprite(texture, new RectangleF(0, 0, IconSize, IconSize), new Vector2(0.5f, 0.5f), 1f, name);
    }
}
