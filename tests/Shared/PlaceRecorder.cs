using System.Numerics;
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Testing;

/// <summary>A drawable that draws nothing and remembers where its object stood when it was drawn.</summary>
internal sealed class PlaceRecorder : WorldDrawable
{
    public Vector2 Position { get; private set; }
    public float Rotation { get; private set; }

    public override void Draw(List<Quad> output)
    {
        Position = new Vector2(Transform.Position.X, Transform.Position.Y);
        Rotation = Transform.Rotation;
    }
}
