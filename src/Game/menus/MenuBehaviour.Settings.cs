using Quenzil.Engine.Rendering;
using Quenzil.Engine.Routines;
using QuenzilGames;

public partial class MenuBehaviour
{
    /// <summary>A group's volume when its switch is on, and when it is off, in decibels.</summary>
    public const float VOLUME_ON = 0f;
    public const float VOLUME_OFF = -80f;

    /// <summary>The profile panel, refreshed by <see cref="UpdatePlayerEditor"/> while it shows.</summary>
    public PlayerEditor? playerEditor;

    public void ChangeMusicText()
    {
        SoundsManager.PlaySound("ui-button");
        UserCareer.musicEnable = !UserCareer.musicEnable;
        SoundsManager.MusicVolume = UserCareer.musicEnable ? VOLUME_ON : VOLUME_OFF;
        SoundsManager.Save();
        if (UserCareer.musicEnable)
            SoundsManager.PlayMusic("music-menu");
        else
            SoundsManager.StopMusic();
    }

    public void ChangeSoundText()
    {
        SoundsManager.PlaySound("ui-button");
        UserCareer.soundEnable = !UserCareer.soundEnable;
        SoundsManager.SoundVolume = UserCareer.soundEnable ? VOLUME_ON : VOLUME_OFF;
        SoundsManager.Save();
    }

    /// <summary>High or low detail; the engine's quality follows behind the loading panel, and the animations with the detail.</summary>
    public void ChangeDetailLevel()
    {
        SoundsManager.PlaySound("ui-button");
        ShowLoading();
        var details = UserCareer.settings.GetValueOrDefault("detailsL") == 0 ? 1f : 0f;
        UserCareer.settings["detailsL"] = details;
        StartRoutine(nameof(DeactivateLoadingCircle), DeactivateLoadingCircle());
        UserCareer.settings["animations"] = details > 0 ? 1f : 0f;
    }

    public void AnimationTurning()
    {
        SoundsManager.PlaySound("ui-button");
        UserCareer.settings["animations"] = UserCareer.settings.GetValueOrDefault("animations") == 0 ? 1f : 0f;
    }

    public void ControlSwitcher()
    {
        SoundsManager.PlaySound("ui-switch");
        UserCareer.controlSwitcher = !UserCareer.controlSwitcher;
    }

    private IEnumerator<Wait> DeactivateLoadingCircle()
    {
        yield return Wait.Seconds(0.15);
        ApplicationData.SetQuality(Runtime);
        yield return Wait.Seconds(0.75);
        loadingPanel?.SetActive(false);
    }

    /// <summary>The level badge: the player's head, level, experience bar and the experience the level needs.</summary>
    public void SetHeadIcon()
    {
        if (levelHUDHead != null && headSprites.Length > 0)
            levelHUDHead.Sprite = GetHeadId(UserCareer.playerLook.head);
        if (levelHUDText != null)
            levelHUDText.Text = LanguagePack.GetTranslatedString("TID_LEVEL") + " " + UserCareer.playerStats.level;
        ProgressbarSetup.ShowExperience(fillbar, expCurr, expReq);
    }

    public Sprite GetHeadId(int id) => headSprites[ListIndex.Wrap(id, headSprites.Length)];

    public void UpdatePlayerEditor()
    {
        if (playerProfilePanel is { GameObject.ActiveInHierarchy: true })
            playerEditor?.Show();
    }
}
