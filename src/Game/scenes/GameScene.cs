using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using QuenzilGames.Art;
using QuenzilGames.Basketball;

namespace QuenzilGames.Scenes;

/// <summary>
/// Builds the match scene ("Game"). The match controller comes first, so it empties the match events before
/// anything else subscribes; it carries the super power manager and, as its child, the camera.
/// </summary>
public static class GameScene
{
    public const float CameraHeight = CourtGeometry.CameraY;

    /// <summary>The world's gravity: the ball's throw and the players' jumps are tuned to it.</summary>
    public static readonly Vector2 Gravity = new(0f, -8f);

    public static void Register(GameRuntime runtime, bool autoplay = false, IReadOnlyList<StartPower>? powers = null) =>
        runtime.Scenes.RegisterInSteps(ScenesList.Game, _ => BuildSteps(runtime, autoplay, powers));

    /// <summary>Builds the whole scene at once (a headless match).</summary>
    public static void Build(GameRuntime runtime, bool autoplay = false, IReadOnlyList<StartPower>? powers = null)
    {
        foreach (var _ in BuildSteps(runtime, autoplay, powers))
        {
        }
    }

    /// <summary>
    /// The scene in two steps, so a windowed game builds it over the click's frame and the next behind the loading
    /// panel, and shows it in the same frame as a build at once would (each yield names the part just built). The
    /// last step shares its frame with the swap, so it is the lighter one.
    /// </summary>
    public static IEnumerable<string> BuildSteps(GameRuntime runtime, bool autoplay = false, IReadOnlyList<StartPower>? powers = null)
    {
        runtime.Physics.Gravity = Gravity;
        var gm = BuildController(runtime);
        GameSceneCourt.BuildBounds(runtime);
        var right = GameSceneCourt.BuildBasket(runtime, BasketSide.Right);
        var left = GameSceneCourt.BuildBasket(runtime, BasketSide.Left);
        GameSceneCourt.BuildScenery(runtime, right, left);
        gm.ball = GameSceneCourt.BuildBall(runtime, left, right);
        gm.playerCharacter = GameSceneCourt.BuildPlayer<Character>(runtime, "Player", -1f, right);
        var versus = VersusMatch.Current;
        gm.enemyCharacter = versus != null
            ? GameSceneCourt.BuildPlayer<Character>(runtime, "Enemy", 1f, left)
            : GameSceneCourt.BuildPlayer<EnemyCharacter>(runtime, "Enemy", 1f, left);
        GameSceneShotGlow.Build(runtime, gm.playerCharacter, gm.enemyCharacter);
        if (autoplay)
            gm.playerCharacter.GameObject.AddComponent<Autopilot>();
        foreach (var type in Enum.GetValues<ShadowFollowerGround.CharacterType>())
            GameSceneCourt.BuildShadow(runtime, type, type == ShadowFollowerGround.CharacterType.Ball ? 0.35f : 1f);
        GameSceneResult.BuildStage(runtime, gm);

        var canvas = UiParts.Canvas(runtime, "HUD Canvas");
        var panel = GameHudPainter.Panel();
        var controls = versus != null
            ? GameSceneVersus.BuildControls(runtime, gm, versus)
            : GameSceneControls.Build(runtime, canvas, panel, gm.playerCharacter);
        GameSceneTutorial.Build(runtime, canvas, panel);
        GameSceneHud.Build(canvas, panel, gm);
        yield return "court, players and score";
        GameScenePowers.Build(runtime, canvas, gm, controls, autoplay, powers ?? []);
        GameScenePause.Build(canvas, panel, gm.gameMenu!, controls.GetComponent<TouchAreaVisibility>());
        gm.GameObject.AddComponent<Controls.MatchKeys>().gameMenu = gm.gameMenu;
        GameSceneResult.BuildPanel(canvas, panel, gm);
        GameSceneHeldBall.Build(runtime, canvas);
        GameSceneAchievements.Build(runtime, canvas);
        FrameRateLayer.Build(runtime);
        if (versus != null)
            GameSceneVersus.BuildMatch(canvas, panel, gm);
        else
            NameFreeOpponent(gm);
    }

    /// <summary>A free match's opponent has no record: its plate shows a name from the names file.</summary>
    private static void NameFreeOpponent(GameManager gm)
    {
        if (gm.enemyName != null && UserCareer.currentLeague == null && UserCareer.currentChallenge == null && UserCareer.teamNames is { Count: > 0 })
            gm.enemyName.Text = gm.freeOpponentName = UserCareer.DrawTeamName([UserCareer.playerName]);
    }

    private static GameManager BuildController(GameRuntime runtime)
    {
        var root = new GameObject(runtime, "GameManager");
        var gm = root.AddComponent<GameManager>();
        root.AddComponent<SuperPowerManager>();
        gm.gameMenu = root.AddComponent<GameMenu>();
        var camera = UiParts.Camera(runtime, InitScene.Stage);
        camera.Transform.SetParent(root.Transform);
        camera.Transform.Position = new Vector3(0f, CameraHeight, 0f);
        return gm;
    }
}
