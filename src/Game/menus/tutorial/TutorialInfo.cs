using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.Input;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Timing;
using QuenzilGames.Basketball;
using Key = Quenzil.Engine.Input.Key;

namespace QuenzilGames;

/// <summary>
/// An information screen of the guided match (Welcome, Stamina, Regeneration, Game): it waits for a tap, or Enter,
/// Space or the gamepad's A, and each object takes one tap in its life. Welcome offers skipping the whole tutorial;
/// closing Game ends it.
/// </summary>
public sealed class TutorialInfo : Tutorial
{
    /// <summary>Real seconds a panel stands before a tap is taken, so a tap meant for the last step does not close it.</summary>
    public const float MinShowTime = 1.5f;

    public GameObject? info;
    public Type nextTutorial;
    public GameObject?[] objectsToShow = [];
    public Animator? anim;
    public ScrollText? scrollText;
    public float showTime;
    public bool tapToContinue;

    private static readonly Key[] ContinueKeys = [Key.Enter, Key.Space, Key.GamepadA];

    protected override void OnStepStart()
    {
        Show(info, true);
        showTime = GameTime.RealTimeSinceStartup;
        if (type is Type.Stamina or Type.Welcome)
            LockControls();
        if (type == Type.Stamina)
            GameManager.Instance?.ShowHUD();
        foreach (var shown in objectsToShow)
            Show(shown, true);
        StartRoutine(UpdateScrollText(scrollText));
    }

    protected override void OnStepStop()
    {
        Show(info, false);
        MarkDone();
        foreach (var shown in objectsToShow)
            Show(shown, false);
        if (type == Type.Game)
            EndTutorial();
    }

    /// <summary>
    /// The desktop's way to tap: the keys that continue, while this screen is the current step and the game runs
    /// (while paused, Enter belongs to the pause menu).
    /// </summary>
    protected override void OnFrame()
    {
        if (GetTutorial() == this && GameTime.TimeScale > 0f && ContinueKeys.Any(Runtime.Input.IsPressed))
            TapToContinue();
    }

    public void TapToContinue()
    {
        if (tapToContinue || GameTime.RealTimeSinceStartup - showTime < MinShowTime)
            return;
        SoundsManager.PlaySound("ui-button");
        PlayHide(anim);
        if (nextTutorial != Type.None)
            StartNext(nextTutorial);
        else
            StartRoutine(StopTutorial(HIDE_TIME));
        tapToContinue = true;
    }

    /// <summary>Only Welcome skips: the whole tutorial ends; on the other screens the button only clicks.</summary>
    public override void Skip()
    {
        SoundsManager.PlaySound("ui-button");
        if (type != Type.Welcome)
            return;
        PlayHide(anim);
        StartRoutine(StopTutorial(HIDE_TIME));
        StartRoutine(nameof(SkipTutorial), SkipTutorial());
    }

    private IEnumerator<Wait> SkipTutorial()
    {
        yield return Wait.Seconds(HIDE_TIME + 0.1f);
        if (!isReplay)
            GameManager.Instance?.enemyCharacter?.ShowCharacter();
        EndTutorial();
    }

    /// <summary>
    /// The controls come back, the tutorial is stored as done and the achievement counted; then a replay returns
    /// to the menu and a first match starts for real with the count-in.
    /// </summary>
    public void EndTutorial()
    {
        PlayerController.leftAvailable = PlayerController.rightAvailable = PlayerController.jumpAvailable = true;
        availableTutorials[Type.Init] = false;
        Save();
        Achievements.GetAchievement(AchievementType.FinishTutorial1)?.AddValue(1f);
        Achievements.Save();
        if (isReplay)
        {
            isReplay = false;
            UserCareer.currentChallenge = null;
            Runtime.Scenes.Load(ScenesList.Menu);
            return;
        }
        StartMatch();
    }

    private static void StartMatch()
    {
        if (GameManager.Instance is not { } gm)
            return;
        foreach (var player in new[] { gm.playerCharacter, gm.enemyCharacter })
        {
            player?.DropBall();
            player?.Reset();
        }
        gm.ball?.ResetPos();
        gm.StartCounter();
    }

    private static void LockControls() =>
        PlayerController.leftAvailable = PlayerController.rightAvailable = PlayerController.jumpAvailable = false;
}
