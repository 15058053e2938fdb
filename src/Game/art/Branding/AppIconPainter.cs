using Quenzil.Engine.Rendering;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>The window's icon: the game's orange ball on a rounded night-blue tile, readable at task-bar sizes.</summary>
public static class AppIconPainter
{
    public const int Size = 64;

    private const float TileInset = 2f;
    private const float TileCorner = 14f;

    /// <summary>The ball's radius as a share of the icon's size.</summary>
    private const float BallShare = 0.34f;

    public static Texture Paint() => PaintedTexture.Paint(Size, Size, Draw, "app-icon");

    public static void Draw(SKCanvas canvas)
    {
        using var tile = new SKPaint { IsAntialias = true };
        tile.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Size), [Palette.Navy, Palette.Night], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(new SKRect(TileInset, TileInset, Size - TileInset, Size - TileInset), TileCorner, TileCorner, tile);
        canvas.Save();
        canvas.Translate(Size / 2f, Size / 2f);
        // The ball is drawn in world units with y up.
        var scale = Size * BallShare / FigureProportions.BallRadius;
        canvas.Scale(scale, -scale);
        BallPainter.Paint(canvas, BallDesign.All[0]);
        canvas.Restore();
    }
}
