using QuenzilGames.Basketball;

namespace QuenzilGames;

/// <summary>
/// Whether a name is a woman's or a man's, told by its given name (the first word) from the given names file, so a
/// computer opponent's face fits the name on its plate. A given name the file does not list fits either face.
/// </summary>
public sealed class NameSexes
{
    private readonly HashSet<string> _female;
    private readonly HashSet<string> _male;

    public NameSexes(IEnumerable<string> female, IEnumerable<string> male)
    {
        _female = female.ToHashSet(StringComparer.OrdinalIgnoreCase);
        _male = male.ToHashSet(StringComparer.OrdinalIgnoreCase);
    }

    public static NameSexes None { get; } = new([], []);

    /// <summary>True for a woman's name, false for a man's, null when the given name is not listed.</summary>
    public bool? IsFemale(string name)
    {
        var given = name.Trim().Split(' ', 2)[0];
        if (_female.Contains(given))
            return true;
        return _male.Contains(given) ? false : null;
    }

    public bool Fits(string name, bool female) => IsFemale(name) is not { } sex || sex == female;

    /// <summary>A head whose face fits the name, none of <paramref name="avoid"/> while another is left, each equally likely.</summary>
    public int HeadFor(string name, IReadOnlyCollection<int> avoid)
    {
        var fitting = Enumerable.Range(0, CharacterLook.HEADS_TOTAL).Where(head => Fits(name, head < CharacterLook.HEADS_TOTAL / 2)).ToList();
        var free = fitting.Where(head => !avoid.Contains(head)).ToList();
        return GameRandom.Pick(free.Count > 0 ? free : fitting);
    }
}
