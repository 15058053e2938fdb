/*
 * Checks the settings panel's switches against the career's settings, the mixer volumes, the
 * quality level and the stored preferences. A switch changes the setting in memory at once, while
 * the preference store gets it only when the panel closes. The loading panel is tested here too,
 * both as the cover for a change of detail and for its tip text.
 */
namespace QuenzilGames.Tests.Menus;

[Collection("GameState")]
public sealed class MenuSettingsTests : IDisposable
{
    private readonly MenuFixture _menu = new();

    public void Dispose() => _menu.Dispose();

    private MenuBehaviour Menu => _menu.Menu;

    [Fact]
    public void The_music_and_sound_switches_turn_their_groups_between_0_and_minus_80_decibels()
    {
        Assert.True(UserCareer.musicEnable); // the volumes start at 0 dB
        Menu.ChangeMusicText();
        Menu.ChangeSoundText();
        Assert.Equal((false, -80f, false, -80f), (UserCareer.musicEnable, SoundsManager.MusicVolume, UserCareer.soundEnable, SoundsManager.SoundVolume));

        Menu.ChangeMusicText();
        Menu.ChangeSoundText();
        Assert.Equal((true, 0f, true, 0f), (UserCareer.musicEnable, SoundsManager.MusicVolume, UserCareer.soundEnable, SoundsManager.SoundVolume));
    }

    /// <summary>
    /// In these rows the quality is the device class plus the new detail level: class 1 going from
    /// 0 to 1 gives 2, and class 0 going from 1 to 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 1f, 2)]
    [InlineData(1, 1f, 0f, 1)]
    [InlineData(0, 0f, 1f, 1)]
    [InlineData(0, 1f, 0f, 0)]
    public void The_detail_level_flips_the_animations_with_it_and_sets_the_quality_behind_the_loading_panel(
        int deviceClass, float details, float detailsAfter, int quality)
    {
        _menu.Store.SetInt("InitQuality", deviceClass);
        UserCareer.settings["detailsL"] = details;
        // Starts opposite to the detail level on purpose. With details 0 and animations 1, both
        // must end at 1; flipping each separately would leave animations at 0.
        UserCareer.settings["animations"] = 1f - details;

        Menu.ChangeDetailLevel();
        Assert.True(Menu.loadingPanel!.ActiveSelf);
        _menu.Step(1f);

        Assert.Equal(detailsAfter, UserCareer.settings["detailsL"]);
        Assert.Equal(detailsAfter, UserCareer.settings["animations"]);
        Assert.Equal(quality, Menu.Runtime.QualityLevel);
        Assert.False(Menu.loadingPanel.ActiveSelf);
    }

    [Fact]
    public void Settings_are_stored_when_their_panel_closes_and_the_knobs_show_them()
    {
        Menu.OpenSettings(0);
        _menu.Step(MenuFixture.Transition);
        var animations = Menu.settingsPanel!.Find("Content/Animations/Switch")!.GameObject.GetComponent<SwitchBehaviour>()!;
        var before = UserCareer.settings["animations"];

        animations.GameObject.GetComponent<Quenzil.Engine.UI.Controls.Button>()!.Press();
        Menu.ControlSwitcher();
        // The store may have no value yet or still the old one, but not the new one before the
        // panel closes.
        Assert.False(_menu.Store.HasKey("animations") && _menu.Store.GetFloat("animations") != before);
        Assert.Equal(before == 0 ? animations.right : animations.left, animations.slide!.LocalPosition);
        _menu.PressBack();
        _menu.Step(MenuFixture.Transition);

        Assert.Equal(1f - before, _menu.Store.GetFloat("animations"));
        Assert.True(UserCareer.controlSwitcher);
        Assert.True(SwitchBehaviour.IsSettingOn(SwitchBehaviour.CONTROLS));
    }

    [Fact]
    public void A_loading_tip_shows_without_its_backslashes()
    {
        // Fills the whole array, so the result doesn't depend on which tip is picked.
        Array.Fill(Menu.tipsStrings, "Hold \\left\\ to run.");

        Menu.ShowLoading();

        Assert.Equal("Hold left to run.", Menu.tips!.Text);
    }
}
