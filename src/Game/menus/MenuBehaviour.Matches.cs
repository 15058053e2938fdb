using System.Globalization;
using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Routines;
using QuenzilGames;
using QuenzilGames.Basketball;
using EngineLog = Quenzil.Engine.Logging.Log;

public partial class MenuBehaviour
{
    /// <summary>Where the figures wait while no panel shows them.</summary>
    public static readonly Vector3 OutOfView = new(-100f * WORLD_UNIT, -100f * WORLD_UNIT, 0f);

    /// <summary>The league carousel chose league <paramref name="i"/>: its table, or during the first match its match at once.</summary>
    public void SetCurrLeague(int i)
    {
        UserCareer.currLeagueType = (UserCareer.LeagueType)i;
        if (Tutorial.IsInitDue)
            FastStartLeague();
        else
            OpenLeagueResults(0);
    }

    public void FastStartLeague()
    {
        UserCareer.currentChallengeId = 0;
        UserCareer.currentChallenge = null;
        UserCareer.courtLook = null;
        MenuCareerScreens.OpenLeague(ContentOf(leagueResultsPanel ?? mainMenuPanel!), this);
        SetLeague();
    }

    /// <summary>The league's play button: the day's fixture is made, then the match loads.</summary>
    public void SetLeague()
    {
        if (UserCareer.currentLeague is { } league && league.IsNextMatchAvailable())
            league.PlayNextMatch();
        StartMatch();
    }

    /// <summary>The challenge's play button: the career already holds the challenge and its court.</summary>
    public void SetChallengeLevel() => StartMatch();

    /// <summary>The help screen's replay button: the guided first match again, as a challenge outside the ladder.</summary>
    public void ReplayTutorial()
    {
        TutorialReplay.Prepare();
        StartMatch();
    }

    /// <summary>Opens the pre-match panel for challenge <paramref name="i"/>; −1 closes it.</summary>
    public void OpenChallengeDetail(int i)
    {
        if (i == -1)
        {
            CloseChallengeDetail();
            return;
        }
        if (!CanNavigate(prematchDetail) || UserCareer.challenges is not { Length: > 0 } challenges)
            return;
        EngineLog.Write("Open Challenge: " + i);
        UserCareer.currentChallengeId = i;
        UserCareer.currentChallenge = challenges[Math.Clamp(i, 0, challenges.Length - 1)];
        UserCareer.currentLeague = null;
        UserCareer.courtLook = CourtLook.Draw(UserCareer.currentChallenge.courtsLook);
        BuildChallengeDetail();
        Open(challengeLevelPanel, prematchDetail, DownUp, CloseChallengeDetail);
    }

    private void BuildLeagueDetail()
    {
        exitButton?.OnClick.SetListener(() => OpenLeagueDetail(-1));
        playButton?.OnClick.SetListener(SetLeague);
        if (rewardLeague != null)
        {
            rewardLeague.Text = UserCareer.ExperiancePerLevelWin().ToString(CultureInfo.InvariantCulture);
            rewardLeague.Color = Color4.White;
        }
        leagueD?.SetActive(true);
        challengeD?.SetActive(false);
    }

    private void BuildChallengeDetail()
    {
        var challenge = UserCareer.currentChallenge!;
        playButton?.OnClick.SetListener(SetChallengeLevel);
        exitButton?.OnClick.SetListener(() => OpenChallengeDetail(-1));
        challenge.Load();
        if (challengeDescription != null)
            challengeDescription.Text = challenge.GetDescription();
        if (reward != null)
        {
            var full = UserCareer.ExperiancePerLevelWin();
            reward.Text = string.Format(CultureInfo.InvariantCulture, "{0}", challenge.isCompleted ? full / 2 : full);
            reward.Color = challenge.isCompleted ? QuenzilGames.Scenes.UiParts.TextGold : Color4.White;
        }
        MenuCareerScreens.BuildChallengeDetails(ContentOf(prematchDetail!), this);
        challengeD?.SetActive(true);
        leagueD?.SetActive(false);
    }

