using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Controls;

namespace QuenzilGames;

/// <summary>While the guided first match is due, the main menu offers only the way to it: the other entries are locked or hidden.</summary>
public sealed class TutorialMenu : Component
{
    public Button?[] buttonsToDisable = [];
    public GameObject?[] objectsToHide = [];

    protected override void OnStart() => UpdateMenu();

    /// <summary>Locks the menu while the guided match is due; otherwise (after it) changes nothing.</summary>
    public void UpdateMenu()
    {
        if (!Tutorial.IsInitDue)
            return;
        foreach (var button in buttonsToDisable)
        {
            if (button != null)
                button.Interactable = false;
        }
        foreach (var hidden in objectsToHide)
            hidden?.SetActive(false);
    }
}
