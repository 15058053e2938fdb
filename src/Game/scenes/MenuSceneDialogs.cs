/*
 * Builds the menu's four yes/no dialogs and stores each in its field on the menu. An answer is a
 * text id, a colour and an action, and the actions call back into the menu. The two exit dialogs
 * ask the same question and share menu.Exit, but each has its own method for No.
 */
using Quenzil.Engine.UI;

namespace QuenzilGames.Scenes;

/// <summary>The menu's confirmations: the career reset, leaving the game (from its button and from the back key) and a season's restart.</summary>
public static class MenuSceneDialogs
{
    public static void Build(RectTransform canvas, MenuBehaviour menu)
    {
        menu.resetPanel = MenuSceneParts.Dialog(canvas, "ResetPanel", "TID_DIALOG_RESET",
            ("TID_BUTTON_YES", MenuSceneParts.Back, () =>
            {
                // The reset runs before the head icon is set again, so the icon is chosen from the
                // state after it.
                menu.ResetGame();
                menu.ResetYesNoPanelActiavtor();
                menu.SetHeadIcon();
            }
        ),
            ("TID_BUTTON_NO", MenuSceneParts.Neutral, menu.ResetYesNoPanelActiavtor));
        menu.yesnoExit = MenuSceneParts.Dialog(canvas, "YesNoExit", "TID_DIALOG_EXIT",
            ("TID_BUTTON_YES", MenuSceneParts.Back, menu.Exit),
            ("TID_BUTTON_NO", MenuSceneParts.Neutral, menu.ExitYesNoActivator));
        menu.yesnoExitFromMenu = MenuSceneParts.Dialog(canvas, "YesNoExitFromMenu", "TID_DIALOG_EXIT",
            ("TID_BUTTON_YES", MenuSceneParts.Back, menu.Exit),
            ("TID_BUTTON_NO", MenuSceneParts.Neutral, menu.ExitFromMenuYesNoActivator));
        menu.yesnoResetleague = MenuSceneParts.Dialog(canvas, "YesNoResetLeague", "TID_DIALOG_RESET_LEAGUE",
            ("TID_BUTTON_YES", MenuSceneParts.Back, menu.ResetCurrentLeague),
            ("TID_BUTTON_NO", MenuSceneParts.Neutral, () => menu.yesnoResetleague!.GameObject.SetActive(false)));
    }
}
