using Quenzil.Engine.Rendering;

namespace QuenzilGames.Art;

/// <summary>
/// The pictures of one part of the court (background, floor or basket), kept for the design last asked for only:
/// asking for another design paints it and releases the textures of the one before, so a run holds the pictures
/// of one court however many courts it shows, and a match played again on the same court paints nothing.
/// Thread-safe, so a loading screen may paint ahead.
/// </summary>
internal sealed class LatestPainting<T>(Func<int, T> paint, Func<T, IEnumerable<Sprite>> spritesOf) where T : class
{
    private readonly Lock _lock = new();
    private int _index = -1;
    private T? _value;

    public T Get(int index)
    {
        lock (_lock)
        {
            if (_value == null || _index != index)
                Replace(index);
            return _value!;
        }
    }

    private void Replace(int index)
    {
        if (_value != null)
            foreach (var sprite in spritesOf(_value))
                sprite.Texture.Release();
        // Painted before it is kept: a painting that throws leaves nothing half made behind.
        _value = null;
        _value = paint(index);
        _index = index;
    }
}
