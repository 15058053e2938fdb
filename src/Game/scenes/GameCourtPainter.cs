using System.Drawing;
using System.Numerics;
using Quenzil.Engine.Rendering;
using QuenzilGames.Art;
using SkiaSharp;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Scenes;

/// <summary>
/// The court's pictures until the arena art lands: a sports hall with its stands and a wooden floor whose lines
/// match the court's markers, the two parts of a basket (behind and in front of the ball), the ball designs and
/// the floor shadow. Painted in world units, y up, in the house style.
/// </summary>
public static class GameCourtPainter
{
    /// <summary>The hall picture covers this part of the court.</summary>
    public static readonly RectangleF HallArea = new(-6.4f, -0.9f, 12.8f, 6.4f);

    private const float HallPixelsPerUnit = 150f;
    private const float BasketPixelsPerUnit = 320f;
    private const float BallPixelsPerUnit = 640f;

    public static Sprite Hall(float basketX, float threePointX) =>
        Picture("court-hall", HallArea, HallPixelsPerUnit, c => PaintHall(c, basketX, threePointX), new Vector2(0.5f, 0.5f));

    /// <summary>Board, arm and pole, drawn behind the ball; the hoop centre is the origin, the board on +x.</summary>
    public static Sprite BasketBack(float rimHeight) =>
        Picture("basket-back", new RectangleF(-0.3f, -rimHeight - 0.05f, 1.25f, rimHeight + 0.85f), BasketPixelsPerUnit, c => PaintBasketBack(c, rimHeight), Origin(-0.3f, -rimHeight - 0.05f, 1.25f, rimHeight + 0.85f));

    /// <summary>The front of the rim and the net, drawn over a ball that drops through.</summary>
    public static Sprite BasketFront() =>
        Picture("basket-front", new RectangleF(-0.26f, -0.42f, 0.52f, 0.5f), BasketPixelsPerUnit, PaintBasketFront, Origin(-0.26f, -0.42f, 0.52f, 0.5f));

    public static Sprite[] Balls() =>
        BallDesign.All.Select((design, i) => Picture("ball-" + i, Square(BallPainter.Bounds.Right), BallPixelsPerUnit, c => BallPainter.Paint(c, design), new Vector2(0.5f, 0.5f))).ToArray();

    /// <summary>The soft round shading over the ball (light from the upper left), kept upright while the ball spins.</summary>
    public static Sprite BallShade() =>
        Picture("ball-shade", Square(BallPainter.Bounds.Right), BallPixelsPerUnit, PaintBallShade, new Vector2(0.5f, 0.5f));

