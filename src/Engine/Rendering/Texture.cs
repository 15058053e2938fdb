namespace Quenzil.Engine.Rendering;

/// <summary>
/// A picture in memory, RGBA with 8 bits a channel, not premultiplied, rows from the top. The host uploads it
/// to the graphics card on first use and again whenever <see cref="Version"/> changes, and frees that copy at the
/// next frame after <see cref="Release"/> (or, for a texture nobody released, once it has been collected).
/// </summary>
public sealed class Texture
{
    private static int _nextId;
    private static readonly Lazy<Texture> WhitePixel = new(() => FromPixels(1, 1, [255, 255, 255, 255], "white"));

    private Texture(int width, int height, byte[] pixels, string name)
    {
        Id = Interlocked.Increment(ref _nextId);
        Width = width;
        Height = height;
        Pixels = pixels;
        Name = name;
    }

    public int Id { get; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; private set; }
    public int Version { get; private set; }

    /// <summary>Bilinear filtering when true (painted art); nearest-neighbour otherwise.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>A single opaque white pixel, tinted to draw flat rectangles.</summary>
    public static Texture White => WhitePixel.Value;

    public static Texture FromPixels(int width, int height, byte[] rgba, string name = "texture")
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"Expected {width * height * 4} bytes, got {rgba.Length}.", nameof(rgba));
        return new Texture(width, height, rgba, name);
    }

    /// <summary>Replaces the pixels (same size) and asks the host to upload them again.</summary>
    public void Update(byte[] rgba)
    {
        if (rgba.Length != Pixels.Length)
            throw new ArgumentException("The new pixels must have the texture's size.", nameof(rgba));
        Pixels = rgba;
        Version++;
    }

    /// <summary>True once <see cref="Release"/> was called.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>
    /// Says the picture is no longer drawn: the host frees its copy on the graphics card at the next frame instead of
    /// waiting for the collector. Drawing it again afterwards uploads it again.
    /// </summary>
    public void Release()
    {
        if (IsReleased)
            return;
        IsReleased = true;
        Released?.Invoke(Id);
    }

    /// <summary>Tells the host the id of each texture <see cref="Release"/>d, on the thread that released it.</summary>
    public static event Action<int>? Released;

    public override string ToString() => $"{Name} {Width}x{Height}";
}
