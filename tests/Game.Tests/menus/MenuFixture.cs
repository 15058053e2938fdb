using Quenzil.Engine.Core;
using Quenzil.Engine.Resources;
using QuenzilGames.Scenes;
using QuenzilGames.Tests.Career;

namespace QuenzilGames.Tests.Menus;

/// <summary>
/// The real menu scene on a stepped clock: a fresh career in memory with the shipped files and a created player
/// (unless asked otherwise), the guided first match already played and the menu's hint pages seen, the scene built
/// by code and loaded as "Menu".
/// </summary>
internal sealed class MenuFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>A whole transition and a frame to spare.</summary>
    public const float Transition = 1.5f;

    private readonly CareerState _career = new(seed: 5);

    public MenuFixture(bool playerCreated = true, Action? beforeStart = null)
    {
        Runtime = new GameRuntime
        {
            Preferences = _career.Store,
            Resources = new ResourceStore(CareerState.ShippedResources),
        }.Bind();
        UserCareer.Load();
        Tutorial.availableTutorials[Tutorial.Type.Init] = false;
        for (var i = 0; i < UserCareer.tutorialsProgress.Count; i++)
            UserCareer.tutorialsProgress[i] = 1;
        if (playerCreated)
            _career.Store.SetInt("init", 1);
        beforeStart?.Invoke();
        MenuScene.Register(Runtime);
        Runtime.Scenes.Register(ScenesList.Game, _ => { });
        Runtime.Scenes.Load(ScenesList.Menu);
        // The scene is built at the end of the first frame and starts in the second.
        Runtime.Tick(Frame);
        Runtime.Tick(Frame);
    }

    public GameRuntime Runtime { get; }
    /// <summary>The menu's controller, also after the menu was built again (a new language); the last one once a match is loaded.</summary>
    public MenuBehaviour Menu => _controller = Runtime.Scenes.FindObject("MenuBehaviour")?.GetComponent<MenuBehaviour>() ?? _controller!;

    private MenuBehaviour? _controller;
    public Quenzil.Engine.Storage.MemoryPreferenceStore Store => _career.Store;

    public void Step(float seconds) => Runtime.StepSeconds(seconds, Frame);

    /// <summary>One frame in which the back key goes down.</summary>
    public void PressBack()
    {
        Runtime.Input.BeginFrame();
        Runtime.Input.SetKey(Quenzil.Engine.Input.Key.Escape, true);
        Runtime.Tick(Frame);
        Runtime.Input.BeginFrame();
        Runtime.Input.SetKey(Quenzil.Engine.Input.Key.Escape, false);
        Runtime.Tick(Frame);
    }

    /// <summary>The panels showing now, by name.</summary>
    public string[] Showing() =>
        new[]
        {
            Menu.mainMenuPanel, Menu.playerProfilePanel, Menu.challengeLevelPanel, Menu.settingsPanel, Menu.creditsPanel,
            Menu.leagueLevelPanel, Menu.achievmentPanel, Menu.statsPanel, Menu.prematchDetail, Menu.leagueResultsPanel, Menu.helpPanel,
            Menu.quickMatchPanel, Menu.desktopSettingsPanel,
        }.Where(panel => panel!.GameObject.ActiveSelf).Select(panel => panel!.GameObject.Name).ToArray();

    public void Dispose()
    {
        Runtime.Dispose();
        _career.Dispose();
    }
}
