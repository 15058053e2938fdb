using Quenzil.Engine.Audio;
using Quenzil.Engine.Core;

namespace QuenzilGames;

/// <summary>Plays or mutes one scene sound by the career's sound setting.</summary>
public sealed class AudioController : Component
{
    private AudioSource? _source;

    /// <summary>Mutes the source unless sounds are on ("soundsV" 1); then plays it when it is heard and enabled.</summary>
    public void SetSounds()
    {
        if (_source == null)
            return;
        _source.Mute = UserCareer.settings.GetValueOrDefault("soundsV") != 1f;
        if (!_source.Mute && _source.Enabled)
            _source.Play();
    }

    public void Mute()
    {
        if (_source != null)
            _source.Mute = true;
    }

    protected override void OnCreate() => _source = GetComponent<AudioSource>();
}
