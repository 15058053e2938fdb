/*
 * Defines the shirts by index, which selects the atlas variant and the shorts paired with the
 * shirt.
 */
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>One of the eight shirts, with the shorts, socks and shoes that pair with it at the same index.</summary>
public sealed record ShirtDesign(ShirtPattern Pattern, SKColor Base, SKColor Second, SKColor Trim, SKColor NumberColor, int Number)
{
    /// <summary>
    /// KitContrast compares the Base colours and takes the first shirt that does not clash, failing
    /// if there is none, so the table needs a clearly different shirt for any entry. Where Trim
    /// equals NumberColor, as in the first entry, JerseyPainter edges the number with the outline
    /// colour instead.
    /// </summary>
    public static readonly ShirtDesign[] All =
    [
        new(ShirtPattern.SolidTrim, Palette.Red, Palette.Red, Palette.White, Palette.White, 7),
        new(ShirtPattern.SideStripes, Palette.Blue, Palette.White, Palette.White, Palette.White, 23),
        new(ShirtPattern.TwoToneHalves, Palette.Gold, Palette.Green, Palette.Green, Palette.Green, 11),
        new(ShirtPattern.ChestBand, Palette.Navy, Palette.Orange, Palette.Orange, Palette.White, 30),
        new(ShirtPattern.Pinstripes, Palette.White, Palette.Navy, Palette.Navy, Palette.Red, 5),
        new(ShirtPattern.ShoulderPanels, Palette.Purple, Palette.Gold, Palette.Gold, Palette.Gold, 13),
        new(ShirtPattern.Hoops, Palette.Teal, Palette.Navy, Palette.White, Palette.White, 8),
        new(ShirtPattern.Sash, Palette.Charcoal, Palette.Pink, Palette.Pink, Palette.Pink, 2),
    ];
}
