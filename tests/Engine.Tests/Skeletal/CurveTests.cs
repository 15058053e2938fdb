using Quenzil.Engine.Skeletal;

namespace Quenzil.Engine.Tests.Skeletal;

public class CurveTests
{
    public static TheoryData<float, float, float, float> Beziers() => new()
    {
        { 0.42f, 0f, 0.58f, 1f }, // ease in and out
        { 0.34f, 1.56f, 0.64f, 1f }, // overshoot
        { 0.36f, 0f, 0.66f, -0.56f }, // pull back
        { 0f, 0f, 1f, 1f }, // flat at both ends
        { 0.9f, 0f, 0.1f, 1f }, // nearly flat time in the middle
        { 0f, 1f, 0f, 1f }, // all at the start
        { 1f, 0f, 1f, 1f }, // all at the end
    };

    [Theory]
    [MemberData(nameof(Beziers))]
    public void A_bezier_gives_the_value_where_its_time_reaches_the_progress(float x1, float y1, float x2, float y2)
    {
        var curve = Curve.Bezier(x1, y1, x2, y2);
        for (var i = 0; i <= 200; i++)
        {
            var t = i / 200f;
            Assert.Equal(Reference(t, x1, y1, x2, y2), curve.Evaluate(t), 1e-6);
        }
    }

    /// <summary>The value at the progress, found by halving the parameter's range to the last bit.</summary>
    private static double Reference(double t, double x1, double y1, double x2, double y2)
    {
        double low = 0.0, high = 1.0;
        for (var i = 0; i < 200; i++)
        {
            var middle = (low + high) / 2.0;
            if (Bezier(middle, x1, x2) < t) low = middle; else high = middle;
        }
        return Bezier((low + high) / 2.0, y1, y2);
    }

    private static double Bezier(double s, double p1, double p2) =>
        3.0 * (1.0 - s) * (1.0 - s) * s * p1 + 3.0 * (1.0 - s) * s * s * p2 + s * s * s;
}
