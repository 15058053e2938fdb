/*
 * Collects frame durations and turns them into one line of text. Each frame must call BeginFrame,
 * TickDone and FrameDone in that order, since the last one works from the two time stamps the
 * others left. Summary can be read at any point and covers the frames finished so far.
 */
using System.Diagnostics;

namespace Quenzil.Desktop;

/// <summary>How long the frames took: the game's step, the drawing (submission and buffer swap) and the whole frame.</summary>
internal sealed class FrameTimes
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private long _frameStart;
    private long _tickEnd;
    private double _tickTotal;
    private double _drawTotal;
    private double _frameTotal;
    private int _frames;
    private double _longest;
    private int _longestFrame;
    private readonly List<string> _slowFrames = [];

    /// <summary>Frames longer than this are listed one by one in the summary.</summary>
    public const double SlowFrameMilliseconds = 50;

    public void BeginFrame() => _frameStart = _watch.ElapsedTicks;

    public void TickDone() => _tickEnd = _watch.ElapsedTicks;

    public void FrameDone()
    {
        var end = _watch.ElapsedTicks;
        var tick = Microseconds(_tickEnd - _frameStart);
        var whole = Microseconds(end - _frameStart);
        _tickTotal += tick;
        // Drawing is whatever remains of the frame after the game step.
        _drawTotal += whole - tick;
        _frameTotal += whole;
        _frames++;
        // The counter has already gone up, so frame numbers start at 1; of equally long frames the
        // first is kept.
        if (whole > _longest)
            (_longest, _longestFrame) = (whole, _frames);
        if (whole > SlowFrameMilliseconds * 1000)
            _slowFrames.Add($"frame {_frames}: {whole / 1000:0} ms (game step {tick / 1000:0} ms)");
    }

    /// <summary>
    /// The check for zero frames also keeps the averages from dividing by zero.
    /// </summary>
    public string Summary() => _frames == 0
        ? "No frames were run."
        : $"{_frames} frames: game step {_tickTotal / _frames:0} µs, drawing {_drawTotal / _frames:0} µs, whole frame {_frameTotal / _frames:0} µs on average; "
          + $"longest frame {_longest / 1000:0} ms (frame {_longestFrame}); slower than {SlowFrameMilliseconds:0} ms: "
          + (_slowFrames.Count == 0 ? "none" : string.Join(", ", _slowFrames));

    /// <summary>
    /// Multiplying by a double first keeps the fraction that integer division would drop.
    /// </summary>
    private static double Microseconds(long ticks) => ticks * 1_000_000.0 / Stopwatch.Frequency;
}
