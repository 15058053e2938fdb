/*
 * Turns the recorded matches of a simulation into win counts, speeds and a plain-text report.
 * Write drives the report: it sums each side's tallies through Total, prints them as averages with
 * Row, then adds power use, match lengths and speed. Figures are worked out from the match list
 * when asked for, and numbers are formatted in the invariant culture so the text does not vary
 * with the machine's locale.
 */
using System.Globalization;

namespace QuenzilGames.Basketball;

/// <summary>The matches of a simulation and how fast they ran.</summary>
public sealed class SimulationSummary
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Keeps the list itself, not a copy, so matches added to it later show up in the totals.
    /// </summary>
    public SimulationSummary(SimulationOptions options, IReadOnlyList<MatchRecord> matches, double wallSeconds)
    {
        Options = options;
        Matches = matches;
        WallSeconds = wallSeconds;
    }

    public SimulationOptions Options { get; }
    public IReadOnlyList<MatchRecord> Matches { get; }
    public double WallSeconds { get; }

    /// <summary>
    /// A match whose winner is neither "A" nor "B" counts for no side, so the two win rates need
    /// not add up to 100.
    /// </summary>
    public int WinsA => Matches.Count(m => m.Winner == "A");
    public int WinsB => Matches.Count(m => m.Winner == "B");
    public double GameSeconds => Matches.Sum(m => (double)m.Seconds);

    /// <summary>Game seconds simulated per wall-clock second, scene loads and count-ins included.</summary>
    public double Speed => WallSeconds > 0 ? GameSeconds / WallSeconds : 0;

    /// <summary>Game seconds per wall-clock second while the matches were played.</summary>
    public double PlaySpeed
    {
        get
        {
            // Same game seconds as in Speed, divided only by the time spent in play; 0 when no
            // play time was recorded.
            var wall = Matches.Sum(m => m.PlayWallSeconds);
            return wall > 0 ? GameSeconds / wall : 0;
        }
    }

    public static string MatchLine(int number, MatchRecord m) => string.Format(Invariant,
        "match {0,4}: A {1,2} : {2,-2} B   winner {3}   {4,7:0.0} s{5}",
        number, m.A.Points, m.B.Points, m.Winner, m.Seconds, m.Finished ? "" : "   (not finished)");

    public void Write(TextWriter output)
    {
        // At least 1, so a run without matches prints zeros instead of NaN.
        var n = Math.Max(Matches.Count, 1);
        var a = Total(m => m.A);
        var b = Total(m => m.B);
        output.WriteLine();
        // A league hides a challenge when both are set. LevelBTop is exclusive: level 3 with top 6
        // prints "3 to 5", with top 4 just "3".
        output.WriteLine(string.Format(Invariant, "{0} matches, seed {1}, {2}level A {3} ({5}), level B {4} (opponent)",
            Matches.Count, Options.Seed?.ToString(Invariant) ?? "none", Options.League is { } league ? $"league {league}, " : Options.Challenge is { } challenge ? $"challenge {challenge} (wins: tasks done), " : "",
            Options.LevelA, Options.LevelBTop is { } top && top - 1 > Options.LevelB ? $"{Options.LevelB} to {top - 1}" : Options.LevelB.ToString(Invariant),
            Options.DriveHuman == null ? "autopilot" : "scripted"));
        output.WriteLine(string.Format(Invariant, "{0,-22}{1,10}{2,10}", "", "A", "B"));
        Row(output, "wins", WinsA, WinsB);
        Row(output, "win rate %", 100.0 * WinsA / n, 100.0 * WinsB / n);
        Row(output, "points per match", (double)a.Points / n, (double)b.Points / n);
        Row(output, "twos per match", (double)a.Twos / n, (double)b.Twos / n);
        Row(output, "threes per match", (double)a.Threes / n, (double)b.Threes / n);
        Row(output, "dunks per match", (double)a.Dunks / n, (double)b.Dunks / n);
        Row(output, "lay-ups per match", (double)a.Layups / n, (double)b.Layups / n);
        Row(output, "blocks per match", (double)a.Blocks / n, (double)b.Blocks / n);
        Row(output, "steals per match", (double)a.Steals / n, (double)b.Steals / n);
        Row(output, "crossovers per match", (double)a.Crossovers / n, (double)b.Crossovers / n);
        Row(output, "powers per match", (double)a.PowersUsed / n, (double)b.PowersUsed / n);
        WritePowers(output, a, b);
        // Unfinished matches still count in the averages above; only the length statistics leave
        // them out.
        var unfinished = Matches.Count(m => !m.Finished);
        if (unfinished > 0)
            output.WriteLine(string.Format(Invariant, "not finished: {0}", unfinished));
        WriteLengths(output);
        output.WriteLine(string.Format(Invariant,
            "speed: {0:0} game seconds per wall-clock second in play, {1:0} with scene loads and count-ins ({2:0.0} game s in {3:0.00} s)",
            PlaySpeed, Speed, GameSeconds, WallSeconds));
    }

    /// <summary>How often each power was fired, by the human's side, the opponent and the random draws.</summary>
    private void WritePowers(TextWriter output, SideTally a, SideTally b)
    {
        // A match without random draws adds an empty tally. The ids run over A's array, so all
        // three arrays must have the same length.
        var random = Total(m => m.Random ?? new SideTally());
        var uses = Enumerable.Range(0, a.Powers.Length)
            .Select(id => string.Format(Invariant, "{0}: {1}/{2}/{3}", id, a.Powers[id], b.Powers[id], random.Powers[id]));
        output.WriteLine("powers used by id (A/B/random): " + string.Join("  ", uses));
    }

    private void WriteLengths(TextWriter output)
    {
        // Must be sorted: the minimum, the maximum and Quantile pick by position.
        var lengths = Matches.Where(m => m.Finished).Select(m => m.Seconds).Order().ToList();
        if (lengths.Count == 0)
            return;
        output.WriteLine(string.Format(Invariant, "match length (game s): min {0:0} | 25% {1:0} | median {2:0} | 75% {3:0} | max {4:0} | mean {5:0}",
            lengths[0], Quantile(lengths, 0.25), Quantile(lengths, 0.5), Quantile(lengths, 0.75), lengths[^1], lengths.Average()));
        const float bucket = 30f;
        // A match of 95 s falls in the row 90-120, one of exactly 120 s in the next; empty rows
        // are not printed. Bars show the share out of 50 signs, rounded down but at least one: 3
        // of 40 matches give 3.
        foreach (var group in lengths.GroupBy(s => (int)(s / bucket)).OrderBy(g => g.Key))
            output.WriteLine(string.Format(Invariant, "  {0,4:0}-{1,-4:0} s {2,4}  {3}", group.Key * bucket, (group.Key + 1) * bucket,
                group.Count(), new string('#', Math.Max(1, group.Count() * 50 / lengths.Count))));
    }

    /// <summary>
    /// Takes the nearest element without interpolating, and needs a non-empty list. Halves round to
    /// the even index: the median of four values is the third (1.5 to 2), of six also the third
    /// (2.5 to 2).
    /// </summary>
    private static float Quantile(List<float> sorted, double q) => sorted[(int)Math.Round(q * (sorted.Count - 1))];

    private SideTally Total(Func<MatchRecord, SideTally> side)
    {
        var total = new SideTally();
        foreach (var match in Matches)
            total.Add(side(match));
        return total;
    }

    /// <summary>
    /// The column widths match the header line in Write; whole numbers print without decimals.
    /// </summary>
    private static void Row(TextWriter output, string name, double a, double b) =>
        output.WriteLine(string.Format(Invariant, "{0,-22}{1,10:0.##}{2,10:0.##}", name, a, b));
}
