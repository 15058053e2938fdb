/*
 * Drives the achievement list, the level-up panel and the achievement popup through a
 * ScreenFixture, checking them against the static UserCareer and Achievements state. A test sets
 * that state, builds a screen with Show, then acts on it and lets Step move the screen on. The
 * order matters: the level tests build the panel before the change it must notice, since the panel
 * compares the career's level with its own currLVL. The popup tests watch the queue of completed
 * achievements drain.
 */
using Quenzil.Engine.Storage;

namespace QuenzilGames.Tests.Career.Screens;

/// <summary>
/// The classes in this collection share static career state, and xUnit does not run tests of one
/// collection in parallel with each other, so one test's level or progress cannot change under
/// another.
/// </summary>
[Collection("GameState")]
public sealed class AchievementScreensTests : IDisposable
{
    private readonly ScreenFixture screen = new();

    public void Dispose() => screen.Dispose();

    private static Achievement Complete(AchievementType type)
    {
        // Adding the full target reaches completion even from zero progress. The reward stays
        // unclaimed until the caller uses Claim.
        var achievement = Achievements.GetAchievement(type)!;
        achievement.AddValue(achievement.targetValue);
        return achievement;
    }

    /// <summary>
    /// Single throws when the type is missing or listed twice, so each lookup also checks that the
    /// list has one row for it.
    /// </summary>
    private AchievmentItemInScroll ItemOf(AchievementScreenCreator list, AchievementType type) =>
        list.Items.Single(item => item.achievement!.type == type);

    [Fact]
    public void TheScreenListsEveryEnabledAchievementWithItsStateAndProgress()
    {
        // Sets up three states side by side: completed but unclaimed, completed and claimed, and 4
        // steps into a target of 10.
        Complete(AchievementType.BeatChallenge1);
        Complete(AchievementType.BeatChallenge10).Claim();
        Achievements.GetAchievement(AchievementType.Perform10TwoPoints)!.AddValue(4);

        var list = screen.Show(AchievementsScreen.Build);

        Assert.Equal(Achievements.GetAchievements().Count(a => a.active), list.Items.Count);
        var toClaim = ItemOf(list, AchievementType.BeatChallenge1);
        Assert.True(toClaim.claimButton!.Interactable);
        Assert.Equal(LanguagePack.GetTranslatedString("TID_BUTTON_CLAIM"), toClaim.buttonText!.Text);
        Assert.Same(toClaim.achievementIcon[1], toClaim.icon!.Sprite);
        var claimed = ItemOf(list, AchievementType.BeatChallenge10);
        Assert.False(claimed.claimButton!.Interactable);
        Assert.True(claimed.claimedLabel!.GameObject.ActiveSelf);
        var inProgress = ItemOf(list, AchievementType.Perform10TwoPoints);
        Assert.Equal("4/10", inProgress.progress!.Text);
        Assert.DoesNotContain("%d", inProgress.desc!.Text);
        Assert.False(inProgress.claimButton!.Interactable);
    }

    [Fact]
    public void ClaimingPaysTheRewardAsExperienceOnceAndKeepsTheClaim()
    {
        UserCareer.playerStats.Level = 5;
        var achievement = Complete(AchievementType.BeatChallenge1);
        var list = screen.Show(AchievementsScreen.Build);
        var item = ItemOf(list, AchievementType.BeatChallenge1);

        // Press goes through the button, while the direct Clicked call reaches the handler even
        // though the button is no longer interactable. Experience equal to one reward, and a
        // single click sound, show that the second call pays nothing.
        item.claimButton!.Press();
        item.Clicked();

        Assert.False(achievement.rewardAvailable);
        Assert.False(item.claimButton.Interactable);
        Assert.Equal((int)achievement.rewardValue, UserCareer.experiance);
        Assert.Equal(["ui-button"], screen.Sounds);
        // The stored value is read after a step, so the write need not happen inside the click
        // itself.
        screen.Step(0.1f);
        Assert.Equal(UserCareer.experiance, Prefs.GetInt("experiance"));
    }

