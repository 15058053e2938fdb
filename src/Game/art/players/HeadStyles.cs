using SkiaSharp;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Art;

/// <summary>
/// The six faces (three female, three male, in the order of the look's face index) and the four hair styles
/// of each, with their colours. Faces 1 and 4 are drawn with the deep skin tone.
/// </summary>
public static class HeadStyles
{
    public static readonly FaceStyle[] Faces =
    [
        new("round", 0, Outline(chinX: 0.05f, chinY: 0.01f, jaw: 0.0f, cheek: 0.132f, top: 0.28f),
            1.15f, false, 0.9f, 0.5f, MouthShape.Smile, 0.75f, FaceMark.Freckles | FaceMark.Lashes | FaceMark.Lips, Palette.HairBrown, SKColor.Parse("#4E7A3A")),
        new("oval", 1, Outline(chinX: 0.062f, chinY: -0.014f, jaw: -0.012f, cheek: 0.118f, top: 0.292f),
            1.0f, true, 1.3f, 0.7f, MouthShape.Calm, 0.95f, FaceMark.Lashes | FaceMark.Lips | FaceMark.Earrings, Palette.HairBlack, SKColor.Parse("#3A2418")),
        new("heart", 0, Outline(chinX: 0.078f, chinY: -0.006f, jaw: -0.038f, cheek: 0.134f, top: 0.284f),
            1.08f, true, 0.8f, 1.2f, MouthShape.Grin, 0.8f, FaceMark.Lashes | FaceMark.BeautySpot | FaceMark.Lips, Palette.HairDarkBrown, SKColor.Parse("#3D6FB8")),
        new("square", 0, Outline(chinX: 0.066f, chinY: -0.004f, jaw: 0.05f, cheek: 0.128f, top: 0.274f),
            0.88f, false, 2.0f, 0.0f, MouthShape.Smirk, 1.2f, FaceMark.Stubble, Palette.HairDarkBrown, SKColor.Parse("#7A5A2E")),
        new("long", 1, Outline(chinX: 0.066f, chinY: -0.034f, jaw: 0.02f, cheek: 0.12f, top: 0.292f),
            0.95f, true, 1.6f, 0.25f, MouthShape.Calm, 1.25f, FaceMark.Goatee | FaceMark.HalfLids, Palette.HairBlack, SKColor.Parse("#2E1C14")),
        new("cheery", 0, Outline(chinX: 0.046f, chinY: 0.014f, jaw: 0.014f, cheek: 0.14f, top: 0.27f),
            0.82f, false, 1.3f, 1.0f, MouthShape.Grin, 0.9f, FaceMark.Dimples | FaceMark.Freckles, Palette.HairAuburn, SKColor.Parse("#4A86C8")),
    ];

    /// <summary>Hair style and colour for each face (rows) and hair index (columns).</summary>
    public static readonly (HairCut Cut, SKColor Color)[][] Hair =
    [
        [(HairCut.Ponytail, Palette.HairBrown), (HairCut.Bun, Palette.HairBlack), (HairCut.LongStraight, Palette.HairBlonde), (HairCut.Bob, Palette.HairAuburn)],
        [(HairCut.AfroPuff, Palette.HairBlack), (HairCut.Braids, Palette.HairBlack), (HairCut.ShortCrop, Palette.HairDarkBrown), (HairCut.Curls, Palette.HairBrown)],
        [(HairCut.Pigtails, Palette.HairBlonde), (HairCut.LongWavy, Palette.HairAuburn), (HairCut.Pixie, Palette.HairDarkBrown), (HairCut.HeadbandPonytail, Palette.HairBlack)],
        [(HairCut.ShortCrop, Palette.HairBrown), (HairCut.Buzz, Palette.HairBlack), (HairCut.Mohawk, Palette.HairDarkBrown), (HairCut.SidePart, Palette.HairBlonde)],
        [(HairCut.Afro, Palette.HairBlack), (HairCut.Locs, Palette.HairBlack), (HairCut.HighTop, Palette.HairBlack), (HairCut.Cornrows, Palette.HairDarkBrown)],
        [(HairCut.CurlyTop, Palette.HairAuburn), (HairCut.BaldHeadband, Palette.HairBrown), (HairCut.ManBun, Palette.HairBrown), (HairCut.Spiky, Palette.HairBlonde)],
    ];

    /// <summary>
    /// The outline of a head in three-quarter view facing right, from the neck joint (0, 0): the back of the
    /// skull on the left, the face on the right.
    /// </summary>
    private static SKPoint[] Outline(float chinX, float chinY, float jaw, float cheek, float top) =>
    [
        P(-0.118f, 0.15f), P(-0.09f, top - 0.025f), P(0.0f, top + 0.006f), P(0.09f, top - 0.022f),
        P(cheek - 0.004f, 0.19f), P(cheek, 0.125f), P(cheek - 0.006f + jaw * 0.3f, 0.07f),
        P(chinX + 0.045f + jaw, 0.018f + chinY * 0.5f), P(chinX, chinY), P(-0.015f - jaw, 0.018f),
        P(-0.075f, 0.045f), P(-0.112f, 0.088f),
    ];
}
