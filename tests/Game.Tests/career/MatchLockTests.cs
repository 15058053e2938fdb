/*
 * Tests MatchLock.Refusal, which answers a match request with null when the match may be played
 * and with a message for the player when it may not. The answer depends on the static career, so
 * each case loads a fresh one and then moves the unlock values or plays a season before asking.
 */
using Quenzil.Engine.Storage;

namespace QuenzilGames.Tests.Career;

[Collection("GameState")]
public sealed class MatchLockTests : IDisposable
{
    private readonly CareerState state = new();

    public MatchLockTests() => UserCareer.Load();

    public void Dispose() => state.Dispose();

    /// <summary>
    /// Indexes count from 0. League 9 lies beyond the five leagues and still gets no refusal: the
    /// lock speaks only about leagues that exist.
    /// </summary>
    [Theory]
    [InlineData(MatchRequest.Kind.Free, 0, false)]
    [InlineData(MatchRequest.Kind.League, 0, false)]
    [InlineData(MatchRequest.Kind.League, 1, true)]
    [InlineData(MatchRequest.Kind.League, 4, true)]
    [InlineData(MatchRequest.Kind.Challenge, 0, false)]
    [InlineData(MatchRequest.Kind.Challenge, 1, true)]
    [InlineData(MatchRequest.Kind.League, 9, false)]
    public void AFreshCareerOpensOnlyTheFirstLeagueAndTheFirstChallenge(MatchRequest.Kind kind, int index, bool refused) =>
        Assert.Equal(refused, MatchLock.Refusal(new MatchRequest(kind, index)) != null);

    [Fact]
    public void WhatTheCareerReachedIsOpen()
    {
        UserCareer.unlockedLeague = UserCareer.LeagueType.National;
        UserCareer.unlockedChellenges = 7;

        Assert.Null(MatchLock.Refusal(new MatchRequest(MatchRequest.Kind.League, 2)));
        Assert.Null(MatchLock.Refusal(new MatchRequest(MatchRequest.Kind.Challenge, 7)));
        // Index 7 is the last one open, and the message counts from 1, so index 8 is called
        // challenge 9.
        Assert.Equal("Challenge 9 is locked: win challenge 8 first (challenges up to 8 are open).", MatchLock.Refusal(new MatchRequest(MatchRequest.Kind.Challenge, 8)));
    }

    [Fact]
    public void AFinishedSeasonIsClosedByItsRuleAndNotRestarted()
    {
        var league = UserCareer.leagues![0];
        league.Load();
        // Each match is started and then finished as a win, until none is left; winning them all
        // gives the first place quoted in the refusal.
        while (league.IsNextMatchAvailable())
        {
            league.PlayNextMatch();
            league.FinishPlayerMatch(playerWon: true);
        }

        var refusal = MatchLock.Refusal(new MatchRequest(MatchRequest.Kind.League, 0));

        Assert.Contains("season of league 1 is over (you finished 1.)", refusal);
        // Asking must not start a new season, so the league still has to be over afterwards.
        Assert.True(league.isEnd);
        Assert.False(league.IsNextMatchAvailable());
        Assert.Equal(UserCareer.LeagueType.Amateur, UserCareer.unlockedLeague);
        Assert.Equal(1, Prefs.GetInt("unlockedLeague"));
        Assert.Null(MatchLock.Refusal(new MatchRequest(MatchRequest.Kind.League, 1)));
    }
}
