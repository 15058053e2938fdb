namespace QuenzilGames;

/// <summary>
/// The game's uniform random draws. An integer range excludes its upper end, a float range includes both ends,
/// and <see cref="Value"/> lies in [0, 1].
/// </summary>
public static class GameRandom
{
    // 2^24 steps keep every float draw exactly representable, so the upper end can come up.
    private const int FloatSteps = 1 << 24;

    private static Random random = new();

    /// <summary>Makes the following draws repeatable (tests and reports).</summary>
    public static void Seed(int seed) => random = new Random(seed);

    public static float Value => random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>
    /// An integer in [0, count) that is not taken, each free value equally likely (the same as drawing again until
    /// a free value comes up); any value in the range when all are taken.
    /// </summary>
    public static int RangeExcept(int count, IReadOnlyCollection<int> taken)
    {
        var free = Enumerable.Range(0, count).Where(value => !taken.Contains(value)).ToList();
        return free.Count > 0 ? Pick(free) : Range(0, count);
    }
}
