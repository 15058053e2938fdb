namespace Quenzil.Engine.Rendering;

/// <summary>
/// A picture in memory, RGBA with 8 bits a channel, not premultiplied, rows from the top. The host uploads it
/// to the graphics card on first use and again whenever <see cref="Version"/> changes, and frees that copy at the
/// next frame after <see cref="Release"/> (or, for a texture nobody released, once it has been collected). A
/// texture that can make its pixels again (<see cref="FromSource"/>) keeps them in native memory and hands them to
/// the host's upload, which frees them (<see cref="TakePixelsForUpload"/>); reading <see cref="Pixels"/> later
/// makes them again. A glyph atlas (<see cref="FromCoverage"/>) does the same with its coverage.
/// </summary>
public sealed class Texture
{
    private static int _nextId;
    // Textures whose source reads a file, so their pixels may go while they wait for an upload (DropWaitingPixels).
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Texture, object?> QuickSources = new();
    private static readonly Lazy<Texture> WhitePixel = new(() => FromPixels(1, 1, [255, 255, 255, 255], "white"));

    private readonly Lock _lock = new();
    private readonly Func<PixelBuffer>? _source;
    private readonly Func<PixelBuffer>? _coverageSource;
    private byte[]? _pixels;
    private PixelBuffer? _coverage;
    private PixelBuffer? _buffer;
    private bool _updated;

    private Texture(int width, int height, string name, byte[]? pixels, PixelBuffer? buffer = null, Func<PixelBuffer>? source = null,
        PixelBuffer? coverage = null, Func<PixelBuffer>? coverageSource = null)
    {
        Id = Interlocked.Increment(ref _nextId);
        Width = width;
        Height = height;
        _pixels = pixels;
        _buffer = buffer;
        _source = source;
        _coverage = coverage;
        _coverageSource = coverageSource;
        Name = name;
    }

    public int Id { get; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public int Version { get; private set; }

    /// <summary>The pixels, made again from the texture's source when they were handed to an upload.</summary>
    public byte[] Pixels
    {
        get
        {
            lock (_lock)
            {
                if (_pixels != null)
                    return _pixels;
                if (_buffer != null)
                    return _pixels = _buffer.ToArray();
                using var made = Made();
                return _pixels = made.ToArray();
            }
        }
    }

    /// <summary>
    /// The pixels for the host's upload: a texture with a source hands them over (the upload frees them) and makes
    /// them again if they are read later; a plain or updated texture only lends its own.
    /// </summary>
    public PixelUpload TakePixelsForUpload()
    {
        lock (_lock)
        {
            if ((_source == null && _coverageSource == null) || _updated)
                return PixelUpload.Lent(_pixels!);
            var buffer = _buffer ?? (_pixels != null ? PixelBuffer.CopyOf(_pixels) : Made());
            _buffer = null;
            _pixels = null;
            return PixelUpload.HandedOver(buffer);
        }
    }

    private PixelBuffer Made()
    {
        if (_coverageSource != null)
            return WhiteWithAlpha();
        var made = _source!();
        if (made.Length != Width * Height * 4)
        {
            made.Dispose();
            throw new InvalidOperationException($"The source of {this} made {made.Length} bytes, not {Width * Height * 4}.");
        }
        return made;
    }

    /// <summary>Bilinear filtering when true (painted art); nearest-neighbour otherwise.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>A single opaque white pixel, tinted to draw flat rectangles.</summary>
    public static Texture White => WhitePixel.Value;

    public static Texture FromPixels(int width, int height, byte[] rgba, string name = "texture") =>
        new(width, height, name, Checked(rgba, width, height));

    /// <summary>
    /// A texture whose pixels <paramref name="source"/> can make again, the same each time (a painting, a cached
    /// file): they need not stay in memory once the host has uploaded them. <paramref name="rgba"/> are the first;
    /// the texture owns them and every buffer its source makes. A <paramref name="quickSource"/> (one that reads a
    /// file rather than paints) lets <see cref="DropWaitingPixels"/> free them before any upload too.
    /// </summary>
    public static Texture FromSource(int width, int height, PixelBuffer rgba, Func<PixelBuffer> source, string name = "texture",
        bool quickSource = false)
    {
        CheckSize(width, height);
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"Expected {width * height * 4} bytes, got {rgba.Length}.", nameof(rgba));
        var texture = new Texture(width, height, name, null, rgba, source);
        if (quickSource)
            QuickSources.Add(texture, null);
        return texture;
    }

