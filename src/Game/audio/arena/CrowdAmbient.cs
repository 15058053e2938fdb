using Quenzil.Engine.Audio;
using Quenzil.Engine.Core;
using QuenzilGames;

/// <summary>Keeps the crowd's own sound muted unless the career's sounds are on.</summary>
public sealed class CrowdAmbient : Component
{
    protected override void OnCreate()
    {
        if (GetComponent<AudioSource>() is { } source)
            source.Mute = UserCareer.settings.GetValueOrDefault("soundsV") != 1f;
    }
}
