using System.Numerics;
using QuenzilGames;

public partial class MenuBehaviour
{
    /// <summary>The menu is being rebuilt in a new language: it opens again on the desktop settings.</summary>
    public static bool reopenDesktopSettings;

    public Quenzil.Engine.UI.RectTransform? desktopSettingsPanel;

    public void OpenDesktopSettings(int i)
    {
        if (i == 0)
            Open(settingsPanel, desktopSettingsPanel, UpDown, CloseDesktopSettings);
        else
            CloseDesktopSettings();
    }

    /// <summary>
    /// Stores the language, loads its table and builds the menu again, so every label, also those written by code,
    /// reads in it; the new menu opens on the desktop settings, where the choice was made.
    /// </summary>
    public void ChangeLanguage(int language)
    {
        DesktopSettings.Language = language;
        ApplicationData.LoadLanguage(language);
        reopenDesktopSettings = true;
        Runtime.Scenes.Load(ScenesList.Menu);
    }

    private void CloseDesktopSettings()
    {
        if (Close(desktopSettingsPanel, settingsPanel, UpDown))
            action = CloseSettingsPanel;
    }

    /// <summary>After a language change: the panels stand as if the player had opened the desktop settings from the main panel.</summary>
    private void HandleLanguageChange()
    {
        if (!reopenDesktopSettings || desktopSettingsPanel == null)
            return;
        reopenDesktopSettings = false;
        PutAside(mainMenuPanel, new Vector2(0, SLIDE_Y));
        PutAside(settingsPanel, new Vector2(0, SLIDE_Y));
        desktopSettingsPanel.LocalPosition = Vector3.Zero;
        desktopSettingsPanel.GameObject.SetActive(true);
        escapeBtnCount = 2;
        bgCounter = 2;
        if (bg != null)
            bg.LocalPosition = new Vector3(0f, bgCounter * BG_STEP_Y * WORLD_UNIT, 0f);
        action = CloseDesktopSettings;
    }
}
