/*
 * Checks the ladder of challenges and the detail view that prepares one for play. The ladder reads
 * the unlocked and current ids from the static UserCareer when it is built, so tests set those
 * first. Choosing a centred, unlocked entry passes its index to a callback, while the detail
 * view's Open makes a challenge the current one.
 */
namespace QuenzilGames.Tests.Career.Screens;

[Collection("GameState")]
public sealed class ChallengeScreensTests : IDisposable
{
    private readonly ScreenFixture screen = new();

    public void Dispose() => screen.Dispose();

    private ChallengePanelBuilder Ladder(int unlocked, int current)
    {
        // Both ids must be in place before Build, which derives entry states and the starting
        // position from them. The callback is ignored because these tests only look at the ladder.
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
        // With 3 unlocked, indexes 0 to 2 are completed, 3 is open and 4 is locked. Their shields
        // sit in a different order: slot 1 completed, 2 open, 0 locked.
        Assert.Same(ladder.shields[1], entries[2].parts!.shield!.Sprite);
        Assert.Same(ladder.shields[2], entries[3].parts!.shield!.Sprite);
        Assert.Same(ladder.shields[0], entries[4].parts!.shield!.Sprite);
        Assert.Equal(LanguagePack.GetTranslatedString("TID_CHALLENGE_DONE"), entries[0].parts!.status!.Text);
        Assert.Equal(LanguagePack.GetTranslatedString("TID_CHALLENGE_OPEN"), entries[3].parts!.status!.Text);
        Assert.Equal(CareerUi.Locked, entries[4].parts!.pad!.Color);
        Assert.Equal(ladder.grayRibbon, entries[4].ribbon!.Color);
    }

    /// <summary>
    /// The start is held between 0 and the open challenge: 2 of 5 stays 2, 7 with only 2 unlocked
    /// becomes 2, and -3 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 2)]
    [InlineData(2, 7, 2)]
    [InlineData(0, -3, 0)]
    public void TheLadderStartsFromTheCurrentChallengeButNeverPastTheOpenOne(int unlocked, int current, int shown)
    {
        var ladder = Ladder(unlocked, current);
        screen.Step(0.2f);

        Assert.Equal(shown, ladder.snap!.targetButtonNum);
        // Entries are 600 apart and the row moves left to centre one, so index 2 puts the row at
        // -1200.
        Assert.Equal(-600f * shown, ladder.snap.panel!.AnchoredPosition.X);
    }

    [Fact]
    public void OpeningAChallengeFromTheCentreOfTheLadderAsksForItsDetail()
    {
        var asked = new List<int>();
        UserCareer.unlockedChellenges = 1;
        var ladder = screen.Show(content => ChallengeCarouselScreen.Build(content, asked.Add));
        screen.Step(0.2f);

        // The first press only centres entry 1, and the second, after the glide, asks for its
        // detail. Entry 2 gets the same two presses but lies past the unlocked limit of 1, so the
        // callback receives nothing more.
        ladder.snap!.buttons[1].Press();
        screen.Step(1.5f);
        ladder.snap.buttons[1].Press();
        ladder.snap.buttons[2].Press();
        screen.Step(1.5f);
        ladder.snap.buttons[2].Press();

        Assert.Equal([1], asked);
    }

    [Fact]
    public void TheDetailMakesTheChallengeTheNextMatchAndShowsItsKindAndCourt()
    {
        UserCareer.unlockedChellenges = 3;
        var detail = screen.Show(half => ChallengeDetailScreen.Build(half));

        detail.Open(3);

        var challenge = UserCareer.challenges![3];
        Assert.Same(challenge, UserCareer.currentChallenge);
        // A match belongs to a league or to a challenge, so opening a challenge must also clear
        // the current league.
        Assert.Null(UserCareer.currentLeague);
        Assert.Equal(3, UserCareer.currentChallengeId);
        Assert.Same(CareerIconPainter.Of(CareerIconPainter.KindOfChallenge(challenge.type)), detail.kind!.Sprite);
        Assert.Contains(LanguagePack.GetTranslatedString("TID_COURT_" + UserCareer.courtLook!.background), detail.court!.Text);
        Assert.Equal("", detail.rewardNote!.Text);

        // Completing the challenge does not redraw the detail. ShowCurrent reads it again, and the
        // note then says that a repeat pays half.
        challenge.Complete();
        detail.ShowCurrent();
        Assert.Equal(LanguagePack.GetTranslatedString("TID_HALF_REWARD"), detail.rewardNote.Text);
    }
}
