/*
 * Holds two colour tables whose index is the variant number: PlayerArtPacks paints one atlas per
 * entry, and KitContrast gives a redressed opponent the shorts at its new shirt's index, so the
 * order of Shorts decides which pair goes with which shirt.
 */
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>Colours of one of the eight shorts and of one of the eight shoes (socks go with the shoes).</summary>
public sealed record KitDesign(SKColor Base, SKColor Second, SKColor Trim)
{
    /// <summary>
    /// Base equals the base of the shirt at the same index except at 2, where the gold shirt gets
    /// shorts in its second colour, green.
    /// </summary>
    public static readonly KitDesign[] Shorts =
    [
        new(Palette.Red, Palette.White, Palette.White),
        new(Palette.Blue, Palette.White, Palette.Navy),
        new(Palette.Green, Palette.Gold, Palette.Gold),
        new(Palette.Navy, Palette.Orange, Palette.Orange),
        new(Palette.White, Palette.Navy, Palette.Red),
        new(Palette.Purple, Palette.Gold, Palette.Gold),
        new(Palette.Teal, Palette.Navy, Palette.White),
        new(Palette.Charcoal, Palette.Pink, Palette.Pink),
    ];

    /// <summary>
    /// Second colours both the swoop on the shoe and the stripes on the white sock.
    /// </summary>
    public static readonly KitDesign[] Shoes =
    [
        new(Palette.White, Palette.Red, Palette.Red),
        new(Palette.Blue, Palette.White, Palette.Sky),
        new(Palette.Gold, Palette.Green, Palette.Charcoal),
        new(Palette.Charcoal, Palette.Orange, Palette.Orange),
        new(Palette.White, Palette.Navy, Palette.Grey),
        new(Palette.Purple, Palette.Gold, Palette.White),
        new(Palette.Lime, Palette.Teal, Palette.Charcoal),
        new(Palette.Pink, Palette.Charcoal, Palette.White),
    ];
}
