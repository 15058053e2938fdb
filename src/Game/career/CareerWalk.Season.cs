using QuenzilGames.Basketball;

namespace QuenzilGames;

public static partial class CareerWalk
{
    /// <summary>What one season of a career gave.</summary>
    /// <param name="StartLevel">The player's level before its first match day.</param>
    /// <param name="ExperienceWon">The experience its wins paid.</param>
    /// <param name="PopupTextId">The end-of-season popup's text: a trophy or a missed podium.</param>
    public sealed record Season(League League, int Number, int StartLevel, int ExperienceWon, string PopupTextId);
}
