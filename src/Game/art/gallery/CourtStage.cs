using System.Numerics;
using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Basketball;

namespace QuenzilGames.Art;

/// <summary>
/// A court built the way a match builds it (the background manager with a court look, both baskets, two dressed
/// players), in a runtime of its own, for the gallery's pictures and for measuring what a frame costs.
/// </summary>
public sealed class CourtStage
{
    private readonly GameRuntime _runtime;

    /// <param name="rain">The rain's intensity, or none for a dry court.</param>
    public CourtStage(CourtLook look, int detail = 2, float? rain = null)
    {
        _runtime = new GameRuntime().Bind();
        UserCareer.courtLook = look;
        UserCareer.lowQuality = false;
        UserCareer.settings["detailsL"] = detail;
        var camera = new GameObject(_runtime, "Camera");
        camera.Transform.LocalPosition = new Vector3(0f, CourtGeometry.CameraY, 0f);
        camera.AddComponent<Camera>().OrthographicSize = CourtGeometry.CameraHalfHeight;
        var ground = new GameObject(_runtime, "Ground");
        var holders = new[] { -1f, 1f }.Select(side =>
        {
            var holder = new GameObject(_runtime, side > 0 ? "BasketR" : "BasketL");
            holder.Transform.LocalPosition = new Vector3(side * CourtGeometry.BasketX, CourtGeometry.RimHeight, 0f);
            holder.Transform.LocalScale = new Vector3(side, 1f, 1f);
            holder.AddComponent<Animator>().Controller = BasketAnimations.Controller;
            return holder.Transform;
        }).ToArray();
        var scenery = new GameObject(_runtime, "Scenery");
        scenery.SetActive(false);
        var manager = scenery.AddComponent<BackgroundManager>();
        manager.groundParent = ground.Transform;
        manager.basketParent = holders;
        scenery.SetActive(true);
        if (rain is { } intensity)
            CourtTemplates.Rain.Instantiate(_runtime).GetComponent<RainEffect>()!.Intensity = intensity;
        AddPlayer(-1f, 1f, new CharacterLook { head = 2, tshirt = 0, shorts = 0, shoes = 0 }, "idle_with_ball");
        AddPlayer(1f, -1f, new CharacterLook { head = 16, tshirt = 3, shorts = 3, shoes = 3 }, "defense_idle");
    }

    public GameRuntime Runtime => _runtime;

    /// <summary>Runs frames and returns the last frame's world quads.</summary>
    public IReadOnlyList<Quad> Run(int frames)
    {
        _runtime.Step(frames);
        return _runtime.DrawList.World;
    }

    private void AddPlayer(float x, float facing, CharacterLook look, string animation)
    {
        var player = new GameObject(_runtime, "Player");
        player.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        player.Transform.LocalScale = new Vector3(facing, 1f, 1f);
        var figure = player.AddComponent<SkeletonFigure>();
        figure.SortingOrder = 205;
        CharacterManager.Instance.CreateCharacter(figure, look);
        figure.State!.SetAnimation(0, animation, true);
    }
}
