using System.Diagnostics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Logging;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using Quenzil.Engine.Timing;
using QuenzilGames.Art;
using QuenzilGames.Controls;

namespace QuenzilGames.Basketball;

/// <summary>
/// Whole matches between two computer players without a window: the human's court player on the autopilot
/// (side A) against the opponent (side B), a free match each time, a league's match day or a challenge, the clock stepped frame by frame as fast as
/// the machine goes. Prints every score and a summary. Nothing is written to the career's store.
/// </summary>
public static class MatchSimulation
{
    /// <summary>Frames of the count-in and the scene load that may pass before a match is given up as not starting.</summary>
    private const int StartFrameLimit = 2000;

    /// <summary>The match scene's interface canvas (score bar, controls, result panel).</summary>
    private const string HudCanvas = "HUD Canvas";

    /// <summary>The frame rate's canvas over everything.</summary>
    private const string FrameRateCanvas = "FrameRateCanvas";

    public static SimulationSummary Run(TextWriter output, int matches, int? seed, int levelA, int levelB) =>
        Run(output, new SimulationOptions(matches, seed, levelA, levelB));

    public static SimulationSummary Run(TextWriter output, SimulationOptions options) =>
        Run(output, options, runtime => Scenes.GameScene.Build(runtime, autoplay: options.DriveHuman == null));

    /// <param name="buildScene">Builds the match scene into the runtime's scene being loaded.</param>
    public static SimulationSummary Run(TextWriter output, SimulationOptions options, Action<GameRuntime> buildScene)
    {
        if (options.Seed is { } seed)
            GameRandom.Seed(seed);
        using var runtime = CreateRuntime();
        runtime.Scenes.Register(ScenesList.Game, _ => buildScene(runtime));
        PrepareCareer();
        options = SimulatedCareer.WithLevels(options, PrepareCareer);
        var records = new List<MatchRecord>();
        var keptCourts = CourtArt.KeepEveryCourt;
        var paintedWhenDrawn = PaintedTexture.PaintsWhenDrawn;
        CourtArt.KeepEveryCourt = true;
        PaintedTexture.PaintsWhenDrawn = true;
        var watch = Stopwatch.StartNew();
        try
        {
            for (var i = 0; i < options.Matches; i++)
            {
                var record = PlayMatch(runtime, options);
                records.Add(record);
                output.WriteLine(SimulationSummary.MatchLine(i + 1, record));
            }
        }
        finally
        {
            CourtArt.KeepEveryCourt = keptCourts;
            PaintedTexture.PaintsWhenDrawn = paintedWhenDrawn;
        }
        watch.Stop();
        EndLastMatch(runtime);
        UserCareer.currentLeague = null;
        UserCareer.currentChallenge = null;
        var summary = new SimulationSummary(options, records, watch.Elapsed.TotalSeconds);
        summary.Write(output);
        return summary;
    }

    /// <summary>The last match's objects go, so that its controller is no longer the match singleton of a later run.</summary>
    private static void EndLastMatch(GameRuntime runtime)
    {
        foreach (var root in runtime.Scenes.ActiveScene.Roots.ToArray())
            GameObject.Destroy(root);
        runtime.Tick(0);
    }

    /// <summary>A runtime of its own with an in-memory store and a silent log: the player's career stays untouched.</summary>
    private static GameRuntime CreateRuntime()
    {
        var log = new Logger();
        var runtime = new GameRuntime(log) { IsHeadless = true }.Bind();
        log.Enabled = false;
        return runtime;
    }

    /// <summary>A free match after the guided first one: random opponents, nothing paid.</summary>
    private static void PrepareCareer()
    {
        UserCareer.Load();
        UserCareer.currentLeague = null;
        UserCareer.currentChallenge = null;
        Tutorial.availableTutorials[Tutorial.Type.Init] = false;
    }

    private static MatchRecord PlayMatch(GameRuntime runtime, SimulationOptions options)
    {
        SimulatedCareer.PrepareMatch(options);
        runtime.Scenes.Load(ScenesList.Game);
        var (gm, watcher) = StartMatch(runtime, options);
        var start = GameTime.Time;
        var play = Stopwatch.StartNew();
        while (!gm.timeOver && GameTime.Time - start < options.MatchLimitSeconds)
            runtime.Step(1, options.FrameSeconds);
        var taskWon = UserCareer.currentChallenge != null ? gm.playerWin : (bool?)null;
        return new MatchRecord(watcher.A, watcher.B, GameTime.Time - start, gm.timeOver, play.Elapsed.TotalSeconds, watcher.Random, taskWon);
    }

