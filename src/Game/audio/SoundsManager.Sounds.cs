using Quenzil.Engine.Audio;

namespace QuenzilGames;

public sealed partial class SoundsManager
{
    /// <summary>Plays the sound on a free player and gives the player, which the caller may change; none when there is no such sound.</summary>
    public static AudioSource? PlaySound(string name)
    {
        var manager = Manager;
        if (GetSoundSource(name) is not { } template)
            return null;
        var player = manager.GetSoundSource();
        CopyAudioSource(template, player);
        player.Play();
        manager.LogStart(player);
        return player;
    }

    public static void StopSound()
    {
        foreach (var player in Manager.soundSource)
            player.Stop();
    }

    public static void StopSound(string name)
    {
        foreach (var player in Manager.soundSource.Where(p => p.Clip?.Name == name))
            player.Stop();
    }

    /// <summary>Whether the first player holding that sound is playing.</summary>
    public static bool IsPlayingSound(string name) => Manager.soundSource.FirstOrDefault(p => p.Clip?.Name == name)?.IsPlaying ?? false;

    public static AudioClip? GetSoundClip(string name) => GetSoundSource(name)?.Clip;

    /// <summary>The sound template of that name, by a linear search of the clip names.</summary>
    public static AudioSource? GetSoundSource(string name) => Manager.FindTemplate(Manager.soundPackSource, name);

    /// <summary>The first sound player that is not playing, or a new one when all are busy.</summary>
    public AudioSource GetSoundSource() => FreeOrNew(soundSource, CreateSoundSource);

    /// <summary>The first music player that is not playing, or a new one when all are busy.</summary>
    public AudioSource GetMusicSource() => FreeOrNew(musicSource, CreateMusicSource);

    private static AudioSource FreeOrNew(List<AudioSource> players, Func<AudioSource> create)
    {
        if (players.FirstOrDefault(p => !p.IsPlaying) is { } free)
            return free;
        var player = create();
        players.Add(player);
        return player;
    }
}
