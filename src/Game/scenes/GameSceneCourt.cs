using System.Numerics;
using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Art;
using QuenzilGames.Basketball;

namespace QuenzilGames.Scenes;

/// <summary>
/// The court of the match scene: the scenery (background, floor, basket graphics, crowd), the floor and side walls,
/// the two baskets with every part, the ball, the two court players with their sensing areas and the floor
/// shadows. The parts sit where the court art is painted (<see cref="CourtGeometry"/>).
/// </summary>
public static class GameSceneCourt
{
    public const float BasketX = CourtGeometry.BasketX;
    public const float RimHeight = CourtGeometry.RimHeight;

    /// <summary>A shot from this far from the basket or farther is worth three.</summary>
    public const float ThreePointDistance = CourtGeometry.ThreePointDistance;

    /// <summary>Half the gap between the rim's two edges, which stand just inside the painted rim.</summary>
    private const float RimEdgeX = CourtGeometry.RimRadius - 0.01f;

    public const int FigureOrder = 150;

    /// <summary>The figures are drawn a little larger than their skeleton, so they read well on the court.</summary>
    public const float FigureScale = 1.15f;
    private const int ShadowOrder = CourtGeometry.ShadowOrder;

    public static readonly Vector2 BallStart = new(0f, 1.6f);

    /// <summary>The court look's background, floor and crowd, the graphics of both baskets (built first), and the weather.</summary>
    public static void BuildScenery(GameRuntime runtime, params Basket[] baskets)
    {
        var floor = new GameObject(runtime, "Floor");
        var scenery = new GameObject(runtime, "BackgroundManager");
        var manager = new BackgroundManager
        {
            groundParent = floor.Transform,
            basketParent = baskets.Select(b => b.Transform).ToArray(),
            rainController = CourtTemplates.Rain.Instantiate(runtime).GetComponent<RainEffect>(),
            // Its own generator: a seeded match plays the same whatever the weather.
            weather = Random.Shared,
        };
        scenery.AddComponent(manager);
    }

    /// <summary>The floor the ball bounces on and the two side walls.</summary>
    public static void BuildBounds(GameRuntime runtime)
    {
        var ground = new GameObject(runtime, "Ground") { Tag = "Ground" };
        ground.Transform.Position = new Vector3(0f, -1f, 0f);
        var surface = ground.AddComponent<BoxCollider>();
        surface.Size = new Vector2(40f, 2f);
        surface.Bounciness = 0.8f;
        surface.Friction = 0.6f;

        var walls = new GameObject(runtime, "Boundaries");
        var boundaries = walls.AddComponent<Boundaries>();
        boundaries.left = Wall(runtime, walls, "LeftWall", -5f);
        boundaries.right = Wall(runtime, walls, "RightWall", 5f);
    }

    private static BoxCollider Wall(GameRuntime runtime, GameObject parent, string name, float x)
    {
        var wall = new GameObject(runtime, name) { Tag = "Boundaries" };
        wall.Transform.SetParent(parent.Transform);
        wall.Transform.Position = new Vector3(x, 5f, 0f);
        var box = wall.AddComponent<BoxCollider>();
        box.Size = new Vector2(1f, 14f);
        box.Bounciness = 0.5f;
        return box;
    }

