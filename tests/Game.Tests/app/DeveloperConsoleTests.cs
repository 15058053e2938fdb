/*
 * Exercises the developer console's cheats and the frame-rate label's arithmetic. The constructor
 * binds a runtime to this test's own preference store, loads the career and steps once with the
 * console attached. The cheats write to static career and match fields, so the tests compare those
 * fields with the numbers that reached the store. The shared collection keeps tests on the same
 * static state from running side by side.
 */
using Quenzil.Engine.Core;
using QuenzilGames.Basketball;
using QuenzilGames.Tests.Career;
using DevConsole = QuenzilGames.Developer.Console;

namespace QuenzilGames.Tests.App;

[Collection("GameState")]
public sealed class DeveloperConsoleTests : IDisposable
{
    private readonly CareerState _state = new();
    private readonly GameRuntime _runtime;
    private readonly DevConsole _console;

    public DeveloperConsoleTests()
    {
        _runtime = new GameRuntime { Preferences = _state.Store }.Bind();
        UserCareer.Load();
        _console = new GameObject(_runtime, "Console").AddComponent<DevConsole>();
        _runtime.Step();
    }

    public void Dispose()
    {
        // These flags are static and outlive the test instance, so one left on would carry into
        // the next test.
        GameManager.fastGames = GameManager.loseGames = GameManager.drawGames = false;
        _runtime.Dispose();
        _state.Dispose();
    }

    /// <summary>
    /// Asking for 0 ends at level 1 but with 100 experience and 40 points, whereas asking for 1
    /// leaves both at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0)]
    [InlineData(40, 40, 40950, 40)]
    [InlineData(0, 1, 100, 40)]
    [InlineData(12, 12, 4500, 40)]
    public void AdvanceTo_sets_the_level_a_full_bar_and_the_points_and_stores_them(int asked, int level, int experience, int points)
    {
        _console.AdvanceTo(asked);

        Assert.Equal((level, experience, points), (UserCareer.playerStats.level, UserCareer.experiance, UserCareer.availablePts));
        Assert.Equal(experience, _state.Store.GetInt("experiance"));
        Assert.False(_console.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_unlocks_open_every_league_and_one_past_the_last_challenge()
    {
        _console.UnlockAllLeague();
        _console.UnlockAllChall();

        Assert.Equal(UserCareer.LeagueType.Premier, UserCareer.unlockedLeague);
        Assert.Equal(4, _state.Store.GetInt("unlockedLeague"));
        // Challenges count from 0, so a value equal to the length lies one past the last index.
        Assert.Equal(UserCareer.challenges!.Length, UserCareer.unlockedChellenges);
        Assert.Equal(UserCareer.challenges.Length, _state.Store.GetInt("unlockedChallenges"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_match_flags_are_on_for_0(int i, bool on)
    {
        _console.FastGames(i);
        _console.FastLose(i);
        _console.FastDraw(i);

        Assert.Equal((on, on, on), (GameManager.fastGames, GameManager.loseGames, GameManager.drawGames));
    }

    /// <summary>
    /// The height is two per cent of the screen's and the font four, both rounded down: 1080 gives
    /// 21.6 and 43.2, hence 21 and 43.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 21, 43)]
    [InlineData(1280, 720, 14, 28)]
    public void The_frame_rate_label_sits_200_pixels_in_with_a_height_and_font_from_the_screen(int width, int height, int labelHeight, int font)
    {
        Assert.Equal((200, 0, width, labelHeight), FPSDisplay.LabelRect(width, height));
        Assert.Equal(font, FPSDisplay.FontSize(height));
    }

    /// <summary>
    /// The rate rounds to the nearest whole number: 1 / 0.021 is 47.6 and reads 48.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, "(60 fps)")]
    [InlineData(0.021f, "(48 fps)")]
    public void The_frame_rate_reads_as_a_whole_number(float deltaTime, string text) => Assert.Equal(text, FPSDisplay.Text(deltaTime));
}
