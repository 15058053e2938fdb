namespace QuenzilGames.Basketball;

/// <summary>What one side did in a match (or in many, added up).</summary>
public sealed class SideTally
{
    public int Points;
    public int Twos;
    public int Threes;
    public int Dunks;
    public int Layups;
    public int Blocks;
    public int Steals;
    public int Crossovers;

    /// <summary>Super powers fired, by power id.</summary>
    public int[] Powers = new int[SuperPowerManager.POWER_COUNT];

    public int PowersUsed => Powers.Sum();

    public void Add(SideTally other)
    {
        Points += other.Points;
        Twos += other.Twos;
        Threes += other.Threes;
        Dunks += other.Dunks;
        Layups += other.Layups;
        Blocks += other.Blocks;
        Steals += other.Steals;
        Crossovers += other.Crossovers;
        for (var id = 0; id < Powers.Length; id++)
            Powers[id] += other.Powers[id];
    }
}
