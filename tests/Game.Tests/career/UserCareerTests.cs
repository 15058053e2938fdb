/*
 * Covers the life of the static UserCareer: its initial values, loading from Prefs and the
 * parameter files, saving, and a full reset. Tests write raw Prefs values or swap a parameter file
 * through UseParamsWith, call Load, and read the static fields back. Damaged preferences must come
 * back in range, and a damaged file must cost only its own data and be named in ParamsProblems.
 * The state object is built before and disposed after each test, since all of this is shared by
 * the whole process.
 */
using Quenzil.Engine.Storage;

namespace QuenzilGames.Tests.Career;

[Collection("GameState")]
public sealed class UserCareerTests : IDisposable
{
    private readonly CareerState state = new();

    public void Dispose() => state.Dispose();

    [Fact]
    public void A_first_start_gives_a_new_player_with_the_shipped_data()
    {
        // The start-up object stores the settings before the first load.
        UserCareer.SaveSettings();

        UserCareer.Load();

        // A first load leaves 0 points to spend, although the field holds 1 before any load and a
        // career reset stores 1.
        Assert.Equal((1, 0, 0), (UserCareer.playerStats.level, UserCareer.availablePts, UserCareer.experiance));
        Assert.Equal(1f, UserCareer.playerStats.speed);
        Assert.Equal("Player", UserCareer.playerName);
        Assert.Equal((1f, 1f), (UserCareer.settings["musicV"], UserCareer.settings["soundsV"]));
        Assert.Equal((UserCareer.LeagueType.Rookie, UserCareer.LeagueType.Rookie), (UserCareer.unlockedLeague, UserCareer.currLeagueType));
        Assert.Equal(0, UserCareer.unlockedChellenges);
        Assert.True(Tutorial.availableTutorials[Tutorial.Type.Init]);
        Assert.Empty(UserCareer.ParamsProblems);
        Assert.Equal(5, UserCareer.leagues!.Length);
        Assert.All(UserCareer.leagues, league => Assert.False(league.isActive));
        Assert.Equal(43, Achievements.achievements.Count);
        // A value that differs from the default 0 shows that the durations came from the file.
        Assert.Equal(3f, UserCareer.superPowersParams.freezePlayerTime);
    }

    [Fact]
    public void Before_the_load_the_career_holds_its_initial_values()
    {
        // These are the values of the static fields with no load done; leagues and names stay null
        // until then, so readers must load first.
        Assert.Equal((1, 0, UserCareer.GameResult.Win), (UserCareer.availablePts, UserCareer.experiance, UserCareer.gameResult));
        Assert.Null(UserCareer.leagues);
        Assert.Null(UserCareer.teamNames);
        // The power entries are keyed by the numbers 0 to 10 as text, and the same strings serve
        // as their Prefs keys when the player is saved.
        Assert.Equal(Enumerable.Range(0, 11).Select(i => i.ToString()), UserCareer.powerUp.Keys);
        Assert.Equal(["musicV", "soundsV", "detailsL", "animations"], UserCareer.settings.Keys);
        Assert.Equal([1f, 1f, 0f, 0f], UserCareer.settings.Values);
        Assert.Equal(new int[6], UserCareer.tutorialsProgress);
        Assert.Equal(0f, UserCareer.superPowersParams.extraTime);
    }

    /// <summary>
    /// With the flag at 0 the stored "Ada" is ignored and the default name is used; only a 1 makes
    /// it count.
    /// </summary>
    [Theory]
    [InlineData(0, "Player")]
    [InlineData(1, "Ada")]
    public void A_stored_name_counts_only_once_the_player_typed_one(int changed, string name)
    {
        Prefs.SetString("playerName", "Ada");
        Prefs.SetInt("playerNameChanged", changed);

        UserCareer.Load();

        Assert.Equal(name, UserCareer.playerName);
        Assert.Equal(changed == 1, UserCareer.playerNameChanged);
    }

