namespace QuenzilGames.Basketball;

/// <summary>One simulated match: side A is the human's court player (the autopilot), side B the opponent.</summary>
/// <param name="Seconds">Game seconds from the end of the count-in to the final whistle.</param>
/// <param name="PlayWallSeconds">Wall-clock seconds those game seconds took to simulate.</param>
/// <param name="Random">The random powers of the match, which hit both sides.</param>
/// <param name="TaskWon">In a challenge, whether the human's side did the task; none in other matches.</param>
public sealed record MatchRecord(SideTally A, SideTally B, float Seconds, bool Finished, double PlayWallSeconds, SideTally? Random = null, bool? TaskWon = null)
{
    /// <summary>"A", "B", or "-" for a draw or a match stopped before its end; a challenge is won by its task.</summary>
    public string Winner => !Finished ? "-"
        : TaskWon is { } won ? (won ? "A" : "B")
        : A.Points == B.Points ? "-" : A.Points > B.Points ? "A" : "B";
}
