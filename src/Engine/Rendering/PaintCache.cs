using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Quenzil.Engine.Rendering;

/// <summary>
/// Keeps painted pictures as PNG files in one folder, each named by its picture and a hash of its recipe, so a
/// later start loads the file instead of painting again. The recipe is what the caller says changes the picture,
/// joined with a stamp of the painting code (<paramref name="codeStamp"/>): a changed painter, design or library
/// gives a new file name and so a fresh painting. A missing, damaged or mis-sized file is painted again; a file
/// that cannot be written only costs the next start its time. Safe to use from several threads at once.
/// </summary>
public sealed class PaintCache(string folder, string codeStamp)
{
    private const int HashCharacters = 16;

    // Light compression: a start that paints and stores must not be much slower than one that only paints.
    private static readonly SKPngEncoderOptions FastPng = new(SKPngEncoderFilterFlags.Sub, 1);

    public string Folder { get; } = folder;

    /// <summary>A stamp that changes whenever the code of the given assemblies or the painting library changes.</summary>
    public static string StampOf(params Type[] painters) =>
        string.Join('|', painters.Select(t => t.Assembly.ManifestModule.ModuleVersionId)
            .Append(typeof(SKCanvas).Assembly.ManifestModule.ModuleVersionId));

    /// <summary>The cached pixels of the recipe's picture, else <paramref name="paint"/>'s, stored for next time.</summary>
    public byte[] Pixels(string name, string recipe, int width, int height, Func<SKBitmap> paint)
    {
        var path = PathOf(name, recipe, width, height);
        if (Load(path, width, height) is { } cached)
            return cached;
        using var bitmap = paint();
        Store(path, bitmap);
        return bitmap.Bytes;
    }

    /// <summary>The file a recipe's picture is kept in.</summary>
    public string PathOf(string name, string recipe, int width, int height)
    {
        var key = Encoding.UTF8.GetBytes($"{codeStamp}\n{width}x{height}\n{recipe}");
        var hash = Convert.ToHexStringLower(SHA256.HashData(key))[..HashCharacters];
        return Path.Combine(Folder, $"{SafeName(name)}-{hash}.png");
    }

    private static byte[]? Load(string path, int width, int height)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var codec = SKCodec.Create(path);
            if (codec is null || codec.Info.Width != width || codec.Info.Height != height)
                return null;
            using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? bitmap.Bytes : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Writes beside the final name and moves into place, so a reader never sees half a file.</summary>
    private void Store(string path, SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels();
        using var data = pixmap.Encode(FastPng);
        if (data is null)
            return;
        var partial = $"{path}.{Environment.CurrentManagedThreadId}.partial";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var file = File.Create(partial))
                data.SaveTo(file);
            File.Move(partial, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DeleteIfPossible(partial);
        }
    }

    private static void DeleteIfPossible(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left behind; the next write of the same picture replaces it.
        }
    }

    private static string SafeName(string name) =>
        new(name.Select(c => char.IsAsciiLetterOrDigit(c) || c == '_' ? c : '-').ToArray());
}