    [Fact]
    public void A_list_is_stored_entry_by_entry_and_read_back_into_a_list_of_any_length()
    {
        UserCareer.SaveListToPreferences("tutorial", [1, 0, 1, 0, 0, 0]);

        // The key is the list's name followed by the index, from tutorial0 to tutorial5.
        Assert.Equal([1, 0, 1, 0, 0, 0], Enumerable.Range(0, 6).Select(i => Prefs.GetInt("tutorial" + i)));
        var six = new List<int>(new int[6]);
        UserCareer.LoadListFromPreferences("tutorial", six);
        Assert.Equal([1, 0, 1, 0, 0, 0], six);
        // The length of the target list decides how much is read: four entries take tutorial0 to
        // tutorial3, replace the 9s, and leave the last two keys unread.
        var four = new List<int> { 9, 9, 9, 9 };
        UserCareer.LoadListFromPreferences("tutorial", four);
        Assert.Equal([1, 0, 1, 0], four);
    }

    [Fact]
    public void The_stored_league_progress_survives_the_clearing_of_the_leagues_at_load()
    {
        // The stored numbers are LeagueType values: 3 is Championship and 2 is National. Both must
        // still be there after Load has cleared the leagues' own state.
        Prefs.SetInt("unlockedLeague", 3);
        Prefs.SetInt("currLeague", 2);

        UserCareer.Load();

        Assert.Equal((UserCareer.LeagueType.Championship, UserCareer.LeagueType.National), (UserCareer.unlockedLeague, UserCareer.currLeagueType));
    }

    [Fact]
    public void Damaged_stored_values_load_in_range()
    {
        // Each value lies outside its range and is brought to the nearest bound: level 99 to 40,
        // stamina 7 to 2, head 31 to 23, and negative points and experience to 0. League 9 becomes
        // Premier, the last one, and -1 becomes Rookie.
        Prefs.SetInt("PlayerStats_level", 99);
        Prefs.SetFloat("PlayerStats_stamina", 7f);
        Prefs.SetInt("availablePts", -4);
        Prefs.SetInt("experiance", -10);
        Prefs.SetInt("unlockedLeague", 9);
        Prefs.SetInt("currLeague", -1);
        // The key is spelled unlockedChallenges while the field is unlockedChellenges; stored
        // progress hangs on the key's spelling.
        Prefs.SetInt("unlockedChallenges", 500);
        Prefs.SetInt("PlayerLook_head", 31);

        UserCareer.Load();

        Assert.Equal((40, 2f, 0, 0), (UserCareer.playerStats.level, UserCareer.playerStats.stamina, UserCareer.availablePts, UserCareer.experiance));
        Assert.Equal((UserCareer.LeagueType.Premier, UserCareer.LeagueType.Rookie), (UserCareer.unlockedLeague, UserCareer.currLeagueType));
        // The progress is an index into the challenges, so its upper bound is one less than their
        // number.
        Assert.Equal(UserCareer.challenges!.Length - 1, UserCareer.unlockedChellenges);
        Assert.Equal(23, UserCareer.playerLook.head);
    }

    [Fact]
    public void Saving_the_player_writes_name_points_experience_stats_and_power_entries()
    {
        UserCareer.playerName = "Ada";
        UserCareer.playerNameChanged = true;
        UserCareer.availablePts = 3;
        UserCareer.experiance = 120;
        UserCareer.playerStats.ResetAll();
        UserCareer.playerStats.Level = 7;

        UserCareer.SavePlayerStats();

        Assert.Equal(("Ada", 1, 3, 120, 7), (Prefs.GetString("playerName"), Prefs.GetInt("playerNameChanged"),
            Prefs.GetInt("availablePts"), Prefs.GetInt("experiance"), Prefs.GetInt("PlayerStats_level")));
        // Saving the player also writes the power entries, whose keys are the bare numbers 0 to
        // 10.
        Assert.All(Enumerable.Range(0, 11), i => Assert.True(Prefs.HasKey(i.ToString())));
    }

