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

    public void BeginFrame() => _frameStart = _watch.ElapsedTicks;

    public void TickDone() => _tickEnd = _watch.ElapsedTicks;

    public void FrameDone()
    {
        var end = _watch.ElapsedTicks;
        _tickTotal += Microseconds(_tickEnd - _frameStart);
        _drawTotal += Microseconds(end - _tickEnd);
        _frameTotal += Microseconds(end - _frameStart);
        _frames++;
    }

    public string Summary() => _frames == 0
        ? "No frames were run."
        : $"{_frames} frames: game step {_tickTotal / _frames:0} µs, drawing {_drawTotal / _frames:0} µs, whole frame {_frameTotal / _frames:0} µs on average";

    private static double Microseconds(long ticks) => ticks * 1_000_000.0 / Stopwatch.Frequency;
}
