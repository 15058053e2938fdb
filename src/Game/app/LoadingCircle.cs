using Quenzil.Engine.Core;
using Quenzil.Engine.Timing;

namespace QuenzilGames;

/// <summary>Spins the loading indicator clockwise at <see cref="rotateSpeed"/> degrees a second.</summary>
public sealed class LoadingCircle : Component
{
    public float rotateSpeed = 200f;

    private Transform? _rect;

    protected override void OnStart() => _rect = Transform;

    protected override void OnFrame()
    {
        if (_rect != null)
            _rect.LocalRotation -= rotateSpeed * GameTime.DeltaTime;
    }
}
