namespace QuenzilGames;

/// <summary>
/// What the command line asked of the game: a data folder other than the default, a language instead of the system's,
/// a verbose log, a match to start at once instead of the menu, the autopilot on the human's side, and super powers
/// fired once play starts.
/// </summary>
public sealed record LaunchOptions(string? DataDir = null, string? Lang = null, bool Verbose = false, MatchRequest? Match = null, bool Autoplay = false,
    IReadOnlyList<StartPower>? Powers = null);
