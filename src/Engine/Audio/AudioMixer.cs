namespace Quenzil.Engine.Audio;

/// <summary>The two output groups, music and sound effects, with their volumes exposed by parameter name in decibels.</summary>
public sealed class AudioMixer
{
    public const string MusicVolumeParameter = "MusicVolume";
    public const string SoundsVolumeParameter = "SoundVolume";

    internal AudioMixer()
    {
        Music = new AudioMixerGroup("Music", MusicVolumeParameter);
        Sounds = new AudioMixerGroup("Sounds", SoundsVolumeParameter);
        Groups = [Music, Sounds];
        foreach (var group in Groups)
            group.VolumeChanged += () => VolumeChanged?.Invoke();
    }

    public AudioMixerGroup Music { get; }
    public AudioMixerGroup Sounds { get; }
    public IReadOnlyList<AudioMixerGroup> Groups { get; }

    internal event Action? VolumeChanged;

    public AudioMixerGroup? FindGroup(string name) => Groups.FirstOrDefault(g => g.Name == name);

    /// <summary>Sets the volume exposed under <paramref name="parameter"/>; false when no group exposes it.</summary>
    public bool TrySetVolume(string parameter, float decibels)
    {
        if (FindByParameter(parameter) is not { } group)
            return false;
        group.VolumeDb = decibels;
        return true;
    }

    public bool TryGetVolume(string parameter, out float decibels)
    {
        var group = FindByParameter(parameter);
        decibels = group?.VolumeDb ?? 0f;
        return group != null;
    }

    private AudioMixerGroup? FindByParameter(string parameter) => Groups.FirstOrDefault(g => g.VolumeParameter == parameter);
}
