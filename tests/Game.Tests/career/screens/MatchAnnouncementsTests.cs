/*
 * Plays a league match through its end and checks what the career overlays announce. The test sets
 * the score by hand, then steps the scene through the result screen, the achievement popup and the
 * level-up panel.
 */
using QuenzilGames.Tests.Match;

namespace QuenzilGames.Tests.Career.Screens;

[Collection("GameState")]
public sealed class MatchAnnouncementsTests
{
    [Fact]
    public void AWonLeagueMatchAnnouncesTheLevelAndTheAchievementsItCompleted()
    {
        using var match = new MatchScene(() => Assert.True(Scenes.GameLaunch.SetUpCareer(new MatchRequest(MatchRequest.Kind.League, 0))));
        var panel = match.Runtime.Scenes.FindObject("LevelUpPanel")!.GetComponent<LevelUpPanel>()!;
        var popup = match.Runtime.Scenes.FindObject(AchievementPopupBuilder.ObjectName)!.GetComponent<AchievementPopup>()!;
        match.ClearCourt();
        // Opponent's score is left alone, so this win also meets FinishWithoutLosingPoints.
        match.Manager.GoalL = 12;

        Assert.True(match.StepUntil(() => match.Manager.gameOver!.ActiveSelf, 5f), "no result screen");
        Assert.Equal(2, UserCareer.playerStats.level);
        Assert.True(match.StepUntil(() => popup.visible, 2f), "no achievement announced");
        Assert.Equal(Achievements.GetAchievement(AchievementType.FinishWithoutLosingPoints)!.Name, popup.name!.Text);

        // Panel has arrived once its X is exactly 0; its level is read only then.
        Assert.True(match.StepUntil(() => panel.panel!.AnchoredPosition.X == 0f, 3f), "the level-up panel did not come in");
        Assert.Equal(2, panel.currLVL);
        Assert.Contains(UserCareer.playerStats.level.ToString(), panel.levelText!.Text);
    }
}
