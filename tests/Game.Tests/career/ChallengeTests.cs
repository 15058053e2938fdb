/*
 * Checks how a challenge counts towards its target, remembers completion by type and prepares its
 * opponent, partly by reading the raw preference keys. The constructor lays a known player over a
 * fresh CareerState, and the expected names, heads, clothes and levels follow from those values.
 * The opponent tests build a Challenge, call Load, which draws or reads the opponent, and then
 * compare the object with the store. The last test carries a loaded challenge on into UserCareer
 * to check the payout.
 */
using Quenzil.Engine.Storage;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Career;

/// <summary>
/// xUnit does not run classes of one collection in parallel. These tests need that, because
/// UserCareer, Prefs and GameRandom are static and shared with the other classes in the collection.
/// </summary>
[Collection("GameState")]
public sealed class ChallengeTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the static career is already reset
    /// when the constructor below fills in the player; xUnit builds a new instance for each test
    /// case.
    /// </summary>
    private readonly CareerState state = new();

    public ChallengeTests()
    {
        UserCareer.teamNames = ["Ada", "Bea", "Cleo", "Dana"];
        UserCareer.playerName = "Ada";
        UserCareer.playerStats.ResetAll();
        UserCareer.playerStats.Level = 10;
        UserCareer.playerLook.head = 7;
        UserCareer.playerLook.tshirt = 2;
        UserCareer.playerLook.shorts = 4;
        UserCareer.playerLook.shoes = 6;
    }

    public void Dispose() => state.Dispose();

    /// <summary>
    /// Level 0 means no fixed level: the opponent's level is then drawn from the player's own, as
    /// the test with 200 openings shows.
    /// </summary>
    private static Challenge AgainstRandomOpponent(int type, int level = 0) =>
        new() { type = type, target = 3, player = new ChallengePlayer { active = true, randomLook = true, level = level } };

    [Theory]
    [InlineData(0, 3f, new[] { 1f, 1f }, false)]
    [InlineData(0, 3f, new[] { 1f, 1f, 1f }, true)]
    [InlineData(1, 2f, new[] { 1f, 1f }, true)]
    [InlineData(2, 4f, new[] { 1f, 1f, 1f }, false)]
    [InlineData(3, 1f, new[] { 1f }, true)]
    [InlineData(4, 2f, new float[0], false)]
    [InlineData(5, 10f, new[] { 2f, 3f, 3f }, false)]
    [InlineData(5, 10f, new[] { 2f, 3f, 3f, 2f }, true)]
    [InlineData(6, 5f, new[] { 1f, 1f, 1f, 1f, 1f }, true)]
    [InlineData(7, 1f, new[] { 1f }, true)]
    [InlineData(8, 12f, new[] { 3f, 3f, 3f, 2f }, false)]
    [InlineData(8, 12f, new[] { 3f, 3f, 3f, 2f, 2f }, true)]
    public void Every_type_is_done_once_the_value_reaches_the_target(int type, float target, float[] counted, bool done)
    {
        var challenge = new Challenge { type = type, target = target };
        challenge.SetValue(5f);
        // The 5 set before must not survive Init. For type 0 with target 3, a leftover 5 would end
        // the challenge at once, although 1 + 1 gives just 2 and the row expects false.
        challenge.Init();

        foreach (var value in counted)
            challenge.AddValue(value);

        Assert.Equal(done, challenge.IsEnd());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(8)]
    public void Winning_one_challenge_completes_every_challenge_of_its_type(int type)
    {
        new Challenge { type = type }.Complete();

        var sameType = new Challenge { type = type };
        var otherType = new Challenge { type = (type + 1) % 9 };
        sameType.Load();
        otherType.Load();

        Assert.Equal(1, Prefs.GetInt($"Challenge_{type}_IsCompleted"));
        Assert.True(sameType.isCompleted);
        Assert.False(otherType.isCompleted);
    }

    [Fact]
    public void A_reset_forgets_completion_and_progress_in_memory_only()
    {
        var challenge = new Challenge { type = 2 };
        challenge.Complete();
        challenge.AddValue(2f);

        // Reset clears the flag and the counted 2 on the object, while the stored key keeps its 1,
        // so a later Load can still find the type completed.
        challenge.Reset();

        Assert.Equal((false, 0f), (challenge.isCompleted, challenge.value));
        Assert.Equal(1, Prefs.GetInt("Challenge_2_IsCompleted"));
    }

    [Fact]
    public void The_description_shows_the_target_as_a_whole_number()
    {
        // 7.9 tells truncation from rounding: the text has to say 7, where rounding would give 8.
        var challenge = new Challenge { target = 7.9f, description = "TID_CHALL_DESC_BASKETS_TIME" };

        Assert.Equal("Score 7 baskets before the clock runs out.", challenge.GetDescription());
    }

    [Fact]
    public void An_inactive_opponent_is_neither_loaded_nor_stored()
    {
        var challenge = new Challenge { type = 0, player = new ChallengePlayer { active = false, randomLook = true } };

        challenge.Load();

        Assert.Equal("", challenge.player.newName);
        Assert.Equal(0, challenge.player.stats.level);
        Assert.False(Prefs.HasKey("Challenge_0_Player_name"));
        Assert.False(Prefs.HasKey("Challenge_0_Player_look_head"));
    }

    [Fact]
    public void A_random_opponent_keeps_its_drawn_name_and_look_from_one_opening_to_the_next()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            GameRandom.Seed(seed);
            var first = AgainstRandomOpponent(3);
            first.Load();
            // The second object has nothing from the first but the store, so equal names and looks
            // prove that Load reads back instead of drawing again.
            var again = AgainstRandomOpponent(3);
            again.Load();

            var drawn = first.player;
            Assert.NotEqual("Ada", drawn.GetName());
            Assert.Contains(drawn.GetName(), UserCareer.teamNames!);
            Assert.NotEqual(7, drawn.GetLook().head);
            Assert.NotEqual(2, drawn.GetLook().tshirt);
            Assert.Equal(drawn.newName, Prefs.GetString("Challenge_3_Player_name"));
            Assert.Equal(drawn.GetLook().head, Prefs.GetInt("Challenge_3_Player_look_head"));
            Assert.Equal((drawn.GetName(), drawn.GetLook().head, drawn.GetLook().shoes), (again.player.GetName(), again.player.GetLook().head, again.player.GetLook().shoes));
            // Without this the next seed would find the stored opponent and test the same draw
            // twenty times.
            Prefs.DeleteAll();
        }
    }

    [Fact]
    public void A_stored_name_the_player_has_taken_since_is_drawn_again()
    {
        Prefs.SetString("Challenge_4_Player_name", "Bea");
        // The player takes the stored name after it was saved, so Load has to reject it, draw from
        // the other three names and overwrite the key.
        UserCareer.playerName = "Bea";
        var challenge = AgainstRandomOpponent(4);

        challenge.Load();

        Assert.NotEqual("Bea", challenge.player.GetName());
        Assert.Equal(challenge.player.GetName(), Prefs.GetString("Challenge_4_Player_name"));
    }

    [Fact]
    public void A_stored_look_with_the_players_head_gets_another_head_and_keeps_the_rest()
    {
        var stored = new CharacterLook { head = 7, tshirt = 5, shorts = 1, shoes = 3 };
        stored.Save("Challenge_5_Player_look");
        var challenge = AgainstRandomOpponent(5);

        challenge.Load();

        var look = challenge.player.GetLook();
        Assert.NotEqual(7, look.head);
        Assert.Equal((5, 1, 3), (look.tshirt, look.shorts, look.shoes));
    }

    [Fact]
    public void A_passing_partner_wears_the_players_clothes_with_another_head()
    {
        var challenge = new Challenge { type = 1, player = new ChallengePlayer { active = true, assistant = true } };

        challenge.Load();

        var look = challenge.player.GetLook();
        Assert.NotEqual(7, look.head);
        Assert.Equal((2, 4, 6), (look.tshirt, look.shorts, look.shoes));
    }

    [Fact]
    public void A_fixed_name_and_look_are_used_as_they_are_and_not_stored()
    {
        // Head 7 and shirt 2 are the player's own, so this also shows that the clash rule for
        // drawn looks does not apply to a fixed one.
        var fixedLook = new CharacterLook { head = 7, tshirt = 2 };
        var challenge = new Challenge { type = 8, player = new ChallengePlayer { active = true, name = "Boss", look = fixedLook, level = 30 } };

        challenge.Load();

        Assert.Equal("Boss", challenge.player.GetName());
        Assert.Same(fixedLook, challenge.player.GetLook());
        Assert.Equal(30, challenge.player.stats.level);
        Assert.False(Prefs.HasKey("Challenge_8_Player_name"));
        Assert.False(Prefs.HasKey("Challenge_8_Player_look_head"));
    }

    [Fact]
    public void Without_a_fixed_level_the_opponent_is_drawn_up_to_four_levels_above_the_player()
    {
        var levels = new HashSet<int>();
        // The first opening stores a name and look that later ones reuse, but the level is drawn
        // at each Load. With the player at 10, 200 draws have to cover 10 to 14.
        for (var opening = 0; opening < 200; opening++)
        {
            var challenge = AgainstRandomOpponent(6);
            challenge.Load();
            levels.Add(challenge.player.stats.level);
        }

        Assert.Equal([10, 11, 12, 13, 14], levels.Order());
    }

    [Fact]
    public void The_tutorial_replay_is_a_race_to_twelve_against_an_opponent_kept_under_its_own_keys()
    {
        var first = Challenge.CreateTutorialReplay();
        var second = Challenge.CreateTutorialReplay();

        Assert.Equal((8, 12f, 0f), (first.type, first.target, first.time));
        Assert.True(first.player is { active: true, randomLook: true, assistant: false });
        var court = Assert.Single(first.courtsLook!);
        Assert.Equal((1, 1, 1), (court.ground, court.background, court.basket));
        Assert.InRange(court.crowd, 3, 5);
        Assert.Equal(first.player.GetName(), Prefs.GetString("TutorialEnemy_name"));
        Assert.Equal(first.player.GetLook().head, Prefs.GetInt("TutorialEnemy_look_head"));
        Assert.Equal((first.player.GetName(), first.player.GetLook().tshirt), (second.player.GetName(), second.player.GetLook().tshirt));
        Assert.NotEqual(7, first.player.GetLook().head);
        Assert.False(Prefs.HasKey("Challenge_8_Player_name"));
    }

    [Fact]
    public void After_one_challenge_of_a_type_is_won_the_next_of_that_type_shows_the_half_reward_but_pays_in_full_the_first_time()
    {
        var won = new Challenge { type = 3, experienceGained = 200 };
        won.Complete();
        var next = new Challenge { type = 3, experienceGained = 200 };
        next.Load();
        UserCareer.currentChallenge = next;
        UserCareer.currentChallengeId = 5;
        // An id equal to the unlocked count is not yet beaten, so the win pays the full 200 even
        // though isCompleted is already true; an id of 4 would pay 100. Level 10 needs 3250, so no
        // level-up takes from the sum.
        UserCareer.unlockedChellenges = 5;
        UserCareer.playerStats.ExperienceGain = 1f;

        Assert.True(next.isCompleted);
        UserCareer.AddExp(true);

        Assert.Equal((200, UserCareer.GameResult.Win), (UserCareer.experiance, UserCareer.gameResult));
    }
}
