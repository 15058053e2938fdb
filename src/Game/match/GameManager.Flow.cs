/*
 * Runs the parts of a match that spread over time as routines: iterators that yield a Wait and
 * carry on once it is over. OnStart starts the count-in, DecreaseTimer, Update01 and GameplayTimer
 * side by side, and they meet in shared fields such as gameplayTimer, goalL, goalR,
 * counterCompleted and hudVisible. DecreaseTimer polls score and clock, then hands over to
 * FinalWhistle, which settles playerWin before it fills the result screen. The handles of the
 * count-in and of the blinking ball are kept so that either can be stopped before it is started
 * again.
 */
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Timing;
using Quenzil.Engine.Tweening;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames.Basketball;

/// <summary>The match's timed routines: count-in, clock, supervisor, energy display, goal sequence, steal indicator.</summary>
public sealed partial class GameManager
{
    private const int EnergyPips = 8;
    /// <summary>
    /// Seconds one colour fade takes. StealingBallAvailable waits twice as long per step, so each
    /// colour is fully reached and held before the next fade begins.
    /// </summary>
    private const float StealTint = 0.3f;

    /// <summary>Counts the players in with the clock stopped; a count-in already running starts over.</summary>
    public void StartCounter()
    {
        StopRoutine(counterCoroutine);
        counterCoroutine = StartRoutine(nameof(StartGameCounter), StartGameCounter());
    }

    /// <summary>The pause menu stops a running count-in; the menu itself stops the clock.</summary>
    public void Pause()
    {
        // With no count-in running there is nothing to undo. An interrupted one has not yet set
        // counterCompleted, which is how Resume knows to begin it again.
        if (counterCoroutine is not { IsRunning: true })
            return;
        StopRoutine(counterCoroutine);
        counterCoroutine = null;
        startCounter?.SetActive(false);
    }

    /// <summary>A count-in that was interrupted starts over.</summary>
    public void Resume()
    {
        if (!counterCompleted)
            StartCounter();
    }

    public void ShowHUD()
    {
        if (HUD != null)
            SlideTo(HUD, System.Numerics.Vector2.Zero, 1f);
        hudVisible = true;
    }

