using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Audio.Clips;

/// <summary>
/// How one clip is made: its name, its kind (which sets its loudness), the code that renders it from a random
/// generator, and whether it loops (loops are neither trimmed nor faded). The generator's seed comes from the name,
/// so a recipe always makes the same samples.
/// </summary>
public sealed record ClipRecipe(string Name, SoundCategory Category, Func<Random, Wave> Render, bool Loops = false)
{
    public int Seed => StableHash(Name);

    /// <summary>
    /// The volume its template plays at. The clips are mastered to their kind's loudness; these levels set the kinds
    /// against each other and leave headroom, so a basket with the crowd over the music and a bounce does not clip.
    /// </summary>
    public float Volume => Category switch
    {
        SoundCategory.Music => 0.5f,
        SoundCategory.Ambience => 0.6f,
        SoundCategory.Interface => 0.8f,
        SoundCategory.Impact => 0.75f,
        _ => 0.7f,
    };

    /// <summary>The finished samples: rendered, brought to the kind's loudness, trimmed unless it loops.</summary>
    public float[] Make() => Mastering.Master(Render(new Random(Seed)), Category, Loops);

    /// <summary>FNV-1a: unlike <see cref="string.GetHashCode()"/>, the same in every run.</summary>
    private static int StableHash(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
            hash = (hash ^ c) * 16777619u;
        return (int)(hash & 0x7fffffff);
    }
}
