/*
 * Turns a finished match into its result screen and its payments. FinalWhistle calls
 * SetupGameOverPanel for the panel, figures and music, then SetupGameOverTexts, which picks the
 * versus, challenge, league or free result. Challenge and league results pay experience and
 * statistics as they fill their labels, so each setup must run once per match. StorePayments comes
 * after all of that, to save the complete totals. The button handlers then leave by loading the
 * menu or the game scene again.
 */
using System.Globalization;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using Quenzil.Engine.Storage;
using Quenzil.Engine.Timing;
using Quenzil.Engine.Tweening;

namespace QuenzilGames.Basketball;

/// <summary>The result screen, the payments into the career and the result screen's buttons.</summary>
public sealed partial class GameManager
{
    /// <summary>
    /// Wins in a challenge of this type are kept out of the perfect-win statistic and the win
    /// achievements, where an opponent held to zero points would mean nothing.
    /// </summary>
    private const int WithoutOpponentChallengeType = 1;

    /// <summary>The ball materials the steal indicator tints: the ball's picture and the ball in both figures' hands.</summary>
    public IColorTarget?[] ballsMaterial = [];

    /// <summary>
    /// Relies on playerWin being settled already, because the figures' animations are chosen from
    /// it. The panel and the score bar slide at the same time and for equally long, and the scene's
    /// sound controllers are dealt with once the panel has arrived.
    /// </summary>
    public void SetupGameOverPanel()
    {
        gameOver?.SetActive(true);
        if (gameOverPanel != null)
            SlideTo(gameOverPanel, gameOverPanel.AnchoredPosition with { Y = 0f }, 0.5f).OnComplete(MuteSceneSounds);
        // The result's plate repeats the names and scores: the score bar makes way for it.
        if (HUD != null)
            SlideTo(HUD, HUD.AnchoredPosition with { Y = HiddenHudY }, 0.5f);
        hudVisible = false;
        HideCourtPlayers();
        ShowResultFigure(playerResultSkeleton, UserCareer.playerLook, FiguresShowPlayerWin ? "celebration_all" : "celebration_lost");
        if (enemyCharacter != null && enemyCharacter.GameObject.ActiveInHierarchy)
            ShowResultFigure(enemyResultSkeleton, enemyCharacter.look, OpponentResultAnimation());
        else
            enemyResultSkeleton?.GameObject.SetActive(false);
        // A missing setting reads as 0, so the end sounds play only when "soundsV" is stored as
        // exactly 1.
        if (UserCareer.settings.GetValueOrDefault("soundsV") == 1f)
            gameMenu?.PlayEndSounds();
        SoundsManager.PlaySound("ui-afterstate-score-slide-in");
        SoundsManager.PlayMusic("music-menu");
    }

    public void SetupGameOverTexts()
    {
        if (scoreEGOS != null && scoreTextE != null)
            scoreEGOS.Text = scoreTextE.Text;
        if (scorePGOS != null && scoreTextP != null)
            scorePGOS.Text = scoreTextP.Text;
        // A versus match returns before any achievement, statistic or save, which is what keeps it
        // out of the career.
        if (VersusMatch.Current != null)
        {
            ShowVersusResult();
            return;
        }
        if (UserCareer.currentChallenge is { } challenge)
            SetupChallengeResult(challenge);
        else if (UserCareer.currentLeague is { } league)
            SetupLeagueResult(league);
        else
            ShowFreeResult();
        // The order matters: the achievements and the match count are added before StorePayments
        // saves them, and the bars are filled after the experience has been paid.
        CountWinAchievements();
        gameMenu?.SetupFillbars();
        Statistics.AddValue(Statistics.Type.MatchesPlayed, 1f);
        StorePayments();
    }

    /// <summary>A free match pays nothing: its result shows the player's level over the experience bar instead.</summary>
    private void ShowLevelInfo()
    {
        if (levelInfo == null)
            return;
        levelInfo.Text = LanguagePack.GetTranslatedString("TID_LEVEL") + " " + UserCareer.playerStats.level;
        levelInfo.GameObject.SetActive(true);
    }

    /// <summary>
    /// One badge of the player's pair is shown and the other hidden. Without an opponent to judge,
    /// both badges on the other side are switched off.
    /// </summary>
    public void SetResultScreen(bool win, bool enemyAvailable)
    {
        resultPlayerWin?.SetActive(win);
        resultPlayerLose?.SetActive(!win);
        resultEnemyWin?.SetActive(!win && enemyAvailable);
        resultEnemyLose?.SetActive(win && enemyAvailable);
    }

    /// <summary>
    /// Pays experience as well as showing the win, so it belongs to the league result alone;
    /// PayChallengeWin calls AddExp itself, and using both would pay twice.
    /// </summary>
    public void Win()
    {
        ShowWinLose("TID_WIN");
        foreach (var image in playerWinImg)
            image.GameObject.SetActive(true);
        UserCareer.AddExp(true);
    }