    /// <summary>A basket whose board is on the outer side: the right one as built, the left one mirrored.</summary>
    public static Basket BuildBasket(GameRuntime runtime, BasketSide side)
    {
        var sign = side == BasketSide.Right ? 1f : -1f;
        var root = new GameObject(runtime, side + "Basket");
        root.Transform.Position = new Vector3(sign * BasketX, RimHeight, 0f);
        root.Transform.LocalScale = new Vector3(sign, 1f, 1f);
        var basket = root.AddComponent<Basket>();

        var boardFace = BasketPainter.BoardX - 0.08f;
        basket.holeTop = Area(runtime, root, "HoleTop", new Vector2(0f, 0.03f), new Vector2(2f * RimEdgeX - 0.04f, 0.1f));
        basket.holeBottom = Area(runtime, root, "HoleBottom", new Vector2(0f, -0.22f), new Vector2(0.22f, 0.12f));
        // Reaches lower than the hoop's bottom area, so a ball that drops through leaves that area first.
        basket.resetObject = Area(runtime, root, "ResetArea", new Vector2(0.05f, 0f), new Vector2(0.9f, 1f));
        basket.backboard = Area(runtime, root, "Backboard", new Vector2(boardFace + 0.04f, 0.3f), new Vector2(0.08f, 1f), bounciness: 1f);
        basket.backboard.AddComponent<Crossbar>();
        // The board's top edge and the rim's edges are round, so a ball never comes to rest on them.
        basket.backboard2 = Edge(runtime, root, "BackboardTop", new Vector2(boardFace + 0.04f, 0.8f), 0.05f, bounciness: 0.5f);
        basket.innerEdge = Edge(runtime, root, "InnerEdge", new Vector2(RimEdgeX, 0f), 0.022f, bounciness: 0.5f);
        basket.outerEdge = Edge(runtime, root, "OuterEdge", new Vector2(-RimEdgeX, 0f), 0.022f, bounciness: 0.5f);
        basket.threePoints = Marker(runtime, root, "ThreePoints", new Vector2(-ThreePointDistance, -RimHeight));
        basket.normalTarget = Marker(runtime, root, "NormalTarget", new Vector2(-0.04f, 0.12f));
        basket.backboardTarget = Marker(runtime, root, "BackboardTarget", new Vector2(boardFace - 0.06f, 0.45f));
        basket.backboardTargetTop = Marker(runtime, root, "BackboardTargetTop", new Vector2(boardFace - 0.08f, 0.65f));
        // The scenery puts the basket's graphics under it; these states drive them.
        root.AddComponent<Animator>().Controller = BasketAnimations.Controller;
        return basket;
    }

    public static Ball BuildBall(GameRuntime runtime, Basket left, Basket right)
    {
        var ballObject = new GameObject(runtime, "Ball") { Tag = "Ball" };
        ballObject.Transform.Position = new Vector3(BallStart, 0f);
        var body = ballObject.AddComponent<PhysicsBody>();
        body.Mass = 0.6f;
        body.ContinuousDetection = true;
        body.AngularDrag = 0.4f;
        body.Interpolate = true;
        var collider = ballObject.AddComponent<CircleCollider>();
        collider.Radius = FigureProportions.BallRadius;
        collider.Bounciness = 0.75f;
        collider.Friction = 0.5f;

        var picture = Picture(runtime, ballObject, "Picture", null, Ball.NormalOrder);
        var shade = Picture(runtime, ballObject, "Shade", GameCourtPainter.BallShade(), Ball.NormalOrder + 1);
        shade.GameObject.AddComponent<ShadowOnBall>();
        var trailObject = new GameObject(runtime, "Trail");
        trailObject.Transform.SetParent(ballObject.Transform);
        var trail = trailObject.AddComponent<TrailRenderer>();
        trail.StartWidth = collider.Radius * 1.6f;
        trail.Color = UiParts.Of(Palette.Highlight).WithAlpha(0.4f);

        var ball = ballObject.AddComponent<Ball>();
        ball.rb2d = body;
        ball.spriteRenderer = picture;
        ball.shadowRenderer = shade;
        ball.trail = trail;
        ball.ballSprites = GameCourtPainter.Balls();
        ball.leftBasket = left;
        ball.rightBasket = right;
        ball.SetBall(0);
        return ball;
    }

