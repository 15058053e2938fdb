using System.Numerics;
using Quenzil.Engine.Input;
using Quenzil.Engine.Input.Replay;

namespace Quenzil.Desktop.Input;

/// <summary>
/// Where a frame's input comes from: a replayed script while it lasts, then the devices; and, when asked, a
/// recording of every frame's input, written as a script when the session ends.
/// </summary>
internal sealed class InputSession
{
    private readonly RaylibInput _devices = new();
    private readonly InputReplay? _replay;
    private readonly InputRecorder? _recorder;
    private readonly string? _recordPath;

    public InputSession(InputScript? replay, string? recordPath)
    {
        _replay = replay != null ? new InputReplay(replay) : null;
        _recordPath = recordPath;
        _recorder = recordPath != null ? new InputRecorder() : null;
    }

    /// <summary>F11 or Alt+Enter was pressed on the devices this frame.</summary>
    public bool FullscreenAsked => _devices.FullscreenAsked;

    /// <summary>Fills the input of frame <paramref name="frame"/> (from 1) for a window of <paramref name="window"/> pixels.</summary>
    public void Read(InputState input, int frame, Vector2 window)
    {
        if (_replay is { Finished: false })
            _replay.Apply(input, frame, window);
        else
            _devices.Read(input);
        _recorder?.Capture(input, frame);
    }

    /// <summary>Writes the recording, if one was asked for; false when the file could not be written.</summary>
    public bool SaveRecording(Vector2 window)
    {
        if (_recorder == null || _recordPath == null)
            return true;
        try
        {
            File.WriteAllText(_recordPath, _recorder.Script(window).Write());
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Could not write the recording {_recordPath}: {error.Message}");
            return false;
        }
    }
}
