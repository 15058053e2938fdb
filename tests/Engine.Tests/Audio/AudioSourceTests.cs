/*
 * Checks the life of an audio source: starting, pausing, looping, ending and stopping, and how its
 * settings reach the backend. Tests drive time through AudioFixture.Run, in frames of 0.1 s, and
 * read the result both on the source and on the voice the recording backend kept. The recording
 * backend never ends a voice by itself, so an ending seen here comes from the engine's own timing.
 * A test that needs an earlier voice must hold it, because Backend.Last follows the newest one.
 */
using Quenzil.Engine.Audio;
using Quenzil.Engine.Core;

namespace Quenzil.Engine.Tests.Audio;

public class AudioSourceTests
{
    [Fact]
    public void Mute_silences_a_playing_source_that_goes_on_playing()
    {
        var audio = new AudioFixture();
        var source = audio.Source(AudioFixture.Clip(1.0));
        source.Volume = 0.8f;
        source.Play();
        var voice = audio.Backend.Last;

        source.Mute = true;
        audio.Run(5);
        // Muting only sends volume 0 to the voice; the clip goes on, so five frames still bring
        // the time to 0.5 s.
        Assert.Equal(0f, voice.Settings.Volume);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5, source.Time, 6);

        source.Mute = false;
        Assert.Equal(0.8f, voice.Settings.Volume, 0.0001f);
    }

    [Fact]
    public void A_muted_source_starts_silent()
    {
        var audio = new AudioFixture();
        var source = audio.Source();
        source.Mute = true;

        source.Play();

        Assert.Equal(0f, audio.Backend.Last.Settings.Volume);
    }

    /// <summary>
    /// The real duration is length / pitch: a 1 s clip lasts 5 frames at pitch 2 and 20 frames at
    /// pitch 0.5. Each pair of rows checks the last playing frame and the one that ends it. Ten
    /// doubles of 0.1 add up to slightly less than 1, so a plain running sum compared with the
    /// length would end a frame late.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 9, true)]
    [InlineData(1.0f, 10, false)]
    [InlineData(2.0f, 4, true)]
    [InlineData(2.0f, 5, false)]
    [InlineData(0.5f, 19, true)]
    [InlineData(0.5f, 20, false)]
    public void A_clip_ends_after_its_length_divided_by_the_pitch(float pitch, int frames, bool stillPlaying)
    {
        var audio = new AudioFixture();
        var source = audio.Source(AudioFixture.Clip(1.0));
        source.Pitch = pitch;
        source.Play();

        audio.Run(frames);

        Assert.Equal(stillPlaying, source.IsPlaying);
        // The system's list of playing sources must agree with the source's own state, or ended
        // sources would pile up in it.
        Assert.Equal(stillPlaying, audio.Runtime.Audio.PlayingSources.Contains(source));
    }

    [Fact]
    public void A_looping_source_wraps_round_and_a_loop_switched_on_while_playing_counts()
    {
        var audio = new AudioFixture();
        var source = audio.Source(AudioFixture.Clip(1.0));
        source.Play();
        audio.Run(3);

        source.Loop = true;
        audio.Run(10);

        Assert.True(source.IsPlaying);
        // 3 + 10 frames make 1.3 s, and one wrap of the 1 s clip leaves 0.3 s. Loop is set after
        // Play, so it has to be looked at when the end is reached and not only at the start.
        Assert.Equal(0.3, source.Time, 6);
        Assert.True(audio.Backend.Last.Settings.Loop);
    }

    [Fact]
    public void Time_does_not_follow_the_game_clock_scale()
    {
        var audio = new AudioFixture();
        var source = audio.Source(AudioFixture.Clip(1.0));
        source.Play();
        // A game stopped by a time scale of 0 still hears its sound advance by real time.
        audio.Runtime.Clock.TimeScale = 0f;

        audio.Run(4);

        Assert.Equal(0.4, source.Time, 6);
    }

    [Fact]
    public void Pause_holds_the_time_and_resume_goes_on_from_there()
    {
        var audio = new AudioFixture();
        var source = audio.Source(AudioFixture.Clip(1.0));
        source.Play();
        audio.Run(2);

        source.Pause();
        // Twenty frames are longer than the whole clip, so a pause that let time run would end the
        // source here.
        audio.Run(20);
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        Assert.True(audio.Backend.Last.Paused);
        Assert.Equal(0.2, source.Time, 6);

        source.Resume();
        // 0.2 s were played before the pause; seven frames reach 0.9 s, and the eighth reaches the
        // end at 1.0 s.
        audio.Run(7);
        Assert.True(source.IsPlaying);
        Assert.False(audio.Backend.Last.Paused);
        audio.Run(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Playing_again_cuts_the_first_voice_and_starts_from_the_beginning()
    {
        var audio = new AudioFixture();
        var source = audio.Source(AudioFixture.Clip(1.0));
        source.Play();
        var first = audio.Backend.Last;
        audio.Run(5);

        source.Play();

        Assert.True(first.Stopped);
        Assert.NotSame(first, audio.Backend.Last);
        Assert.Equal(0, source.Time);
        // A restart must not list the source twice.
        Assert.Single(audio.Runtime.Audio.PlayingSources);
    }

    [Fact]
    public void Two_sources_of_one_clip_overlap()
    {
        var audio = new AudioFixture();
        var clip = AudioFixture.Clip(1.0);
        var a = audio.Source(clip);
        var b = audio.Source(clip);

        a.Play();
        b.Play();

        Assert.Equal(2, audio.Backend.Voices.Values.Count(v => v.Clip == clip && !v.Stopped));
        Assert.True(a.IsPlaying && b.IsPlaying);
    }

    [Fact]
    public void A_natural_end_leaves_the_voice_to_the_backend_but_stop_cuts_it()
    {
        var audio = new AudioFixture();
        var ending = audio.Source(AudioFixture.Clip(0.2));
        var stopped = audio.Source(AudioFixture.Clip(1.0));
        ending.Play();
        var endingVoice = audio.Backend.Last;
        stopped.Play();
        var stoppedVoice = audio.Backend.Last;

        audio.Run(3);
        stopped.Stop();

        Assert.False(ending.IsPlaying);
        // At its natural end the source sends no Stop to the backend, which may still have the
        // last samples to play. An explicit Stop has to cut the voice.
        Assert.False(endingVoice.Stopped);
        Assert.True(stoppedVoice.Stopped);
        Assert.Empty(audio.Runtime.Audio.PlayingSources);
    }

    [Fact]
    public void Disabling_stops_and_enabling_plays_when_asked_to()
    {
        var audio = new AudioFixture();
        var source = audio.Source();
        source.PlayOnEnable = true;
        source.Loop = true;

        // The source was already enabled when PlayOnEnable was set, so it has to be switched off
        // and on again for the setting to act.
        source.Enabled = false;
        Assert.False(source.IsPlaying);
        source.Enabled = true;
        Assert.True(source.IsPlaying);

        // Deactivating the object disables its components, so the source stops although its own
        // Enabled was not touched.
        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.True(audio.Backend.Last.Stopped);
    }

    [Fact]
    public void A_disabled_source_or_one_without_a_clip_does_not_play()
    {
        var audio = new AudioFixture();
        var disabled = audio.Source();
        disabled.Enabled = false;
        var empty = audio.Source();
        // The fixture replaces a null clip with a default one, so the clip has to be cleared
        // afterwards.
        empty.Clip = null;

        disabled.Play();
        empty.Play();

        Assert.False(disabled.IsPlaying);
        Assert.False(empty.IsPlaying);
        // No voice at all shows that neither Play reached the backend.
        Assert.Empty(audio.Backend.Voices);
    }

    [Fact]
    public void Changing_the_clip_stops_the_source()
    {
        var audio = new AudioFixture();
        var source = audio.Source();
        source.Play();

        source.Clip = AudioFixture.Clip(2.0, "other");

        Assert.False(source.IsPlaying);
        Assert.True(audio.Backend.Last.Stopped);
    }

    [Fact]
    public void Live_changes_of_pitch_and_pan_reach_the_voice_clamped()
    {
        var audio = new AudioFixture();
        var source = audio.Source();
        source.Play();

        source.Pitch = 9f;
        source.Pan = -4f;

        // Comparing the whole settings value also proves that volume and loop kept their values
        // while pitch and pan were clamped.
        Assert.Equal(new VoiceSettings(1f, AudioSource.MaxPitch, -1f, false), audio.Backend.Last.Settings);
    }

    [Fact]
    public void Copying_a_template_takes_every_playback_setting()
    {
        var audio = new AudioFixture();
        var template = audio.Source(AudioFixture.Clip(0.5, "bounce"), audio.Mixer.Sounds);
        template.Volume = 0.3f;
        template.Pitch = 1.5f;
        template.Pan = 0.25f;
        template.Loop = true;
        template.Mute = true;
        template.PlayOnEnable = true;
        var player = audio.Source(group: audio.Mixer.Music);

        player.CopySettingsFrom(template);

        // The tuples are compared element by element. A playback setting added to AudioSource is
        // covered only once it is set on the template and listed in both tuples.
        Assert.Equal(
            (template.Clip, template.Volume, template.Pitch, template.Pan, template.Loop, template.Mute, template.PlayOnEnable, template.OutputGroup),
            (player.Clip, player.Volume, player.Pitch, player.Pan, player.Loop, player.Mute, player.PlayOnEnable, player.OutputGroup));
    }

    [Fact]
    public void Destroying_the_object_stops_its_source()
    {
        var audio = new AudioFixture();
        var source = audio.Source();
        source.Play();

        GameObject.Destroy(source.GameObject);
        // Destroy takes effect at the end of a frame, so one frame has to run before the voice is
        // stopped.
        audio.Run(1);

        Assert.True(audio.Backend.Last.Stopped);
        Assert.Empty(audio.Runtime.Audio.PlayingSources);
    }
}
