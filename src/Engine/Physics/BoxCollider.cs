using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Quenzil.Engine.Physics;

/// <summary>A rectangle of <see cref="Size"/> centred on <see cref="Collider.Offset"/>, scaled and turned with its object.</summary>
public sealed class BoxCollider : Collider
{
    private const float SmallestSide = 0.001f;

    private Vector2 _size = Vector2.One;

    /// <summary>Full width and height in the object's local units.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            MarkShapeChanged();
        }
    }

    private protected override Shape CreateShape(Matrix3x2 toBody, out float innerRadius)
    {
        var half = Vector2.Max(Vector2.Abs(_size), new Vector2(SmallestSide)) / 2f;
        var vertices = new Vertices(4)
        {
            Corner(-half.X, -half.Y, toBody),
            Corner(half.X, -half.Y, toBody),
            Corner(half.X, half.Y, toBody),
            Corner(-half.X, half.Y, toBody),
        };
        // A mirrored object turns the corners clockwise; the shape wants them counter-clockwise.
        if (toBody.GetDeterminant() < 0f)
            vertices.Reverse();
        var scales = AxisScales(toBody);
        innerRadius = MathF.Min(half.X * scales.X, half.Y * scales.Y);
        return new PolygonShape(vertices, 1f);
    }

    private AetherVector2 Corner(float x, float y, Matrix3x2 toBody) =>
        Vector2.Transform(Offset + new Vector2(x, y), toBody).ToAether();
}
