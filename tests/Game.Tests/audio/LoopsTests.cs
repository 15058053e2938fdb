using QuenzilGames.Audio.Clips;
using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Tests.Audio;

/// <summary>The musics and the ambience beds, each made once for the whole class: they take seconds to make.</summary>
public sealed class LoopsTests : IClassFixture<LoopsTests.MadeLoops>
{
    private readonly MadeLoops _loops;

    public LoopsTests(MadeLoops loops) => _loops = loops;

    public static TheoryData<string, double> Loops => new()
    {
        { SoundsName.music_menu, 60 },
        { SoundsName.music_street, 60 },
        { SoundsName.music_sportshall, 60 },
        { SoundsName.ambience_sports_hall, 20 },
        { SoundsName.ambience_street, 20 },
    };

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_is_long_enough_at_its_loudness_and_joins_without_a_step(string name, double shortest)
    {
        var samples = _loops.Samples[name];
        var recipe = ClipRecipes.Find(name)!;

        Assert.True(recipe.Loops);
        Assert.True(samples.Length >= shortest * Wave.SampleRate, $"{name} lasts {samples.Length / (double)Wave.SampleRate:0.0} s");
        Assert.InRange(Loudness.Of(samples), Mastering.TargetOf(recipe.Category) - 1, Mastering.TargetOf(recipe.Category) + 1);
        Assert.True(Loudness.PeakOf(samples) < -1);
        // The jump from the last sample back to the first is no larger than the clip's ordinary steps.
        var steps = Enumerable.Range(1, samples.Length - 1).Select(i => Math.Abs(samples[i] - samples[i - 1])).Order().ToArray();
        var seam = Math.Abs(samples[0] - samples[^1]);
        Assert.True(seam <= steps[(int)(steps.Length * 0.999)], $"{name} steps by {seam} at its seam");
        // No silence hides the seam either: the loop sounds right up to its end and from its start.
        Assert.True(Loudness.Of(samples[^Wave.FramesOf(0.5)..]) > -60);
        Assert.True(Loudness.Of(samples[..Wave.FramesOf(0.5)]) > -60);
    }

    public sealed class MadeLoops
    {
        public Dictionary<string, float[]> Samples { get; } =
            ClipRecipes.All.Where(r => r.Loops).AsParallel().ToDictionary(r => r.Name, r => r.Make());
    }
}
