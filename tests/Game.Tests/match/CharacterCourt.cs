using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using Quenzil.Engine.Timing;
using QuenzilGames.Art;
using QuenzilGames.Basketball;
using QuenzilGames.Tests.Art;

namespace QuenzilGames.Tests.Match;

/// <summary>
/// A small court for the court player's tests: floor, side walls at ±7, a basket at each end (no hoop, so only a
/// dunk scores), the ball, and the two players dressed with blank art, driven through their inputs on a stepped clock.
/// </summary>
internal sealed class CharacterCourt : IDisposable
{
    public const float Frame = 1f / 60f;
    public const float Gravity = -15f;
    public const float WallX = 7f;
    public const float BasketX = 6f;

    private static readonly Lazy<SkeletonData> PlayerData = new(() =>
        PlayerSkeleton.Build([BlankPlayerArt.Body()[0], BlankPlayerArt.Shirts()[0], BlankPlayerArt.Shorts()[0], BlankPlayerArt.Shoes()[0], BlankPlayerArt.Balls()[0]]));

    /// <param name="career">Sets up the career (league, challenge, tutorial) before the players take their looks and stats from it.</param>
    public CharacterCourt(int playerLevel = 1, bool withEnemy = true, Action? career = null)
    {
        EndEarlierMatch();
        Runtime = new GameRuntime().Bind();
        Runtime.Physics.Gravity = new Vector2(0f, Gravity);
        ResetCareer(playerLevel);
        career?.Invoke();
        MakeCharacterManager();
        Manager = new GameObject(Runtime, "GameManager").AddComponent<GameManager>();
        Static("Floor", "Ground", new Vector2(0f, -0.5f), new Vector2(40f, 1f));
        Static("LeftWall", "Boundaries", new Vector2(-WallX - 0.5f, 5f), new Vector2(1f, 10f));
        Static("RightWall", "Boundaries", new Vector2(WallX + 0.5f, 5f), new Vector2(1f, 10f));
        RightBasket = MakeBasket("RightBasket", BasketX, BasketSide.Right);
        LeftBasket = MakeBasket("LeftBasket", -BasketX, BasketSide.Left);
        Ball = MakeBall();
        Player = MakePlayer("Player", -1f, RightBasket);
        Enemy = MakePlayer("Enemy", 1f, LeftBasket);
        Manager.playerCharacter = Player;
        Manager.enemyCharacter = Enemy;
        Manager.ball = Ball;
        Runtime.Step();
        Manager.Pause();
        GameTime.TimeScale = 1f;
        if (!withEnemy)
            SendOff(Enemy);
        PutBallAway();
        Step(0.5f);
    }

    public GameRuntime Runtime { get; }
    public GameManager Manager { get; }
    public Basket RightBasket { get; }
    public Basket LeftBasket { get; }
    public Ball Ball { get; }
    public Character Player { get; }
    public Character Enemy { get; }

    public void Dispose()
    {
        GameTime.TimeScale = 1f;
        EndEarlierMatch();
        UserCareer.currentChallenge = null;
        CharacterManager.instance = null;
        Tutorial.availableTutorials[Tutorial.Type.Init] = true;
    }

    public void Step(float seconds) => Runtime.StepSeconds(seconds, Frame);

    /// <summary>Steps until the condition holds; false when it did not within the time.</summary>
    public bool StepUntil(Func<bool> condition, float seconds) => Runtime.StepUntil(condition, seconds, Frame);

    public static float X(Character c) => c.Transform.Position.X;

    public static float Height(Character c) => c.Transform.Position.Y;

    /// <summary>
    /// Puts a player somewhere else at once. The body is switched off and on so that it jumps there: a kinematic body
    /// swept further than the physics allows in one step (2 m) would be left behind its transform.
    /// </summary>
    public static void Put(Character c, float x)
    {
        c.Transform.Position = new Vector3(x, 0f, 0f);
        var body = c.GetComponent<PhysicsBody>()!;
        body.Enabled = false;
        body.Enabled = true;
    }

    /// <summary>Takes a player off the court, as an absent challenge opponent is.</summary>
    public void SendOff(Character c)
    {
        Put(c, 50f);
        c.GameObject.SetActive(false);
    }

    /// <summary>The ball lies outside the walls, out of everybody's reach.</summary>
    public void PutBallAway() => PlaceBall(new Vector2(15f, 0.2f), Vector2.Zero);

    public void PlaceBall(Vector2 position, Vector2 velocity)
    {
        Ball.Show(true);
        Ball.SetActivePhysics(true);
        Ball.Position = position;
        Ball.rb2d!.LinearVelocity = velocity;
    }

    /// <summary>Puts the free ball at the player's hands and waits for the catch.</summary>
    public void GiveBall(Character c)
    {
        Ball.Owner = null;
        Ball.LockedCharacter = null;
        Ball.locked = false;
        PlaceBall(new Vector2(X(c), 1f), Vector2.Zero);
        if (!StepUntil(() => c.hasBall, 1f))
            throw new InvalidOperationException($"{c.Tag} did not catch the ball.");
        StepUntil(() => c.behavior != Character.Behavior.Grab, 1f);
    }

