using Quenzil.Engine.Storage;
using Quenzil.Engine.UI;
using QuenzilGames;

public partial class MenuBehaviour
{
    public void ResetYesNoPanelActiavtor()
    {
        var shown = Toggle(resetPanel);
        action = shown ? ResetYesNoPanelActiavtor : CloseSettingsPanel;
    }

    public void LeagueChangedActiavtor() => Toggle(leagueChangedPanel);

    public void ExitYesNoActivator() => Toggle(yesnoExit);

    public void ExitFromMenuYesNoActivator() => Toggle(yesnoExitFromMenu);

    /// <summary>The career starts again: the creator comes back at the next menu start.</summary>
    public void ResetGame()
    {
        UserCareer.ResetGame();
        Prefs.SetInt("init", 0);
        tutorialMenu?.UpdateMenu();
    }

    /// <summary>The player has been created: the first-start device choice no longer runs.</summary>
    public void OKPlayerCreator()
    {
        Prefs.SetInt("init", 1);
        playerPanel?.SetActive(false);
    }

    /// <summary>The season of the league shown starts again from its first match day; the table shows it.</summary>
    public void ResetCurrentLeague()
    {
        SoundsManager.PlaySound("ui-button");
        yesnoResetleague?.GameObject.SetActive(false);
        if (UserCareer.currentLeague is not { } league)
            return;
        league.Reset();
        if (leagueResultsPanel != null)
            MenuCareerScreens.OpenLeague(ContentOf(leagueResultsPanel), this);
    }

    public void OpenConsole() => consolePanel?.GameObject.SetActive(true);

    public void Exit() => Runtime.Quit();

    /// <summary>Plays "ui-button" and shows or hides the dialog; true when it is showing now.</summary>
    private static bool Toggle(RectTransform? dialog)
    {
        SoundsManager.PlaySound("ui-button");
        if (dialog == null)
            return false;
        dialog.GameObject.SetActive(!dialog.GameObject.ActiveSelf);
        return dialog.GameObject.ActiveSelf;
    }
}
