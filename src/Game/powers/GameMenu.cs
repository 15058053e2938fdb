using System.Globalization;
using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Timing;
using Quenzil.Engine.Tweening;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>
/// The in-match menu layer: the pause panel (back key, pause button, lost focus or a minimised window) with resume,
/// restart and exit, the two confirmation pop-ups, the music and sound switches, the forfeit of a league match left
/// early, and the experience bar of the result screen with its level-up flashes.
/// </summary>
public sealed partial class GameMenu : Component
{
    /// <summary>The music or sound group's volume in decibels when switched on and off.</summary>
    public const float VolumeOn = 0f;

    public const float VolumeOff = -80f;

    public GameObject? pausePanel;
    public GameObject? backToMenuPanel;
    public GameObject? restartLvlPanel;
    public Button? restartButton;
    public Image? fillbar;
    public Image? glow, blik;
    public Outline? outlineGlow, outlineBlik;
    public Label? expDynamic;
    public Label? expStatic;
    public float prevFillVal;
    public int prevLevel;
    public bool popup;

    /// <summary>The pause panel's switches show the settings they change.</summary>
    public SwitchBehaviour? musicSwitch, soundSwitch;

    // Kept from the start: at the scene's end the controller may be gone before this menu.
    private GameManager? _match;

    public void PauseButton()
    {
        if (GameTime.TimeScale == 0f)
            return;
        SoundsManager.PlaySound("ui-button");
        PauseGame();
    }

    public void PauseGame()
    {
        GameManager.Instance?.Pause();
        GameTime.TimeScale = 0f;
        pausePanel?.SetActive(true);
    }

    public void Resume()
    {
        GameTime.TimeScale = 1f;
        SoundsManager.PlaySound("ui-button");
        pausePanel?.SetActive(false);
        if (GameManager.Instance is { counterCompleted: false } gm)
            gm.StartCounter();
    }

    public void Exit()
    {
        SoundsManager.PlaySound("ui-button");
        GameTime.TimeScale = 1f;
        Tutorial.availableTutorials[Tutorial.Type.Init] = false;
        Tutorial.Save();
        Runtime.Scenes.Load(ScenesList.Menu);
    }

    public void RestartLvL()
    {
        SoundsManager.PlaySound("ui-button");
        GameTime.TimeScale = 1f;
        Runtime.Scenes.Load(ScenesList.Game);
    }

    public void BackToMenuPanelActivator() => popup = Toggle(backToMenuPanel);

    public void RestartLevelActivator() => popup = Toggle(restartLvlPanel);

    public void ChangeMusicVolume()
    {
        UserCareer.musicEnable = !UserCareer.musicEnable;
        SoundsManager.MusicVolume = UserCareer.musicEnable ? VolumeOn : VolumeOff;
        SoundsManager.Save();
        if (UserCareer.musicEnable)
            GameManager.Instance?.PlayGameplayMusic();
        else
            SoundsManager.StopMusic();
    }

    public void ChangeSoundsVolume()
    {
        UserCareer.soundEnable = !UserCareer.soundEnable;
        SoundsManager.SoundVolume = UserCareer.soundEnable ? VolumeOn : VolumeOff;
        SoundsManager.Save();
    }

    /// <summary>A league match left before its end is lost: the human's fixture 0 points, the opponent's 1.</summary>
    public void LoseMatch(bool quit)
    {
        if (UserCareer.currentLeague is { } league)
            league.FinishPlayerMatch(false);
    }

    public void PlayEndSounds() => StartRoutine(nameof(WaitWithEndCountSound), WaitWithEndCountSound());

    protected override void OnEnable() => restartButton?.GameObject.SetActive(UserCareer.currentLeague == null);

    protected override void OnStart()
    {
        _match = GameManager.Instance;
        prevFillVal = UserCareer.CalculateFillAmount;
        prevLevel = UserCareer.playerStats.level;
        if (fillbar != null)
            fillbar.FillAmount = prevFillVal;
    }

    protected override void OnFrame()
    {
        var input = Runtime.Input;
        if (GameManager.Instance is { timeOver: true })
            return;
        if (input.FocusLost)
            PauseGame();
        else if (input.BackPressed)
            OnBack();
    }

    protected override void OnDestroy()
    {
        if (_match is not { timeOver: true })
            LoseMatch(false);
    }

    /// <summary>The back key closes an open pop-up (the restart one first), else pauses or resumes.</summary>
    private void OnBack()
    {
        if (!popup)
        {
            if (pausePanel is { ActiveSelf: true })
                Resume();
            else
                PauseButton();
            return;
        }
        if (restartLvlPanel is { ActiveSelf: true })
            restartLvlPanel.SetActive(false);
        else
            backToMenuPanel?.SetActive(false);
        popup = false;
    }

    /// <summary>Shows or hides a pop-up; true when it is shown now.</summary>
    private static bool Toggle(GameObject? panel)
    {
        SoundsManager.PlaySound("ui-button");
        if (panel == null)
            return false;
        panel.SetActive(!panel.ActiveSelf);
        return panel.ActiveSelf;
    }

    private IEnumerator<Wait> WaitWithEndCountSound()
    {
        yield return Wait.Seconds(0.5);
        yield return Wait.Seconds(1);
    }
}
