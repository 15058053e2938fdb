using System.Numerics;
using Quenzil.Engine.Core;

/// <summary>Scrolls a rain texture down, a step each frame, and wraps it back to the top.</summary>
public class RainOnTexture : Component
{
    public const float WrapBelow = -1535f;
    public const float RestartAt = 3070f;

    /// <summary>World units moved each frame.</summary>
    public float spd = 0.1f;

    protected override void OnFrame()
    {
        Transform.Translate(new Vector3(0f, -spd, 0f));
        if (Transform.LocalPosition.Y <= WrapBelow)
            Transform.LocalPosition = new Vector3(Transform.Position.X, RestartAt, Transform.LocalPosition.Z);
    }
}
