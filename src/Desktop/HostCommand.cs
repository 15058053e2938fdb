/*
 * Builds the game's root command, in which options, their checks and the handler that turns a
 * parse into one HostOptions record are set up together. Validators reject bad text while the line
 * is parsed, and the handler runs only when the parse has no errors. It therefore parses --match,
 * --power, --levels and --at a second time and takes a non-null result for granted. Loosening a
 * validator means revisiting the matching read in the handler. Nothing here starts the game: the
 * finished record goes to the delegate given to Create.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quenzil.Desktop;

/// <summary>The command line of the game: its options and what runs them.</summary>
public static class HostCommand
{
    /// <summary>
    /// Used only when neither --frames nor --at sets the length. A screenshot run steps by fixed
    /// 1/60 s frames, so 60 of them are one second of game time.
    /// </summary>
    private const int DefaultScreenshotFrames = 60;

    /// <summary>
    /// The delegate is kept by the handler and not called here; it runs when the caller invokes the
    /// returned command on arguments that parse, and the number it returns becomes the exit code.
    /// </summary>
    public static RootCommand Create(Func<HostOptions, int> run)
    {
        var screenshot = new Option<FileInfo?>("--screenshot")
        {
            Description = "Write a PNG of the window to FILE after the last frame, then exit",
            HelpName = "FILE",
        };
        // The type is not nullable, so a missing --frames would read as 0. The handler asks
        // whether the option has a result instead of looking at the number.
        var frames = new Option<int>("--frames")
        {
            Description = $"Run N frames, then exit (with --screenshot: {DefaultScreenshotFrames} unless given)",
            HelpName = "N",
        };
        // The window loop numbers frames from 1 and stops when the number equals this count, so 0
        // would never be met; the bench also divides by it.
        frames.Validators.Add(AtLeast(1));
        var dataDir = new Option<DirectoryInfo?>("--data-dir")
        {
            Description = "Keep the saved game and cached art in DIR (default: $XDG_DATA_HOME/court-duel)",
            HelpName = "DIR",
        };
        var lang = new Option<string?>("--lang")
        {
            Description = "Play in this language instead of the system's (for example en, de, tr)",
            HelpName = "LOCALE",
        };
        // GameWindow also reads this flag to set raylib's own trace level: info when given,
        // warnings only when not.
        var verbose = new Option<bool>("--verbose") { Description = "Write the game's log to standard error" };
        // Only a given flag overrides the stored setting; without it GameWindow hands on null and
        // not false.
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in fullscreen (F11 or Alt+Enter switches)" };
        // The default factory gives this option a result even when it is not typed, so the
        // presence of a result does not prove that the user chose a size. The same holds for
        // --height.
        var width = new Option<int>("--width")
        {
            Description = "Window width in pixels",
            HelpName = "PIXELS",
            DefaultValueFactory = _ => HostOptions.DefaultWidth,
        };
        width.Validators.Add(AtLeast(320));
        var height = new Option<int>("--height")
        {
            Description = "Window height in pixels",
            HelpName = "PIXELS",
            DefaultValueFactory = _ => HostOptions.DefaultHeight,
        };
        height.Validators.Add(AtLeast(180));
        var audioOut = new Option<FileInfo?>("--audio-out")
        {
            Description = "Write what the game plays, mixed at 44.1 kHz, to the WAV file FILE (with or without a sound device)",
            HelpName = "FILE",
        };
        // The folder is checked before the game starts, and the file itself need not exist. A bare
        // out.wav resolves to the current folder and passes, while missing/out.wav is refused. A
        // path with no parent folder, such as a root, does not match the pattern and gets no error
        // here.
        audioOut.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<FileInfo?>() is { Directory: { Exists: false } folder })
                result.AddError($"--audio-out: the folder {folder.FullName} does not exist.");
        });
        var mute = new Option<bool>("--mute") { Description = "Start silent: nothing goes to the sound device (--audio-out still records)" };
        var bench = new Option<bool>("--bench") { Description = "Run the game without a window and report the time a frame takes" };

        var careerReport = new Option<bool>("--career-report")
        {
            Description = "Walk a simulated career from the guided first match to a podium in the top league on a fresh in-memory store and print every season's table and the leagues' entry levels",
        };

        var match = new Option<string?>("--match")
        {
            Description = "Skip the menu and play a match: free, league:N (the next match day of league N, from 1; the guided match while it is due), challenge:N (from 1) or tutorial (the guided match replayed, back to the menu at its end)",
            HelpName = "KIND",
        };
        // The trial parse serves only to find bad text and its result is dropped; the handler
        // parses again to get the request.
        match.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string?>() is { } text && QuenzilGames.MatchRequest.Parse(text) == null)
                result.AddError("--match takes free, league:N, challenge:N or tutorial.");
        });
        var autoplay = new Option<bool>("--autoplay") { Description = "Let the computer play the human's side too" };
        // An array, so repeated --power options add up to one list instead of the last one
        // winning.
        var power = new Option<string[]>("--power")
        {
            Description = "Fire a super power once play starts, for playtests and screenshots: ID (0-10) for your side, enemy:ID for the opponent's; may be given more than once",
            HelpName = "[enemy:]ID",
        };
        // One bad entry fails the whole list, with a single error however many are wrong.
        power.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string[]?>() is { } list && list.Any(text => QuenzilGames.StartPower.Parse(text) == null))
                result.AddError("--power takes a power id from 0 to 10, or enemy: and one.");
        });

        // GameWindow also leaves out the vsync hint for this flag, so the display's refresh rate
        // is not asked to hold the frames back.
        var unpaced = new Option<bool>("--unpaced")
        {
            Description = "Do not wait for 60 frames a second (with --verbose the frame times are reported at exit)",
        };
        var gallery = new Option<DirectoryInfo?>("--gallery")
        {
            Description = "Write contact sheets of all the art (heads, kits, poses of every animation, courts with crowd) as PNG files into DIR",
            HelpName = "DIR",
        };
        var writeIcons = new Option<DirectoryInfo?>("--write-icons")
        {
            Description = "Write the application icon as PNGs in the usual sizes, an .ico and an .icns into DIR (for packaging)",
            HelpName = "DIR",
        };

        var simulate = new Option<int?>("--simulate")
        {
            Description = "Play N whole matches between two computer players without a window and print the scores and a summary",
            HelpName = "N",
        };
        simulate.Validators.Add(result =>
        {
            // A comparison with null is false, so only a real number below 1 is refused: 0 fails,
            // 1 passes.
            if (result.GetValueOrDefault<int?>() < 1)
                result.AddError("--simulate must be at least 1.");
        });
        // Nullable, so --seed 0 stays a seed of its own and differs from no seed at all.
        var seed = new Option<int?>("--seed") { Description = "Seed the game's random numbers (with --simulate, --career-report or a game; a replay with --input uses 1 unless given)", HelpName = "S" };
        var levels = new Option<string?>("--levels")
        {
            Description = $"Levels of the two computer players (with --simulate, default {HostOptions.DefaultSimulationLevel},{HostOptions.DefaultSimulationLevel})",
            HelpName = "A,B",
        };
        levels.Validators.Add(result =>
        {
            // The order matters: the first level goes to the human's side and the second to the
            // opponent, so 40,1 is a strong human side against a weak opponent.
            if (result.GetValueOrDefault<string?>() is { } text && SimulationLevels.Parse(text) == null)
                result.AddError("--levels takes two levels of at least 1, for example 40,1.");
        });

        var league = new Option<int?>("--league")
        {
            Description = "With --simulate: league N's match days (1 is the first league), the autopilot as the typical player of the league's entry level against opponents drawn as that league draws them",
            HelpName = "N",
        };
        league.Validators.Add(result =>
        {
            // Both ends are inclusive: 1 and 5 pass, 0 and 6 fail, and null matches neither
            // pattern.
            if (result.GetValueOrDefault<int?>() is < 1 or > 5)
                result.AddError("--league takes a league number from 1 to 5.");
        });

        var challenge = new Option<int?>("--challenge")
        {
            Description = "With --simulate: challenge N of the ladder (1 is the first) as the game sets it up, the autopilot as the typical player at the level the ladder puts there; a task done is a win",
            HelpName = "N",
        };
        challenge.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int?>() is < 1)
                result.AddError("--challenge takes a challenge number from 1.");
        });

        var input = new Option<FileInfo?>("--input")
        {
            Description = "Play the timed input of FILE (keys, pointer, wheel, text at frame numbers) instead of the devices",
            HelpName = "FILE",
        };
        var record = new Option<FileInfo?>("--record")
        {
            Description = "Write the session's input to FILE, in the format --input reads",
            HelpName = "FILE",
        };
        var shots = new Option<DirectoryInfo?>("--shots")
        {
            Description = "Write a screenshot after each frame listed by --at into DIR (frame-N.png)",
            HelpName = "DIR",
        };
        var at = new Option<string?>("--at")
        {
            Description = "Frames for --shots, for example 120,400,900; the run ends after the last one unless --frames says otherwise",
            HelpName = "N1,N2,...",
        };
        at.Validators.Add(result =>
        {
            // An accepted list never yields null in the handler, which relies on that when it
            // parses the text again.
            if (result.GetValueOrDefault<string?>() is { } text && ShotFrameList.Parse(text) == null)
                result.AddError("--at takes frame numbers of at least 1, for example 120,400,900.");
        });

        // An option works only if it is listed here; one that is merely created above is unknown
        // to the parser. A new option needs its definition, a place in this list, a HostOptions
        // property and a line in the handler.
        var root = new RootCommand("Court Duel: one-on-one side-view basketball")
        {
            screenshot, frames, dataDir, lang, verbose, fullscreen, width, height, bench, careerReport, match, autoplay, power, gallery, unpaced,
            simulate, seed, levels, league, challenge, writeIcons, input, record, shots, at, audioOut, mute,
        };
        // The check compares whether each option is absent, so one test on the command covers both
        // directions: --shots alone gives false against true and fails, while both or neither give
        // equal values and pass.
        root.Validators.Add(result =>
        {
            if ((result.GetResult(shots) == null) != (result.GetResult(at) == null))
                result.AddError("--shots and --at go together.");
        });
        root.SetAction(result =>
        {
            // FullName makes the path absolute against the current folder, as for the other file
            // and folder options below.
            var screenshotPath = result.GetValue(screenshot)?.FullName;
            var shotFrames = result.GetValue(at) is { } list ? ShotFrameList.Parse(list)! : new HashSet<int>();
            // The frame count takes the first rule that applies: --frames, then the highest --at
            // frame, then the screenshot default, else null for a run until the window closes.
            // With --at 120,400,900 the run ends after 900, even beside --screenshot; adding
            // --frames 200 ends it at 200, so only the shot at 120 is written. SizeGiven looks for
            // a result that is not implicit, so typing --width 1280 counts as given though it
            // equals the default.
            return run(new HostOptions
            {
                Screenshot = screenshotPath,
                Frames = result.GetResult(frames) != null ? result.GetValue(frames)
                    : shotFrames.Count > 0 ? shotFrames.Max()
                    : screenshotPath != null ? DefaultScreenshotFrames : null,
                DataDir = result.GetValue(dataDir)?.FullName,
                Lang = result.GetValue(lang),
                Verbose = result.GetValue(verbose),
                Fullscreen = result.GetValue(fullscreen),
                Width = result.GetValue(width),
                Height = result.GetValue(height),
                SizeGiven = result.GetResult(width) is { Implicit: false } || result.GetResult(height) is { Implicit: false },
                Bench = result.GetValue(bench),
                CareerReport = result.GetValue(careerReport),
                Match = result.GetValue(match) is { } kind ? QuenzilGames.MatchRequest.Parse(kind) : null,
                Autoplay = result.GetValue(autoplay),
                Powers = [.. (result.GetValue(power) ?? []).Select(text => QuenzilGames.StartPower.Parse(text)!)],
                Gallery = result.GetValue(gallery)?.FullName,
                WriteIcons = result.GetValue(writeIcons)?.FullName,
                Unpaced = result.GetValue(unpaced),
                Simulate = result.GetValue(simulate),
                Seed = result.GetValue(seed),
                Levels = result.GetValue(levels) is { } pair ? SimulationLevels.Parse(pair)!.Value : HostOptions.DefaultSimulationLevels,
                League = result.GetValue(league),
                Challenge = result.GetValue(challenge),
                Input = result.GetValue(input)?.FullName,
                Record = result.GetValue(record)?.FullName,
                Shots = result.GetValue(shots)?.FullName,
                ShotFrames = shotFrames,
                AudioOut = result.GetValue(audioOut)?.FullName,
                Mute = result.GetValue(mute),
            });
        });
        return root;
    }

    /// <summary>
    /// Returns a validator that keeps the minimum it was made with and names the option it is
    /// attached to, so several options share it. It reads the value as int and so suits
    /// Option&lt;int&gt;; the nullable options carry their own checks.
    /// </summary>
    private static Action<OptionResult> AtLeast(int minimum) => result =>
    {
        // The minimum itself is allowed: with 320, a width of 319 is refused and 320 passes.
        if (result.GetValueOrDefault<int>() < minimum)
            result.AddError($"{result.Option.Name} must be at least {minimum}.");
    };
}