    /// <summary>Steps through the scene load and the count-in until play starts.</summary>
    private static (GameManager, MatchWatcher) StartMatch(GameRuntime runtime, SimulationOptions options)
    {
        for (var frame = 0; frame < StartFrameLimit; frame++)
        {
            // While the count-in holds the game clock nothing on court moves: its real-time wait may pass in long frames.
            runtime.Step(1, GameTime.TimeScale == 0f ? FrameClock.MaxFrameDelta : options.FrameSeconds);
            if (GameManager.Instance is not { } gm)
                continue;
            var watcher = gm.GetComponent<MatchWatcher>() ?? SetUpPlayers(gm, options);
            if (watcher != null && gm.counterCompleted)
                return (gm, watcher);
        }
        throw new InvalidOperationException("The match scene did not start.");
    }

    /// <summary>
    /// The autopilot (or the options' driver) takes the human's player and the opponent gets its level, once both
    /// have started (the opponent's loop is started again so that its period follows the new level). A challenge's
    /// opponent, partner or empty place stays as the challenge set it up.
    /// </summary>
    private static MatchWatcher? SetUpPlayers(GameManager gm, SimulationOptions options)
    {
        // Until the court players have started, the interface has not yet collected its parts.
        if (gm.playerCharacter is not { IsStarted: true } human)
            return null;
        if (UserCareer.currentChallenge == null)
        {
            if (gm.enemyCharacter is not EnemyCharacter { IsStarted: true } opponent)
                return null;
            opponent.stats = RandomStats(options.LevelB, options.LevelBTop ?? options.LevelB);
            opponent.InitAI();
        }
        if (options.DriveHuman is { } drive)
            drive(human);
        else if (human.GetComponent<Autopilot>() == null)
            human.GameObject.AddComponent<Autopilot>();
        SkipDrawing(gm.Runtime);
        return gm.GameObject.AddComponent<MatchWatcher>();
    }

    /// <summary>
    /// Nobody looks: the interface, the court's pictures, the shadows and the crowd only cost time. The court players' animations
    /// keep running, since they time the dunks, lay-ups and passes and show the ball in the hand, but only the ball
    /// bone's chain is posed, where the ball leaves the hand, and only when the ball is put there; their swinging hair
    /// and hems only show, so they rest.
    /// </summary>
    private static void SkipDrawing(GameRuntime runtime)
    {
        GameObject.Find(HudCanvas)?.SetActive(false);
        GameObject.Find(FrameRateCanvas)?.SetActive(false);
        RestKeyReaders(runtime);
        foreach (var drawable in runtime.Scenes.ActiveScene.Roots.SelectMany(root => root.GetComponentsInChildren<WorldDrawable>()))
        {
            if (drawable is SkeletonFigure figure && figure.GetComponentInParent<Character>() != null)
            {
                figure.DrawsInWorld = false;
                figure.SpringsEnabled = false;
                figure.Skeleton?.PoseOnlyChainOf(figure.FindBone(Character.BallBoneName));
                figure.PosesBonesOnRead = true;
            }
            else
                drawable.Enabled = false;
        }
        foreach (var shadow in runtime.Scenes.ActiveScene.Roots.SelectMany(root => root.GetComponentsInChildren<ShadowFollowerGround>()))
            shadow.Enabled = false;
    }

    /// <summary>
    /// Nobody presses a key or a pad either: the parts that only turn keys and pointer presses into moves, pauses and
    /// the touch areas' showing would only find nothing pressed every frame.
    /// </summary>
    private static void RestKeyReaders(GameRuntime runtime)
    {
        foreach (var root in runtime.Scenes.ActiveScene.Roots)
        {
            var readers = root.GetComponentsInChildren<KeyboardControls>(includeInactive: true).Cast<Component>()
                .Concat(root.GetComponentsInChildren<MatchKeys>(includeInactive: true))
                .Concat(root.GetComponentsInChildren<TouchAreaVisibility>(includeInactive: true));
            foreach (var reader in readers)
                reader.Enabled = false;
        }
    }

    internal static CharacterStats RandomStats(int minLevel, int maxLevel)
    {
        var stats = new CharacterStats();
        stats.RandomStats(minLevel, maxLevel);
        stats.Init();
        return stats;
    }
}
