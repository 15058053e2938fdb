using System.Runtime.InteropServices;
using Quenzil.Engine.Audio;
using Raylib_cs;

namespace Quenzil.Desktop.Audio;

/// <summary>
/// The native sounds of one clip: its decoded sound, which one-shot voices alias, and its WAV image in native
/// memory, which looping streams decode from (raylib keeps reading that memory while a stream lives); a clip kept in
/// a file streams from the file instead, so a music's samples are never read into memory. Both are made
/// when first needed: the decoded sound at the first one-shot, straight from the clip's samples (a music only ever
/// streams, and decoding a minute of it whole would cost a frame and tens of megabytes), the image at the first
/// stream (most clips never loop). Idle aliases and streams are kept for the next play.
/// </summary>
internal sealed unsafe class ClipSounds(AudioClip clip) : IDisposable
{
    private Sound? _sound;
    private byte* _file;
    private int _fileLength;
    private readonly Stack<Sound> _idleAliases = new();
    private readonly Stack<Music> _idleStreams = new();
    private readonly List<Sound> _aliases = new();
    private readonly List<Music> _streams = new();

    /// <summary>An alias of the sound, or none when the sound did not load (raylib crashes on aliasing an invalid sound).</summary>
    public Sound? RentAlias()
    {
        if (_idleAliases.TryPop(out var idle))
            return idle;
        var sound = _sound ??= Decode();
        if (!Raylib.IsAudioDeviceReady() || !Raylib.IsSoundValid(sound))
            return null;
        var alias = Raylib.LoadSoundAlias(sound);
        _aliases.Add(alias);
        return alias;
    }

    public void ReturnAlias(Sound alias) => _idleAliases.Push(alias);

    public Music? RentStream()
    {
        if (_idleStreams.TryPop(out var idle))
            return idle;
        var stream = KeptFileHolds() ? Raylib.LoadMusicStream(clip.File!) : StreamFromImage();
        if (!Raylib.IsMusicValid(stream))
            return null;
        _streams.Add(stream);
        return stream;
    }

    /// <summary>Whether the clip's kept file is there at its size: streamed from the disk, the samples stay unread.</summary>
    private bool KeptFileHolds()
    {
        if (_file != null || clip.File is not { } path)
            return false;
        var file = new FileInfo(path);
        return file.Exists && file.Length == WavWriter.EncodedLength(clip);
    }

    private Music StreamFromImage()
    {
        if (_file == null)
            MakeFileImage();
        using var fileType = new AnsiBuffer(".wav");
        return Raylib.LoadMusicStreamFromMemory(fileType.AsPointer(), _file, _fileLength);
    }

    public void ReturnStream(Music stream) => _idleStreams.Push(stream);

    /// <summary>Unloads everything; the voices of this clip must have been released first.</summary>
    public void Dispose()
    {
        foreach (var stream in _streams)
            Raylib.UnloadMusicStream(stream);
        foreach (var alias in _aliases)
            Raylib.UnloadSoundAlias(alias);
        if (_sound is { } sound)
            Raylib.UnloadSound(sound);
        NativeMemory.Free(_file);
    }

    /// <summary>The sound in the device's format, converted from the clip's samples (raylib copies them).</summary>
    private Sound Decode()
    {
        fixed (short* samples = clip.Pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    private void MakeFileImage()
    {
        _fileLength = WavWriter.EncodedLength(clip);
        _file = (byte*)NativeMemory.Alloc((nuint)_fileLength);
        WavWriter.Encode(clip, new Span<byte>(_file, _fileLength));
    }
}
