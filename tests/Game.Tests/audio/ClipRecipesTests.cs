/*
 * Checks the set of sound recipes: names agree with the SoundsName fields, short clips keep to the
 * length, loudness and trimming rules, and numbered variants differ. Made renders the non-looping
 * recipes in parallel on first use, and the theories then look samples up by name instead of
 * rendering again. Similarity supplies the measure that tells variants apart.
 */
using System.Reflection;
using QuenzilGames.Audio.Clips;
using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Tests.Audio;

public sealed class ClipRecipesTests
{
    /// <summary>
    /// The checks on the first and last name rely on reflection returning the fields in declaration
    /// order.
    /// </summary>
    private static readonly FieldInfo[] NameFields = typeof(SoundsName).GetFields(BindingFlags.Public | BindingFlags.Static);

    // Every short clip made once for all the tests here.
    private static readonly Lazy<Dictionary<string, float[]>> Made = new(() =>
        ClipRecipes.All.Where(r => !r.Loops).AsParallel().ToDictionary(r => r.Name, r => r.Make()));

    public static TheoryData<string> ShortClips => new(ClipRecipes.All.Where(r => !r.Loops).Select(r => r.Name));

    /// <summary>The numbered families; their members must not sound alike.</summary>
    public static TheoryData<string> Families => new(
        "ball-bounce-", "basket-hit-", "change-direction-", "footstep-", "goal-scored-player-addon-crowd-", "jump-", "player-throw-", "squeak-",
        ClipRecipes.OxPrefix);

    [Fact]
    public void Every_one_of_the_77_names_is_its_field_name_hyphenated_and_has_a_recipe()
    {
        // Adding a sound means raising this count, and changing the names below if it goes first
        // or last.
        Assert.Equal(77, NameFields.Length);
        Assert.Equal("music_menu", NameFields[0].Name);
        Assert.Equal("ui_timer", NameFields[^1].Name);
        foreach (var field in NameFields)
        {
            var name = (string)field.GetValue(null)!;
            // For example, the field music_menu must hold "music-menu".
            Assert.Equal(field.Name.Replace('_', '-'), name);
            Assert.NotNull(ClipRecipes.Find(name));
        }
        // Names must be unique because they are dictionary keys in Made, and ToDictionary throws
        // on a duplicate.
        Assert.Equal(ClipRecipes.All.Count, ClipRecipes.All.Select(r => r.Name).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(ShortClips))]
    public void A_clip_is_heard_at_its_kind_loudness_below_clipping_and_as_long_as_its_kind(string name)
    {
        var recipe = ClipRecipes.Find(name)!;
        var samples = Made.Value[name];

        var seconds = samples.Length / (double)Wave.SampleRate;
        var (shortest, longest) = LengthOf(recipe.Category);
        Assert.InRange(seconds, shortest, longest);
        var peak = Loudness.PeakOf(samples);
        Assert.True(peak < -1, $"{name} peaks at {peak:0.0} dBFS");
        // Brought to its kind's loudness, unless its peak had to hold it lower.
        var loudness = Loudness.Of(samples);
        // A clip within 1 dB of its target passes; one further off passes only if its peak lies
        // above the ceiling less 0.1 dB.
        Assert.True(Math.Abs(loudness - Mastering.TargetOf(recipe.Category)) < 1 || peak > Mastering.PeakCeiling - 0.1,
            $"{name} is at {loudness:0.0} dBFS with its peak at {peak:0.0}");
        // Trimmed: it starts at once and ends faded to nothing.
        Assert.True(Loudness.PeakOf(samples[..Wave.FramesOf(0.005)]) > peak - 60, $"{name} starts with silence");
        // The last sample must be exactly zero, so playback does not end on a jump.
        Assert.Equal(0f, samples[^1]);
    }

    [Fact]
    public void A_recipe_makes_the_same_samples_every_time()
    {
        var recipe = ClipRecipes.Find(SoundsName.goal_lost_street_cheer)!;

        // Both renders bypass Made and are compared sample by sample, so any randomness in a
        // recipe has to repeat from run to run.
        Assert.Equal(recipe.Make(), recipe.Make());
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void Numbered_variants_differ_from_each_other(string prefix)
    {
        // The digit test drops names that share the prefix but continue with a word. A matching
        // name must be longer than the prefix, or the index throws.
        var variants = ClipRecipes.All.Where(r => r.Name.StartsWith(prefix, StringComparison.Ordinal) && char.IsDigit(r.Name[prefix.Length]))
            .Select(r => Made.Value[r.Name]).ToArray();
        Assert.True(variants.Length >= 2);
        for (var a = 0; a < variants.Length; a++)
            for (var b = a + 1; b < variants.Length; b++)
                Assert.True(Similarity(variants[a], variants[b]) < 0.9, $"{prefix}{a + 1} and {prefix}{b + 1} sound alike");
    }

    /// <summary>
    /// Shortest and longest length in seconds; a category not named here falls under the last
    /// range.
    /// </summary>
    private static (double, double) LengthOf(SoundCategory category) => category switch
    {
        SoundCategory.Crowd => (1.5, 4),
        SoundCategory.Jingle => (0.5, 3),
        SoundCategory.Whistle => (0.3, 2),
        _ => (0.05, 2),
    };

    /// <summary>The highest normalised correlation of two sounds within 2 ms of each other's start: 1 for the same sound.</summary>
    private static double Similarity(float[] a, float[] b)
    {
        // Only the common length is compared, so a clip that merely continues a shorter one still
        // scores 1.
        var n = Math.Min(a.Length, b.Length);
        double Energy(float[] x) => x.Take(n).Sum(s => (double)s * s);
        // Dividing by both energies takes loudness out: a quieter copy of a sound still scores 1.
        var scale = Math.Sqrt(Energy(a) * Energy(b));
        var best = 0.0;
        // Each fourth offset is tried, in both directions.
        for (var lag = -Wave.FramesOf(0.002); lag <= Wave.FramesOf(0.002); lag += 4)
        {
            var sum = 0.0;
            // The bounds keep both indices within 0 to n - 1. With n = 1000 and lag = -4, i runs
            // from 4 to 999 and reads b from 0 to 995.
            for (var i = Math.Max(0, -lag); i < n && i + lag < n; i++)
                sum += a[i] * (double)b[i + lag];
            // The absolute value makes an inverted copy count as the same sound.
            best = Math.Max(best, Math.Abs(sum) / scale);
        }
        return best;
    }
}
