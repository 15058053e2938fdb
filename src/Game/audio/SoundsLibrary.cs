using System.Collections.Concurrent;
using System.Diagnostics;
using Quenzil.Engine.Audio;
using Quenzil.Engine.Logging;
using QuenzilGames.Audio.Clips;

namespace QuenzilGames;

/// <summary>
/// The clips of the game, made (or read from the cache) on worker threads in the order of <see cref="ClipRecipes.All"/>,
/// so start-up never waits: the sound manager takes each clip as it becomes ready, and until then that name plays nothing.
/// </summary>
public static class SoundsLibrary
{
    // Two workers: the musics take seconds each, and the machine has other work during start-up.
    private const int Workers = 2;

    private static readonly Lock Gate = new();
    private static List<AudioClip> _ready = new();
    private static Task? _loading;

    /// <summary>The clips that became ready after the first <paramref name="known"/> ones (the list only grows); checked every frame, so nothing is copied when there is nothing new.</summary>
    public static IReadOnlyList<AudioClip> ReadyAfter(int known)
    {
        lock (Gate)
            return known >= _ready.Count ? [] : _ready.GetRange(known, _ready.Count - known);
    }

    /// <summary>Starts making the clips, once per run; <paramref name="cacheFolder"/> none keeps nothing on disk.</summary>
    public static Task Start(string? cacheFolder)
    {
        lock (Gate)
            return _loading ??= Task.Run(() => LoadAll(new ClipCache(cacheFolder)));
    }

    /// <summary>Replaces the clips with the given ones, for tests.</summary>
    internal static void UseForTests(IEnumerable<AudioClip> clips)
    {
        lock (Gate)
        {
            _ready = clips.ToList();
            _loading = Task.CompletedTask;
        }
    }

    private static void LoadAll(ClipCache cache)
    {
        var watch = Stopwatch.StartNew();
        if (cache.DeleteStale(ClipRecipes.All) is > 0 and var stale)
            Log.Write($"Deleted {stale} cached sounds no clip of this build uses.");
        var made = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Workers };
        // One recipe at a time to each worker, in the list's order (an array would otherwise be split into halves).
        var inOrder = Partitioner.Create(ClipRecipes.All, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(inOrder, options, recipe =>
        {
            var clip = cache.LoadOrMake(recipe, out var wasMade);
            if (wasMade)
                Interlocked.Increment(ref made);
            lock (Gate)
                _ready.Add(clip);
        });
        Log.Write($"Sounds ready: {ClipRecipes.All.Count} clips in {watch.ElapsedMilliseconds} ms ({made} made, {ClipRecipes.All.Count - made} from the cache).");
    }
}
