/*
 * Checks that a pair of audio backends acts as one: each call on the pair's voice must land on the
 * matching voice in both, and the pair is available when only one side is.
 */
using Quenzil.Engine.Audio;

namespace Quenzil.Engine.Tests.Audio;

public sealed class AudioBackendPairTests
{
    [Fact]
    public void Every_voice_sounds_on_both_backends_and_every_change_reaches_both()
    {
        var device = new RecordingAudioBackend();
        var recording = new RecordingAudioBackend();
        var pair = new AudioBackendPair(device, recording);
        // The device already has a voice of its own, so the two backends' voice numbers differ.
        device.Play(AudioFixture.Clip(1), default);

        // The device numbers this voice 2 and the recording numbers it 1, so a pair that handed
        // number 2 to both would fail on a missing key.
        var voice = pair.Play(AudioFixture.Clip(1), new VoiceSettings(1f, 1f, 0f, false));
        pair.Apply(voice, new VoiceSettings(0.5f, 1f, 0f, true));
        pair.Pause(voice);

        foreach (var backend in new[] { device, recording })
        {
            Assert.Equal(0.5f, backend.Last.Settings.Volume);
            Assert.True(backend.Last.Paused);
        }

        pair.Stop(voice);
        // Stopping a voice that has already stopped must not throw.
        pair.Stop(voice);
        Assert.True(device.Last.Stopped && recording.Last.Stopped);
        Assert.True(pair.IsAvailable);
    }

    [Fact]
    public void Sound_goes_on_without_a_device()
    {
        var pair = new AudioBackendPair(new NullAudioBackend(), new RecordingAudioBackend());

        Assert.True(pair.IsAvailable);
        Assert.False(pair.Play(AudioFixture.Clip(1), default).IsNone);
    }
}
