/*
 * Plays ten whole matches for each of two unskilled players, steered by a component added to the
 * human character, and expects the computer, side B, to win at least nine of them.
 */
using QuenzilGames.Basketball;
using Xunit.Abstractions;

namespace QuenzilGames.Tests.AI;

/// <summary>Play without skill loses: whole matches on the real scene against a computer opponent of the same level, 10.</summary>
[Collection("GameState")]
public sealed class NaivePlayTests(ITestOutputHelper output) : IDisposable
{
    private const int Matches = 10;
    private const int Level = 10;

    public static TheoryData<string> Players => ["chaser", "masher"];

    [Theory]
    [MemberData(nameof(Players))]
    public void A_player_without_skill_loses_nine_matches_of_ten(string player)
    {
        var seed = 0;
        // The lambda for the masher captures seed, so its successive calls get the seeds 1, 2, 3
        // and so on.
        Action<Character> drive = player == "chaser"
            ? human => human.GameObject.AddComponent<BallChaser>()
            : human => human.GameObject.AddComponent(new KeyMasher(++seed));
        var text = new StringWriter();
        var summary = MatchSimulation.Run(text, new SimulationOptions(Matches, Seed: 5, LevelA: Level, LevelB: Level, DriveHuman: drive));
        output.WriteLine(text.ToString());

        // Only a win of B counts as lost, so any other result uses up the one match allowed.
        var lost = summary.Matches.Count(m => m.Winner == "B");
        Assert.True(lost >= 9, text.ToString());
    }

    public void Dispose()
    {
        UserCareer.ResetForTests();
        Tutorial.availableTutorials[Tutorial.Type.Init] = true;
    }
}