    /// <summary>
    /// A texture whose <paramref name="source"/> makes its pixels only when first uploaded or read; a
    /// <paramref name="quickSource"/> (one that reads a file) lets <see cref="DropWaitingPixels"/> free them again.
    /// </summary>
    public static Texture FromSourceWhenDrawn(int width, int height, Func<PixelBuffer> source, string name = "texture", bool quickSource = true)
    {
        CheckSize(width, height);
        var texture = new Texture(width, height, name, null, null, source);
        if (quickSource)
            QuickSources.Add(texture, null);
        return texture;
    }

    /// <summary>
    /// Frees the pixels that textures with a quick source still hold because nothing has drawn them (the other
    /// variants of an atlas, the art of scenes not shown); they are made again when next drawn or read. Call it
    /// once a scene has drawn what it shows at once. Returns the bytes freed.
    /// </summary>
    public static long DropWaitingPixels()
    {
        long freed = 0;
        foreach (var (texture, _) in QuickSources)
            freed += texture.DropPixels();
        return freed;
    }

    private long DropPixels()
    {
        lock (_lock)
        {
            if (_updated)
                return 0;
            long freed = (_buffer?.Length ?? 0) + (_pixels?.Length ?? 0);
            _buffer?.Dispose();
            _buffer = null;
            _pixels = null;
            return freed;
        }
    }

    /// <summary>
    /// A white texture whose alpha is <paramref name="coverage"/> (one byte a pixel, rows from the top), such as a
    /// glyph atlas, which <paramref name="source"/> can make again, the same each time: the host uploads the coverage
    /// alone (<see cref="TakeCoverageForUpload"/>), and <see cref="Pixels"/> makes the RGBA when read. The texture
    /// owns the coverage and every buffer its source makes.
    /// </summary>
    public static Texture FromCoverage(int width, int height, PixelBuffer coverage, Func<PixelBuffer> source, string name = "texture")
    {
        CheckSize(width, height);
        if (coverage.Length != width * height)
            throw new ArgumentException($"Expected {width * height} bytes, got {coverage.Length}.", nameof(coverage));
        return new(width, height, name, null, coverage: coverage, coverageSource: source);
    }

    /// <summary>True when the texture is white with a coverage (<see cref="FromCoverage"/>).</summary>
    public bool HasCoverage => _coverageSource != null;

    /// <summary>
    /// The coverage for the host's upload, handed over: the upload frees it, and it is made again if the texture is
    /// uploaded or read later.
    /// </summary>
    public PixelBuffer TakeCoverageForUpload()
    {
        lock (_lock)
        {
            var coverage = _coverage ?? MadeCoverage();
            _coverage = null;
            return coverage;
        }
    }

    private PixelBuffer MadeCoverage()
    {
        if (_coverageSource == null)
            throw new InvalidOperationException($"{this} has no coverage.");
        var made = _coverageSource();
        if (made.Length != Width * Height)
        {
            made.Dispose();
            throw new InvalidOperationException($"The coverage source of {this} made {made.Length} bytes, not {Width * Height}.");
        }
        return made;
    }

    /// <summary>Replaces the pixels (same size) and asks the host to upload them again; they stay in memory from now on.</summary>
    public void Update(byte[] rgba)
    {
        if (rgba.Length != Width * Height * 4)
            throw new ArgumentException("The new pixels must have the texture's size.", nameof(rgba));
        if (HasCoverage)
            throw new InvalidOperationException("A texture made from a coverage keeps it.");
        lock (_lock)
        {
            _pixels = rgba;
            _buffer?.Dispose();
            _buffer = null;
            _updated = true;
            Version++;
        }
    }

    private static byte[] Checked(byte[] rgba, int width, int height)
    {
        CheckSize(width, height);
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"Expected {width * height * 4} bytes, got {rgba.Length}.", nameof(rgba));
        return rgba;
    }

    private PixelBuffer WhiteWithAlpha()
    {
        var made = _coverage == null ? MadeCoverage() : null;
        using (made)
            return WhiteWithAlpha((made ?? _coverage!).Span);
    }

    private static PixelBuffer WhiteWithAlpha(ReadOnlySpan<byte> coverage)
    {
        var buffer = new PixelBuffer(coverage.Length * 4);
        var rgba = buffer.Span;
        for (var i = 0; i < coverage.Length; i++)
        {
            rgba[i * 4] = rgba[i * 4 + 1] = rgba[i * 4 + 2] = 255;
            rgba[i * 4 + 3] = coverage[i];
        }
        return buffer;
    }

    private static void CheckSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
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
