using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quenzil.Engine.Rendering;

/// <summary>
/// Keeps painted pictures as PNG files in one folder, each named by its picture and a hash of its recipe, so a
/// later start loads the file instead of painting again. The recipe is what the caller says changes the picture,
/// joined with a stamp of the painting code (<paramref name="codeStamp"/>): a changed painter, design or library
/// gives a new file name and so a fresh painting. A missing, damaged or mis-sized file is painted again; a file
/// that cannot be written only costs the next start its time. Each name carries a short key of the code stamp, so
/// the files of other builds can be told apart and deleted (<see cref="DeleteStale"/>). Safe to use from several
/// threads at once.
/// </summary>
public sealed partial class PaintCache(string folder, string codeStamp)
{
    private const int HashCharacters = 16;
    private const int StampCharacters = 8;

    // Light compression: a start that paints and stores must not be much slower than one that only paints.
    private static readonly SKPngEncoderOptions FastPng = new(SKPngEncoderFilterFlags.Sub, 1);

    public string Folder { get; } = folder;

    private string StampKey { get; } = HashOf(codeStamp)[..StampCharacters];

    /// <summary>A stamp that changes whenever the code of the given assemblies or the painting library changes.</summary>
    public static string StampOf(params Type[] painters) =>
        string.Join('|', painters.Select(t => t.Assembly.ManifestModule.ModuleVersionId)
            .Append(typeof(SKCanvas).Assembly.ManifestModule.ModuleVersionId));

    /// <summary>The cached pixels of the recipe's picture, else <paramref name="paint"/>'s, stored for next time.</summary>
    public PixelBuffer Pixels(string name, string recipe, int width, int height, Func<SKBitmap> paint)
    {
        var path = PathOf(name, recipe, width, height);
        if (Load(path, width, height) is { } cached)
            return cached;
        using var bitmap = paint();
        Store(path, bitmap);
        return PixelBuffer.CopyOf(bitmap.GetPixelSpan());
    }

    /// <summary>Whether the folder holds any picture (of this build or not).</summary>
    public bool HoldsAnyPicture() => Directory.Exists(Folder) && Directory.EnumerateFiles(Folder, "*.png").Any();

    /// <summary>Whether a file of the recipe's picture is kept (it may still turn out damaged when read).</summary>
    public bool Holds(string name, string recipe, int width, int height) => File.Exists(PathOf(name, recipe, width, height));

    /// <summary>The file a recipe's picture is kept in.</summary>
    public string PathOf(string name, string recipe, int width, int height)
    {
        var hash = HashOf($"{codeStamp}\n{width}x{height}\n{recipe}")[..HashCharacters];
        return Path.Combine(Folder, $"{SafeName(name)}-{StampKey}-{hash}.png");
    }

    /// <summary>
    /// Deletes the pictures (and half-written files) that other builds of the code left in the folder, also those
    /// named before the names carried the stamp's key; call it before anything paints. Only files directly in the
    /// folder whose names this cache writes are touched. Returns how many went.
    /// </summary>
    public int DeleteStale()
    {
        if (!Directory.Exists(Folder))
            return 0;
        var deleted = 0;
        foreach (var path in Directory.EnumerateFiles(Folder))
            if (IsStale(Path.GetFileName(path)) && DeleteIfPossible(path))
                deleted++;
        return deleted;
    }

    private bool IsStale(string fileName)
    {
        if (StampedName().Match(fileName) is { Success: true } stamped)
            return stamped.Groups["stamp"].Value != StampKey;
        return UnstampedName().IsMatch(fileName);
    }

    [GeneratedRegex(@"^[A-Za-z0-9_-]*-(?<stamp>[0-9a-f]{8})-[0-9a-f]{16}\.png(\.[0-9]+\.partial)?$")]
    private static partial Regex StampedName();

    [GeneratedRegex(@"^[A-Za-z0-9_-]*-[0-9a-f]{16}\.png(\.[0-9]+\.partial)?$")]
    private static partial Regex UnstampedName();

    private static string HashOf(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The file's pixels decoded straight into native memory; none when it is missing, damaged or mis-sized.</summary>
    private static PixelBuffer? Load(string path, int width, int height)
    {
        if (!File.Exists(path))
            return null;
        PixelBuffer? pixels = null;
        try
        {
            using var codec = SKCodec.Create(path);
            if (codec is null || codec.Info.Width != width || codec.Info.Height != height)
                return null;
            pixels = new PixelBuffer(width * height * 4);
            if (codec.GetPixels(PaintedTexture.Info(width, height), pixels.Address) == SKCodecResult.Success)
                return pixels;
        }
        catch (IOException)
        {
        }
        pixels?.Dispose();
        return null;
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

    private static bool DeleteIfPossible(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left behind; the next write of the same picture, or the next start's sweep, tries again.
            return false;
        }
    }

    private static string SafeName(string name) =>
        new(name.Select(c => char.IsAsciiLetterOrDigit(c) || c == '_' ? c : '-').ToArray());
}
