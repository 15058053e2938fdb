using Quenzil.Engine.Audio;
using Quenzil.Engine.Core;

namespace Quenzil.Engine.Tests.Audio;

/// <summary>A runtime with a recording backend and a listener, and a way to make sources and clips.</summary>
internal sealed class AudioFixture
{
    public AudioFixture(bool withListener = true)
    {
        Runtime.Audio.Backend = Backend;
        if (withListener)
            Listener = new GameObject(Runtime, "ears").AddComponent<AudioListener>();
    }

    public GameRuntime Runtime { get; } = new();
    public RecordingAudioBackend Backend { get; } = new();
    public AudioListener? Listener { get; }
    public AudioMixer Mixer => Runtime.Audio.Mixer;

    /// <summary>A silent mono clip of the given length at 1000 frames a second, so lengths are exact.</summary>
    public static AudioClip Clip(double seconds, string name = "clip") =>
        AudioClip.FromFloats(name, new float[(int)Math.Round(seconds * 1000)], 1000);

    public AudioSource Source(AudioClip? clip = null, AudioMixerGroup? group = null)
    {
        var source = new GameObject(Runtime, "speaker").AddComponent<AudioSource>();
        source.Clip = clip ?? Clip(1.0);
        source.OutputGroup = group;
        return source;
    }

    /// <summary>Runs frames of 0.1 s of real time.</summary>
    public void Run(int frames) => Runtime.Step(frames, 0.1);
}
