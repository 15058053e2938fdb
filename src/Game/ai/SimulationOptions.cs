namespace QuenzilGames.Basketball;

/// <summary>
/// How to run headless matches between two computer players. Side A plays the human's court player through the
/// autopilot, side B is the opponent.
/// </summary>
/// <param name="FrameSeconds">Length of one stepped frame: by default one physics step of 0.02 s; longer frames still feed
/// 0.02 s physics steps but run the per-frame work less often.</param>
/// <param name="MatchLimitSeconds">Game seconds after which a match that has not ended is given up.</param>
/// <param name="League">A league's number from 1: the autopilot plays the league's match days as the typical player of the
/// league's entry level (the level at which a career opens it) against opponents drawn as the league draws its own;
/// the run sets the levels from it.</param>
/// <param name="Challenge">A challenge's number from 1: the autopilot, as the typical player at the level the ladder
/// puts there (<see cref="SimulatedCareer.ChallengeLevel"/>), plays it as the game sets it up; a task done is a win.</param>
/// <param name="LevelBTop">When set, side B's level is drawn from [LevelB, LevelBTop) for each match.</param>
/// <param name="DriveHuman">Sets up whoever plays the human's court player in each match instead of the autopilot.</param>
public sealed record SimulationOptions(
    int Matches,
    int? Seed = null,
    int LevelA = 10,
    int LevelB = 10,
    double FrameSeconds = 0.02,
    float MatchLimitSeconds = 600f,
    int? League = null,
    int? LevelBTop = null,
    Action<Character>? DriveHuman = null,
    int? Challenge = null);
