using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;
using Quenzil.Engine.Resources;
using Quenzil.Engine.Timing;
using QuenzilGames.Basketball;
using QuenzilGames.Scenes;
using QuenzilGames.Tests.Career;

namespace QuenzilGames.Tests.Match;

/// <summary>
/// The real match scene on a stepped clock: a fresh career in memory with the shipped files, the scene built by
/// code and loaded as "Game", the count-in run through unless asked otherwise. Frames are 1/60 s of real time.
/// </summary>
internal sealed class MatchScene : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>Real seconds the count-in keeps the clock stopped, and a frame to spare.</summary>
    public const float CountIn = 3.2f + Frame;

    private readonly CareerState _career;

    public MatchScene(Action? setUpMatch = null, bool runCountIn = true)
    {
        EndEarlierMatch();
        _career = new CareerState(seed: 3);
        Runtime = new GameRuntime
        {
            Preferences = _career.Store,
            Resources = new ResourceStore(CareerState.ShippedResources),
        }.Bind();
        UserCareer.Load();
        Tutorial.availableTutorials[Tutorial.Type.Init] = false;
        setUpMatch?.Invoke();
        GameScene.Register(Runtime);
        Runtime.Scenes.Register(ScenesList.Menu, _ => { });
        Runtime.Scenes.Load(ScenesList.Game);
        // The scene is built at the end of the first frame and starts in the second.
        Runtime.Tick(Frame);
        Runtime.Tick(Frame);
        Manager = GameManager.Instance!;
        Ball = Manager.ball!;
        Player = Manager.playerCharacter!;
        Enemy = Manager.enemyCharacter!;
        Right = Player.basket;
        Left = Enemy.basket;
        if (runCountIn)
            Step(CountIn);
    }

    public GameRuntime Runtime { get; }
    public GameManager Manager { get; }
    public Ball Ball { get; }
    public Character Player { get; }
    public Character Enemy { get; }
    public Basket Right { get; }
    public Basket Left { get; }
    public PlayerController Controller => Runtime.Scenes.FindObject("Controls")!.GetComponent<PlayerController>()!;

    public float RealTime => GameTime.RealTimeSinceStartup;

    public void Dispose()
    {
        GameTime.TimeScale = 1f;
        EndEarlierMatch();
        Tutorial.availableTutorials[Tutorial.Type.Init] = true;
        UserCareer.currentLeague = null;
        UserCareer.currentChallenge = null;
        VersusMatch.Current = null;
        _career.Dispose();
    }

    public void Step(float seconds) => Runtime.StepSeconds(seconds, Frame);

    /// <summary>Steps until the condition holds; false when it did not within the time.</summary>
    public bool StepUntil(Func<bool> condition, float seconds) => Runtime.StepUntil(condition, seconds, Frame);

    /// <summary>Both court players leave the court, so only the ball moves.</summary>
    public void ClearCourt()
    {
        foreach (var player in new[] { Player, Enemy })
        {
            player.Transform.Position = new Vector3(player == Player ? -40f : 40f, 0f, 0f);
            var body = player.GetComponent<PhysicsBody>()!;
            body.Enabled = false;
            body.Enabled = true;
        }
        Runtime.Tick(Frame);
    }

    /// <summary>A free ball at a place and speed, last thrown by <paramref name="thrower"/>.</summary>
    public void Launch(Vector2 position, Vector2 velocity, Character? thrower = null, int score = 2)
    {
        Ball.Show(true);
        Ball.SetActivePhysics(true);
        Ball.Position = position;
        Ball.rb2d!.LinearVelocity = velocity;
        Ball.Owner = null;
        Ball.ThrowOwner = thrower;
        Ball.score = score;
        Ball.locked = false;
        Ball.LockedCharacter = null;
    }

    /// <summary>A ball dropped into the hoop from just above it.</summary>
    public void DropInto(Basket basket, Character? thrower, int score = 2) =>
        Launch(new Vector2(basket.Position.X, basket.Position.Y + 0.6f), new Vector2(0f, -1f), thrower, score);

    /// <summary>The match singletons of an earlier test would make this scene's controller give way to them.</summary>
    private static void EndEarlierMatch()
    {
        if (GameManager.Instance is not { } earlier)
            return;
        var runtime = earlier.Runtime.Bind();
        foreach (var root in runtime.Scenes.ActiveScene.Roots.ToArray())
            GameObject.Destroy(root);
        runtime.Tick(0);
    }
}
