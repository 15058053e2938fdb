namespace Quenzil.Engine.Rendering;

/// <summary>
/// A picture in memory, RGBA with 8 bits a channel, not premultiplied, rows from the top. The host uploads it
/// to the graphics card on first use and again whenever <see cref="Version"/> changes, and frees that copy at the
/// next frame after <see cref="Release"/> (or, for a texture nobody released, once it has been collected). A
/// texture that can make its pixels again (<see cref="FromSource"/>) lets the host drop them once uploaded
/// (<see cref="TakePixelsForUpload"/>); reading <see cref="Pixels"/> later makes them again.
/// </summary>
public sealed class Texture
{
    private static int _nextId;
    private static readonly Lazy<Texture> WhitePixel = new(() => FromPixels(1, 1, [255, 255, 255, 255], "white"));

    private readonly Lock _lock = new();
    private readonly Func<byte[]>? _source;
    private byte[]? _pixels;
    private bool _updated;

    private Texture(int width, int height, byte[] pixels, string name, Func<byte[]>? source = null)
    {
        Id = Interlocked.Increment(ref _nextId);
        Width = width;
        Height = height;
        _pixels = pixels;
        _source = source;
        Name = name;
    }

    public int Id { get; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public int Version { get; private set; }

    /// <summary>The pixels, made again from the texture's source when they were dropped after an upload.</summary>
    public byte[] Pixels
    {
        get
        {
            lock (_lock)
                return _pixels ??= Checked(_source!(), Width, Height);
        }
    }

    /// <summary>
    /// The pixels for the host's upload, and whether it may keep them (premultiply them in place, throw them away):
    /// a texture with a source hands them over and drops them, and makes them again if they are read later.
    /// </summary>
    public (byte[] Pixels, bool Owned) TakePixelsForUpload()
    {
        lock (_lock)
        {
            var pixels = _pixels ??= Checked(_source!(), Width, Height);
            if (_source == null || _updated)
                return (pixels, false);
            _pixels = null;
            return (pixels, true);
        }
    }

    /// <summary>Bilinear filtering when true (painted art); nearest-neighbour otherwise.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>A single opaque white pixel, tinted to draw flat rectangles.</summary>
    public static Texture White => WhitePixel.Value;

    public static Texture FromPixels(int width, int height, byte[] rgba, string name = "texture") =>
        new(width, height, Checked(rgba, width, height), name);

    /// <summary>
    /// A texture whose pixels <paramref name="source"/> can make again, the same each time (a painting, a cached
    /// file): they need not stay in memory once the host has uploaded them. <paramref name="rgba"/> are the first.
    /// </summary>
    public static Texture FromSource(int width, int height, byte[] rgba, Func<byte[]> source, string name = "texture") =>
        new(width, height, Checked(rgba, width, height), name, source);

    /// <summary>Replaces the pixels (same size) and asks the host to upload them again; they stay in memory from now on.</summary>
    public void Update(byte[] rgba)
    {
        if (rgba.Length != Width * Height * 4)
            throw new ArgumentException("The new pixels must have the texture's size.", nameof(rgba));
        lock (_lock)
        {
            _pixels = rgba;
            _updated = true;
            Version++;
        }
    }

    private static byte[] Checked(byte[] rgba, int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"Expected {width * height * 4} bytes, got {rgba.Length}.", nameof(rgba));
        return rgba;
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