    /// <summary>
    /// Every road into a match ends here: the figures leave, the loading panel shows a tip, the match loads. A window
    /// builds the match a part a frame while the menu, with the loading panel, stays on screen; a worker starts on the
    /// court's pictures meanwhile, and the build takes them over where it finds the worker still at them.
    /// </summary>
    private void StartMatch()
    {
        HideSkeletons();
        SoundsManager.PlaySound("ui-start-game");
        ShowLoading();
        BackgroundManager.PaintAhead(UserCareer.courtLook);
        Runtime.Scenes.Load(ScenesList.Game);
    }

    /// <summary>The loading panel with a tip drawn at random, its backslashes removed.</summary>
    public void ShowLoading()
    {
        if (tips != null)
            tips.Text = tipsStrings[GameRandom.Range(0, TIPS_AMOUNT)].Replace("\\", "");
        loadingPanel?.SetActive(true);
    }

    public void HideSkeletons()
    {
        foreach (var figure in new[] { playerSkeleton, enemySkeleton })
        {
            if (figure == null)
                continue;
            figure.Transform.Position = OutOfView;
            figure.GameObject.SetActive(true);
        }
    }

    private void HandleNextGame()
    {
        if (!nextGame)
            return;
        nextGame = false;
        if (UserCareer.currentLeague != null)
            StartRoutine(nameof(FastOpenLeague), FastOpenLeague());
        else if (UserCareer.currentChallenge != null)
            StartRoutine(nameof(FastOpenChall), FastOpenChall());
    }

    /// <summary>
    /// Back from a league match through "next": straight to the league's table, one panel past the carousel. The
    /// back key then closes the table, the carousel and only then asks to quit, so the depth counts the carousel.
    /// </summary>
    private IEnumerator<Wait> FastOpenLeague()
    {
        yield return Wait.EndOfFrame;
        EngineLog.Write("FastOpenLeague! " + Runtime.Clock.RealTime);
        PutAside(mainMenuPanel, new Vector2(SLIDE_X, 0));
        PutAside(leagueLevelPanel, new Vector2(SLIDE_X, 0));
        escapeBtnCount = 1;
        SetCurrLeague(UserCareer.currentLeague!.id);
        bgCounter = 1;
        PutBackground();
    }

    /// <summary>Back from a challenge through "next": straight to the next challenge's pre-match panel (the same one after the last unlocked).</summary>
    private IEnumerator<Wait> FastOpenChall()
    {
        yield return Wait.EndOfFrame;
        EngineLog.Write("FastOpenChall! " + Runtime.Clock.RealTime);
        PutAside(mainMenuPanel, new Vector2(-SLIDE_X, 0));
        PutAside(challengeLevelPanel, new Vector2(0, -SLIDE_Y));
        escapeBtnCount = 1;
        OpenChallengeDetail(NextChallenge(UserCareer.currentChallengeId, UserCareer.challenges?.Length ?? 0, UserCareer.unlockedChellenges));
        bgCounter = 1;
        PutBackground();
    }

    /// <summary>The challenge after <paramref name="current"/>, or the same one when there is no next or it is still locked.</summary>
    public static int NextChallenge(int current, int count, int unlocked)
    {
        var next = current + 1;
        return next >= count || next > unlocked ? current : next;
    }

    private static void PutAside(Quenzil.Engine.UI.RectTransform? panel, Vector2 world)
    {
        if (panel == null)
            return;
        panel.LocalPosition = new Vector3(world * WORLD_UNIT, 0f);
        panel.GameObject.SetActive(false);
    }

    private void PutBackground()
    {
        if (bg != null)
            bg.LocalPosition = new Vector3(BG_STEP_X * WORLD_UNIT, 0f, 0f);
    }
}
