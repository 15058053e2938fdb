using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Controls;
using QuenzilGames;

/// <summary>
/// The career's screens inside the menu's panels. The menu builds each panel's frame, title, back button and place
/// in the navigation, then calls these to fill the panel's content area (1640 × 760 canvas units, centred below the
/// title) and to refresh it when the panel opens.
/// </summary>
public static class MenuCareerScreens
{
    /// <summary>The league carousel; a chosen league calls <see cref="MenuBehaviour.SetCurrLeague"/>.</summary>
    public static void BuildLeagues(RectTransform content, MenuBehaviour menu) => LeagueCarouselScreen.Build(content, menu.SetCurrLeague);

    /// <summary>The carousel opens while already showing: its show handler runs again.</summary>
    public static void RefreshLeagues(RectTransform content, MenuBehaviour menu) =>
        content.GameObject.GetComponentInChildren<LeaguePanelBuilder>(includeInactive: true)?.Refresh();

    /// <summary>
    /// The league table; its play button calls <see cref="MenuBehaviour.OpenLeagueDetail"/> with 0, its OK button
    /// (after the season) goes back, and a new season is asked for with the menu's own question.
    /// </summary>
    public static void BuildLeagueTable(RectTransform content, MenuBehaviour menu)
    {
        var table = LeagueTableScreen.Build(content, menu.GetHeadId, () => menu.yesnoResetleague?.GameObject.SetActive(true));
        table.playButton?.GetComponent<Button>()?.OnClick.AddListener(() => menu.OpenLeagueDetail(0));
        table.okButton?.GetComponent<Button>()?.OnClick.AddListener(menu.BackHardwareClick);
    }

    /// <summary>
    /// Opens the table of the league <see cref="UserCareer.currLeagueType"/>: it becomes the current league on a court
    /// of its own, the human's entry takes the career's name, look and stats, and the table shows it (closing the
    /// season once its last match day is played). Without a table (the first match's quick start) only the league is set.
    /// </summary>
    public static void OpenLeague(RectTransform content, MenuBehaviour menu)
    {
        if (content.GameObject.GetComponentInChildren<LeagueController>(includeInactive: true) is { } table)
            table.OpenLeague();
        else
            LeagueController.PrepareLeague();
    }

    /// <summary>The challenge carousel; a chosen challenge calls <see cref="MenuBehaviour.OpenChallengeDetail"/>.</summary>
    public static void BuildChallenges(RectTransform content, MenuBehaviour menu) => ChallengeCarouselScreen.Build(content, menu.OpenChallengeDetail);

    /// <summary>The challenge list is rebuilt each time it opens.</summary>
    public static void SetupChallenges(RectTransform content, MenuBehaviour menu) =>
        content.GameObject.GetComponentInChildren<ChallengePanelBuilder>(includeInactive: true)?.SetupButtons();

    /// <summary>
    /// The challenge half of the pre-match panel: made with the panel, then shown each time the menu has set the
    /// challenge's description and reward.
    /// </summary>
    public static void BuildChallengeDetails(RectTransform half, MenuBehaviour menu)
    {
        var detail = half.GameObject.GetComponentInChildren<ChallengeDetail>(includeInactive: true) ?? ChallengeDetailScreen.Build(half);
        detail.ShowCurrent();
    }

    public static void BuildAchievements(RectTransform content, MenuBehaviour menu) => AchievementsScreen.Build(content);

    public static void BuildStatistics(RectTransform content, MenuBehaviour menu) => StatisticsScreen.Build(content);

    /// <summary>The attribute rows of the profile, beside the player's figure (the right half of the profile's content).</summary>
    public static void BuildProfileStats(RectTransform rows, MenuBehaviour menu) =>
        ProfileStatRows.Build(rows, () => menu.playerEditor?.UpdateProfile());

    /// <summary>The level-up panel, over every panel of the menu (it decides itself when it shows), and the achievement popup of the run.</summary>
    public static void BuildLevelUp(RectTransform canvas, MenuBehaviour menu)
    {
        LevelUpPanelBuilder.Build(canvas);
        AchievementPopupBuilder.Ensure(menu.Runtime);
    }
}
