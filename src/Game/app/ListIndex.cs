namespace QuenzilGames;

/// <summary>Indices into lists that go round: one past the end is the first, one before the first the last.</summary>
public static class ListIndex
{
    public static int Wrap(int index, int count) => (index % count + count) % count;
}
