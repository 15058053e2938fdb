/*
 * Tests how SoundsManager hands out players, switches and fades musics, saves volumes and behaves
 * across scenes. SoundsFixture binds a runtime and steps it until the manager has taken three
 * silent one-second clips, so each test starts with templates in the pack lists. Play calls put
 * players into soundSource and musicSource, and fades into fadeAudio; the tests inspect these
 * lists while stepping frames. Manager and library are static, so the class belongs to the
 * GameState collection and the fixture resets both on Dispose.
 */
using Quenzil.Engine.Audio;
using Quenzil.Engine.Core;
using Quenzil.Engine.Storage;

namespace QuenzilGames.Tests.Audio;

[Collection("GameState")]
public sealed class SoundsManagerTests : IDisposable
{
    private readonly SoundsFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private GameRuntime Runtime => _fixture.Runtime;

    [Fact]
    public void The_same_sound_twice_plays_on_two_players_at_once()
    {
        var first = SoundsManager.PlaySound(SoundsFixture.Sound);
        var second = SoundsManager.PlaySound(SoundsFixture.Sound);

        Assert.NotNull(first);
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.True(first.IsPlaying && second.IsPlaying);
        Assert.True(SoundsManager.IsPlayingSound(SoundsFixture.Sound));
    }

    [Fact]
    public void Players_are_reused_once_stopped_and_added_only_when_all_five_are_busy()
    {
        // No frame is stepped between the calls, so no clip can end and free its player before the
        // sixth is asked for.
        var players = Enumerable.Range(0, 6).Select(_ => SoundsManager.PlaySound(SoundsFixture.Sound)!).ToList();
        Assert.Equal(6, SoundsManager.instance!.soundSource.Count);

        SoundsManager.StopSound(SoundsFixture.Sound);
        Assert.False(SoundsManager.IsPlayingSound(SoundsFixture.Sound));
        // The first free player is taken again, so the count below stays at six.
        Assert.Same(players[0], SoundsManager.PlaySound(SoundsFixture.Sound));
        Assert.Equal(6, SoundsManager.instance.soundSource.Count);
    }

    [Fact]
    public void A_name_without_a_clip_plays_nothing()
    {
        Assert.Null(SoundsManager.PlaySound("no-such-sound"));
        Assert.Null(SoundsManager.GetSoundClip("no-such-sound"));
        Assert.False(SoundsManager.IsPlayingSound("no-such-sound"));
        // PlayMusic is not asked for a result, so the players themselves are checked.
        SoundsManager.PlayMusic("no-such-music");
        Assert.DoesNotContain(SoundsManager.instance!.musicSource, p => p.IsPlaying);
        // A music is not a sound, nor the other way round.
        Assert.Null(SoundsManager.PlaySound(SoundsFixture.Music));
    }

    [Fact]
    public void Music_already_playing_goes_on_another_stops_it()
    {
        SoundsManager.PlayMusic(SoundsFixture.Music);
        var music = SoundsManager.instance!.musicSource.Single();
        // Playback has to move off zero first, or a restart could not be told from carrying on.
        Runtime.Step(30);
        var time = music.Time;

        SoundsManager.PlayMusic(SoundsFixture.Music);
        // An unchanged time shows that the repeated request did not restart the music.
        Assert.Equal(time, music.Time);

        SoundsManager.PlayMusic(SoundsFixture.OtherMusic);
        // The check is on clip and playing state, so it holds whether the old player is kept,
        // removed or given the new clip.
        Assert.DoesNotContain(SoundsManager.instance.musicSource, p => p.IsPlaying && p.Clip!.Name == SoundsFixture.Music);
        Assert.Contains(SoundsManager.instance.musicSource, p => p.IsPlaying && p.Clip!.Name == SoundsFixture.OtherMusic);
    }