    /// <summary>
    /// A court player: its own trigger (ball and walls), a block area and a behind area in front of it, the area that
    /// senses the other player, and the figure. It moves itself, so its body is kinematic.
    /// </summary>
    public static T BuildPlayer<T>(GameRuntime runtime, string tag, float x, Basket target) where T : Character, new()
    {
        var player = new GameObject(runtime, tag) { Tag = tag };
        player.Transform.Position = new Vector3(x, 0f, 0f);
        var body = player.AddComponent<PhysicsBody>();
        body.Kind = BodyKind.Kinematic;
        body.Interpolate = true;
        var own = player.AddComponent<BoxCollider>();
        own.IsTrigger = true;
        // Wide enough to reach a ball lying where a player waits for the restart after a basket.
        own.Size = new Vector2(1f, 1.6f);
        own.Offset = new Vector2(0f, 0.8f);

        var figureObject = new GameObject(runtime, "Figure");
        figureObject.Transform.SetParent(player.Transform);
        var figure = figureObject.AddComponent<SkeletonFigure>();
        figure.Initialize(ArtLibrary.PlayerData);
        figure.SortingOrder = FigureOrder;
        figureObject.Transform.LocalScale = new Vector3(FigureScale, FigureScale, 1f);

        var character = player.AddComponent<T>();
        character.basket = target;
        character.skeletonAnimation = figure;
        character.blockCollider = AreaBox(runtime, player, "BlockArea", new Vector2(0.32f, 1.45f), new Vector2(0.45f, 0.7f));
        character.blockBehindCollider = AreaBox(runtime, player, "BlockBehindArea", new Vector2(0.45f, 1.1f), new Vector2(0.5f, 0.6f));
        character.enemyCollider = AreaBox(runtime, player, "EnemyArea", new Vector2(0.35f, 0.6f), new Vector2(1.1f, 1.2f));
        return character;
    }

    public static void BuildShadow(GameRuntime runtime, ShadowFollowerGround.CharacterType type, float scale)
    {
        var shadowObject = new GameObject(runtime, type + "Shadow");
        var picture = shadowObject.AddComponent<SpriteRenderer>();
        picture.Sprite = GameCourtPainter.Shadow();
        picture.SortingOrder = ShadowOrder;
        var shadow = shadowObject.AddComponent<ShadowFollowerGround>();
        shadow.charType = type;
        shadow.shadowScale = scale;
        shadow.shadowPos = 0f;
        shadow.scaleHeight = 0.35f;
        shadow.sp = picture;
    }

    private static GameObject Area(GameRuntime runtime, GameObject parent, string name, Vector2 at, Vector2 size, float bounciness = 0f)
    {
        var box = AreaBox(runtime, parent, name, at, size);
        box.Bounciness = bounciness;
        return box.GameObject;
    }

    /// <summary>A round trigger of <paramref name="radius"/> centred at <paramref name="at"/> in the parent's space.</summary>
    private static GameObject Edge(GameRuntime runtime, GameObject parent, string name, Vector2 at, float radius, float bounciness)
    {
        var edge = new GameObject(runtime, name);
        edge.Transform.SetParent(parent.Transform);
        edge.Transform.LocalPosition = new Vector3(at, 0f);
        var circle = edge.AddComponent<CircleCollider>();
        circle.IsTrigger = true;
        circle.Radius = radius;
        circle.Bounciness = bounciness;
        return edge;
    }

    /// <summary>A trigger box centred at <paramref name="at"/> in the parent's space.</summary>
    private static BoxCollider AreaBox(GameRuntime runtime, GameObject parent, string name, Vector2 at, Vector2 size)
    {
        var area = new GameObject(runtime, name);
        area.Transform.SetParent(parent.Transform);
        area.Transform.LocalPosition = new Vector3(at, 0f);
        var box = area.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        return box;
    }

    private static Transform Marker(GameRuntime runtime, GameObject parent, string name, Vector2 at)
    {
        var marker = new GameObject(runtime, name);
        marker.Transform.SetParent(parent.Transform);
        marker.Transform.LocalPosition = new Vector3(at, 0f);
        return marker.Transform;
    }

    private static SpriteRenderer Picture(GameRuntime runtime, GameObject parent, string name, Sprite? sprite, int order)
    {
        var pictureObject = new GameObject(runtime, name);
        pictureObject.Transform.SetParent(parent.Transform);
        var picture = pictureObject.AddComponent<SpriteRenderer>();
        picture.Sprite = sprite;
        picture.SortingOrder = order;
        return picture;
    }
}
