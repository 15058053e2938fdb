/*
 * Lists the mouths a face in HeadStyles can be given.
 */
namespace QuenzilGames.Art;

public enum MouthShape
{
    Smile,
    Grin,
    Smirk,
    Calm,
}