    [Fact]
    public void A_career_reset_stores_a_new_career_but_not_the_settings()
    {
        UserCareer.Load();
        UserCareer.SaveSettings();
        // Changed only in memory after the save, so the end of the test can tell the live setting
        // from the stored one.
        UserCareer.settings["musicV"] = 0f;
        UserCareer.unlockedChellenges = 12;
        UserCareer.unlockedLeague = UserCareer.LeagueType.Premier;
        // Stands for a season in progress, whose stored keys the reset has to remove.
        Prefs.SetInt("League_0_match", 3);

        UserCareer.ResetGame();

        foreach (var key in new[] { "PlayerStats_level", "PlayerLook_head", "tutorial5", "Statistics_Wins", "AvailableTutorial_Init",
                     "availablePts", "experiance", "playerName" })
            Assert.True(Prefs.HasKey(key), key);
        // The default of -1 tells a stored 0 from a key that is absent.
        Assert.Equal((0, 0, 0, 1), (Prefs.GetInt("unlockedChallenges", -1), Prefs.GetInt("unlockedLeague", -1),
            Prefs.GetInt("currLeague", -1), Prefs.GetInt("AvailableTutorial_Init")));
        Assert.Equal(1, Prefs.GetInt("availablePts"));
        // Achievement progress is stored under the MD5 of a readable key, so the test has to hash
        // the name in the same way.
        Assert.True(Prefs.HasKey(QuenzilUtility.Md5("Achi_BeatChallenge1_Completed")));
        // The reset drops the stored settings but keeps the live ones, so musicV is still 0 in
        // memory. They return to Prefs only when SaveSettings is called again.
        Assert.False(Prefs.HasKey("musicV"));
        Assert.False(Prefs.HasKey("League_0_match"));
        Assert.Equal(0f, UserCareer.settings["musicV"]);
    }

    [Fact]
    public void A_file_record_keeps_the_defaults_of_its_missing_members_and_ignores_unknown_ones()
    {
        // The unknown member "sponsor" must not make the record fail, and the members left out
        // stay at 0, false or null.
        using var resources = state.UseParamsWith("leagues.json", """[{ "id": 0, "opponentsAmount": 5, "sponsor": "none" }]""");

        var leagues = UserCareer.GetJsonParams<QuenzilGames.Basketball.League>("leagues")!;

        var league = Assert.Single(leagues);
        Assert.Equal((0, 5, 0, 0, 0, false), (league.id, league.opponentsAmount, league.minOpponentsLevel, league.maxOpponentsLevel,
            league.experienceGained, league.isEnd));
        Assert.Null(league.courtsLook);
        Assert.False(league.isActive);
    }

    /// <summary>
    /// Nine is the most a season can hold and passes without a log line. From there up the value is
    /// cut to 9 and logged, even at two billion, while the other entry keeps its 5.
    /// </summary>
    [Theory]
    [InlineData(9, 9, false)]
    [InlineData(11, 9, true)]
    [InlineData(2000000000, 9, true)]
    public void A_league_of_more_opponents_than_a_season_can_hold_is_held_to_the_most_with_a_log_line(int inFile, int loaded, bool logged)
    {
        // With two dollar signs only doubled braces are filled in, so the single braces of the
        // JSON stay as they are.
        using var resources = state.UseParamsWith("leagues.json", $$"""[{ "id": 0, "opponentsAmount": 5 }, { "id": 1, "opponentsAmount": {{inFile}} }]""");

        UserCareer.Load();

        Assert.Equal([5, loaded], UserCareer.leagues!.Select(league => league.opponentsAmount));
        Assert.Equal(logged, state.Log.Lines.Any(line => line.StartsWith($"Params/leagues: entry 1, member opponentsAmount is {inFile}", StringComparison.Ordinal)));
    }

