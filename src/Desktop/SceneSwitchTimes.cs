using System.Diagnostics;
using Quenzil.Engine.Logging;

namespace Quenzil.Desktop;

/// <summary>
/// How long a scene switch took as the player sees it: from the start of the frame of the last click to the end of
/// the first frame drawn with the new scene, and the longest frame on the way. Written to the log.
/// </summary>
internal sealed class SceneSwitchTimes
{
    private readonly Logger _log;
    private long _clickStart;
    private int _clickFrame;
    private long _frameStart;
    private double _longest;
    private string? _swapped;
    private string? _shownNext;

    public SceneSwitchTimes(Logger log) => _log = log;

    public void BeginFrame(int frame, bool clicked)
    {
        _frameStart = Stopwatch.GetTimestamp();
        if (!clicked)
            return;
        (_clickStart, _clickFrame, _longest) = (_frameStart, frame, 0);
    }

    /// <summary>A scene was put in place during this frame; the next frame is its first one drawn.</summary>
    public void SceneSwapped(string name) => _swapped = name;

    public void FrameDone(int frame)
    {
        var end = Stopwatch.GetTimestamp();
        _longest = Math.Max(_longest, Stopwatch.GetElapsedTime(_frameStart, end).TotalMilliseconds);
        var name = _shownNext;
        (_shownNext, _swapped) = (_swapped, null);
        if (name != null && _clickFrame > 0)
            _log.Write($"Scene '{name}' first drawn in frame {frame}, {Stopwatch.GetElapsedTime(_clickStart, end).TotalMilliseconds:0} ms after "
                       + $"the click of frame {_clickFrame}; longest frame on the way {_longest:0} ms.");
    }
}
