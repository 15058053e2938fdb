namespace QuenzilGames.Tests.Career.Screens;

[Collection("GameState")]
public sealed class ChallengeScreensTests : IDisposable
{
    private readonly ScreenFixture screen = new();

    public void Dispose() => screen.Dispose();

    private ChallengePanelBuilder Ladder(int unlocked, int current)
    {
        UserCareer.unlockedChellenges = unlocked;
        UserCareer.currentChallengeId = current;
        return screen.Show(content => ChallengeCarouselScreen.Build(content, _ => { }));
    }

    [Fact]
    public void TheLadderShowsEveryChallengeCompletedOpenOrLocked()
    {
        var ladder = Ladder(unlocked: 3, current: 0);
        var snap = ladder.snap!;
        var entries = snap.buttons.Select(button => button.GetComponent<ChallengeCarouselEntry>()!).ToArray();

        Assert.Equal(UserCareer.challenges!.Length, entries.Length);
        Assert.Equal(3, snap.maxInteractable);
        Assert.Equal(["1", "2", "3", "4", "5"], entries.Take(5).Select(entry => entry.number!.Text));
        Assert.Same(ladder.shields[1], entries[2].parts!.shield!.Sprite);
        Assert.Same(ladder.shields[2], entries[3].parts!.shield!.Sprite);
        Assert.Same(ladder.shields[0], entries[4].parts!.shield!.Sprite);
        Assert.Equal(LanguagePack.GetTranslatedString("TID_CHALLENGE_DONE"), entries[0].parts!.status!.Text);
        Assert.Equal(LanguagePack.GetTranslatedString("TID_CHALLENGE_OPEN"), entries[3].parts!.status!.Text);
        Assert.Equal(CareerUi.Locked, entries[4].parts!.pad!.Color);
        Assert.Equal(ladder.grayRibbon, entries[4].ribbon!.Color);
    }

    [Theory]
    [InlineData(5, 2, 2)]
    [InlineData(2, 7, 2)]
    [InlineData(0, -3, 0)]
    public void TheLadderStartsFromTheCurrentChallengeButNeverPastTheOpenOne(int unlocked, int current, int shown)
    {
        var ladder = Ladder(unlocked, current);
        screen.Step(0.2f);

        Assert.Equal(shown, ladder.snap!.targetButtonNum);
        Assert.Equal(-600f * shown, ladder.snap.panel!.AnchoredPosition.X);
    }

    [Fact]
    public void OpeningAChallengeFromTheCentreOfTheLadderAsksForItsDetail()
    {
        var asked = new List<int>();
        UserCareer.unlockedChellenges = 1;
        var ladder = screen.Show(content => ChallengeCarouselScreen.Build(content, asked.Add));
        screen.Step(0.2f);

        ladder.snap!.buttons[1].Press();
        screen.Step(1.5f);
        ladder.snap.buttons[1].Press();
        ladder.snap.buttons[2].Press();
        screen.Step(1.5f);
        ladder.snap.buttons[2].Press();

        Assert.Equal([1], asked);
    }

    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(1, 2, true)]
    public void TheDetailShowsTheTaskAndTheRewardAWinPaysNow(int index, int unlocked, bool repeat)
    {
        UserCareer.unlockedChellenges = unlocked;
        var detail = screen.Show(ChallengeDetailScreen.Build);

        detail.Open(index);

        var challenge = UserCareer.challenges![index];
        Assert.Same(challenge, UserCareer.currentChallenge);
        Assert.Null(UserCareer.currentLeague);
        Assert.Equal(index, UserCareer.currentChallengeId);
        var full = UserCareer.ExperiancePerLevelWin();
        Assert.Equal($"{(repeat ? full / 2 : full)} XP", detail.reward!.Text);
        Assert.Equal(repeat, detail.rewardNote!.Text != "");
        Assert.Contains(((int)challenge.target).ToString(), detail.challengeDescription!.Text);
        Assert.DoesNotContain("%d", detail.challengeDescription.Text);
        Assert.EndsWith(" " + (index + 1), detail.title!.Text);
        Assert.NotEqual("", detail.court!.Text);
    }
}
