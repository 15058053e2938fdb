/*
 * Drives the mixer with ramp clips and checks the exact samples that come out. Each test plays
 * clips, calls Update with a time written as frames divided by OutputRate, then reads the
 * interleaved stereo output gathered in _mixed. That list grows with every update of a test, so
 * frame numbers count from the mixer's first update. The recording test sends the mix to a file
 * instead and reads it back once the mixer is disposed.
 */
using Quenzil.Engine.Audio;

namespace Quenzil.Engine.Tests.Audio;

public sealed class MixingAudioBackendTests
{
    private readonly List<float> _mixed = new();

    private MixingAudioBackend Mixer() => new(samples => _mixed.AddRange(samples.ToArray()));

    /// <summary>A mono clip at the output rate whose samples count up by <see cref="Step"/>, so any offset or rate error shows.</summary>
    private static AudioClip Ramp(int frames, string name = "ramp") =>
        AudioClip.FromPcm16(name, Enumerable.Range(1, frames).Select(k => (short)(k * 32)).ToArray(), MixingAudioBackend.OutputRate);

    /// <summary>The ramp's <paramref name="k"/>th sample (counting from one), exact in 16 bits.</summary>
    private static float Step(int k) => k / 1024f;

    /// <summary>
    /// Each frame is stored as left then right, so frame 5 has its left sample at index 10 and its
    /// right at 11.
    /// </summary>
    private float Left(int frame) => _mixed[frame * 2];

    private float Right(int frame) => _mixed[frame * 2 + 1];

    [Fact]
    public void Frames_follow_the_real_time_that_passed_without_drifting()
    {
        using var mixer = Mixer();

        for (var i = 0; i < 60; i++)
            mixer.Update(1.0 / 60);

        // Sixty sixtieths of a second must give exactly one second of frames, two samples each. A
        // fraction of a frame dropped or rounded up in each update would show in this total.
        Assert.Equal(MixingAudioBackend.OutputRate * 2, _mixed.Count);
    }

    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(-1f, 1f, 0f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0.5f, 0.5f, 1f)]
    public void A_voice_is_mixed_at_its_volume_and_pan(float pan, float left, float right)
    {
        using var mixer = Mixer();
        mixer.Play(Ramp(100), new VoiceSettings(0.5f, 1f, pan, false));

        mixer.Update(100.0 / MixingAudioBackend.OutputRate);

        // Pan only turns down the far side: at 0.5 the left gain is 0.5 while the right stays at
        // 1.
        Assert.Equal(0.5f * left * Step(1), Left(0), 5);
        Assert.Equal(0.5f * right * Step(99), Right(98), 5);
    }

    [Fact]
    public void Overlapping_voices_add_up_and_a_stopped_or_ended_one_is_gone()
    {
        using var mixer = Mixer();
        mixer.Play(Ramp(10), new VoiceSettings(1f, 1f, 0f, false));
        var stopped = mixer.Play(Ramp(100), new VoiceSettings(1f, 1f, 0f, false));
        mixer.Update(5.0 / MixingAudioBackend.OutputRate);
        // Both ramps start together, so the first frame is 1/1024 + 1/1024, which equals Step(2).
        Assert.Equal(Step(2), Left(0), 5);

        mixer.Stop(stopped);
        mixer.Update(10.0 / MixingAudioBackend.OutputRate);

        Assert.Equal(Step(6), Left(5), 5);
        // The first clip has ten samples and fills frames 0 to 9, so the last of the 15 mixed
        // frames is silent.
        Assert.Equal(0f, Left(14));
    }

    [Fact]
    public void A_looping_voice_starts_over_and_pitch_reads_the_clip_faster()
    {
        using var mixer = Mixer();
        mixer.Play(Ramp(4), new VoiceSettings(1f, 1f, 0f, true));
        // Pitch 2 moves two samples per output frame, so these eight samples last four frames.
        mixer.Play(Ramp(8, "fast"), new VoiceSettings(1f, 2f, 0f, false));

        mixer.Update(6.0 / MixingAudioBackend.OutputRate);

        // Frame 2: the loop's third sample and the fast voice's fifth; frame 4: the loop back at its first, the fast one ended.
        Assert.Equal(Step(3) + Step(5), Left(2), 5);
        Assert.Equal(Step(1), Left(4), 5);
    }

    [Fact]
    public void Loud_voices_together_are_limited_rather_than_clipped()
    {
        using var mixer = Mixer();
        // Each voice peaks at about 0.916, so three add up to about 2.75, far over the ceiling.
        var loud = AudioClip.FromPcm16("loud", Enumerable.Repeat((short)30000, 400).ToArray(), MixingAudioBackend.OutputRate);
        for (var i = 0; i < 3; i++)
            mixer.Play(loud, new VoiceSettings(1f, 1f, 0f, false));

        mixer.Update(400.0 / MixingAudioBackend.OutputRate);

        Assert.All(_mixed, s => Assert.InRange(s, 0f, OutputLimiter.Ceiling + 1e-6f));
        Assert.Equal(OutputLimiter.Ceiling, _mixed[^1], 3);
    }

    [Fact]
    public void A_paused_voice_waits_where_it_was()
    {
        using var mixer = Mixer();
        var voice = mixer.Play(Ramp(100), new VoiceSettings(1f, 1f, 0f, false));
        mixer.Update(3.0 / MixingAudioBackend.OutputRate);
        mixer.Pause(voice);
        mixer.Update(3.0 / MixingAudioBackend.OutputRate);
        mixer.Resume(voice);
        mixer.Update(1.0 / MixingAudioBackend.OutputRate);

        // Frames 0 to 2 play samples 1 to 3, frames 3 to 5 are silent, and frame 6 goes on with
        // sample 4.
        Assert.Equal(0f, Left(4));
        Assert.Equal(Step(4), Left(6), 5);
    }

    [Fact]
    public void A_recording_is_a_wav_file_of_the_mix()
    {
        var path = Path.Combine(Path.GetTempPath(), $"mix-{Guid.NewGuid():N}.wav");
        try
        {
            var file = new WavFileWriter(path, 2, MixingAudioBackend.OutputRate);
            // Disposing the mixer must also finish the file, because the test never closes the
            // writer itself and reads the file right after this block.
            using (var mixer = new MixingAudioBackend(file.Write, file))
            {
                mixer.Play(Ramp(441), new VoiceSettings(1f, 1f, 0f, false));
                mixer.Update(0.01);
            }

            var bytes = File.ReadAllBytes(path);
            Assert.Equal(WavWriter.Header(2, MixingAudioBackend.OutputRate, 441 * 4), bytes[..WavWriter.HeaderSize]);
            Assert.Equal(WavWriter.HeaderSize + 441 * 4, bytes.Length);
            // The last two bytes are the right channel of the last frame: 441/1024 * 32767 is
            // 14111.57, stored as 14112, so a writer that cut off the fraction would fail.
            Assert.Equal((short)Math.Round(Step(441) * short.MaxValue), BitConverter.ToInt16(bytes, bytes.Length - 2));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
