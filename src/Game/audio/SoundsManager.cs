using System.Diagnostics;
using Quenzil.Engine.Audio;
using Quenzil.Engine.Core;
using Quenzil.Engine.Logging;
using QuenzilGames.Audio.Clips;

namespace QuenzilGames;

/// <summary>
/// Plays all music and sound by name. One manager lives for the whole run, made on first use from the template
/// "SoundsManager" (<see cref="SoundsManagerTemplate"/>): a template source per clip in a music pack and a sound
/// pack, and pools of players onto which a template is copied to play it, so copies of a sound overlap. Music and
/// sounds go through the mixer's two groups, whose volumes (dB) are the game's switches, saved as protected values.
/// Clips arrive from <see cref="SoundsLibrary"/> while the game runs; a name whose clip is not ready plays nothing,
/// and a music asked for before its clip is ready starts when it arrives.
/// </summary>
public sealed partial class SoundsManager : Component
{
    public const string MusicVolumeKey = "MusicVolume";
    public const string SoundVolumeKey = "SoundVolume";
    public const string MusicPrefix = "music-";
    public const int FirstSoundPlayers = 5;
    private const double TemplateMillisecondsPerFrame = 4;

    public static SoundsManager? instance;

    public AudioMixerGroup? musicGroup;
    public string musicVolumeID = AudioMixer.MusicVolumeParameter;
    public GameObject? musicPack;
    public List<AudioSource> musicPackSource = new();
    public List<AudioSource> musicSource = new();
    public AudioMixerGroup? soundGroup;
    public string soundVolumeID = AudioMixer.SoundsVolumeParameter;
    public GameObject? soundPack;
    public List<AudioSource> soundPackSource = new();
    public List<AudioSource> soundSource = new();
    public AudioMixer? mixer;
    public AudioListener? listener;
    public List<FadeAudio> fadeAudio = new();

    // Clips of the library already made into templates, and the music asked for before its clip was ready.
    private int clipsTaken;
    private string? wantedMusic;

    /// <summary>Makes the manager when there is none in the running game.</summary>
    public static void Init()
    {
        if (instance is { IsDestroyed: false } && instance.Runtime == GameRuntime.Current)
            return;
        instance = null;
        SoundsManagerTemplate.Template.Instantiate(GameRuntime.Current);
    }

    /// <summary>The music group's volume in decibels (0 full, −80 off); 0 when there is no mixer.</summary>
    public static float MusicVolume
    {
        get => GetVolume(Manager.musicVolumeID);
        set => SetVolume(Manager.musicVolumeID, value);
    }

    /// <summary>The sound group's volume in decibels (0 full, −80 off); 0 when there is no mixer.</summary>
    public static float SoundVolume
    {
        get => GetVolume(Manager.soundVolumeID);
        set => SetVolume(Manager.soundVolumeID, value);
    }

    /// <summary>The saved volumes, 0 dB each when none is saved.</summary>
    public static void Load()
    {
        MusicVolume = QuenzilUtility.GetFloat(MusicVolumeKey, 0f);
        SoundVolume = QuenzilUtility.GetFloat(SoundVolumeKey, 0f);
    }

    public static void Save()
    {
        QuenzilUtility.SetFloat(MusicVolumeKey, MusicVolume);
        QuenzilUtility.SetFloat(SoundVolumeKey, SoundVolume);
    }

    public static void SetActiveListener(bool active)
    {
        if (Manager.listener != null)
            Manager.listener.Enabled = active;
    }

    public static AudioMixerGroup? GetMusicGroup() => Manager.musicGroup;

    public static AudioMixerGroup? GetSoundGroup() => Manager.soundGroup;

    /// <summary>Copies every playback setting of the template (clip and output group included) onto the player.</summary>
    public static void CopyAudioSource(AudioSource template, AudioSource player) => player.CopySettingsFrom(template);

    /// <summary>The manager, made first when there is none.</summary>
    private static SoundsManager Manager
    {
        get
        {
            Init();
            return instance!;
        }
    }

    private static float GetVolume(string parameter) =>
        Manager.mixer is { } m && m.TryGetVolume(parameter, out var decibels) ? decibels : 0f;