    [Fact]
    public void Music_silenced_at_volume_zero_restarts_at_its_template_volume()
    {
        SoundsManager.PlayMusic(SoundsFixture.Music);
        var music = SoundsManager.instance!.musicSource.Single();
        Runtime.Step(30);
        // The player is still running here, only silent, and the request below must not take that
        // for music already playing.
        music.Volume = 0f;

        SoundsManager.PlayMusic(SoundsFixture.Music);

        Assert.Equal(SoundsManager.instance.musicPackSource.Single(t => t.Clip!.Name == SoundsFixture.Music).Volume, music.Volume);
        Assert.True(music.IsPlaying);
        // About half a second had been played, so a time under 0.1 can only come from a restart.
        Assert.True(music.Time < 0.1);
    }

    [Fact]
    public void A_music_asked_for_before_its_clip_is_ready_starts_when_it_arrives()
    {
        const string late = "music-sportshall";
        // The library has no such clip yet, so the request has to be remembered; the step below
        // confirms that no player is made for it meanwhile.
        SoundsManager.PlayMusic(late);
        Runtime.Step();
        Assert.Empty(SoundsManager.instance!.musicSource);

        string[] names = [SoundsFixture.Sound, SoundsFixture.Music, SoundsFixture.OtherMusic, late];
        // The library is given the earlier clips along with the late one, and the next frame lets
        // the manager take it and start the waiting music.
        SoundsLibrary.UseForTests(names.Select(SoundsFixture.Clip));
        Runtime.Step();

        Assert.Contains(SoundsManager.instance.musicSource, p => p.IsPlaying && p.Clip!.Name == late);
    }

