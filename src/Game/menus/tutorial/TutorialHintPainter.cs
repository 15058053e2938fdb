using System.Drawing;
using System.Numerics;
using Quenzil.Engine.Rendering;
using QuenzilGames.Art;
using SkiaSharp;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames;

/// <summary>
/// The pictures of the guided match's gesture hints, in the house style: a key cap, the wide space bar, the small
/// screen with its two touch areas, a fingertip, the gamepad's cross and its A button. Painted once for the run.
/// </summary>
public static class TutorialHintPainter
{
    private const int PixelsPerUnit = 64;

    private static readonly Lazy<Sprite> KeyCap = new(() => Paint("hint-key", 2f, 2f, c => Cap(c, 2f)));
    private static readonly Lazy<Sprite> SpaceBar = new(() => Paint("hint-space", 4.4f, 2f, PaintSpaceBar));
    private static readonly Lazy<Sprite> Screen = new(() => Paint("hint-screen", 4f, 2.4f, PaintScreen));
    private static readonly Lazy<Sprite> Fingertip = new(() => Paint("hint-finger", 2f, 2f, PaintFingertip));
    private static readonly Lazy<Sprite> Cross = new(() => Paint("hint-dpad", 2f, 2f, PaintCross));
    private static readonly Lazy<Sprite> FaceButton = new(() => Paint("hint-pad-a", 2f, 2f, PaintFaceButton));

    /// <summary>Paints every picture now, so that a worker thread at start-up spares the first match the time.</summary>
    public static void Warm()
    {
        foreach (var hint in new[] { KeyCap, SpaceBar, Screen, Fingertip, Cross, FaceButton })
            _ = hint.Value;
    }

    public static Sprite Key() => KeyCap.Value;

    public static Sprite Space() => SpaceBar.Value;

    /// <summary>A phone-like screen, 5:3, with the two touch areas in its lower corners.</summary>
    public static Sprite TouchScreen() => Screen.Value;

    public static Sprite Finger() => Fingertip.Value;

    public static Sprite DPad() => Cross.Value;

    /// <summary>The gamepad's green A button, lettered.</summary>
    public static Sprite PadA() => FaceButton.Value;

    private static void Cap(SKCanvas c, float width)
    {
        var half = width / 2f;
        using var side = RoundRect(-half + 0.06f, -0.92f, half - 0.06f, 0.86f, 0.3f);
        Ink.Paint(c, side, Palette.Grey, Ink.WorldLight, 0.05f, outline: 0.09f, highlight: false);
        using var top = RoundRect(-half + 0.22f, -0.56f, half - 0.22f, 0.74f, 0.22f);
        Ink.Paint(c, top, Palette.White, Ink.WorldLight, 0.12f, outline: 0.05f);
    }

    private static void PaintSpaceBar(SKCanvas c)
    {
        Cap(c, 4.4f);
        // The space sign: a flat bracket open to the top.
        using var sign = SmoothLine(P(-0.9f, 0.32f), P(-0.9f, -0.08f), P(0.9f, -0.08f), P(0.9f, 0.32f));
        using var pen = Ink.StrokePaint(Palette.Outline, 0.14f);
        c.DrawPath(sign, pen);
    }

    private static void PaintScreen(SKCanvas c)
    {
        using var body = RoundRect(-1.9f, -1.1f, 1.9f, 1.1f, 0.28f);
        Ink.Paint(c, body, Palette.Charcoal, Ink.WorldLight, 0.06f, outline: 0.08f, highlight: false);
        using var glass = RoundRect(-1.7f, -0.92f, 1.7f, 0.92f, 0.14f);
        Ink.Paint(c, glass, Palette.Navy, Ink.WorldLight, 0.1f, outline: 0.04f);
        foreach (var x in new[] { -1.05f, 1.05f })
        {
            using var area = RoundRect(x - 0.5f, -0.8f, x + 0.5f, -0.16f, 0.12f);
            using var paint = Ink.FillPaint(Palette.White.WithAlpha(90));
            c.DrawPath(area, paint);
            using var edge = Ink.StrokePaint(Palette.White.WithAlpha(170), 0.04f);
            c.DrawPath(area, edge);
        }
    }

    private static void PaintFingertip(SKCanvas c)
    {
        using var ring = Ink.StrokePaint(Palette.Gold.WithAlpha(200), 0.12f);
        c.DrawCircle(0f, 0f, 0.82f, ring);
        using var tip = Circle(0f, 0f, 0.56f);
        Ink.Paint(c, tip, Palette.Skin[0], Ink.WorldLight, 0.12f, outline: 0.08f);
        using var nail = Oval(0f, 0.2f, 0.24f, 0.18f);
        Ink.Paint(c, nail, Palette.Lighter(Palette.Skin[0], 0.5f), Ink.WorldLight, 0.04f, outline: 0.03f, highlight: false);
    }

    private static void PaintCross(SKCanvas c)
    {
        using var across = RoundRect(-0.92f, -0.32f, 0.92f, 0.32f, 0.1f);
        using var down = RoundRect(-0.32f, -0.92f, 0.32f, 0.92f, 0.1f);
        using var cross = Union(across, down);
        Ink.Paint(c, cross, Palette.Charcoal, Ink.WorldLight, 0.08f, outline: 0.09f);
        using var dot = Circle(0f, 0f, 0.14f);
        using var paint = Ink.FillPaint(Palette.Grey);
        c.DrawPath(dot, paint);
    }

    private static void PaintFaceButton(SKCanvas c)
    {
        using var button = Circle(0f, 0f, 0.86f);
        Ink.Paint(c, button, Palette.Green, Ink.WorldLight, 0.14f, outline: 0.09f);
        // The letter is painted, not typed, so it keeps the button's outline in every language.
        using var letter = Polygon(P(-0.42f, -0.5f), P(-0.1f, 0.52f), P(0.1f, 0.52f), P(0.42f, -0.5f), P(0.22f, -0.5f),
            P(0.13f, -0.22f), P(-0.13f, -0.22f), P(-0.22f, -0.5f));
        using var hole = Polygon(P(-0.07f, -0.06f), P(0f, 0.2f), P(0.07f, -0.06f));
        using var shape = Subtract(letter, hole);
        Ink.Paint(c, shape, Palette.White, Ink.WorldLight, 0.02f, outline: 0.05f, highlight: false);
    }

    /// <summary>Paints in world-like units (y up, origin in the middle) into a sprite of that size.</summary>
    private static Sprite Paint(string name, float width, float height, Action<SKCanvas> paint)
    {
        var (w, h) = ((int)(width * PixelsPerUnit), (int)(height * PixelsPerUnit));
        var texture = PaintedTexture.Paint(w, h, canvas =>
        {
            canvas.Translate(w / 2f, h / 2f);
            canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
            paint(canvas);
        }, name);
        return new Sprite(texture, new RectangleF(0, 0, w, h), new Vector2(0.5f, 0.5f), 1f, name);
    }
}
