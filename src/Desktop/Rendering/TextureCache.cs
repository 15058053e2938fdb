using Quenzil.Engine.Rendering;
using Raylib_cs;
using EngineTexture = Quenzil.Engine.Rendering.Texture;

namespace Quenzil.Desktop.Rendering;

/// <summary>
/// The GPU copies of the engine's textures, uploaded on first use and again when a texture's version changes.
/// Pixels are premultiplied on the way up, so bilinear filtering never darkens the edges of painted shapes;
/// the renderer blends accordingly. A texture that can make its pixels (or a glyph atlas its coverage) again gives
/// them up to the upload, which frees them, so only the GPU copy stays. A GPU copy is freed at the frame after its
/// engine texture was released, or once an engine texture nobody released has been collected.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<int, (WeakReference<EngineTexture> Source, Texture2D Gpu, int Version, bool Opaque, CoveredCells? Cells)> _entries = new();
    private readonly List<int> _dead = new();
    private readonly System.Collections.Concurrent.ConcurrentQueue<int> _released = new();

    public TextureCache()
    {
        EngineTexture.Released += _released.Enqueue;
    }

    /// <summary>
    /// The GPU copy of a texture, whether every one of its pixels is opaque (it then needs no blending), and where
    /// it has anything to draw when much of it is empty.
    /// </summary>
    public (Texture2D Gpu, bool Opaque, CoveredCells? Cells) Get(EngineTexture texture)
    {
        if (_entries.TryGetValue(texture.Id, out var entry))
        {
            if (entry.Version != texture.Version)
            {
                var (rgba, opaque) = Premultiplied(texture.TakePixelsForUpload());
                using (rgba)
                {
                    Raylib.UpdateTexture(entry.Gpu, (void*)rgba.Address);
                    entry = entry with { Version = texture.Version, Opaque = opaque, Cells = Covered(rgba, texture, opaque) };
                }
                _entries[texture.Id] = entry;
            }
            return (entry.Gpu, entry.Opaque, entry.Cells);
        }
        var (gpu, isOpaque, cells) = Upload(texture);
        _entries[texture.Id] = (new WeakReference<EngineTexture>(texture), gpu, texture.Version, isOpaque, cells);
        return (gpu, isOpaque, cells);
    }

    /// <summary>Frees the GPU copies of the textures the game released since the last frame.</summary>
    public void ReleaseReleased()
    {
        while (_released.TryDequeue(out var id))
            Unload(id);
    }

    /// <summary>Frees the GPU copies of textures the game no longer holds.</summary>
    public void ReleaseCollected()
    {
        foreach (var (id, entry) in _entries)
            if (!entry.Source.TryGetTarget(out _))
                _dead.Add(id);
        foreach (var id in _dead)
            Unload(id);
        _dead.Clear();
    }

    public void Dispose()
    {
        EngineTexture.Released -= _released.Enqueue;
        foreach (var entry in _entries.Values)
            Raylib.UnloadTexture(entry.Gpu);
        _entries.Clear();
    }

    private void Unload(int id)
    {
        if (_entries.Remove(id, out var entry))
            Raylib.UnloadTexture(entry.Gpu);
    }

    private static (Texture2D Gpu, bool Opaque, CoveredCells? Cells) Upload(EngineTexture texture)
    {
        var (pixels, format, opaque) = texture.HasCoverage ? Coverage(texture.TakeCoverageForUpload()) : Rgba(texture);
        Texture2D gpu;
        CoveredCells? cells = null;
        using (pixels)
        {
            if (format == PixelFormat.UncompressedR8G8B8A8)
                cells = Covered(pixels, texture, opaque);
            var image = new Image
            {
                Data = (void*)pixels.Address,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = format,
            };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        if (format == PixelFormat.UncompressedGrayscale)
            CoverageSwizzle.AlphaFromRed(gpu);
        // Art is drawn at 0.5 to 1.5 times its size, where plain bilinear filtering is sharpest; mipmaps would pick half-size levels.
        Raylib.SetTextureFilter(gpu, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
        return (gpu, opaque, cells);
    }

    private static CoveredCells? Covered(PixelBuffer rgba, EngineTexture texture, bool opaque) =>
        opaque ? null : CoveredCells.Of(rgba.Span, texture.Width, texture.Height);

    private static (PixelBuffer, PixelFormat, bool Opaque) Rgba(EngineTexture texture)
    {
        var (rgba, opaque) = Premultiplied(texture.TakePixelsForUpload());
        return (rgba, PixelFormat.UncompressedR8G8B8A8, opaque);
    }

    /// <summary>A coverage alone (one byte a pixel) where the card can read it as white, else as gray and alpha.</summary>
    private static (PixelBuffer, PixelFormat, bool Opaque) Coverage(PixelBuffer coverage)
    {
        if (CoverageSwizzle.Available)
            return (coverage, PixelFormat.UncompressedGrayscale, false);
        using (coverage)
            return (GrayAlpha(coverage.Span), PixelFormat.UncompressedGrayAlpha, false);
    }

    /// <summary>
    /// White with a coverage in two bytes a pixel instead of four: the card reads gray and alpha as (c, c, c, c),
    /// exactly the premultiplied white the RGBA upload would give.
    /// </summary>
    private static PixelBuffer GrayAlpha(ReadOnlySpan<byte> coverage)
    {
        var buffer = new PixelBuffer(coverage.Length * 2);
        var pixels = buffer.Span;
        for (var i = 0; i < coverage.Length; i++)
            pixels[i * 2] = pixels[i * 2 + 1] = coverage[i];
        return buffer;
    }

    /// <summary>
    /// The pixels premultiplied (in place when the texture handed them over, else in a copy), and whether all are
    /// opaque; the caller frees them once uploaded.
    /// </summary>
    private static (PixelBuffer Pixels, bool Opaque) Premultiplied(PixelUpload taken)
    {
        var buffer = taken.Owned ?? new PixelBuffer(taken.Pixels.Length);
        return (buffer, AlphaPremultiplier.Premultiply(taken.Pixels, buffer.Span));
    }
}
