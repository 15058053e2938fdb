using Quenzil.Engine.Core;

namespace Quenzil.Engine.Audio;

/// <summary>
/// The ears of the game. Sources are heard only while an enabled listener exists, scaled by its
/// <see cref="Volume"/>; disabling the last listener silences everything without stopping it.
/// </summary>
public sealed class AudioListener : Component
{
    private float _volume = 1f;

    /// <summary>Global volume in [0, 1].</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            var clamped = Math.Clamp(value, 0f, 1f);
            if (clamped == _volume)
                return;
            _volume = clamped;
            if (IsActiveAndEnabled)
                Runtime.Audio.ApplyAll();
        }
    }

    protected override void OnEnable() => Runtime.Audio.AddListener(this);

    protected override void OnDisable() => Runtime.Audio.RemoveListener(this);
}
