/*
 * Selects the one extra a spectator wears, which FanPainter tests when painting the chest and the
 * head.
 */
namespace QuenzilGames.Art;

public enum FanAccessory
{
    None,
    Cap,
    Beanie,
    FacePaint,
    Scarf,
}