    public void Lose()
    {
        ShowWinLose("TID_LOSE");
        foreach (var image in enemyWinImg)
            image.GameObject.SetActive(true);
        UserCareer.AddExp(false);
    }

    /// <summary>
    /// Only writes the number; the experience itself is paid by Win or Lose. SetupLeagueResult
    /// calls this first, so the amount is read before the payment changes the player's experience.
    /// </summary>
    public void SetRewardAmountLeague(bool win)
    {
        if (rewardInfoLeague != null)
            rewardInfoLeague.Text = (win ? UserCareer.ExperiancePerLevelWin() : 0).ToString("0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// nextGame is static, so it outlives this scene and can be read once the menu has loaded.
    /// </summary>
    public void NextLvl()
    {
        MenuBehaviour.nextGame = true;
        SoundsManager.PlaySound("ui-button");
        Runtime.Scenes.Load(ScenesList.Menu);
    }

    public void GoToLeague()
    {
        GameTime.TimeScale = 1f;
        MenuBehaviour.nextGame = true;
        SoundsManager.PlaySound("ui-button");
        Runtime.Scenes.Load(ScenesList.Menu);
    }

    /// <summary>
    /// TimeScale is global and survives a scene load, so it is set back to normal first; the new
    /// match's count-in then stops it again for itself.
    /// </summary>
    public void RestartLvL()
    {
        GameTime.TimeScale = 1f;
        SoundsManager.PlaySound("ui-button");
        Runtime.Scenes.Load(ScenesList.Game);
    }

    public void ContinueClik() => Runtime.Scenes.Load(ScenesList.Menu);

    public void CongratsPopup()
    {
        SoundsManager.PlaySound("ui-button");
        endChallPanel?.SetActive(true);
        Prefs.SetInt("endChallPanel", 1);
    }

    /// <summary>
    /// The score is copied into the career first, because SaveScoreWhileQuit takes no arguments and
    /// has to find it there.
    /// </summary>
    public void SaveScore()
    {
        UserCareer.myScore = goalL;
        UserCareer.enemyScore = goalR;
        UserCareer.SaveScoreWhileQuit();
    }

    private void SetupChallengeResult(Challenge challenge)
    {
        winLose?.GameObject.SetActive(false);
        descChall?.SetActive(true);
        if (challLevel != null)
            challLevel.Text = LanguagePack.GetTranslatedString("TID_BUTTON_CHALLENGE") + " " + (UserCareer.currentChallengeId + 1);
        if (challDesc != null)
            challDesc.Text = challenge.GetDescription();
        // A challenge match can also end without its goal being met, for instance when the clock
        // runs out; IsEnd() is then false and the match is paid as a loss.
        var win = challenge.IsEnd();
        // An assistant plays on the player's side, so that figure gets neither a win nor a lose
        // badge.
        SetResultScreen(win, challenge.player.active && !challenge.player.assistant);
        if (win)
            PayChallengeWin(challenge);
        else
            PayChallengeLoss();
    }

    private void PayChallengeWin(Challenge challenge)
    {
        var reward = UserCareer.ExperiancePerLevelWin();
        // Repeating a completed challenge shows half the reward, rounded down: 25 becomes 12. The
        // flag is read before Complete() runs at the end of this method, so the present win does
        // not count as an earlier one.
        if (challenge.isCompleted)
            reward /= 2;
        UserCareer.AddExp(true);
        ShowReward(rewardInfoChall, reward);
        var count = UserCareer.challenges?.Length ?? 0;
        // Ids start at zero. With 10 challenges, winning id 3 unlocks up to 4, while id 9 is the
        // last and has no next. Math.Max keeps a replay of an early challenge from locking later
        // ones again, and a missing list counts as empty and takes the last-challenge branch.
        if (UserCareer.currentChallengeId < count - 1)
        {
            playButton?.OnClick.SetListener(NextLvl);
            UserCareer.unlockedChellenges = Math.Max(UserCareer.unlockedChellenges, UserCareer.currentChallengeId + 1);
            UserCareer.SaveUnlockedLevel();
        }
        else
            // The last challenge has no next one; the button leads back to the menu rather than leaving no way out.
            playButton?.OnClick.SetListener(ContinueClik);
        Statistics.AddValue(Statistics.Type.Wins, 1f);
        if (challenge.player.active && challenge.type != WithoutOpponentChallengeType)
        {
            if (goalR == 0)
                Statistics.AddValue(Statistics.Type.PerfectWins, 1f);
            Achievements.GetAchievement(AchievementType.Win1000)?.AddValue(1f);
        }
        Achievements.CheckBeatChallenge();
        challenge.Complete();
    }

    /// <summary>
    /// The play button is hidden and the restart button takes its place, so a lost challenge offers
    /// another try instead of the next level.
    /// </summary>
    private void PayChallengeLoss()
    {
        UserCareer.AddExp(false);
        ShowReward(rewardInfoChall, 0);
        playButton?.GameObject.SetActive(false);
        restartButton?.GameObject.SetActive(true);
        Statistics.AddValue(Statistics.Type.Losses, 1f);
    }

    private void SetupLeagueResult(League league)
    {
        descLeague?.SetActive(true);
        if (challLevel != null)
            challLevel.Text = "";
        // The comparison is strict, as in FinalWhistle, so a level score would be recorded as a
        // loss.
        var win = goalR < goalL;
        SetRewardAmountLeague(win);
        SetResultScreen(win, true);
        // Records both fixtures of the day and stores the league.
        league.FinishPlayerMatch(win);
        if (win)
        {
            Win();
            Statistics.AddValue(Statistics.Type.Wins, 1f);
            if (goalR == 0)
                Statistics.AddValue(Statistics.Type.PerfectWins, 1f);
            Achievements.GetAchievement(AchievementType.Win1000)?.AddValue(1f);
        }
        else
        {
            Lose();
            Statistics.AddValue(Statistics.Type.Losses, 1f);
        }
        playButton?.OnClick.SetListener(GoToLeague);
    }

    /// <summary>
    /// Needs a win over an opponent who is on the court. Free matches drop out by themselves, as
    /// playerWin is false for them.
    /// </summary>
    private void CountWinAchievements()
    {
        if (enemyCharacter == null || !enemyCharacter.GameObject.ActiveInHierarchy || !playerWin)
            return;
        if (UserCareer.currentChallenge is { type: WithoutOpponentChallengeType })
            return;
        if (goalR == 0)
            Achievements.GetAchievement(AchievementType.FinishWithoutLosingPoints)?.AddValue(1f);
        // onlyThreePoints starts each match as true, so it tells something only together with the
        // win already checked above.
        if (onlyThreePoints)
            Achievements.GetAchievement(AchievementType.WinOnlyThreePoints)?.AddValue(1f);
    }

    /// <summary>
    /// Whom the result figures show as the winner. A free match is never won for the career (it pays nothing), but
    /// its score still has a winner, and the figures must not celebrate the loser.
    /// </summary>
    private bool FiguresShowPlayerWin =>
        playerWin || (UserCareer.currentChallenge == null && UserCareer.currentLeague == null && goalL > goalR);

    /// <summary>
    /// An assistant shares the player's side and stands idle; a real opponent gets the opposite of
    /// the player's animation, so the two figures never celebrate together.
    /// </summary>
    private string OpponentResultAnimation()
    {
        if (UserCareer.currentChallenge is { player.assistant: true })
            return "idle_menu";
        return FiguresShowPlayerWin ? "celebration_lost" : "celebration_all";
    }

    /// <summary>
    /// The figure is switched on and dressed before its State is read, so the looping animation
    /// goes to the state it has after dressing. Without a look it keeps the one it has.
    /// </summary>
    private static void ShowResultFigure(SkeletonFigure? figure, CharacterLook? look, string animation)
    {
        if (figure == null)
            return;
        figure.GameObject.SetActive(true);
        if (look != null)
            CharacterManager.Instance.CreateCharacter(figure, look);
        figure.State?.SetAnimation(0, animation, true);
    }

    private void ShowWinLose(string textId)
    {
        if (winLose == null)
            return;
        winLose.GameObject.SetActive(true);
        winLose.Text = LanguagePack.GetTranslatedString(textId);
    }

    private static void ShowReward(Quenzil.Engine.UI.Widgets.Label? label, int reward)
    {
        if (label == null)
            return;
        label.Text = reward.ToString("0", CultureInfo.InvariantCulture);
        label.Color = Color4.White;
    }

    /// <summary>
    /// Walks every root of the active scene, so sound controllers outside this object's own
    /// hierarchy are reached too.
    /// </summary>
    private void MuteSceneSounds()
    {
        foreach (var root in Runtime.Scenes.ActiveScene.Roots)
            foreach (var controller in root.GetComponentsInChildren<SoundsController>())
                controller.SetAudioVolume(true);
    }

    /// <summary>
    /// Missing parts are null in the array and OfType drops them: with no opponent figure, the
    /// ball's picture and the player's slot remain, and callers need no null checks.
    /// </summary>
    private IEnumerable<IColorTarget> BallMaterials()
    {
        // Gathered each time: the figures get their skeletons when the court players start.
        ballsMaterial = [ball?.spriteRenderer, SlotTint.Of(playerCharacter), SlotTint.Of(enemyCharacter)];
        return ballsMaterial.OfType<IColorTarget>();
    }
}
