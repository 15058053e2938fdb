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
/// The in-match menu layer: the pause panel (back key or pause button) with resume, restart and exit, the forfeit of
/// a league match left early, and the experience bar of the result screen.
/// </summary>
public sealed class GameMenu : Component
{
    public GameObject? pausePanel;
    public Button? restartButton;
    public Image? fillbar;
    public Label? expDynamic;
    public Label? expStatic;
    public float prevFillVal;
    public int prevLevel;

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

    /// <summary>A league match left before its end is lost.</summary>
    public void LoseMatch(bool quit)
    {
        if (UserCareer.currentLeague is { } league)
            league.FinishPlayerMatch(false);
    }

    /// <summary>Fills the experience bar from where it stood at the start; a level-up runs it full, empties it and fills it again.</summary>
    public void SetupFillbars()
    {
        var fill = UserCareer.CalculateFillAmount;
        var level = UserCareer.playerStats.level;
        SoundsManager.PlaySound("ui-afterstate-score-counter");
        if (level == prevLevel)
        {
            fillbar?.FillTo(fill, 2f);
            SetExpStatic(level);
        }
        else
            StartRoutine(nameof(LevelUpBar), LevelUpBar(level, fill));
        expDynamic?.ScrambleDigitsTo(UserCareer.experiance.ToString(CultureInfo.InvariantCulture), 0.5f);
        PlayEndSounds();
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
        if (!Runtime.Input.BackPressed || GameManager.Instance is { timeOver: true })
            return;
        if (pausePanel is { ActiveSelf: true })
            Resume();
        else
            PauseButton();
    }

    protected override void OnDestroy()
    {
        if (_match is not { timeOver: true })
            LoseMatch(false);
    }

    private IEnumerator<Wait> LevelUpBar(int level, float fill)
    {
        SetExpStatic(level - 1);
        fillbar?.FillTo(1f, 1f).SetDelay(0.5f);
        yield return Wait.Seconds(1.8);
        SetExpStatic(level);
        if (fillbar == null)
            yield break;
        fillbar.FillAmount = 0f;
        fillbar.FillTo(fill, 1f).SetDelay(0.05f);
    }

    private void SetExpStatic(int level)
    {
        if (expStatic != null)
            expStatic.Text = UserCareer.ExperienceNeeded(level).ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerator<Wait> WaitWithEndCountSound()
    {
        yield return Wait.Seconds(0.5);
        yield return Wait.Seconds(1);
    }
}
