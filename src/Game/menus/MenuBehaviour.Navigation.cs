/*
 * Moves the menu between its panels and keeps the back action in step with the panel on show. The
 * public methods pick a pair of panels, a slide and a closer, and pass them to Open or Close,
 * which start the transition routines. The field action holds a single step, not a stack, so a
 * closer that returns to a nested panel must store that panel's own closer. Methods that change
 * the career or refill a panel test CanNavigate themselves first, because Open and Close would
 * refuse only after those changes were made.
 */
using Quenzil.Engine.UI;
using QuenzilGames;

public partial class MenuBehaviour
{
    /// <summary>A slide with its direction: <c>vertical</c> true slides sideways (see <see cref="OpenPanelAnimV"/>).</summary>
    private readonly record struct Slide(bool vertical, float side);

    /// <summary>
    /// A panel pair uses the same value both ways, since ClosePanelAnimV negates the direction
    /// itself. With side 1, opening sends the old panel up by 10 × 216 = 2160 canvas units, and
    /// closing sends the closed one down by as much.
    /// </summary>
    private static readonly Slide UpDown = new(false, 1);
    private static readonly Slide DownUp = new(false, -1);
    /// <summary>
    /// Sideways with side 1, the old panel leaves to the left on opening, to x = −18 × 216 = −3888;
    /// LeftRight mirrors this.
    /// </summary>
    private static readonly Slide RightLeft = new(true, 1);
    private static readonly Slide LeftRight = new(true, -1);

    public void OpenPlayerEditor(int i)
    {
        if (i == 0)
            Open(mainMenuPanel, playerProfilePanel, UpDown, ClosePlayerEditorPanel);
        else
            ClosePlayerEditorPanel();
    }

    public void OpenSettings(int i)
    {
        if (i == 0)
            Open(mainMenuPanel, settingsPanel, UpDown, CloseSettingsPanel);
        else
            CloseSettingsPanel();
    }

    /// <summary>The reverse of the other pairs: a value other than 0 opens the challenge list, 0 closes it.</summary>
    public void LevelPanelControll(int i)
    {
        if (i == 0)
        {
            ClosePanelControl();
            return;
        }
        // Open repeats this test, but by then the list would already be rebuilt, even for a press
        // that is ignored during a transition.
        if (!CanNavigate(challengeLevelPanel))
            return;
        MenuCareerScreens.SetupChallenges(ContentOf(challengeLevelPanel!), this);
        Open(mainMenuPanel, challengeLevelPanel, RightLeft, ClosePanelControl);
    }

    public void CreditsPanel(int i)
    {
        if (i == 0)
            Open(settingsPanel, creditsPanel, UpDown, CloseCreditsPanel);
        else
            CloseCreditsPanel();
    }

    public void LeagueLevelPanel(int i)
    {
        if (i != 0)
        {
            CloseLeagueLevelPanel();
            return;
        }
        // Runs only if the carousel is already active before Open activates it, the case in which
        // activation alone would change nothing.
        if (leagueLevelPanel is { GameObject.ActiveSelf: true })
            MenuCareerScreens.RefreshLeagues(ContentOf(leagueLevelPanel), this);
        Open(mainMenuPanel, leagueLevelPanel, LeftRight, CloseLeagueLevelPanel);
    }

    public void StatsPanel(int i)
    {
        if (i == 0)
            Open(mainMenuPanel, statsPanel, UpDown, CloseStatsPanel);
        else
            CloseStatsPanel();
    }

    public void HelpPanel(int i)
    {
        if (i == 0)
            Open(mainMenuPanel, helpPanel, UpDown, CloseHelpPanel);
        else
            CloseHelpPanel();
    }

    public void AchiPanel(int i)
    {
        if (i == 0)
            Open(mainMenuPanel, achievmentPanel, UpDown, CloseAchiPanel);
        else
            CloseAchiPanel();
    }

