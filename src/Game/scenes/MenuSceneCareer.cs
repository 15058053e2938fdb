/*
 * Adds the career's five panels to the menu by one recipe. Build gives Frame a name, a title, a
 * resting place and a filling method from MenuCareerScreens; Frame makes the panel, has its
 * content filled and returns it for the menu's field.
 */
using System.Numerics;
using Quenzil.Engine.UI;

namespace QuenzilGames.Scenes;

/// <summary>The frames of the career's screens: leagues, league table, challenges, achievements, statistics; the career fills them.</summary>
public static class MenuSceneCareer
{
    public static void Build(RectTransform panels, MenuBehaviour menu)
    {
        var x = MenuBehaviour.SLIDE_X;
        var y = MenuBehaviour.SLIDE_Y;
        // Panels with the same resting place overlap there, as the leagues and the league table do
        // at -x.
        menu.leagueLevelPanel = Frame(panels, "LeagueLevelPanel", "TID_MENU_LEAGUES", new Vector2(-x, 0), menu, MenuCareerScreens.BuildLeagues);
        menu.leagueResultsPanel = Frame(panels, "LeagueResultsPanel", "TID_MENU_LEAGUE_TABLE", new Vector2(-x, 0), menu, MenuCareerScreens.BuildLeagueTable);
        menu.challengeLevelPanel = Frame(panels, "ChallengeLevelPanel", "TID_MENU_CHALLENGES", new Vector2(x, 0), menu, MenuCareerScreens.BuildChallenges);
        menu.achievmentPanel = Frame(panels, "AchievmentPanel", "TID_MENU_ACHIEVEMENTS", new Vector2(0, -y), menu, MenuCareerScreens.BuildAchievements);
        menu.statsPanel = Frame(panels, "StatsPanel", "TID_MENU_STATISTICS", new Vector2(0, -y), menu, MenuCareerScreens.BuildStatistics);
    }

    private static RectTransform Frame(RectTransform panels, string name, string titleId, Vector2 rest, MenuBehaviour menu, Action<RectTransform, MenuBehaviour> fill)
    {
        var panel = MenuSceneParts.Panel(panels, name, titleId, rest, menu.BackHardwareClick);
        // Filling happens before the return, so the menu's field for this panel is not yet
        // assigned while the fill method runs.
        fill(MenuBehaviour.ContentOf(panel), menu);
        return panel;
    }
}
