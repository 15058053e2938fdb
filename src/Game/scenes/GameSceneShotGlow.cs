using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using QuenzilGames.Basketball;

namespace QuenzilGames.Scenes;

/// <summary>The glow that marks the moment to let a jump shot go, one for each court player, drawn behind the figure's ball.</summary>
public static class GameSceneShotGlow
{
    private const int GlowOrder = GameSceneCourt.FigureOrder - 1;

    public static void Build(GameRuntime runtime, params Character[] shooters)
    {
        foreach (var shooter in shooters)
        {
            var glowObject = new GameObject(runtime, shooter.Tag + "ShotGlow");
            var picture = glowObject.AddComponent<SpriteRenderer>();
            picture.Sprite = GameCourtPainter.ShotGlow();
            picture.SortingOrder = GlowOrder;
            picture.Color = Color4.White.WithAlpha(0f);
            var glow = glowObject.AddComponent<ShotGlow>();
            glow.shooter = shooter;
            glow.glow = picture;
        }
    }
}
