/*
 * Describes the spectator figures as data and works out face, hair and skin from a single head
 * number shared with the player set. FanPainter reads these values to paint a figure's parts.
 */
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>One of the spectator figures: who they are (a head of the player set), what they wear, what they bring.</summary>
public sealed record FanDesign(int Head, ShirtDesign Shirt, SKColor Trousers, FanAccessory Accessory, SKColor AccessoryColor)
{
    /// <summary>
    /// FanArt paints one atlas per entry, in this order, and takes the shared layout and
    /// attachments from entry 0. The accessory colour goes unused where the accessory is None.
    /// </summary>
    public static readonly FanDesign[] All =
    [
        new(0, new ShirtDesign(ShirtPattern.SolidTrim, Palette.Red, Palette.Red, Palette.White, Palette.White, 9), Palette.Navy, FanAccessory.None, Palette.White),
        new(13, new ShirtDesign(ShirtPattern.Pinstripes, Palette.White, Palette.Blue, Palette.Blue, Palette.Blue, 1), Palette.Grey, FanAccessory.Cap, Palette.Red),
        new(16, new ShirtDesign(ShirtPattern.SideStripes, Palette.Gold, Palette.Charcoal, Palette.Charcoal, Palette.Charcoal, 33), Palette.Charcoal, FanAccessory.None, Palette.White),
        new(6, new ShirtDesign(ShirtPattern.Hoops, Palette.Green, Palette.White, Palette.White, Palette.White, 4), Palette.Cream, FanAccessory.Beanie, Palette.Orange),
        new(9, new ShirtDesign(ShirtPattern.Sash, Palette.Purple, Palette.Gold, Palette.Gold, Palette.Gold, 21), Palette.Blue, FanAccessory.FacePaint, Palette.Gold),
        new(22, new ShirtDesign(ShirtPattern.ChestBand, Palette.Teal, Palette.White, Palette.White, Palette.White, 6), Palette.Charcoal, FanAccessory.Scarf, Palette.Gold),
    ];

    /// <summary>
    /// Head counts hair styles within faces: the quotient by HairStyles picks the face and the
    /// remainder the hair. A Head of HairStyles + 1 therefore means face 1 with hair 1.
    /// </summary>
    public bool Female => HeadNames.IsFemaleFace(Head / HeadNames.HairStyles);
    public FaceStyle Face => HeadStyles.Faces[Head / HeadNames.HairStyles];
    public (HairCut Cut, SKColor Color) Hair => HeadStyles.Hair[Head / HeadNames.HairStyles][Head % HeadNames.HairStyles];
    public SKColor Skin => Palette.Skin[Face.SkinTone];
}
