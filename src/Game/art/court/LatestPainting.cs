using Quenzil.Engine.Rendering;

namespace QuenzilGames.Art;

/// <summary>
/// The pictures of one part of the court (background, floor or basket), kept for the design last asked for only:
/// asking for another design paints it and releases the textures of the ones before, so a run holds the pictures
/// of one court however many courts it shows, and a match played again on the same court paints nothing. A run
/// that plays many courts and shows none (a headless simulation) may keep every design it painted instead.
/// Thread-safe, so a loading screen may paint ahead.
/// </summary>
internal sealed class LatestPainting<T>(Func<int, T> paint, Func<T, IEnumerable<Sprite>> spritesOf) where T : class
{
    private readonly Lock _lock = new();
    private readonly Dictionary<int, T> _painted = new();

    /// <summary>Keeps every design painted from now on; switched off, the next design asked for releases all the others.</summary>
    public bool KeepsEvery { get; set; }

    public T Get(int index)
    {
        lock (_lock)
        {
            if (!KeepsEvery)
                ReleaseAllBut(index);
            if (!_painted.TryGetValue(index, out var value))
            {
                value = paint(index);
                _painted[index] = value;
            }
            return value;
        }
    }

    private void ReleaseAllBut(int index)
    {
        foreach (var (kept, value) in _painted)
        {
            if (kept == index)
                continue;
            foreach (var sprite in spritesOf(value))
                sprite.Texture.Release();
            _painted.Remove(kept);
        }
    }
}
