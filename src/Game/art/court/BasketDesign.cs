/*
 * Describes the look of each basket as plain data that BasketPainter reads: Stanchion picks which
 * support is built, Padding colours only that padded kind, and ChainNet thickens the net's
 * strokes.
 */
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>One of the basket designs: street and park posts, and the padded stanchions of the halls.</summary>
public sealed record BasketDesign(string Name, bool Stanchion, SKColor Pole, SKColor Padding, SKColor Board, byte BoardAlpha, SKColor Marking, SKColor Net, bool ChainNet)
{
    /// <summary>
    /// The position is the basket's number: entry 0 becomes the template Basket_0, so reordering
    /// changes which basket a number gives.
    /// </summary>
    public static readonly BasketDesign[] All =
    [
        new("street", false, Palette.Charcoal, Palette.Charcoal, Palette.Mix(Palette.Grey, Palette.Concrete, 0.5f), 255, Palette.White, Palette.Grey, true),
        new("park", false, Palette.Mix(Palette.Green, Palette.Charcoal, 0.4f), Palette.Green, Palette.White, 255, Palette.Red, Palette.White, false),
        new("hall", true, Palette.Mix(Palette.Navy, Palette.Charcoal, 0.3f), Palette.Blue, Palette.Lighter(Palette.Sky, 0.5f), 150, Palette.White, Palette.White, false),
        new("arena", true, Palette.Charcoal, Palette.Orange, Palette.Lighter(Palette.Sky, 0.6f), 130, Palette.White, Palette.White, false),
    ];
}
