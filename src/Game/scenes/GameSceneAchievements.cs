using Quenzil.Engine.Core;
using Quenzil.Engine.UI;

namespace QuenzilGames.Scenes;

/// <summary>The match's career announcements: the achievement popup of the run and the level-up panel over the HUD.</summary>
public static class GameSceneAchievements
{
    public static void Build(GameRuntime runtime, RectTransform canvas)
    {
        AchievementPopupBuilder.Ensure(runtime);
        LevelUpPanelBuilder.Build(canvas, UserCareer.playerStats.level);
    }
}