    [Fact]
    public void Private_state_is_never_read_from_a_file()
    {
        using var resources = state.UseParamsWith("challenges.json",
            """[{ "type": 3, "target": 4, "value": 9, "isCompleted": true, "player": { "active": true, "newName": "X", "stats": { "level": 9 } } }]""");

        var challenge = Assert.Single(UserCareer.GetJsonParams<QuenzilGames.Basketball.Challenge>("challenges")!);

        // Type and target are read, which shows that the record was parsed; value and isCompleted
        // keep their defaults although the file sets them.
        Assert.Equal((3, 4f, 0f, false), (challenge.type, challenge.target, challenge.value, challenge.isCompleted));
        Assert.Equal("", challenge.player.newName);
        Assert.Equal(0, challenge.player.stats.level);
    }

    /// <summary>
    /// A null text stands for a missing file. The others are a cut-off text, an object in place of
    /// a list, an empty list, a member of the wrong type and a list holding only null.
    /// </summary>
    [Theory]
    [InlineData("leagues.json", null)]
    [InlineData("leagues.json", "[{ \"id\": 0, ")]
    [InlineData("leagues.json", "{ \"id\": 0 }")]
    [InlineData("leagues.json", "[]")]
    [InlineData("challenges.json", null)]
    [InlineData("challenges.json", "[{ \"type\": \"three\" }]")]
    [InlineData("challenges.json", "[null]")]
    public void A_missing_or_malformed_record_file_loads_as_none_and_the_rest_of_the_career_loads(string file, string? text)
    {
        using var resources = state.UseParamsWith(file, text);

        UserCareer.Load();

        var name = Path.GetFileNameWithoutExtension(file);
        // Exactly one name is reported, that of the damaged file without its extension.
        Assert.Equal([name], UserCareer.ParamsProblems);
        Assert.Contains(state.Log.Lines, line => line.StartsWith("Params/" + name, StringComparison.Ordinal));
        // The damaged file leaves its own array null and the other one loaded, so callers must
        // allow for null in either.
        Assert.Equal(name == "leagues", UserCareer.leagues == null);
        Assert.Equal(name == "challenges", UserCareer.challenges == null);
        Assert.NotEmpty(UserCareer.teamNames!);
        Assert.Equal(43, Achievements.achievements.Count);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"freezePlayerTime\": ")]
    [InlineData("[1, 2]")]
    public void Unusable_super_power_durations_are_all_zero(string? text)
    {
        using var resources = state.UseParamsWith("super_powers_params.json", text);

        UserCareer.Load();

        // A text that breaks off or has the wrong shape leaves no partly filled record: the
        // durations equal the default value.
        Assert.Equal(default, UserCareer.superPowersParams);
        Assert.Equal(["super_powers_params"], UserCareer.ParamsProblems);
        Assert.NotNull(UserCareer.leagues);
    }

    /// <summary>
    /// Lists without a usable name are treated like a missing file: an empty list, one of blanks
    /// and nulls, and a number in place of a list.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"names\": [] }")]
    [InlineData("{ \"names\": [\"\", null, \"  \"] }")]
    [InlineData("{ \"names\": 5 }")]
    public void Unusable_names_leave_none_and_are_reported(string? text)
    {
        using var resources = state.UseParamsWith("team_names.json", text);

        UserCareer.Load();

        // Unlike the leagues and challenges, the names become an empty list here and not null.
        Assert.Empty(UserCareer.teamNames!);
        Assert.Equal(["team_names"], UserCareer.ParamsProblems);
    }

    [Fact]
    public void Names_are_read_once_each_without_blanks()
    {
        using var resources = state.UseParamsWith("team_names.json", """{ "names": ["Ada", "", "Ada", "Bea"] }""");

        // The blank and the second "Ada" are dropped, and the rest keep the order of the file.
        Assert.Equal(["Ada", "Bea"], UserCareer.GetTeamNames("team_names"));
    }

    [Fact]
    public void The_problems_of_an_earlier_load_are_forgotten_at_the_next()
    {
        // The replacement ends with the using block, so the second load reads the shipped file
        // again and must start with a fresh problem list.
        using (state.UseParamsWith("leagues.json", null))
            UserCareer.Load();
        Assert.NotEmpty(UserCareer.ParamsProblems);

        UserCareer.Load();

        Assert.Empty(UserCareer.ParamsProblems);
    }
}
