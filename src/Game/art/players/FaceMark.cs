/*
 * Combinable facial details, one bit each, that HeadPainter tests with HasFlag.
 */
namespace QuenzilGames.Art;

[Flags]
public enum FaceMark
{
    None = 0,
    Freckles = 1,
    Lashes = 2,
    Stubble = 4,
    Goatee = 8,
    BeautySpot = 16,
    Lips = 32,
    Dimples = 64,
    HalfLids = 128,
    Earrings = 256,
}