    /// <summary>The animation the figure is playing now.</summary>
    public static string Playing(Character c) => c.skeletonAnimation!.State!.GetCurrent(0)?.Animation.Name ?? "";

    /// <summary>The match singletons of an earlier test would make this court's controller give way to them.</summary>
    private static void EndEarlierMatch()
    {
        if (GameManager.Instance is not { } earlier)
            return;
        var runtime = earlier.Runtime.Bind();
        GameObject.Destroy(earlier.GameObject);
        if (Ball.GetInstance() is { } ball)
            GameObject.Destroy(ball.GameObject);
        runtime.Tick(0);
    }

    private void ResetCareer(int playerLevel)
    {
        GameRandom.Seed(7);
        Tutorial.availableTutorials[Tutorial.Type.Init] = false;
        Tutorial.currentTutorial = null;
        UserCareer.currentLeague = null;
        UserCareer.currentChallenge = null;
        UserCareer.playerLook = new CharacterLook();
        UserCareer.playerStats = new CharacterStats();
        UserCareer.playerStats.ResetAll();
        UserCareer.playerStats.Level = playerLevel;
        Character.soundFootstepTime = Character.soundSqueakTime = Character.soundDirectionTime = 0f;
    }

    private void MakeCharacterManager()
    {
        CharacterManager.instance = null;
        var template = new Template("CharacterManager", go =>
        {
            var m = go.AddComponent<CharacterManager>();
            (m.character, m.bodyPack, m.tshirtsPack, m.shortsPack, m.shoesPack, m.ballPack) =
                (PlayerData.Value, BlankPlayerArt.Body(), BlankPlayerArt.Shirts(), BlankPlayerArt.Shorts(), BlankPlayerArt.Shoes(), BlankPlayerArt.Balls());
        });
        GameObject.Instantiate(template);
    }

    private void Static(string name, string tag, Vector2 position, Vector2 size)
    {
        var go = new GameObject(Runtime, name) { Tag = tag };
        go.Transform.Position = new Vector3(position, 0f);
        go.AddComponent<BoxCollider>().Size = size;
    }

    private Basket MakeBasket(string name, float x, BasketSide side)
    {
        var go = new GameObject(Runtime, name);
        go.Transform.Position = new Vector3(x, 3f, 0f);
        var basket = go.AddComponent(new Basket { side = side });
        basket.normalTarget = Marker(go, "NormalTarget", 0f);
        basket.backboardTarget = Marker(go, "BackboardTarget", 0f);
        basket.backboardTargetTop = Marker(go, "BackboardTargetTop", 0f);
        basket.threePoints = Marker(go, "ThreePoints", side == BasketSide.Right ? -4f : 4f);
        return basket;
    }

    private Transform Marker(GameObject parent, string name, float dx)
    {
        var go = new GameObject(Runtime, name);
        go.Transform.SetParent(parent.Transform);
        go.Transform.LocalPosition = new Vector3(dx, 0f, 0f);
        return go.Transform;
    }

    private Ball MakeBall()
    {
        var go = new GameObject(Runtime, "Ball") { Tag = "Ball" };
        go.Transform.Position = new Vector3(-5.5f, 0.5f, 0f);
        var body = go.AddComponent<PhysicsBody>();
        body.Mass = 1f;
        go.AddComponent<CircleCollider>().Radius = 0.12f;
        var sprite = go.AddComponent<SpriteRenderer>();
        return go.AddComponent(new Ball { spriteRenderer = sprite });
    }

    private Character MakePlayer(string tag, float x, Basket target)
    {
        var go = new GameObject(Runtime, tag) { Tag = tag };
        go.Transform.Position = new Vector3(x, 0f, 0f);
        go.AddComponent<PhysicsBody>().Kind = BodyKind.Kinematic;
        var own = go.AddComponent<BoxCollider>();
        (own.IsTrigger, own.Size, own.Offset) = (true, new Vector2(0.7f, 1.8f), new Vector2(0f, 0.9f));
        var character = new Character
        {
            basket = target,
            skeletonAnimation = Child(go, "Figure").AddComponent<SkeletonFigure>(),
            blockCollider = Area(go, "Block", new Vector2(0.3f, 2.1f), new Vector2(0.8f, 1.2f)),
            blockBehindCollider = Area(go, "BlockBehind", new Vector2(0.5f, 2.1f), new Vector2(0.8f, 1.2f)),
            enemyCollider = Area(go, "EnemySense", new Vector2(0f, 0.9f), new Vector2(2f, 1.8f)),
        };
        return go.AddComponent(character);
    }

    private GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(Runtime, name);
        go.Transform.SetParent(parent.Transform);
        return go;
    }

    private BoxCollider Area(GameObject parent, string name, Vector2 offset, Vector2 size)
    {
        var area = Child(parent, name).AddComponent<BoxCollider>();
        (area.IsTrigger, area.Offset, area.Size) = (true, offset, size);
        return area;
    }
}