    [Fact]
    public void ALargeRewardRaisesOneLevelAtATimeAndThePanelShowsTheNewestLevel()
    {
        var panel = screen.Show(canvas => LevelUpPanelBuilder.Build(canvas));
        // The sum covers the first two level costs, 100 and 250, with 10 over. One call still
        // raises the level only from 1 to 2.
        UserCareer.AddExp(100 + 250 + 10);
        Assert.Equal(2, UserCareer.playerStats.level);

        screen.Step(0.3f);
        Assert.True(panel.IsShowing);
        Assert.EndsWith(" 2", panel.levelText!.Text);
        Assert.Contains("ui-afterstate-new-point-earned", screen.Sounds);

        // Adding nothing is enough to reach level 3, because the surplus of the earlier call is
        // kept and checked again.
        UserCareer.AddExp(0);
        Assert.Equal(3, UserCareer.playerStats.level);
        screen.Step(0.1f);
        Assert.EndsWith(" 3", panel.levelText.Text);

        panel.OkClick();
        screen.Step(0.6f);
        Assert.False(panel.IsShowing);
        Assert.Equal(3, panel.currLVL);
    }

    [Fact]
    public void ReachingLevelFiveIsCountedWhenThePanelAnnouncesIt()
    {
        UserCareer.playerStats.Level = 4;
        var panel = screen.Show(canvas => LevelUpPanelBuilder.Build(canvas));
        // The amount is read from the table at the current level, 4, so the test follows the table
        // if its costs change.
        UserCareer.AddExp(UserCareer.experianceLabel[4]);

        screen.Step(0.3f);

        Assert.True(Achievements.GetAchievement(AchievementType.ReachLevel5)!.isCompleted);
        Assert.Contains(Achievements.GetAchievement(AchievementType.ReachLevel5), Achievements.GetCompletedAchievements());
    }

    [Fact]
    public void ACareerResetToLevelOneIsNotAnnounced()
    {
        UserCareer.playerStats.Level = 6;
        var panel = screen.Show(canvas => LevelUpPanelBuilder.Build(canvas));

        // The panel already exists at level 6 when the level drops. It must take over 1 as its new
        // currLVL without showing, or later level-ups would be compared with a stale 6.
        UserCareer.playerStats.Level = 1;
        screen.Step(0.3f);

        Assert.False(panel.IsShowing);
        Assert.Equal(1, panel.currLVL);
    }

    [Fact]
    public void AchievementsCompletedTogetherAreAnnouncedOneAfterTheOther()
    {
        var popup = screen.Show(canvas => AchievementPopupBuilder.Ensure(screen.Runtime));
        var first = Complete(AchievementType.BeatChallenge1);
        Complete(AchievementType.BeatChallenge10);
        Complete(AchievementType.BeatChallenge20);

        screen.Step(0.6f);
        Assert.True(popup.visible);
        Assert.Equal(first.Name, popup.name!.Text);
        // Three were completed and the one on show has left the queue, so 3 - 1 = 2 still wait.
        Assert.Equal(2, Achievements.GetCompletedAchievements().Count);

        // Each wait has a limit of 6, so a stuck queue fails the assertion instead of hanging. The
        // queue empties before the last popup hides, hence the separate wait for visible.
        Assert.True(screen.StepUntil(() => Achievements.GetCompletedAchievements().Count == 1, 6f));
        Assert.True(screen.StepUntil(() => !Achievements.IsCompletedAchievements(), 6f));
        Assert.True(screen.StepUntil(() => !popup.visible, 6f));
        Assert.Equal(3, screen.Sounds.Count(sound => sound == "achievement"));
    }

    [Fact]
    public void ThePopupIsOneObjectForTheWholeRun()
    {
        var popup = screen.Show(canvas => AchievementPopupBuilder.Ensure(screen.Runtime));

        // The game scene's builder calls Ensure again, so loading it would produce a second popup
        // if Ensure did not return the existing one.
        screen.Runtime.Scenes.Register(ScenesList.Game, _ => AchievementPopupBuilder.Ensure(screen.Runtime));
        screen.Runtime.Scenes.Load(ScenesList.Game);
        screen.Step(0.1f);

        Assert.Same(popup, AchievementPopupBuilder.Ensure(screen.Runtime));
        Assert.True(popup.IsActiveAndEnabled);
    }
}
