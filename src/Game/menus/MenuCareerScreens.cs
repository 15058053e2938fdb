using System.Numerics;
using Quenzil.Engine.UI;
using QuenzilGames;
using QuenzilGames.Basketball;
using QuenzilGames.Scenes;
using EngineLog = Quenzil.Engine.Logging.Log;

/// <summary>
/// The career's screens inside the menu's panels. The menu builds each panel's frame, title, back button and place
/// in the navigation, then calls these to fill the panel's content area (1640 × 760 canvas units, centred below the
/// title) and to refresh it when the panel opens. Until the career screens are in, the league and challenge panels
/// hold one play button each, so every road to a match can be walked.
/// </summary>
public static class MenuCareerScreens
{
    private static readonly Vector2 PlaySize = new(620, 150);

    /// <summary>The league carousel; a chosen league calls <see cref="MenuBehaviour.SetCurrLeague"/>.</summary>
    public static void BuildLeagues(RectTransform content, MenuBehaviour menu) =>
        MenuSceneParts.TextButton(content, "PlayLeague", "TID_BUTTON_PLAY", PlaySize, Vector2.Zero, MenuSceneParts.Accent)
            .OnClick.AddListener(() => menu.SetCurrLeague((int)UserCareer.unlockedLeague));

    /// <summary>The carousel opens while already showing: its show handler runs again.</summary>
    public static void RefreshLeagues(RectTransform content, MenuBehaviour menu)
    {
    }

    /// <summary>The league table; its play button calls <see cref="MenuBehaviour.OpenLeagueDetail"/> with 0.</summary>
    public static void BuildLeagueTable(RectTransform content, MenuBehaviour menu) =>
        MenuSceneParts.TextButton(content, "PlayDay", "TID_BUTTON_PLAY", PlaySize, Vector2.Zero, MenuSceneParts.Accent)
            .OnClick.AddListener(() => menu.OpenLeagueDetail(0));

    /// <summary>
    /// Opens the table of the league <see cref="UserCareer.currLeagueType"/>: it becomes the current league, a court
    /// of its own is drawn and the human's entry takes the career's name, look and stats. The league is read from the
    /// store first; one never played gets its first season.
    /// </summary>
    public static void OpenLeague(RectTransform content, MenuBehaviour menu)
    {
        if (UserCareer.leagues is not { Length: > 0 } leagues)
            return;
        var league = leagues[Math.Clamp((int)UserCareer.currLeagueType, 0, leagues.Length - 1)];
        league.Load();
        UserCareer.currentLeague = league;
        UserCareer.courtLook = CourtLook.Draw(league.courtsLook);
        EngineLog.Write("OpenLeague Cort: " + UserCareer.courtLook?.background);
        league.RefreshPlayer();
        league.CheckPlayersName();
    }

    /// <summary>The challenge carousel; a chosen challenge calls <see cref="MenuBehaviour.OpenChallengeDetail"/>.</summary>
    public static void BuildChallenges(RectTransform content, MenuBehaviour menu) =>
        MenuSceneParts.TextButton(content, "PlayChallenge", "TID_BUTTON_CHALLENGE", PlaySize, Vector2.Zero, MenuSceneParts.Accent)
            .OnClick.AddListener(() => menu.OpenChallengeDetail(Math.Clamp(UserCareer.unlockedChellenges, 0, (UserCareer.challenges?.Length ?? 1) - 1)));

    /// <summary>The challenge list is rebuilt each time it opens.</summary>
    public static void SetupChallenges(RectTransform content, MenuBehaviour menu)
    {
    }

    /// <summary>The challenge half of the pre-match panel, shown after the menu set its description and reward.</summary>
    public static void BuildChallengeDetails(RectTransform half, MenuBehaviour menu)
    {
    }

    public static void BuildAchievements(RectTransform content, MenuBehaviour menu)
    {
    }

    public static void BuildStatistics(RectTransform content, MenuBehaviour menu)
    {
    }

    /// <summary>The attribute rows of the profile, beside the player's figure (the right half of the profile's content).</summary>
    public static void BuildProfileStats(RectTransform rows, MenuBehaviour menu)
    {
    }

    /// <summary>The level-up panel, over every panel of the menu; it decides itself when it shows.</summary>
    public static void BuildLevelUp(RectTransform canvas, MenuBehaviour menu)
    {
    }
}
