using Quenzil.Engine.Audio;

namespace QuenzilGames;

public sealed partial class SoundsManager
{
    /// <summary>
    /// Plays that music alone: the others stop; the same music already heard goes on; paused or silenced, it
    /// restarts at its template's volume. A music whose clip is not ready yet starts when the clip arrives.
    /// </summary>
    public static void PlayMusic(string name)
    {
        var manager = Manager;
        manager.wantedMusic = name;
        foreach (var player in manager.musicSource.Where(p => p.Clip?.Name != name))
            player.Stop();
        var template = GetMusicTemplate(name);
        if (manager.musicSource.FirstOrDefault(p => p.Clip?.Name == name) is { } current)
        {
            if (current.IsPlaying && current.Volume != 0f)
                return;
            current.Volume = template?.Volume ?? 1f;
            current.Play();
            manager.LogStart(current);
            return;
        }
        if (template == null)
            return;
        var music = manager.GetMusicSource();
        CopyAudioSource(template, music);
        music.Play();
        manager.LogStart(music);
    }

    /// <summary>Fades that music towards <paramref name="volumeDest"/> (at most its template's volume) without stopping the others.</summary>
    public static void PlayMusicFade(string name, float volumeDest, float speed)
    {
        var manager = Manager;
        var template = GetMusicTemplate(name);
        var music = manager.musicSource.FirstOrDefault(p => p.Clip?.Name == name);
        if (music is { IsPlaying: false })
        {
            music.Volume = 0f;
            music.Play();
        }
        else if (music == null && template != null)
        {
            music = manager.GetMusicSource();
            CopyAudioSource(template, music);
            music.Volume = 0f;
            music.Play();
        }
        if (music == null)
            return;
        var volumeMax = template?.Volume ?? 1f;
        volumeDest = Math.Clamp(volumeDest, 0f, volumeMax);
        if (manager.fadeAudio.FirstOrDefault(f => f.source == music) is { } fade)
            fade.Set(volumeDest, speed);
        else
        {
            fade = new FadeAudio(music, volumeMax);
            fade.Set(volumeDest, speed);
            manager.fadeAudio.Add(fade);
        }
    }

    public static void StopMusic()
    {
        var manager = Manager;
        manager.wantedMusic = null;
        foreach (var player in manager.musicSource)
            player.Stop();
        foreach (var fade in manager.fadeAudio)
        {
            fade.source?.Stop();
            fade.Clear();
        }
        manager.fadeAudio.Clear();
    }

    public static void StopMusic(string name)
    {
        var manager = Manager;
        if (manager.wantedMusic == name)
            manager.wantedMusic = null;
        foreach (var player in manager.musicSource.Where(p => p.Clip?.Name == name))
            player.Stop();
    }

    private static AudioSource? GetMusicTemplate(string name) => Manager.FindTemplate(Manager.musicPackSource, name);

    /// <summary>
    /// Moves every fading music towards its target by at most <paramref name="frameTime"/> × its speed; one that lands
    /// on 0 stops. Landed entries and entries without a source are dropped after the pass; an entry whose source has
    /// only stopped playing stays.
    /// </summary>
    private void UpdateFades(float frameTime)
    {
        if (fadeAudio.Count == 0)
            return;
        var cleanUp = false;
        foreach (var fade in fadeAudio)
        {
            if (fade.source is not { IsPlaying: true } source)
            {
                cleanUp = true;
                continue;
            }
            source.Volume = QuenzilUtility.Lerp(source.Volume, fade.volumeDest, frameTime * fade.speed);
            if (source.Volume != fade.volumeDest)
                continue;
            if (fade.volumeDest == 0f)
                source.Stop();
            fade.Clear();
            cleanUp = true;
        }
        if (cleanUp)
            fadeAudio.RemoveAll(f => f.source == null);
    }
}
