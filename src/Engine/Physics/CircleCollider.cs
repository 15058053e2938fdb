using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quenzil.Engine.Physics;

/// <summary>A circle of <see cref="Radius"/> centred on <see cref="Collider.Offset"/>; it grows with the larger scale of its object.</summary>
public sealed class CircleCollider : Collider
{
    private const float SmallestRadius = 0.001f;

    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            MarkShapeChanged();
        }
    }

    private protected override Shape CreateShape(Matrix3x2 toBody, out float innerRadius)
    {
        var scales = AxisScales(toBody);
        innerRadius = MathF.Max(MathF.Abs(_radius) * MathF.Max(scales.X, scales.Y), SmallestRadius);
        return new CircleShape(innerRadius, 1f) { Position = Vector2.Transform(Offset, toBody).ToAether() };
    }
}
