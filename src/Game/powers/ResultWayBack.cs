using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Controls;

/// <summary>
/// Every result screen leads back to the menu: where the result offers no "Continue", a "Menu" button takes its
/// place, and the back key presses whichever of the two shows.
/// </summary>
public sealed class ResultWayBack : Component
{
    public Button? playButton;
    public Button? menuButton;

    protected override void OnFrame()
    {
        var play = playButton is { GameObject.ActiveSelf: true };
        menuButton?.GameObject.SetActive(!play);
        if (Runtime.Input.BackPressed)
            (play ? playButton : menuButton)?.Press();
    }
}
