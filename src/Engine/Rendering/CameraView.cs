using System.Numerics;

namespace Quenzil.Engine.Rendering;

/// <summary>What the world camera shows this frame: its centre, half of the visible height in world units and the clear colour.</summary>
public readonly record struct CameraView(Vector2 Center, float HalfHeight, Color4 Background);
