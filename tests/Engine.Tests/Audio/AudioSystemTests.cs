/*
 * Checks playback without a sound device, the hand-over between sources and backends, and how
 * clips convert and count samples. Time moves only when a test steps the runtime, so playback
 * results don't depend on the machine's speed. Tests that must see what reached a backend use
 * AudioFixture's recording one; the rest need only a bare runtime, the null backend or a clip.
 */
using Quenzil.Engine.Audio;
using Quenzil.Engine.Core;

namespace Quenzil.Engine.Tests.Audio;

public class AudioSystemTests
{
    [Fact]
    public void Without_a_device_sources_play_and_end_on_the_engine_clock()
    {
        var runtime = new GameRuntime();
        new GameObject(runtime, "ears").AddComponent<AudioListener>();
        var source = new GameObject(runtime, "speaker").AddComponent<AudioSource>();
        source.Clip = AudioFixture.Clip(0.5);

        source.Play();
        // Four steps reach 0.4 s of the 0.5 s clip, so it still plays; the fifth reaches the end.
        runtime.Step(4, 0.1);
        var midway = source.IsPlaying;
        runtime.Step(1, 0.1);

        Assert.IsType<NullAudioBackend>(runtime.Audio.Backend);
        Assert.False(runtime.Audio.Backend.IsAvailable);
        Assert.True(midway);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_null_backend_gives_no_voice_and_ignores_every_call()
    {
        var backend = new NullAudioBackend();
        var clip = AudioFixture.Clip(0.1);
        var settings = new VoiceSettings(1f, 1f, 0f, true);

        backend.Load(clip);
        // The empty voice returned here goes through the calls below, which must accept it without
        // throwing.
        var voice = backend.Play(clip, settings);
        backend.Apply(voice, settings);
        backend.Pause(voice);
        backend.Resume(voice);
        backend.Stop(voice);
        backend.Update(0.1);

        Assert.True(voice.IsNone);
    }

    [Fact]
    public void Replacing_the_backend_stops_every_source()
    {
        var audio = new AudioFixture();
        var source = audio.Source();
        source.Play();

        audio.Runtime.Audio.Backend = new NullAudioBackend();

        Assert.False(source.IsPlaying);
        // The fixture still holds the recording backend after the swap, so this looks at the voice
        // started on the old one.
        Assert.True(audio.Backend.Last.Stopped);
    }

    [Fact]
    public void Preloading_hands_the_clip_to_the_backend()
    {
        var audio = new AudioFixture();
        var clip = AudioFixture.Clip(0.1);

        audio.Runtime.Audio.Preload(clip);

        Assert.Equal([clip], audio.Backend.Loaded);
    }

    [Theory]
    [InlineData(new short[] { 0, 16384, -32768, 32767 }, new[] { 0f, 0.5f, -1f, 0.99997f })]
    public void Sixteen_bit_samples_are_read_as_floats(short[] pcm, float[] expected)
    {
        var clip = AudioClip.FromPcm16("pcm", pcm, 22050);

        // The tolerance is needed because 32767 / 32768 is about 0.999969, not exactly the 0.99997
        // expected.
        Assert.Equal(expected, Enumerable.Range(0, pcm.Length).Select(clip.Sample), (a, b) => Math.Abs(a - b) < 0.0001f);
    }

    [Fact]
    public void A_stereo_clip_counts_frames_and_rejects_half_frames()
    {
        var clip = AudioClip.FromFloats("stereo", new float[88200], 44100, channels: 2);

        // 88200 floats over two channels make 44100 frames, one second at this rate; three floats
        // would leave half a frame.
        Assert.Equal(44100, clip.FrameCount);
        Assert.Equal(1.0, clip.Length);
        Assert.Throws<ArgumentException>(() => AudioClip.FromFloats("odd", new float[3], 44100, channels: 2));
    }
}
