/*
 * Checks that changing the language rebuilds the menu in place: the player is still on the desktop
 * settings, the labels read in the new language, and the back key still walks out through the
 * settings. The tests drive a real menu scene through MenuFixture and step it by a whole
 * transition after an action, because the menu ignores input while a panel is moving. A switch
 * replaces the controller object, so the fixture looks it up again whenever its Menu is read.
 */
using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Tests.Career;

namespace QuenzilGames.Tests.Menus;

[Collection("GameState")]
public sealed class LanguageSwitchTests : IDisposable
{
    private const int French = 1;

    private readonly MenuFixture _menu = new();

    public void Dispose()
    {
        // This flag is static and outlives the fixture, so it is cleared here to keep it from
        // reaching the next test.
        MenuBehaviour.reopenDesktopSettings = false;
        _menu.Dispose();
    }

    /// <summary>
    /// Goes two panels deep, which is why escapeBtnCount is 2 afterwards. The first transition must
    /// finish before the second call, or that call would be ignored.
    /// </summary>
    private static void OpenDesktopSettings(MenuFixture menu)
    {
        menu.Menu.OpenSettings(0);
        menu.Step(MenuFixture.Transition);
        menu.Menu.OpenDesktopSettings(0);
        menu.Step(MenuFixture.Transition);
    }

    /// <summary>Every label on screen by its place in the hierarchy, with its text.</summary>
    private static Dictionary<string, string> Labels(GameRuntime runtime) =>
        runtime.Scenes.ActiveScene.Roots
            .SelectMany(root => root.GetComponentsInChildren<Label>())
            .GroupBy(label => PathOf(label.Transform))
            .ToDictionary(group => group.Key, group => string.Join("|", group.Select(label => label.Text)));

    /// <summary>
    /// Builds the path from the root down by recursion. Siblings with the same name share a path,
    /// so Labels joins their texts: two labels "A" and "B" at one path become "A|B".
    /// </summary>
    private static string PathOf(Transform transform) =>
        transform.Parent is { } parent ? PathOf(parent) + "/" + transform.GameObject.Name : transform.GameObject.Name;

    [Fact]
    public void A_new_language_rebuilds_the_menu_on_the_desktop_settings_with_every_label_in_it()
    {
        OpenDesktopSettings(_menu);
        // Kept before the press, since reading _menu.Menu afterwards gives the new controller.
        var before = _menu.Menu;

        before.desktopSettingsPanel!.Find("Content/Rows/Language/Next")!.GameObject.GetComponent<Button>()!.Press();
        _menu.Step(MenuFixture.Transition);

        var after = _menu.Runtime.Scenes.FindObject("MenuBehaviour")!.GetComponent<MenuBehaviour>()!;
        Assert.NotSame(before, after);
        Assert.Equal((French, French), (LanguagePack.currentLanguageID, _menu.Store.GetInt(DesktopSettings.LanguageKey)));
        Assert.True(after.desktopSettingsPanel!.GameObject.ActiveSelf);
        Assert.False(after.mainMenuPanel!.GameObject.ActiveSelf || after.settingsPanel!.GameObject.ActiveSelf);
        Assert.Equal((2, 2), (after.escapeBtnCount, after.bgCounter));
        var translated = _menu.Runtime.Scenes.ActiveScene.Roots.SelectMany(root => root.GetComponentsInChildren<SetTID>()).ToArray();
        Assert.NotEmpty(translated);
        Assert.All(translated, tid => Assert.Equal(LanguagePack.GetTranslatedString(tid.TID_ID), tid.GetComponent<Label>()!.Text));
        Assert.Equal("Français", after.desktopSettingsPanel.Find("Content/Rows/Language/Value")!.GameObject.GetComponent<Label>()!.Text);

        // Also the labels written by code read as in a menu started in that language.
        var switched = Labels(_menu.Runtime);
        // The labels of the switched menu are read before this line because the second fixture
        // binds its own runtime and reloads the static career.
        using var started = new MenuFixture(beforeStart: () => CareerState.UseLanguage(French));
        OpenDesktopSettings(started);
        Assert.Equal(Labels(started.Runtime), switched);
    }

    [Fact]
    public void The_back_key_after_a_language_change_goes_to_the_settings_then_the_main_panel()
    {
        OpenDesktopSettings(_menu);
        _menu.Menu.ChangeLanguage(French);
        _menu.Step(MenuFixture.Transition);

        _menu.PressBack();
        _menu.Step(MenuFixture.Transition);
        Assert.Equal(["SettingsPanel"], _menu.Showing());
        _menu.PressBack();
        _menu.Step(MenuFixture.Transition);
        Assert.Equal(["MainMenuPanel"], _menu.Showing());
    }
}