    private static void SetVolume(string parameter, float decibels) => Manager.mixer?.TrySetVolume(parameter, decibels);

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false } && instance.Runtime == Runtime && instance != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        instance = this;
        GameObject.KeepAcrossSceneLoads();
        listener = GetComponent<AudioListener>();
        musicGroup = Runtime.Audio.Mixer.Music;
        soundGroup = Runtime.Audio.Mixer.Sounds;
        musicPack = GameObject.Transform.Find(SoundsManagerTemplate.MusicPackName)?.GameObject;
        soundPack = GameObject.Transform.Find(SoundsManagerTemplate.SoundPackName)?.GameObject;
        for (var i = 0; i < FirstSoundPlayers; i++)
            soundSource.Add(CreateSoundSource());
        TakeReadyClips(TemplateMillisecondsPerFrame);
        mixer = musicGroup != null || soundGroup != null ? Runtime.Audio.Mixer : null;
        Runtime.Scenes.SceneLoaded += StopLoopingSounds;
    }

    protected override void OnStart() => Load();

    protected override void OnDestroy()
    {
        if (instance == this)
            Runtime.Scenes.SceneLoaded -= StopLoopingSounds;
    }

    /// <summary>
    /// A looping sound belongs to the scene that started it (a match's ambience bed): a new scene stops it, or every
    /// match would leave one more bed playing under the menu. Musics are not sounds and go on.
    /// </summary>
    private void StopLoopingSounds(Scene scene)
    {
        foreach (var player in soundSource.Where(p => p.Loop))
            player.Stop();
    }

    protected override void OnFrame()
    {
        TakeReadyClips(TemplateMillisecondsPerFrame);
        UpdateFades(Runtime.Clock.FrameDelta);
    }

    /// <summary>
    /// Makes templates of the clips the library has finished since the last look, as many as fit in
    /// <paramref name="milliseconds"/> (at least one): each frame takes a few, so that a warm start handing over
    /// every clip at once does not stall a frame, and a name asked for that is not there yet takes them all.
    /// </summary>
    private void TakeReadyClips(double milliseconds = double.PositiveInfinity)
    {
        // The clock is read only once a clip is there: most frames have none, and a headless match runs many frames.
        long? start = null;
        foreach (var clip in SoundsLibrary.ReadyAfter(clipsTaken))
        {
            start ??= Stopwatch.GetTimestamp();
            clipsTaken++;
            AddTemplate(clip);
            if (Stopwatch.GetElapsedTime(start.Value).TotalMilliseconds >= milliseconds)
                return;
        }
    }

    /// <summary>The template of that name in the list, taking the clips ready but not yet taken when it is not there.</summary>
    private AudioSource? FindTemplate(List<AudioSource> templates, string name)
    {
        var template = templates.FirstOrDefault(t => t.Clip?.Name == name);
        if (template != null)
            return template;
        TakeReadyClips();
        return templates.FirstOrDefault(t => t.Clip?.Name == name);
    }

    private void AddTemplate(AudioClip clip)
    {
        var isMusic = clip.Name.StartsWith(MusicPrefix, StringComparison.Ordinal);
        var pack = isMusic ? musicPack : soundPack;
        if (pack == null)
            return;
        var holder = new GameObject(Runtime, clip.Name);
        holder.Transform.SetParent(pack.Transform);
        var template = holder.AddComponent<AudioSource>();
        template.Clip = clip;
        template.Volume = ClipRecipes.Find(clip.Name)?.Volume ?? 1f;
        // Musics and ambience beds loop from their start, so they join without a gap.
        template.Loop = isMusic || clip.Name.StartsWith("ambience-", StringComparison.Ordinal);
        template.OutputGroup = isMusic ? musicGroup : soundGroup;
        (isMusic ? musicPackSource : soundPackSource).Add(template);
        Runtime.Audio.Preload(clip);
        if (isMusic && clip.Name == wantedMusic)
            PlayMusic(clip.Name);
    }

    private AudioSource CreateSource(AudioMixerGroup? group)
    {
        var source = GameObject.AddComponent<AudioSource>();
        source.PlayOnEnable = false;
        source.OutputGroup = group;
        return source;
    }

    private AudioSource CreateSoundSource() => CreateSource(soundGroup);

    private AudioSource CreateMusicSource() => CreateSource(musicGroup);

    /// <summary>A line of the log for each music and sound started, with the real time, so a recording can be checked against it.</summary>
    private void LogStart(AudioSource player) => Log.Write($"Sound {player.Clip!.Name} at {Runtime.Clock.RealTime:0.000} s, volume {player.Volume:0.00}");
}
