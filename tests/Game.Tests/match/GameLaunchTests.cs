/*
 * Covers the way from the text of a match option to a career that is ready to play it.
 * MatchRequest.Parse turns the text into a kind and an index from 0, or null.
 * GameLaunch.SetUpCareer then fills the static fields of UserCareer and returns false for an index
 * that doesn't exist, and GameLaunch.Play is checked for starting the guided match. Each career
 * test creates a CareerState before UserCareer.Load, and those that leave static state behind
 * clear it at the end.
 */
using Quenzil.Engine.Core;
using Quenzil.Engine.Storage;
using QuenzilGames.Scenes;
using QuenzilGames.Tests.Career;

namespace QuenzilGames.Tests.Match;

[Collection("GameState")]
public class GameLaunchTests
{
    /// <summary>
    /// The Challenge row also shows that surrounding spaces and capitals don't matter.
    /// </summary>
    [Theory]
    [InlineData("free", MatchRequest.Kind.Free, 0)]
    [InlineData("league:3", MatchRequest.Kind.League, 2)] // counted from 1, as the menu numbers them
    [InlineData(" Challenge:12 ", MatchRequest.Kind.Challenge, 11)]
    [InlineData("tutorial", MatchRequest.Kind.Tutorial, 0)]
    public void TheMatchOptionNamesAKindAndAnIndex(string text, MatchRequest.Kind kind, int index) =>
        Assert.Equal(new MatchRequest(kind, index), MatchRequest.Parse(text));

    /// <summary>
    /// Refused are a league without a number, numbers below 1, an unknown kind, and an index on a
    /// kind that takes none.
    /// </summary>
    [Theory]
    [InlineData("league")]
    [InlineData("league:-1")]
    [InlineData("challenge:0")]
    [InlineData("cup:2")]
    [InlineData("free:1")]
    public void AnythingElseIsNoMatch(string text) => Assert.Null(MatchRequest.Parse(text));

    [Fact]
    public void ALeagueMatchStartsTheNextMatchDayStoredAsALossUntilItEnds()
    {
        using var career = new CareerState();
        UserCareer.Load();

        Assert.True(GameLaunch.SetUpCareer(new MatchRequest(MatchRequest.Kind.League, 1)));

        var league = UserCareer.currentLeague!;
        Assert.Same(UserCareer.leagues![1], league);
        Assert.Null(UserCareer.currentChallenge);
        Assert.Equal(UserCareer.LeagueType.Amateur, UserCareer.currLeagueType);
        Assert.Equal(1, league.GetMatch());
        // The match just begun already has an entry with 0 points, so a match broken off counts as
        // lost.
        Assert.Equal(0, league.GetPlayer()!.matches[^1].points);
        Assert.NotNull(league.GetCurrentOpponent());
        Assert.Equal(1, Prefs.GetInt("League_1_match"));
    }

    [Theory]
    [InlineData(MatchRequest.Kind.League, true)]
    [InlineData(MatchRequest.Kind.Free, false)]
    [InlineData(MatchRequest.Kind.Challenge, false)]
    public void OnANewCareerOnlyALeagueMatchIsTheGuidedFirstMatch(MatchRequest.Kind kind, bool guided)
    {
        using var career = new CareerState();
        var runtime = new GameRuntime { Preferences = career.Store }.Bind();
        // An empty scene under the game's name lets Play load it without building a real match.
        runtime.Scenes.Register(ScenesList.Game, _ => { });
        UserCareer.Load();

        GameLaunch.Play(runtime, new MatchRequest(kind));

        Assert.Equal(guided, Tutorial.IsInitDue);
        // The default of 1 also covers a missing key, so this fails only if something else, such
        // as 0 for done, was stored.
        Assert.Equal(1, Prefs.GetInt("AvailableTutorial_Init", 1)); // skipping for one run stores nothing
        Tutorial.ResetTutorials();
        UserCareer.currentLeague = null;
        UserCareer.currentChallenge = null;
    }

    [Fact]
    public void TheTutorialReplayIsAFirstToTwelveChallengeOnAStreetCourtThatEndsInTheMenu()
    {
        using var career = new CareerState();
        UserCareer.Load();
        // With the first match marked as done, IsInitDue can only become true below through the
        // replay.
        Tutorial.availableTutorials[Tutorial.Type.Init] = false;

        Assert.True(GameLaunch.SetUpCareer(new MatchRequest(MatchRequest.Kind.Tutorial)));

        Assert.True(Tutorial.isReplay);
        Assert.True(Tutorial.IsInitDue);
        Assert.Null(UserCareer.currentLeague);
        Assert.Equal((8, 12f), (UserCareer.currentChallenge!.type, UserCareer.currentChallenge.target));
        Assert.Equal((1, 1, 1), (UserCareer.courtLook!.ground, UserCareer.courtLook.background, UserCareer.courtLook.basket));
        Tutorial.isReplay = false;
        UserCareer.currentChallenge = null;
    }

    [Fact]
    public void AChallengeMatchSetsTheChallengeAndItsIndexAndNoLeague()
    {
        using var career = new CareerState();
        UserCareer.Load();

        Assert.True(GameLaunch.SetUpCareer(new MatchRequest(MatchRequest.Kind.Challenge, 4)));

        Assert.Same(UserCareer.challenges![4], UserCareer.currentChallenge);
        Assert.Equal(4, UserCareer.currentChallengeId);
        Assert.Null(UserCareer.currentLeague);
        Assert.NotEqual("", UserCareer.currentChallenge!.player.GetName());
    }

    /// <summary>
    /// Both indexes lie past the end of their lists; neither field may be left pointing at a match.
    /// </summary>
    [Theory]
    [InlineData(MatchRequest.Kind.League, 9)]
    [InlineData(MatchRequest.Kind.Challenge, 999)]
    public void AnIndexOutOfRangeFallsBackToAFreeMatch(MatchRequest.Kind kind, int index)
    {
        using var career = new CareerState();
        UserCareer.Load();

        Assert.False(GameLaunch.SetUpCareer(new MatchRequest(kind, index)));

        Assert.Null(UserCareer.currentLeague);
        Assert.Null(UserCareer.currentChallenge);
    }
}
