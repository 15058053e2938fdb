namespace Quenzil.Engine.Skeletal;

/// <summary>
/// A bone that trails its parent's motion at run time (hair, a hem): its tip hangs on a damped spring and the
/// bone turns toward it, never more than about <see cref="MaxAngle"/> degrees from its animated pose.
/// </summary>
/// <param name="Bone">A bone with a length; the tip is that far along its x axis.</param>
public sealed record SpringDescription(string Bone)
{
    /// <summary>How fast the tip swings back, in swings per second.</summary>
    public float Frequency { get; init; } = 3f;

    /// <summary>1 settles without overshoot, lower values bounce; kept between 0.05 and 0.95.</summary>
    public float Damping { get; init; } = 0.5f;

    /// <summary>
    /// 0: the tip only trails while its parent speeds up or slows down; 1: it also trails behind any steady
    /// motion, as if held back by the air. Between 0 and 1.
    /// </summary>
    public float Drag { get; init; } = 0.5f;

    public float MaxAngle { get; init; } = 12f;
}
