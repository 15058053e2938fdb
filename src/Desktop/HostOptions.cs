namespace Quenzil.Desktop;

/// <summary>The command line, parsed.</summary>
public sealed record HostOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const int DefaultSimulationLevel = 10;

    /// <summary>Frames a second until the stored settings say otherwise.</summary>
    public const int DefaultFrameCap = 60;

    /// <summary>The seed of a replay's random numbers when --seed does not give one.</summary>
    public const int ReplaySeed = 1;
    public static readonly (int A, int B) DefaultSimulationLevels = (DefaultSimulationLevel, DefaultSimulationLevel);

    /// <summary>Full path of the PNG to write after the last frame, or none.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Frames to run before exiting; none runs until the window closes.</summary>
    public int? Frames { get; init; }

    public string? DataDir { get; init; }
    public string? Lang { get; init; }
    public bool Verbose { get; init; }
    public bool Fullscreen { get; init; }
    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;

    /// <summary>--width or --height was given: the stored window size gives way for this run.</summary>
    public bool SizeGiven { get; init; }
    public bool Bench { get; init; }
    public bool CareerReport { get; init; }

    /// <summary>Frames follow each other as fast as the machine draws them, for measuring the drawing cost.</summary>
    public bool Unpaced { get; init; }

    /// <summary>A match to start at once instead of the menu, or none.</summary>
    public QuenzilGames.MatchRequest? Match { get; init; }

    /// <summary>The autopilot plays the human's side.</summary>
    public bool Autoplay { get; init; }

    /// <summary>Super powers fired once play starts.</summary>
    public IReadOnlyList<QuenzilGames.StartPower> Powers { get; init; } = [];

    /// <summary>Folder to write the art's contact sheets into, or none.</summary>
    public string? Gallery { get; init; }

    /// <summary>Where to write the application icon files, or none.</summary>
    public string? WriteIcons { get; init; }

    /// <summary>Whole matches between two computer players to play headless, or none.</summary>
    public int? Simulate { get; init; }

    /// <summary>Seed of the game's random numbers (a simulation, a replay or a played game), or none for a different run each time.</summary>
    public int? Seed { get; init; }

    /// <summary>Levels of the simulated sides: A on the human's court player, B the opponent.</summary>
    public (int A, int B) Levels { get; init; } = DefaultSimulationLevels;

    /// <summary>With <see cref="Simulate"/>: a league's number from 1, whose match days, entry level and opponents replace the levels.</summary>
    public int? League { get; init; }

    /// <summary>With <see cref="Simulate"/>: a challenge's number from 1, played as the game sets it up at the level the ladder puts there.</summary>
    public int? Challenge { get; init; }

    /// <summary>A script of timed input to play instead of the devices, or none.</summary>
    public string? Input { get; init; }

    /// <summary>File to write the session's input to, as a script, or none.</summary>
    public string? Record { get; init; }

    /// <summary>Folder for the screenshots of <see cref="ShotFrames"/>, or none.</summary>
    public string? Shots { get; init; }

    /// <summary>Frames (from 1) after which a screenshot is written into <see cref="Shots"/>.</summary>
    public IReadOnlySet<int> ShotFrames { get; init; } = new HashSet<int>();

    /// <summary>Full path of the WAV file that records what the game plays, or none.</summary>
    public string? AudioOut { get; init; }

    /// <summary>Nothing goes to the sound device.</summary>
    public bool Mute { get; init; }

    /// <summary>
    /// Screenshot, replay, recording and sound-recording runs step the game by exact frames, so the same frame always
    /// shows the same picture, a recorded session replays as it was played and a sound recording keeps the game's time.
    /// </summary>
    public bool FixedFrameTime => Screenshot != null || Shots != null || Input != null || Record != null || AudioOut != null;
}
