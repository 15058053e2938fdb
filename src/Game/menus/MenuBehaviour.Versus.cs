using Quenzil.Engine.UI;
using QuenzilGames.Basketball;

/// <summary>The versus set-up, opened from the main panel, and the controls panel, opened from the settings.</summary>
public partial class MenuBehaviour
{
    public RectTransform? versusPanel;
    public RectTransform? controlsPanel;
    public VersusSetup? versusSetup;
    public ControlsEditor? controlsEditor;

    /// <summary>0 opens the versus set-up from the main panel; any other value closes it.</summary>
    public void VersusPanel(int i)
    {
        if (i == 0)
            Open(mainMenuPanel, versusPanel, DownUp, CloseVersusPanel);
        else
            CloseVersusPanel();
    }

    /// <summary>The set-up's play button: the choices go to the match, which loads.</summary>
    public void StartVersus()
    {
        if (versusSetup == null || animationIsPlaying)
            return;
        versusSetup.Start();
        StartMatch();
    }

    /// <summary>0 opens the controls from the settings; any other value closes them.</summary>
    public void ControlsPanel(int i)
    {
        if (i == 0)
            Open(settingsPanel, controlsPanel, UpDown, CloseControlsPanel);
        else
            CloseControlsPanel();
    }

    private void CloseVersusPanel() => Close(versusPanel, mainMenuPanel, DownUp);

    private void CloseControlsPanel()
    {
        if (Close(controlsPanel, settingsPanel, UpDown))
            action = CloseSettingsPanel;
    }
}
