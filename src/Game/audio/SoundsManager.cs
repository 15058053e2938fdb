using Quenzil.Engine.Audio;

namespace QuenzilGames;

/// <summary>
/// Plays music and sounds by name. The game ships no clips yet, so every name is one without a template: nothing
/// plays and <see cref="PlaySound"/> gives none, which every caller already handles. The two volumes are kept, in
/// decibels, so the settings screens can already switch them.
/// </summary>
public static class SoundsManager
{
    /// <summary>The music group's volume in decibels (0 full, −80 off).</summary>
    public static float MusicVolume { get; set; }

    /// <summary>The sound group's volume in decibels (0 full, −80 off).</summary>
    public static float SoundVolume { get; set; }

    public static void Load() { }

    public static void Save() { }

    /// <summary>The player now playing the sound, or none when there is no such sound.</summary>
    public static AudioSource? PlaySound(string name) => null;

    public static void StopSound() { }

    public static void StopSound(string name) { }

    public static bool IsPlayingSound(string name) => false;

    public static void PlayMusic(string name) { }

    public static void PlayMusicFade(string name, float volumeDest, float speed) { }

    public static void StopMusic() { }

    public static void StopMusic(string name) { }
}
