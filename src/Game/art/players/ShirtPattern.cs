/*
 * Chooses the bands JerseyPainter lays over the base; SolidTrim adds none.
 */
namespace QuenzilGames.Art;

public enum ShirtPattern
{
    SolidTrim,
    SideStripes,
    TwoToneHalves,
    ChestBand,
    Pinstripes,
    ShoulderPanels,
    Hoops,
    Sash,
}
