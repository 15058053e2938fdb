using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Basketball;

/// <summary>An overlay over the power buttons that takes their touches from a basket until the court is reset.</summary>
public sealed class SPButonDeactivator : Component
{
    public Image? image;

    public void DeactivateButtons()
    {
        if (image != null)
            image.Enabled = true;
    }

    public void ActivateMeButtons()
    {
        if (image != null)
            image.Enabled = false;
    }

    protected override void OnCreate()
    {
        image = GetComponent<Image>();
        GameManager.DisableGates += DeactivateButtons;
        GameManager.ResetPos += ActivateMeButtons;
    }

    protected override void OnDestroy()
    {
        GameManager.DisableGates -= DeactivateButtons;
        GameManager.ResetPos -= ActivateMeButtons;
    }
}