    [Fact]
    public void A_clip_ready_but_not_taken_yet_plays_when_its_name_is_asked_for()
    {
        string[] names = [SoundsFixture.Sound, SoundsFixture.Music, SoundsFixture.OtherMusic, "ambience-street"];
        SoundsLibrary.UseForTests(names.Select(SoundsFixture.Clip));

        // No frame has passed since the library changed, so the manager cannot have taken the clip
        // in its update and must fetch it during this call.
        var bed = SoundsManager.PlaySound("ambience-street");

        Assert.NotNull(bed);
        // Nothing in the test sets Loop; the player gets it from the manager.
        Assert.True(bed.Loop);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    public void A_fade_lands_exactly_and_its_entry_goes_in_the_same_frame(float target)
    {
        SoundsManager.PlayMusic(SoundsFixture.Music);
        var music = SoundsManager.instance!.musicSource.Single();
        var full = music.Volume;
        SoundsManager.PlayMusicFade(SoundsFixture.Music, target, 1f);

        // One frame short of the distance at 1 unit a second: still fading.
        var frames = (int)Math.Ceiling((full - target) * 60) - 1;
        // From a full volume of 1 to a target of 0.25 at 60 frames a second, the distance takes 45
        // frames, so 44 are stepped here and the 45th lands.
        Runtime.Step(frames);
        Assert.Single(SoundsManager.instance.fadeAudio);
        Assert.True(music.IsPlaying);

        Runtime.Step();
        // Exact equality means the last step stops at the target instead of overshooting it.
        Assert.Equal(target, music.Volume);
        Assert.Empty(SoundsManager.instance.fadeAudio);
        // Reaching zero also stops the music, while a fade to 0.25 leaves it playing.
        Assert.Equal(target > 0f, music.IsPlaying);
    }

    [Fact]
    public void A_fade_target_is_kept_within_the_template_volume_and_the_speed_is_positive()
    {
        // Both arguments are out of range on purpose: 5 is cut to the template volume and -2
        // becomes 2.
        SoundsManager.PlayMusicFade(SoundsFixture.Music, 5f, -2f);

        var fade = SoundsManager.instance!.fadeAudio.Single();
        Assert.Equal(fade.volumeMax, fade.volumeDest);
        Assert.Equal(2f, fade.speed);
        // The music was not playing, so the fade starts it from silence.
        Assert.Equal(0f, fade.source!.Volume);
    }

    [Fact]
    public void A_fade_whose_music_only_stopped_stays_until_its_source_is_gone()
    {
        SoundsManager.PlayMusicFade(SoundsFixture.Music, 1f, 0.5f);
        var fade = SoundsManager.instance!.fadeAudio.Single();
        fade.source!.Stop();

        // At 0.5 a second, three frames cover only 0.025, so the fade cannot have ended by
        // reaching its target.
        Runtime.Step(3);
        Assert.Single(SoundsManager.instance.fadeAudio);

        SoundsManager.StopMusic();
        // StopMusic clears the entry and its source at once, without another frame.
        Assert.Empty(SoundsManager.instance.fadeAudio);
        Assert.Null(fade.source);
    }

    [Fact]
    public void With_nothing_saved_both_volumes_are_full()
    {
        SoundsManager.Load();

        // The scale runs downwards: 0 is full volume and negative values are quieter.
        Assert.Equal(0f, SoundsManager.MusicVolume);
        Assert.Equal(0f, SoundsManager.SoundVolume);
    }

    [Fact]
    public void Volumes_are_saved_as_protected_values_and_off_is_silence()
    {
        SoundsManager.MusicVolume = -80f;
        SoundsManager.SoundVolume = -12f;
        SoundsManager.Save();
        // Both are moved away from the saved values, so only Load can bring those back.
        SoundsManager.MusicVolume = 0f;
        SoundsManager.SoundVolume = 0f;

        SoundsManager.Load();

        // The fallback of 1 differs from what was saved, so a missing entry would show.
        Assert.Equal(-80f, QuenzilUtility.GetFloat(SoundsManager.MusicVolumeKey, 1f));
        Assert.Equal(-12f, QuenzilUtility.GetFloat(SoundsManager.SoundVolumeKey, 1f));
        // The value is stored under the MD5 of its key, so the plain key must be absent.
        Assert.False(Prefs.HasKey(SoundsManager.MusicVolumeKey));
        Assert.True(Prefs.HasKey(QuenzilUtility.Md5(SoundsManager.MusicVolumeKey)));
        Assert.Equal(-80f, SoundsManager.MusicVolume);
        // At -80 the group's gain is exactly 0, so the music below is started but heard at volume
        // 0.
        Assert.Equal(0f, SoundsManager.GetMusicGroup()!.Gain);
        SoundsManager.PlayMusic(SoundsFixture.Music);
        Assert.Equal(0f, SoundsManager.instance!.musicSource.Single().Heard.Volume);
    }

    [Fact]
    public void A_second_manager_destroys_itself()
    {
        SoundsManager.Init();
        var first = SoundsManager.instance;
        // Instantiating the template directly goes round Init, and the duplicate has until the
        // next frame to remove itself.
        SoundsManagerTemplate.Template.Instantiate(Runtime);
        Runtime.Step();

        Assert.Same(first, SoundsManager.instance);
        Assert.Single(Runtime.Scenes.PersistentScene.Roots, r => r.Name == "SoundsManager");
    }

    [Fact]
    public void A_new_scene_stops_the_looping_sounds_of_the_last_but_not_its_musics_or_its_own()
    {
        Runtime.Scenes.Register("Next", _ => new GameObject(Runtime, "starter").AddComponent<LoopOnStart>());
        // This player stands for the old scene's bed; the second one is left as a one-shot, which
        // must survive the change.
        SoundsManager.PlaySound(SoundsFixture.Sound)!.Loop = true;
        var shot = SoundsManager.PlaySound(SoundsFixture.Sound)!;
        SoundsManager.PlayMusic(SoundsFixture.Music);

        Runtime.Scenes.Load("Next");
        // The one-second clips are far from over after two frames, so a silent player was stopped
        // by the scene change and did not run out.
        Runtime.Step(2);

        // The old bed stopped (its player may now carry the new scene's loop); the one-shot plays on.
        Assert.Same(LoopOnStart.Started, Assert.Single(SoundsManager.instance!.soundSource, p => p.IsPlaying && p.Loop));
        Assert.True(shot.IsPlaying);
        Assert.Contains(SoundsManager.instance.musicSource, p => p.IsPlaying);
    }

    private sealed class LoopOnStart : Component
    {
        /// <summary>
        /// Static because the scene's factory creates the component and the test holds no reference
        /// to it.
        /// </summary>
        public static AudioSource? Started;

        protected override void OnStart()
        {
            // The loop begins while the new scene starts, so the clean-up of old loops must not
            // catch it.
            Started = SoundsManager.PlaySound(SoundsFixture.Sound);
            Started!.Loop = true;
        }
    }
}
