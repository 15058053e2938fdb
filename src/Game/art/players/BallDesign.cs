using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>The four ball designs: classic orange, deep brown, a bright street colourway, a two-tone.</summary>
public sealed record BallDesign(SKColor Leather, SKColor Panel, SKColor Seam, bool TwoTone)
{
    public static readonly BallDesign[] All =
    [
        new(Palette.BallOrange, Palette.BallOrange, Palette.Outline, false),
        new(Palette.BallBrown, Palette.BallBrown, SKColor.Parse("#2B1A14"), false),
        new(Palette.Sky, Palette.Pink, Palette.White, true),
        new(Palette.Gold, Palette.Navy, Palette.Navy, true),
    ];
}
