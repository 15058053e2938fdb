using System.Diagnostics;
using System.Globalization;
using Quenzil.Engine.Logging;

namespace Quenzil.Desktop;

/// <summary>
/// How long a scene switch took as the player sees it: from the start of the frame of the last click to the end of
/// the first frame drawn with the new scene, and each frame's own time on the way. Written to the log.
/// </summary>
internal sealed class SceneSwitchTimes
{
    // A switch that comes this long after the last click was not asked for by it.
    private const int MaxFrames = 600;

    private readonly Logger _log;
    private readonly List<double> _frames = [];
    private long _clickStart;
    private int _clickFrame;
    private long _frameStart;
    private string? _swapped;
    private string? _shownNext;

    public SceneSwitchTimes(Logger log) => _log = log;

    public void BeginFrame(int frame, bool clicked)
    {
        _frameStart = Stopwatch.GetTimestamp();
        if (!clicked)
            return;
        (_clickStart, _clickFrame) = (_frameStart, frame);
        _frames.Clear();
    }

    /// <summary>A scene was put in place during this frame; the next frame is its first one drawn.</summary>
    public void SceneSwapped(string name) => _swapped = name;

    public void FrameDone(int frame)
    {
        var end = Stopwatch.GetTimestamp();
        var name = _shownNext;
        (_shownNext, _swapped) = (_swapped, null);
        if (_clickFrame == 0)
            return;
        _frames.Add(Stopwatch.GetElapsedTime(_frameStart, end).TotalMilliseconds);
        if (name != null)
        {
            _log.Write($"Scene '{name}' first drawn in frame {frame}, {Stopwatch.GetElapsedTime(_clickStart, end).TotalMilliseconds:0} ms after "
                       + $"the click of frame {_clickFrame}; longest frame on the way {_frames.Max():0} ms (frames "
                       + $"{string.Join(", ", _frames.Select(ms => ms.ToString("0", CultureInfo.InvariantCulture)))} ms).");
            _clickFrame = 0;
        }
        else if (_frames.Count > MaxFrames)
            _clickFrame = 0;
    }
}
