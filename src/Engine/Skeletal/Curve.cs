namespace Quenzil.Engine.Skeletal;

/// <summary>
/// How a key eases into the next one: a straight line, a hold until the next key, or a cubic bezier over
/// normalised time and value (the control points of a CSS-style timing function). The common eases are presets.
/// </summary>
public readonly record struct Curve(CurveKind Kind, float X1 = 0f, float Y1 = 0f, float X2 = 1f, float Y2 = 1f)
{
    public static Curve Linear => new(CurveKind.Linear);
    public static Curve Stepped => new(CurveKind.Stepped);
    public static Curve EaseIn => Bezier(0.42f, 0f, 1f, 1f);
    public static Curve EaseOut => Bezier(0f, 0f, 0.58f, 1f);
    public static Curve EaseInOut => Bezier(0.42f, 0f, 0.58f, 1f);
    public static Curve SineInOut => Bezier(0.37f, 0f, 0.63f, 1f);
    public static Curve QuadOut => Bezier(0.5f, 1f, 0.89f, 1f);
    public static Curve CubicIn => Bezier(0.32f, 0f, 0.67f, 0f);
    public static Curve CubicOut => Bezier(0.33f, 1f, 0.68f, 1f);

    /// <summary>Overshoots a little before settling, for snappy arrivals.</summary>
    public static Curve BackOut => Bezier(0.34f, 1.56f, 0.64f, 1f);

    /// <summary>Pulls back a little before leaving, for anticipation.</summary>
    public static Curve BackIn => Bezier(0.36f, 0f, 0.66f, -0.56f);

    public static Curve Bezier(float x1, float y1, float x2, float y2) =>
        new(CurveKind.Bezier, Math.Clamp(x1, 0f, 1f), y1, Math.Clamp(x2, 0f, 1f), y2);

    /// <summary>The eased progress for a linear progress <paramref name="t"/> in [0, 1].</summary>
    public float Evaluate(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return Kind switch
        {
            CurveKind.Stepped => t >= 1f ? 1f : 0f,
            CurveKind.Bezier => EvaluateBezier(t),
            _ => t,
        };
    }

    private float EvaluateBezier(float x) => (float)CubicOf(SolveForProgress(x), Y1, Y2);

    /// <summary>
    /// The curve parameter whose time is <paramref name="x"/>, by Newton's method from s = x in doubles: the time
    /// rises from 0 to 1 (the control times lie in [0, 1]), so a few steps close in. A step that would leave the
    /// range known to hold the answer (where the curve is flat) halves that range instead.
    /// </summary>
    private double SolveForProgress(double x)
    {
        double s = x, low = 0.0, high = 1.0;
        for (var i = 0; i < 12; i++)
        {
            var error = CubicOf(s, X1, X2) - x;
            if (Math.Abs(error) < 1e-9)
                break;
            if (error < 0.0) low = s; else high = s;
            var next = s - error / SlopeOf(s, X1, X2);
            s = next > low && next < high ? next : (low + high) * 0.5;
        }
        return s;
    }

    private static double CubicOf(double s, double p1, double p2)
    {
        var u = 1.0 - s;
        return 3.0 * u * u * s * p1 + 3.0 * u * s * s * p2 + s * s * s;
    }

    private static double SlopeOf(double s, double p1, double p2)
    {
        var u = 1.0 - s;
        return 3.0 * u * u * p1 + 6.0 * u * s * (p2 - p1) + 3.0 * s * s * (1.0 - p2);
    }
}
