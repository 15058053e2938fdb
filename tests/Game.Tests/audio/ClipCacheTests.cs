/*
 * Checks how ClipCache renders a clip from its recipe, keeps it as a WAV file, reads it back and
 * clears out files that no longer belong. Each test works in its own temporary folder, because
 * xUnit makes a new instance of the class per test. A second ClipCache over the same folder plays
 * the part of a later start of the game: it can answer only from the files. The render counter
 * then tells whether a clip was read or made.
 */
using Quenzil.Engine.Audio;
using QuenzilGames.Audio.Clips;
using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Tests.Audio;

public sealed class ClipCacheTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("court-duel-sounds-").FullName;
    /// <summary>
    /// Goes up whenever a recipe's delegate runs, whether the cache or the test itself called it.
    /// </summary>
    private int _renders;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private ClipRecipe Recipe(string name, double seconds = 0.05) => new(name, SoundCategory.Interface, random =>
    {
        _renders++;
        return Noise.White(random, seconds);
    });

    /// <summary>
    /// Rebuilds the path the cache writes to: name, dash, key, ".wav". Tests delete, cut and
    /// compare files through it, so it must follow the cache's naming.
    /// </summary>
    private string FileOf(ClipRecipe recipe) => Path.Combine(_root, $"{recipe.Name}-{ClipCache.KeyOf(recipe)}.wav");

    [Fact]
    public void A_clip_is_made_once_and_then_read_back_as_it_was()
    {
        var recipe = Recipe("footstep-1");
        var made = new ClipCache(_root).LoadOrMake(recipe, out var wasMade);

        var read = new ClipCache(_root).LoadOrMake(recipe, out var wasMadeAgain);

        Assert.True(wasMade);
        Assert.False(wasMadeAgain);
        Assert.Equal(1, _renders);
        Assert.Equal(recipe.Name, read.Name);
        // A made clip is already rounded to 16 bits as its file is: read back, it is the same sound.
        Assert.Equal(made.Pcm, read.Pcm);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_long_clip_reads_its_samples_from_its_file_when_played_and_is_made_again_if_the_file_went(bool readBack, bool fileGone)
    {
        var recipe = Recipe("music-menu", seconds: 11);
        var clip = new ClipCache(_root).LoadOrMake(recipe, out _);
        if (readBack)
            clip = new ClipCache(_root).LoadOrMake(recipe, out _);
        if (fileGone)
            File.Delete(FileOf(recipe));

        var samples = clip.Pcm;

        // Counted before the next line, whose own call to Make adds one more. With the file gone,
        // fetching Pcm has to render a second time, hence 2.
        Assert.Equal(fileGone ? 2 : 1, _renders);
        // Holds only while a recipe gives the same noise on each Make, so the random numbers
        // handed to the delegate must be repeatable.
        Assert.Equal(AudioClip.FromFloats(recipe.Name, recipe.Make(), Wave.SampleRate).Pcm, samples);
        Assert.Equal(samples.Length, clip.FrameCount);
    }

    [Fact]
    public void A_kept_long_clip_names_its_file_and_its_encoded_size_is_the_files()
    {
        var recipe = Recipe("music-menu", seconds: 11);
        new ClipCache(_root).LoadOrMake(recipe, out _);

        var clip = new ClipCache(_root).LoadOrMake(recipe, out _);
        // The size is asked for before anything reads the samples. The count of 1 below shows that
        // neither this nor the second load rendered the clip again.
        var expected = WavWriter.EncodedLength(clip);

        Assert.Equal(FileOf(recipe), clip.File);
        Assert.Equal(new FileInfo(FileOf(recipe)).Length, expected);
        Assert.Equal(1, _renders);
        Assert.Equal(expected, WavWriter.Encode(clip).Length); // reading the samples gives the same size
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(44)]
    public void A_damaged_file_is_made_again_and_replaced(int keptBytes)
    {
        var recipe = Recipe("footstep-1");
        var cache = new ClipCache(_root);
        cache.LoadOrMake(recipe, out _);
        var file = FileOf(recipe);
        // Leaves an empty file, a piece of a header, or the 44 bytes of a plain WAV header with no
        // samples after it. The last case means a complete header alone doesn't make a file valid.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..keptBytes]);

        var clip = cache.LoadOrMake(recipe, out var made);

        Assert.True(made);
        Assert.NotEmpty(clip.Pcm);
        Assert.True(new FileInfo(file).Length > 44);
    }

    [Fact]
    public void At_start_up_the_files_no_recipe_names_go_and_foreign_files_stay()
    {
        var kept = Recipe("footstep-1");
        new ClipCache(_root).LoadOrMake(kept, out _);
        // Three kinds must go: a clip no recipe names, a known clip under another key, and a
        // half-written ".part" file. The foreign names below lack the key or the extension, which
        // is what spares them.
        string[] stale = ["whistle-0123456789abcdef.wav", "footstep-1-fedcba9876543210.wav", Path.GetFileName(FileOf(kept)) + ".part"];
        string[] foreign = ["my-song.wav", "footstep-1.wav", "notes.txt"];
        foreach (var name in stale.Concat(foreign))
            File.WriteAllBytes(Path.Combine(_root, name), [1]);

        var deleted = new ClipCache(_root).DeleteStale([kept]);

        Assert.Equal(stale.Length, deleted);
        Assert.Equal(foreign.Append(Path.GetFileName(FileOf(kept))).Order(), Directory.GetFiles(_root).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Older_files_of_the_same_clip_go_and_those_of_other_clips_stay()
    {
        var stale = Path.Combine(_root, "footstep-1-0123456789abcdef.wav");
        // "footstep-10" begins with "footstep-1", so matching old files by the bare name as a
        // prefix would delete another clip's file.
        var other = Path.Combine(_root, "footstep-10-0123456789abcdef.wav");
        File.WriteAllBytes(stale, [1]);
        File.WriteAllBytes(other, [1]);

        new ClipCache(_root).LoadOrMake(Recipe("footstep-1"), out _);

        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(other));
    }

    [Fact]
    public void The_key_changes_with_the_recipe()
    {
        var key = ClipCache.KeyOf(Recipe("footstep-1"));

        Assert.NotEqual(key, ClipCache.KeyOf(Recipe("footstep-2")));
        Assert.NotEqual(key, ClipCache.KeyOf(Recipe("footstep-1") with { Category = SoundCategory.Foley }));
        Assert.NotEqual(key, ClipCache.KeyOf(Recipe("footstep-1") with { Loops = true }));
        // The two recipes hold separately created delegates, so the key must not depend on the
        // delegate instance; otherwise no file would be found again.
        Assert.Equal(key, ClipCache.KeyOf(Recipe("footstep-1")));
    }
}
