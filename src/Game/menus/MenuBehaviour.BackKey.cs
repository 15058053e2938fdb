using QuenzilGames;

public partial class MenuBehaviour
{
    /// <summary>
    /// The back key, when it went down this frame: ignored while the creator is up, a transition runs or the controls
    /// panel asks for a key; otherwise the first open dialog closes, on the main panel the game asks to quit, and
    /// elsewhere the back action runs.
    /// </summary>
    public void BackKey()
    {
        if (playerPanel is { ActiveSelf: true } || animationIsPlaying || controlsEditor is { TakesBackKey: true })
            return;
        if (IsShowing(resetPanel))
            ResetYesNoPanelActiavtor();
        else if (IsShowing(leagueChangedPanel))
            LeagueChangedActiavtor();
        else if (IsShowing(yesnoExit))
            ExitYesNoActivator();
        else if (IsShowing(yesnoResetleague))
            yesnoResetleague!.GameObject.SetActive(false);
        else if (IsShowing(yesnoExitFromMenu))
            yesnoExitFromMenu!.GameObject.SetActive(false);
        else if (escapeBtnCount <= 0)
            ExitFromMenuYesNoActivator();
        else
            action?.Invoke();
    }

    private static bool IsShowing(Quenzil.Engine.UI.RectTransform? panel) => panel is { GameObject.ActiveSelf: true };
}
