/*
 * Tests the components that mute sources in a scene: CrowdAmbient and AudioController follow the
 * soundsV setting, and SoundsController mutes the sources on its object together. Speaker
 * assembles source, clip and component on an inactive object and then activates it, so the setting
 * must be written before Speaker is called.
 */
using Quenzil.Engine.Audio;
using Quenzil.Engine.Core;

namespace QuenzilGames.Tests.Audio;

[Collection("GameState")]
public sealed class ArenaSoundsTests : IDisposable
{
    private readonly SoundsFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private AudioSource Speaker<T>() where T : Component, new()
    {
        var speaker = new GameObject(_fixture.Runtime, "speaker");
        speaker.SetActive(false);
        var source = speaker.AddComponent<AudioSource>();
        source.Clip = SoundsFixture.Clip("crowd");
        speaker.AddComponent<T>();
        speaker.SetActive(true);
        return source;
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(0f, true)]
    public void Scene_sounds_follow_the_sound_setting(float soundsV, bool muted)
    {
        UserCareer.settings["soundsV"] = soundsV;

        var crowd = Speaker<CrowdAmbient>();
        var controlled = Speaker<AudioController>();
        // The controller is told to apply the setting, while the crowd source has picked it up on
        // activation alone.
        controlled.GameObject.GetComponent<AudioController>()!.SetSounds();

        Assert.Equal(muted, crowd.Mute);
        Assert.Equal(muted, controlled.Mute);
        Assert.Equal(!muted, controlled.IsPlaying);
    }

    [Fact]
    public void The_controller_mutes_on_request_and_the_match_silences_a_whole_object()
    {
        var controlled = Speaker<AudioController>();
        controlled.GameObject.GetComponent<AudioController>()!.Mute();
        Assert.True(controlled.Mute);

        var group = new GameObject(_fixture.Runtime, "group");
        group.SetActive(false);
        var sources = new[] { group.AddComponent<AudioSource>(), group.AddComponent<AudioSource>() };
        // Both sources exist before the controller is added and activated, so it can find them
        // whenever it looks.
        var controller = group.AddComponent<SoundsController>();
        group.SetActive(true);
        // The argument is a mute flag, not a level: true silences and false restores.
        controller.SetAudioVolume(true);
        Assert.All(sources, s => Assert.True(s.Mute));
        controller.SetAudioVolume(false);
        Assert.All(sources, s => Assert.False(s.Mute));
    }
}
