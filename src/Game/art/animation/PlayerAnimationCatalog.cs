namespace QuenzilGames.Art;

/// <summary>
/// What the match code may rely on about each animation of the court player: its length, whether it loops,
/// whether it starts with the ball in the hand, and when the ball leaves the hand (the "ball" slot clears).
/// </summary>
public static class PlayerAnimationCatalog
{
    public sealed record Entry(string Name, float Duration, bool Loops, bool StartsWithBall, float? ReleaseTime);

    private static readonly Lazy<Dictionary<string, Entry>> Table = new(() =>
        PlayerAnimationBook.All.ToDictionary(c => c.Name, c => new Entry(c.Name, c.Duration, c.Loops, c.StartsWithBall, c.ReleaseTime), StringComparer.Ordinal));

    public static IReadOnlyCollection<Entry> Entries => Table.Value.Values;

    public static Entry? Find(string name) => Table.Value.GetValueOrDefault(name);

    /// <summary>The animation's length in seconds, 0 for an unknown name.</summary>
    public static float Duration(string name) => Find(name)?.Duration ?? 0f;

    /// <summary>When the ball leaves the hand, or null when it does not in that animation.</summary>
    public static float? ReleaseTime(string name) => Find(name)?.ReleaseTime;
}
