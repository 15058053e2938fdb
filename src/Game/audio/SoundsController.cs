using Quenzil.Engine.Audio;
using Quenzil.Engine.Core;

namespace QuenzilGames;

/// <summary>Mutes or unmutes the audio sources on its object together.</summary>
public sealed class SoundsController : Component
{
    private AudioSource[] _sources = [];

    public void SetAudioVolume(bool mute)
    {
        foreach (var source in _sources)
            source.Mute = mute;
    }

    protected override void OnCreate() => _sources = GameObject.GetComponents<AudioSource>().ToArray();
}
