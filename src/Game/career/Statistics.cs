using Quenzil.Engine.Storage;

namespace QuenzilGames;

/// <summary>One of the eleven lifetime counters of the player, and the list of all of them.</summary>
public class Statistics
{
    public enum Type
    {
        MatchesPlayed,
        Wins,
        PerfectWins,
        Losses,
        TwoPoints,
        ThreePoints,
        Jumps,
        Feints,
        Dunks,
        Evasions,
        Playtime,
    }

    /// <summary>Title text identifiers by counter (the numbering of the texts differs from the counters').</summary>
    private static readonly Dictionary<Type, string> Titles = new()
    {
        [Type.MatchesPlayed] = "TID_STAT_0",
        [Type.Wins] = "TID_STAT_1",
        [Type.PerfectWins] = "TID_STAT_3",
        [Type.Losses] = "TID_STAT_2",
        [Type.TwoPoints] = "TID_STAT_4",
        [Type.ThreePoints] = "TID_STAT_5",
        [Type.Jumps] = "TID_STAT_6",
        [Type.Feints] = "TID_STAT_7",
        [Type.Dunks] = "TID_STAT_8",
        [Type.Evasions] = "TID_STAT_10",
        [Type.Playtime] = "TID_STAT_9",
    };

    /// <summary>The eleven counters in type order.</summary>
    public static List<Statistics> statistics = Enum.GetValues<Type>().Select(type => new Statistics(type)).ToList();

    private Statistics(Type type)
    {
        id = (int)type;
        this.type = type;
        name = Titles[type];
    }

    public int id { get; }
    public Type type { get; }

    /// <summary>Seconds for the play time; a count for every other counter.</summary>
    public float value { get; private set; }

    /// <summary>Text identifier of the counter's title.</summary>
    public string name { get; }

    /// <summary>The preferences key: "Statistics_" and the counter's name.</summary>
    public string Key => "Statistics_" + type;

    public static void AddValue(Type t, float v) => Find(t)?.AddValue(v);

    public static float GetValue(Type t) => Find(t)?.value ?? 0f;

    /// <summary>The counter record; every type has one for the whole run.</summary>
    public static Statistics GetStatistics(Type t) => Find(t) ?? throw new InvalidOperationException("No counter for " + t);

    public static List<Statistics> GetStatistics() => statistics;

    /// <summary>Counts toward the statistic; a versus match counts nothing.</summary>
    public void AddValue(float v)
    {
        if (Basketball.VersusMatch.PaysCareer)
            value += v;
    }

    public void SetValue(float v) => value = v;

    public static void Save() => statistics.ForEach(counter => Prefs.SetFloat(counter.Key, counter.value));

    public static void Load() => statistics.ForEach(counter => counter.value = Prefs.GetFloat(counter.Key));

    /// <summary>Every counter to 0; the caller stores them.</summary>
    public static void Reset() => statistics.ForEach(counter => counter.value = 0f);

    private static Statistics? Find(Type t) => statistics.Find(counter => counter.type == t);
}
