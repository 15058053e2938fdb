using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Quenzil.Engine.Audio;
using Quenzil.Engine.Logging;
using QuenzilGames.Audio.Clips;
using QuenzilGames.Audio.Synth;

namespace QuenzilGames;

/// <summary>
/// Made clips kept as WAV files in the data folder, each under its name and a key hashed from its recipe (name,
/// kind, looping) and the build of the code that makes it, so a changed recipe is made again and an unchanged one
/// is read back. A file that cannot be read is made again and replaced; files of older keys are removed, and at
/// start-up every file that no recipe of this build names (<see cref="DeleteStale"/>).
/// </summary>
public sealed partial class ClipCache
{
    public const string FolderName = "sounds";

    // Bumped when the file layout changes.
    private const int FormatVersion = 1;
    private const int HeaderSize = 44;
    // Ten seconds at the clips' rate.
    private const int LongClipFrames = Wave.SampleRate * 10;

    private readonly string? _folder;

    /// <param name="folder">The cache folder; none makes every clip without keeping it.</param>
    public ClipCache(string? folder) => _folder = folder;

    /// <summary>Reads the clip back, or makes it (and keeps it); true in <paramref name="made"/> when it was made.</summary>
    public AudioClip LoadOrMake(ClipRecipe recipe, out bool made)
    {
        var path = _folder == null ? null : Path.Combine(_folder, $"{recipe.Name}-{KeyOf(recipe)}.wav");
        if (path != null && TryRead(recipe, path) is { } cached)
        {
            made = false;
            return cached;
        }
        made = true;
        var clip = Make(recipe);
        if (path != null && Write(recipe.Name, path, clip) && IsLong(clip.FrameCount))
            return Later(recipe, path, clip.FrameCount);
        return clip;
    }

    // A music or an ambience bed (seconds long): read from its file when first played, as most are not in every scene.
    private static bool IsLong(long frames) => frames >= LongClipFrames;

    private static AudioClip Make(ClipRecipe recipe) => AudioClip.FromFloats(recipe.Name, recipe.Make(), Wave.SampleRate);

    /// <summary>The clip of a kept file, read when first played; made again if the file is gone or changed by then.</summary>
    private static AudioClip Later(ClipRecipe recipe, string path, int frames) =>
        AudioClip.FromPcm16Later(recipe.Name, frames, Wave.SampleRate, 1, () =>
        {
            if (TryRead(recipe, path, deferLong: false) is { FrameCount: var read } clip && read == frames)
                return clip.Pcm;
            var made = Make(recipe);
            return made.FrameCount == frames ? made.Pcm : throw new InvalidDataException($"The sound {recipe.Name} changed length.");
        }, path);

    /// <summary>
    /// Deletes the clip files (and half-written ones) that match none of <paramref name="recipes"/> as this build
    /// keys them: clips since removed or renamed, and those of other builds. Only files directly in the folder whose
    /// names this cache writes are touched; call it before any clip is made. Returns how many went.
    /// </summary>
    public int DeleteStale(IEnumerable<ClipRecipe> recipes)
    {
        if (_folder == null || !Directory.Exists(_folder))
            return 0;
        var current = recipes.Select(r => $"{r.Name}-{KeyOf(r)}.wav").ToHashSet(StringComparer.Ordinal);
        var deleted = 0;
        foreach (var path in Directory.EnumerateFiles(_folder))
        {
            var fileName = Path.GetFileName(path);
            if (!CachedName().IsMatch(fileName) || current.Contains(fileName))
                continue;
            try
            {
                File.Delete(path);
                deleted++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Write($"Old sound {path} could not be deleted ({e.Message}).");
            }
        }
        return deleted;
    }

    [GeneratedRegex(@"^.+-[0-9a-f]{16}\.wav(\.part)?$")]
    private static partial Regex CachedName();

    public static string KeyOf(ClipRecipe recipe)
    {
        var build = typeof(ClipRecipe).Assembly.ManifestModule.ModuleVersionId;
        var text = $"{FormatVersion}|{recipe.Name}|{recipe.Category}|{recipe.Loops}|{Wave.SampleRate}|{build}";
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];
    }

    private static AudioClip? TryRead(ClipRecipe recipe, string path, bool deferLong = true)
    {
        var name = recipe.Name;
        try
        {
            if (!File.Exists(path))
                return null;
            using var file = File.OpenRead(path);
            Span<byte> header = stackalloc byte[HeaderSize];
            if (file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize
                || !header[..4].SequenceEqual("RIFF"u8) || !header.Slice(36, 4).SequenceEqual("data"u8))
                return null;
            var dataSize = Math.Min(file.Length - HeaderSize, BinaryPrimitives.ReadInt32LittleEndian(header[40..]));
            if (deferLong && IsLong(dataSize / 2))
                return Later(recipe, path, (int)(dataSize / 2));
            // Read straight into the clip's samples: no second copy of a long loop.
            var samples = new short[Math.Max(0, dataSize) / 2];
            file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
            if (!BitConverter.IsLittleEndian)
                BinaryPrimitives.ReverseEndianness(samples, samples);
            return samples.Length == 0 ? null : AudioClip.FromPcm16(name, samples, Wave.SampleRate);
        }
        catch (IOException e)
        {
            Log.Write($"Cached sound {path} could not be read ({e.Message}); it is made again.");
            return null;
        }
    }

    /// <summary>Written beside and moved into place, so a crash never leaves half a file under the final name.</summary>
    private bool Write(string name, string path, AudioClip clip)
    {
        try
        {
            Directory.CreateDirectory(_folder!);
            foreach (var stale in Directory.GetFiles(_folder!, $"{name}-*.wav").Where(f => KeyPart(f, name) is { Length: 16 }))
                File.Delete(stale);
            var temporary = path + ".part";
            File.WriteAllBytes(temporary, WavWriter.Encode(clip));
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Sound {name} could not be kept in {_folder} ({e.Message}).");
            return false;
        }
    }

    /// <summary>The key part of a cached file's name, for telling "footstep-1-KEY" from "footstep-10-KEY".</summary>
    private static string? KeyPart(string file, string name)
    {
        var rest = Path.GetFileNameWithoutExtension(file)[(name.Length + 1)..];
        return rest.All(Uri.IsHexDigit) ? rest : null;
    }
}
