using Quenzil.Engine.Audio;

namespace QuenzilGames;

/// <summary>
/// Plays music and sounds by name. The game ships no clips yet, so every name is one without a template: nothing
/// plays and <see cref="PlaySound"/> gives none, which every caller already handles.
/// </summary>
public static class SoundsManager
{
    /// <summary>The player now playing the sound, or none when there is no such sound.</summary>
    public static AudioSource? PlaySound(string name) => null;

    public static void PlayMusic(string name) { }

    public static void StopMusic() { }
}
