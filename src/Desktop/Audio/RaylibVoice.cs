using Quenzil.Engine.Audio;
using Raylib_cs;

namespace Quenzil.Desktop.Audio;

/// <summary>
/// One playing instance of a clip. A voice that loops from its start is a stream, which raylib loops without a
/// gap; any other is an alias of the clip's sound. A one-shot switched to looping later restarts when it ends.
/// </summary>
internal sealed class RaylibVoice
{
    private readonly ClipSounds _clip;
    private readonly bool _isStream;
    private Music _stream;
    private readonly Sound _alias;
    private bool _loop;
    private bool _paused;

    private RaylibVoice(ClipSounds clip, Music stream)
    {
        _clip = clip;
        _isStream = true;
        _stream = stream;
    }

    private RaylibVoice(ClipSounds clip, Sound alias)
    {
        _clip = clip;
        _alias = alias;
    }

    /// <summary>A voice for the clip, or none when raylib could not make one.</summary>
    public static RaylibVoice? Rent(ClipSounds clip, bool loop)
    {
        if (loop)
            return clip.RentStream() is { } stream ? new RaylibVoice(clip, stream) : null;
        return clip.RentAlias() is { } alias ? new RaylibVoice(clip, alias) : null;
    }

    public void Start()
    {
        if (_isStream)
        {
            Raylib.PlayMusicStream(_stream);
            // Fill the stream's buffers now so the sound starts with this frame, not the next.
            Raylib.UpdateMusicStream(_stream);
        }
        else
        {
            Raylib.PlaySound(_alias);
        }
    }

    public void Apply(VoiceSettings settings)
    {
        _loop = settings.Loop;
        // raylib pans from 1 (left) to 0 (right).
        var pan = (1f - settings.Pan) / 2f;
        if (_isStream)
        {
            _stream.Looping = settings.Loop;
            Raylib.SetMusicVolume(_stream, settings.Volume);
            Raylib.SetMusicPitch(_stream, settings.Pitch);
            Raylib.SetMusicPan(_stream, pan);
        }
        else
        {
            Raylib.SetSoundVolume(_alias, settings.Volume);
            Raylib.SetSoundPitch(_alias, settings.Pitch);
            Raylib.SetSoundPan(_alias, pan);
        }
    }

    public void Pause()
    {
        _paused = true;
        if (_isStream)
            Raylib.PauseMusicStream(_stream);
        else
            Raylib.PauseSound(_alias);
    }

    public void Resume()
    {
        _paused = false;
        if (_isStream)
            Raylib.ResumeMusicStream(_stream);
        else
            Raylib.ResumeSound(_alias);
    }

    /// <summary>Feeds a stream and restarts a looping one-shot; false once the voice has ended.</summary>
    public bool Update()
    {
        if (_paused)
            return true;
        if (_isStream)
        {
            Raylib.UpdateMusicStream(_stream);
            return Raylib.IsMusicStreamPlaying(_stream);
        }
        if (Raylib.IsSoundPlaying(_alias))
            return true;
        if (!_loop)
            return false;
        Raylib.PlaySound(_alias);
        return true;
    }

    /// <summary>Stops the voice and gives its native sound back to the clip for the next play.</summary>
    public void Release()
    {
        if (_isStream)
        {
            Raylib.StopMusicStream(_stream);
            _clip.ReturnStream(_stream);
        }
        else
        {
            Raylib.StopSound(_alias);
            _clip.ReturnAlias(_alias);
        }
    }
}
