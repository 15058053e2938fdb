/*
 * Checks that computer opponents' names and faces agree, using the career's nameSexes to tell a
 * woman's name from a man's. It covers both directions: a face chosen to fit a name, and a name
 * drawn to fit a face. Leagues and challenges come from the static career loaded in the
 * constructor, and draws are repeated over several seeds because one lucky draw would prove
 * little.
 */
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Career;

/// <summary>Computer opponents' faces fit the names on their plates.</summary>
[Collection("GameState")]
public sealed class OpponentNamesTests : IDisposable
{
    private readonly CareerState state = new();

    public OpponentNamesTests()
    {
        // Loading the career sets the sound volumes, which live on a runtime, so one is bound
        // first.
        new Quenzil.Engine.Core.GameRuntime().Bind();
        UserCareer.Load();
    }

    public void Dispose() => state.Dispose();

    private static NameSexes Sexes => UserCareer.nameSexes;

    [Fact]
    public void Every_shipped_opponent_name_is_known_as_a_woman_s_or_a_man_s()
    {
        var named = UserCareer.challenges!.Select(c => c.player.name).Where(n => !string.IsNullOrEmpty(n));
        // IsFemale has three answers, and null means the name is unknown. A new shipped name
        // missing from the list fails here.
        Assert.All(UserCareer.teamNames!.Concat(named), name => Assert.NotNull(Sexes.IsFemale(name)));
        Assert.True(Sexes.IsFemale("Sofia Marino"));
        Assert.False(Sexes.IsFemale("Caio Mendes"));
        Assert.Null(Sexes.IsFemale("Player 2"));
    }

    [Fact]
    public void Every_named_challenge_opponent_s_own_look_fits_its_name()
    {
        var named = UserCareer.challenges!.Select(c => c.player).Where(p => !string.IsNullOrEmpty(p.name) && !p.randomLook).ToList();
        // Assert.All passes on an empty list, so this makes sure there was something to check.
        Assert.NotEmpty(named);
        Assert.All(named, p => Assert.True(Sexes.Fits(p.name, p.look.isFemale), p.name));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_league_opponent_of_every_league_wears_a_face_that_fits_its_name(int seed)
    {
        GameRandom.Seed(seed);
        foreach (var league in UserCareer.leagues!)
        {
            // Reset draws the opponents anew from the current seed; the player's own look is left
            // out because it follows no name list.
            league.Reset();
            Assert.All(league.players.Where(p => !p.IsPlayer()), p => Assert.True(Sexes.Fits(p.name, p.characterLook.isFemale), $"{p.name} with head {p.characterLook.head}"));
        }
    }

    [Fact]
    public void A_stored_season_whose_faces_disagree_with_the_names_is_put_right()
    {
        var league = UserCareer.leagues![0];
        league.Reset();
        var opponent = league.players.First(p => !p.IsPlayer());
        // Picks the wrong face on purpose: the last head for a woman's name, the first for a
        // man's.
        opponent.characterLook.head = Sexes.IsFemale(opponent.name) == true ? CharacterLook.HEADS_TOTAL - 1 : 0;

        league.CheckPlayersName();

        Assert.True(Sexes.Fits(opponent.name, opponent.characterLook.isFemale));
        // The replacement face must also be one that nobody else in the league wears, so all heads
        // stay distinct.
        Assert.Equal(league.players.Count, league.players.Select(p => p.characterLook.head).Distinct().Count());
    }

    [Fact]
    public void A_challenge_s_random_opponent_wears_a_face_that_fits_its_name_even_from_an_older_save()
    {
        for (var seed = 0; seed < 30; seed++)
        {
            GameRandom.Seed(seed);
            var challenge = new Challenge { type = 3, target = 3, player = new ChallengePlayer { active = true, randomLook = true } };
            // The first load draws the opponent and stores it, which gives the test a saved look
            // to spoil.
            challenge.Load();
            Assert.True(Sexes.Fits(challenge.player.GetName(), challenge.player.GetLook().isFemale), challenge.player.GetName());

            // A look stored before faces followed names.
            var wrong = Sexes.IsFemale(challenge.player.GetName()) == true ? CharacterLook.HEADS_TOTAL - 1 : 0;
            Quenzil.Engine.Storage.Prefs.SetInt("Challenge_3_Player_look_head", wrong);
            var again = new Challenge { type = 3, target = 3, player = new ChallengePlayer { active = true, randomLook = true } };
            // A new object with the same settings reads the stored opponent, so the mismatched
            // head has to be corrected while loading.
            again.Load();
            Assert.True(Sexes.Fits(again.player.GetName(), again.player.GetLook().isFemale), again.player.GetName());
            // Without this the next seed would find the stored opponent and draw nothing new.
            Quenzil.Engine.Storage.Prefs.DeleteAll();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_renamed_opponent_gets_a_name_that_fits_its_face(bool female)
    {
        for (var seed = 0; seed < 20; seed++)
        {
            GameRandom.Seed(seed);
            Assert.True(Sexes.Fits(UserCareer.DrawTeamName([], female), female));
        }
    }
}