    /// <summary>
    /// −1 closes and other values open. SetCurrLeague stores the league type before calling this,
    /// and OpenLeague prepares the league of that type.
    /// </summary>
    public void OpenLeagueResults(int i)
    {
        if (i == -1)
        {
            CloseLeagueResults();
            return;
        }
        // Must precede the resets below, or a press ignored during a transition would still drop
        // the current challenge.
        if (!CanNavigate(leagueResultsPanel))
            return;
        UserCareer.currentChallengeId = 0;
        UserCareer.currentChallenge = null;
        UserCareer.courtLook = null;
        MenuCareerScreens.OpenLeague(ContentOf(leagueResultsPanel!), this);
        Open(leagueLevelPanel, leagueResultsPanel, LeftRight, CloseLeagueResults);
    }

    public void OpenLeagueDetail(int i)
    {
        if (i == -1)
        {
            CloseLeagueDetail();
            return;
        }
        if (!CanNavigate(prematchDetail))
            return;
        // The pre-match panel also serves challenges, so its play and exit buttons are rewired to
        // the league before it slides in.
        BuildLeagueDetail();
        Open(leagueResultsPanel, prematchDetail, DownUp, CloseLeagueDetail);
    }

    /// <summary>Runs the back action, for the on-screen back buttons.</summary>
    public void BackHardwareClick()
    {
        if (!animationIsPlaying)
            action?.Invoke();
    }

    private void ClosePlayerEditorPanel() => Close(playerProfilePanel, mainMenuPanel, UpDown);

    private void CloseSettingsPanel()
    {
        // Saves only when the close really started; a refused press writes nothing.
        if (Close(settingsPanel, mainMenuPanel, UpDown))
            UserCareer.SaveSettings();
    }

    private void ClosePanelControl() => Close(challengeLevelPanel, mainMenuPanel, RightLeft);

    private void CloseCreditsPanel()
    {
        if (Close(creditsPanel, settingsPanel, UpDown))
            action = CloseSettingsPanel;
    }

    private void CloseLeagueLevelPanel() => Close(leagueLevelPanel, mainMenuPanel, LeftRight);

    private void CloseStatsPanel() => Close(statsPanel, mainMenuPanel, UpDown);

    private void CloseHelpPanel() => Close(helpPanel, mainMenuPanel, UpDown);

    private void CloseAchiPanel() => Close(achievmentPanel, mainMenuPanel, UpDown);

    private void CloseChallengeDetail()
    {
        if (Close(prematchDetail, challengeLevelPanel, DownUp))
            action = ClosePanelControl;
    }

    private void CloseLeagueResults()
    {
        if (Close(leagueResultsPanel, leagueLevelPanel, LeftRight))
            action = CloseLeagueLevelPanel;
    }

    private void CloseLeagueDetail()
    {
        // Tested ahead of Close because the table is refilled first, so that it is up to date as
        // it slides back in.
        if (!CanNavigate(leagueResultsPanel))
            return;
        MenuCareerScreens.OpenLeague(ContentOf(leagueResultsPanel!), this);
        Close(prematchDetail, leagueResultsPanel, DownUp);
        action = CloseLeagueResults;
    }

    /// <summary>
    /// Opens <paramref name="second"/> from <paramref name="first"/> and makes <paramref name="back"/> the back
    /// action. Ignored while a transition runs, so fast keys never leave two panels open or none.
    /// </summary>
    private void Open(RectTransform? first, RectTransform? second, Slide slide, Action back)
    {
        if (first == null || !CanNavigate(second))
            return;
        SoundsManager.PlaySound("ui-button");
        action = back;
        StartRoutine(OpenPanelAnimV(first, second!, slide.vertical, slide.side));
    }

    /// <summary>Closes <paramref name="first"/> back to <paramref name="second"/>; false (nothing done) while a transition runs.</summary>
    private bool Close(RectTransform? first, RectTransform? second, Slide slide)
    {
        if (first == null || !CanNavigate(second))
            return false;
        SoundsManager.PlaySound("ui-button");
        StartRoutine(ClosePanelAnimV(first, second!, slide.vertical, slide.side));
        return true;
    }

    /// <summary>
    /// The transition routines raise the flag and clear it at their end, after waits of 0.05 + 0.3
    /// + 0.2 + 0.2 = 0.75 seconds.
    /// </summary>
    private bool CanNavigate(RectTransform? target) => target != null && !animationIsPlaying;

    /// <summary>Where a panel's contents go: its child "Content", or the panel itself.</summary>
    public static RectTransform ContentOf(RectTransform panel) => panel.Find("Content") as RectTransform ?? panel;
}
