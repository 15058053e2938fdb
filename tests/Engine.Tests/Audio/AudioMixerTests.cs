/*
 * Checks how loud a source ends up once its own volume, its mixer group and the listener are
 * combined. Each test builds an AudioFixture, plays a source and reads the settings that reached
 * the recording backend. Changes made after Play must reach the voice at once, since no frames are
 * run here.
 */
using Quenzil.Engine.Audio;

namespace Quenzil.Engine.Tests.Audio;

public class AudioMixerTests
{
    /// <summary>
    /// Decibels become gain as 10^(dB/20) and then multiply the volume. For example, -20 dB is 0.1,
    /// times 0.5 gives 0.05; 12 dB is about 3.981, times 0.25 gives 0.9952.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(-6.0206f, 1f, 0.5f)]
    [InlineData(-20f, 0.5f, 0.05f)]
    [InlineData(-80f, 1f, 0f)]
    [InlineData(12f, 0.25f, 0.9952f)]
    [InlineData(20f, 1f, 1f)] // gain above 1 is capped at full volume
    public void A_source_is_heard_at_its_volume_times_its_group_gain(float groupDb, float volume, float heard)
    {
        var audio = new AudioFixture();
        audio.Mixer.Sounds.VolumeDb = groupDb;
        var source = audio.Source(group: audio.Mixer.Sounds);
        source.Volume = volume;

        source.Play();

        Assert.Equal(heard, audio.Backend.Last.Settings.Volume, 0.001f);
    }

    [Fact]
    public void Changing_a_group_volume_reaches_its_playing_sources_only()
    {
        var audio = new AudioFixture();
        var music = audio.Source(group: audio.Mixer.Music);
        var effect = audio.Source(group: audio.Mixer.Sounds);
        music.Play();
        // Read before the second Play, because Last moves on to the newest voice.
        var musicVoice = audio.Backend.Last;
        effect.Play();
        var effectVoice = audio.Backend.Last;

        Assert.True(audio.Mixer.TrySetVolume(AudioMixer.MusicVolumeParameter, Decibels.Silent));

        Assert.Equal(0f, musicVoice.Settings.Volume);
        Assert.Equal(1f, effectVoice.Settings.Volume);
        // A silenced group keeps its sources running, so they can be heard again later in the
        // clip.
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void Volumes_are_read_and_written_by_their_exposed_names()
    {
        var mixer = new AudioFixture().Mixer;

        // A level below the range is accepted and raised to Decibels.Silent, while an unknown name
        // is refused with false instead of an exception.
        Assert.True(mixer.TrySetVolume(AudioMixer.SoundsVolumeParameter, -200f));
        Assert.True(mixer.TryGetVolume(AudioMixer.SoundsVolumeParameter, out var sounds));
        Assert.True(mixer.TryGetVolume(AudioMixer.MusicVolumeParameter, out var music));

        Assert.Equal(Decibels.Silent, sounds);
        Assert.Equal(0f, music);
        Assert.False(mixer.TrySetVolume("Master", 0f));
        Assert.False(mixer.TryGetVolume("Master", out _));
        Assert.Same(mixer.Music, mixer.FindGroup("Music"));
    }

    [Fact]
    public void The_listener_volume_scales_everything_and_without_a_listener_nothing_is_heard()
    {
        var audio = new AudioFixture();
        var source = audio.Source(group: audio.Mixer.Sounds);
        source.Volume = 0.5f;
        source.Play();
        var voice = audio.Backend.Last;

        audio.Listener!.Volume = 0.5f;
        Assert.Equal(0.25f, voice.Settings.Volume, 0.0001f);

        // Disabling the only listener silences the voice without stopping it, so the level 0.5 *
        // 0.5 = 0.25 returns when the listener does.
        audio.Listener.Enabled = false;
        Assert.Equal(0f, voice.Settings.Volume);
        Assert.True(source.IsPlaying);

        audio.Listener.Enabled = true;
        Assert.Equal(0.25f, voice.Settings.Volume, 0.0001f);
    }
}