    public static Sprite Shadow() =>
        Picture("floor-shadow", new RectangleF(-0.4f, -0.08f, 0.8f, 0.16f), 256f, c =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x10, 0x0C, 0x18, 120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.02f) };
            c.DrawOval(0f, 0f, 0.34f, 0.055f, paint);
        }, new Vector2(0.5f, 0.5f));

    private static RectangleF Square(float half) => new(-half, -half, 2 * half, 2 * half);

    private static Vector2 Origin(float left, float bottom, float width, float height) => new(-left / width, -bottom / height);

    /// <summary>Paints <paramref name="area"/> (world units, y up) into a texture of <paramref name="pixelsPerUnit"/>.</summary>
    private static Sprite Picture(string name, RectangleF area, float pixelsPerUnit, Action<SKCanvas> paint, Vector2 pivot)
    {
        var width = (int)MathF.Ceiling(area.Width * pixelsPerUnit);
        var height = (int)MathF.Ceiling(area.Height * pixelsPerUnit);
        var texture = PaintedTexture.Paint(width, height, canvas =>
        {
            canvas.Translate(0f, height);
            canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
            canvas.Translate(-area.Left, -area.Top);
            paint(canvas);
        }, name);
        return new Sprite(texture, new RectangleF(0, 0, width, height), pivot, pixelsPerUnit, name);
    }

    private static void PaintHall(SKCanvas c, float basketX, float threePointX)
    {
        var left = HallArea.Left;
        var right = HallArea.Right;
        var top = HallArea.Bottom;
        using (var wall = new SKPaint { IsAntialias = true })
        {
            wall.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, 0.4f),
                [SKColor.Parse("#1B1E3A"), SKColor.Parse("#3A2F55")], SKShaderTileMode.Clamp);
            c.DrawRect(left, 0f, right - left, top, wall);
        }
        PaintLights(c, left, right, top);
        PaintStands(c, left, right);
        PaintBanner(c);
        PaintFloor(c, left, right, basketX, threePointX);
    }

    private static void PaintLights(SKCanvas c, float left, float right, float top)
    {
        using var glow = new SKPaint { IsAntialias = true, Color = Palette.Highlight.WithAlpha(60), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.25f) };
        using var lamp = Ink.FillPaint(Palette.Highlight);
        for (var x = left + 1.2f; x < right; x += 2.4f)
        {
            c.DrawOval(x, top - 0.35f, 0.7f, 0.22f, glow);
            c.DrawRoundRect(x - 0.3f, top - 0.42f, 0.6f, 0.12f, 0.05f, 0.05f, lamp);
        }
    }

    /// <summary>Rows of seats rising behind the court, with a seated crowd drawn as simple heads and shoulders.</summary>
    private static void PaintStands(SKCanvas c, float left, float right)
    {
        var shirtColours = new[] { Palette.Red, Palette.Gold, Palette.Sky, Palette.Green, Palette.Pink, Palette.Purple, Palette.Orange, Palette.Teal, Palette.White };
        var random = new Random(7);
        for (var row = 0; row < 5; row++)
        {
            var y = 1.05f + row * 0.52f;
            using (var step = Ink.FillPaint(row % 2 == 0 ? SKColor.Parse("#2A2748") : SKColor.Parse("#322E55")))
                c.DrawRect(left, y - 0.5f, right - left, 0.5f, step);
            for (var x = left + 0.2f + (row % 2) * 0.2f; x < right; x += 0.4f)
            {
                if (random.NextDouble() < 0.18)
                    continue;
                // Muted, so the court players read in front of the crowd.
                var shirt = shirtColours[random.Next(shirtColours.Length)].WithAlpha(70);
                var skin = Palette.Skin[random.Next(2)].WithAlpha(80);
                using var body = Ink.FillPaint(shirt);
                c.DrawRoundRect(x - 0.11f, y - 0.42f, 0.22f, 0.24f, 0.07f, 0.07f, body);
                using var head = Ink.FillPaint(skin);
                c.DrawCircle(x, y - 0.1f, 0.065f, head);
            }
        }
        using var rail = Ink.FillPaint(SKColor.Parse("#151528"));
        c.DrawRect(left, 0.55f, right - left, 0.06f, rail);
        using var boards = new SKPaint { IsAntialias = true };
        boards.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0.55f), new SKPoint(0, 0f),
            [SKColor.Parse("#23307A"), SKColor.Parse("#1A2259")], SKShaderTileMode.Clamp);
        c.DrawRect(left, 0f, right - left, 0.55f, boards);
    }

    private static void PaintBanner(SKCanvas c)
    {
        using var stripe = Ink.FillPaint(Palette.Orange.WithAlpha(200));
        c.DrawRect(-1.6f, 0.2f, 3.2f, 0.16f, stripe);
        using var line = Ink.FillPaint(Palette.Gold.WithAlpha(200));
        c.DrawRect(-1.6f, 0.4f, 3.2f, 0.04f, line);
        c.DrawRect(-1.6f, 0.12f, 3.2f, 0.04f, line);
    }

    /// <summary>The wooden floor: a lit front edge, planks, the centre line and the two three-point lines.</summary>
    private static void PaintFloor(SKCanvas c, float left, float right, float basketX, float threePointX)
    {
        var bottom = HallArea.Top;
        using (var wood = new SKPaint { IsAntialias = true })
        {
            wood.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0f), new SKPoint(0, bottom),
                [SKColor.Parse("#E2A86C"), Palette.Wood, SKColor.Parse("#9A6638")], [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
            c.DrawRect(left, bottom, right - left, -bottom, wood);
        }
        using (var plank = Ink.StrokePaint(SKColor.Parse("#A9713F").WithAlpha(120), 0.008f))
            for (var y = -0.12f; y > bottom; y -= 0.14f)
                c.DrawLine(left, y, right, y, plank);
        using var lines = Ink.StrokePaint(Palette.CourtLine, 0.03f);
        c.DrawLine(0f, -0.02f, 0f, bottom, lines);
        foreach (var sign in new[] { -1f, 1f })
        {
            c.DrawLine(sign * threePointX, -0.02f, sign * threePointX - sign * 0.25f, bottom, lines);
            using var key = Ink.FillPaint(Palette.Maroon.WithAlpha(150));
            using var keyShape = Polygon(P(sign * (basketX - 1.3f), -0.02f), P(sign * (basketX + 0.9f), -0.02f), P(sign * (basketX + 1.2f), bottom), P(sign * (basketX - 1.6f), bottom));
            c.DrawPath(keyShape, key);
        }
        using var edge = Ink.StrokePaint(Palette.Highlight.WithAlpha(140), 0.02f);
        c.DrawLine(left, -0.01f, right, -0.01f, edge);
    }

    private static void PaintBasketBack(SKCanvas c, float rimHeight)
    {
        var light = Ink.WorldLight;
        using var pole = RoundRect(0.72f, -rimHeight, 0.84f, 0.55f, 0.04f);
        Ink.Paint(c, pole, Palette.Charcoal, light);
        using var pad = RoundRect(0.68f, -rimHeight, 0.88f, -rimHeight + 0.7f, 0.05f);
        Ink.Paint(c, pad, Palette.Navy, light);
        using var arm = Polygon(P(0.3f, 0.36f), P(0.78f, 0.5f), P(0.78f, 0.4f), P(0.3f, 0.22f));
        Ink.Paint(c, arm, Palette.Grey, light, 0.01f);
        using var board = RoundRect(0.245f, -0.16f, 0.315f, 0.66f, 0.02f);
        Ink.Paint(c, board, Palette.White, light, 0.02f);
        using var square = Ink.StrokePaint(Palette.Red, 0.012f);
        c.DrawLine(0.25f, 0.02f, 0.25f, 0.3f, square);
        using var rimBack = Ink.StrokePaint(SKColor.Parse("#B9471E"), 0.028f);
        c.DrawArc(new SKRect(-0.19f, -0.035f, 0.19f, 0.035f), 180f, 180f, false, rimBack);
        using var bracket = Ink.FillPaint(Palette.Charcoal);
        c.DrawRect(0.19f, -0.02f, 0.06f, 0.04f, bracket);
    }

    private static void PaintBasketFront(SKCanvas c)
    {
        using var net = Ink.StrokePaint(Palette.White.WithAlpha(230), 0.01f);
        const int Strings = 6;
        for (var i = 0; i <= Strings; i++)
        {
            var t = i / (float)Strings;
            var top = -0.18f + 0.36f * t;
            var bottomX = -0.11f + 0.22f * t;
            c.DrawLine(top, -0.01f, bottomX, -0.36f, net);
            if (i < Strings)
                c.DrawLine(top, -0.01f, -0.11f + 0.22f * (i + 1) / Strings, -0.36f, net);
        }
        foreach (var y in new[] { -0.12f, -0.24f, -0.35f })
        {
            var half = 0.18f - (0.07f * -y / 0.36f);
            c.DrawLine(-half, y, half, y, net);
        }
        using var outline = Ink.StrokePaint(Palette.Outline, 0.05f);
        c.DrawArc(new SKRect(-0.19f, -0.035f, 0.19f, 0.035f), 0f, 180f, false, outline);
        using var rim = Ink.StrokePaint(Palette.Orange, 0.03f);
        c.DrawArc(new SKRect(-0.19f, -0.035f, 0.19f, 0.035f), 0f, 180f, false, rim);
    }

    private static void PaintBallShade(SKCanvas c)
    {
        var r = FigureProportions.BallRadius;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(-r * 0.35f, r * 0.4f), r * 1.6f,
            [SKColors.Transparent, new SKColor(0x1A, 0x10, 0x20, 0), new SKColor(0x1A, 0x10, 0x20, 110)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(0f, 0f, r, paint);
    }
}