    private Tween SlideTo(Quenzil.Engine.UI.RectTransform rect, System.Numerics.Vector2 position, float seconds) =>
        Runtime.GameTweens.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, position, seconds).SetTarget(rect);

    /// <summary>The goal sequence: the goal events now, the court reset two basket-times later.</summary>
    public void ReloadScene(float time)
    {
        GoalAction?.Invoke();
        DisableGates?.Invoke();
        StartRoutine(nameof(LoadSceneWithDelay), LoadSceneWithDelay(time));
    }

    /// <summary>
    /// The blinking routine is stopped before the fade to white; left running, it would tint the
    /// ball red again at its next step.
    /// </summary>
    public void ResetStealingBall()
    {
        StopRoutine(updateBallsMaterial);
        updateBallsMaterial = null;
        UpdateBallMaterial(Color4.White, StealTint);
    }

    public void UpdateBallMaterial(Color4 color, float duration)
    {
        foreach (var material in BallMaterials())
            material.ColorTo(color, duration);
    }

    /// <summary>
    /// Holds game time at zero until the players may move, so its waits are in real seconds.
    /// counterCompleted is set at the end of both paths; until then Resume starts the whole
    /// count-in again.
    /// </summary>
    private IEnumerator<Wait> StartGameCounter()
    {
        GameTime.TimeScale = 0f;
        while (Runtime.Scenes.ActiveScene.Name != ScenesList.Game || !Runtime.Scenes.ActiveScene.IsLoaded)
            yield return Wait.RealSeconds(0.1);
        // A due Init tutorial replaces the three-second count-in: the clock starts after one
        // frame, and neither the score bar nor the whistle is brought in here.
        if (Tutorial.IsInitDue)
        {
            startCounter?.SetActive(false);
            yield return Wait.EndOfFrame;
            GameTime.TimeScale = 1f;
            if (!Tutorial.IsActive())
                Tutorial.StartTutorial(Tutorial.Type.Welcome);
            counterCompleted = true;
            yield break;
        }
        yield return Wait.RealSeconds(0.2);
        startCounter?.SetActive(true);
        yield return Wait.RealSeconds(3);
        GameTime.TimeScale = 1f;
        startCounter?.SetActive(false);
        if (!hudVisible)
            ShowHUD();
        SoundsManager.PlaySound("whistle-game-start");
        counterCompleted = true;
    }

    /// <summary>The challenge clock, written at the end of every frame and running down while the game runs.</summary>
    private IEnumerator<Wait> GameplayTimer()
    {
        // The start time must be in gameplayTimer before this routine starts; SetUpOpponent puts
        // it there for a challenge with a clock. At zero the routine ends and the timer label
        // stays as OnStart left it.
        if (gameplayTimer == 0f)
            yield break;
        while (true)
        {
            yield return Wait.EndOfFrame;
            SetTimer(gameplayTimer, true);
            // The label is written before the subtraction, so it shows the time left at the start
            // of this step. The clamp at zero keeps the text from going negative and lets
            // ChallengeEnded test for a clock that has run out.
            if (GameTime.TimeScale > 0f)
                gameplayTimer = MathF.Max(gameplayTimer - GameTime.DeltaTime, 0f);
        }
    }

    /// <summary>
    /// The supervisor: once a second it tests the end conditions, counts the play time and drives the steal
    /// indicator. The check after the one that found the end blows the final whistle.
    /// </summary>
    private IEnumerator<Wait> DecreaseTimer()
    {
        var challenge = UserCareer.currentChallenge;
        var playtime = Statistics.GetStatistics(Statistics.Type.Playtime);
        var active = true;
        while (true)
        {
            // The result of the last check is acted on one pass later, so play goes on for a
            // second after the end is found, and that second still counts as play time.
            if (!active)
                break;
            active = challenge != null ? !ChallengeEnded(challenge) : !MatchEnded();
            yield return Wait.Seconds(1);
            playtime.AddValue(1f);
            UpdateStealIndicator();
        }
        foreach (var wait in FinalWhistle(challenge))
            yield return wait;
    }

    /// <summary>The points that win: a versus match's chosen length, otherwise the career's (fewer while the console asks for fast matches).</summary>
    public static int TargetScore => VersusMatch.Current?.target ?? (fastGames ? FAST_GOAL : GOAL);

    private bool MatchEnded()
    {
        ShowProgress();
        return goalL >= TargetScore || goalR >= TargetScore;
    }

    /// <summary>
    /// Tests the goal of the challenge first, then the score limits, then the clock. Returning true
    /// stops the supervisor's checks, so the AddValue below happens at most once in a match.
    /// </summary>
    private bool ChallengeEnded(Challenge challenge)
    {
        ShowProgress();
        if (challenge.IsEnd())
            return true;
        // Either side can end these types by reaching the target. Type 6 doubles it: a target of 5
        // ends the match at 10 points.
        var ended = challenge.type switch
        {
            5 or 8 => challenge.target <= goalL || challenge.target <= goalR,
            6 => 2f * challenge.target <= goalL || 2f * challenge.target <= goalR,
            _ => false,
        };
        // An expired clock ends the challenge whatever the score, but a ball still in flight above
        // head height delays that, so a last shot can count.
        var hasClock = challenge.type == 7 || challenge.time > 0f;
        if (!hasClock || gameplayTimer > 0f || IsBallBlockTimer())
            return ended;
        // The lead is credited before the match is reported as ended, because FinalWhistle calls
        // IsEnd() again to decide playerWin.
        if (challenge.type == 7 && goalR < goalL)
            challenge.AddValue(1f);
        return true;
    }

    /// <summary>
    /// Starts the blinking only when it is not already running; a restart every second would keep
    /// throwing the colour back to red.
    /// </summary>
    private void UpdateStealIndicator()
    {
        if (playerCharacter == null || enemyCharacter == null || !enemyCharacter.GameObject.ActiveInHierarchy)
            return;
        if (playerCharacter.CheckBallSteal() || enemyCharacter.CheckBallSteal())
        {
            if (updateBallsMaterial is not { IsRunning: true })
                updateBallsMaterial = StartRoutine(nameof(StealingBallAvailable), StealingBallAvailable());
        }
        else if (updateBallsMaterial is { IsRunning: true })
            ResetStealingBall();
    }

    private IEnumerable<Wait> FinalWhistle(Challenge? challenge)
    {
        SoundsManager.PlaySound("whistle-game-end");
        SoundsManager.PlaySound("goal-scored-player-addon-crowd-" + GameRandom.Range(1, 6));
        GameOver?.Invoke();
        timeOver = true;
        // Must be settled before the result screen is set up, since its figures and the win
        // achievements read playerWin. Outside challenge and league it stays false, whatever the
        // score.
        playerWin = challenge != null ? challenge.IsEnd() : UserCareer.currentLeague != null && goalR < goalL;
        if (Tutorial.IsInitDue)
        {
            Tutorial.availableTutorials[Tutorial.Type.Init] = false;
            Tutorial.Save();
        }
        matchOver?.Play("Match_Over");
        yield return Wait.Seconds(0.5);
        if (playerWin)
            SoundsManager.PlaySound("match-end-win");
        yield return Wait.Seconds(1.5);
        SetupGameOverPanel();
        SetupGameOverTexts();
    }

    /// <summary>Eight pips a side: the share of energy left, rounded up.</summary>
    private IEnumerator<Wait> Update01()
    {
        // Declared outside the loop so that an opponent who leaves the court keeps the last count
        // shown; it is zero if none ever appeared.
        var enemyCount = 0;
        while (true)
        {
            var playerCount = EnergyOf(playerCharacter);
            if (enemyCharacter != null && enemyCharacter.GameObject.ActiveInHierarchy)
                enemyCount = EnergyOf(enemyCharacter);
            ShowPips(playerEnergyItems, playerCount);
            ShowPips(enemyEnergyItems, enemyCount);
            yield return Wait.Seconds(0.1);
        }
    }

    /// <summary>
    /// Rounding up keeps one pip lit until the energy is really gone: a Fatigue of 0.3 leaves 5.6
    /// and shows 6 pips, 0.99 leaves 0.08 and shows 1.
    /// </summary>
    private static int EnergyOf(Character? character) =>
        character?.stats == null ? 0 : (int)MathF.Ceiling((1f - character.stats.Fatigue) * EnergyPips);

    private static void ShowPips(Image[] pips, int count)
    {
        for (var i = 0; i < pips.Length; i++)
            pips[i].Enabled = i < count;
    }

    /// <summary>
    /// No scene is loaded here. goalScored stays true through the shake and an equal pause after
    /// it, and is cleared after the ResetPos handlers have run; a time of 1.5 gives a reset after 3
    /// seconds.
    /// </summary>
    private IEnumerator<Wait> LoadSceneWithDelay(float time)
    {
        goalScored = true;
        cam?.Shake(time, 0.2f, 10, 45f, fadeOut: true);
        yield return Wait.Seconds(2f * time);
        ResetPos?.Invoke();
        goalScored = false;
    }

    /// <summary>The ball blinks red while a steal would succeed.</summary>
    private IEnumerator<Wait> StealingBallAvailable()
    {
        var red = true;
        while (true)
        {
            UpdateBallMaterial(red ? Color4.FromHex("#FF3B30") : Color4.White, StealTint);
            yield return Wait.Seconds(StealTint + StealTint);
            red = !red;
        }
    }
}
