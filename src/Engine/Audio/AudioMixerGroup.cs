namespace Quenzil.Engine.Audio;

/// <summary>An output group of the mixer. Its volume is in decibels, clamped to [-80, 20]; sources sent to it are scaled by its gain.</summary>
public sealed class AudioMixerGroup
{
    private float _volumeDb = Decibels.Full;

    internal AudioMixerGroup(string name, string volumeParameter)
    {
        Name = name;
        VolumeParameter = volumeParameter;
    }

    public string Name { get; }

    /// <summary>The name under which the mixer exposes this group's volume.</summary>
    public string VolumeParameter { get; }

    public float VolumeDb
    {
        get => _volumeDb;
        set
        {
            var clamped = Math.Clamp(value, Decibels.Silent, Decibels.Max);
            if (clamped == _volumeDb)
                return;
            _volumeDb = clamped;
            VolumeChanged?.Invoke();
        }
    }

    public float Gain => Decibels.ToGain(_volumeDb);

    internal event Action? VolumeChanged;

    public override string ToString() => $"{Name} {VolumeDb:0.#} dB";
}
