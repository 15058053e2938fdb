using Quenzil.Engine.Rendering;
using QuenzilGames.Art;
using QuenzilGames.Scenes;
using SkiaSharp;
using static QuenzilGames.Art.Shapes;

namespace QuenzilGames.Powers.Art;

/// <summary>
/// The round faces of the power buttons (white ready, orange in effect, blue refilling), the dark well the blue
/// fill rises in, and the two badges of the opponent's power indicator (red for its power, purple for a random one).
/// </summary>
public static class PowerFacePainter
{
    private static readonly Lazy<Sprite> ReadyFace = new(() => Face("power-face-ready", Palette.White));
    private static readonly Lazy<Sprite> OrangeFace = new(() => Face("power-face-orange", Palette.Orange));
    private static readonly Lazy<Sprite> BlueFace = new(() => Face("power-face-blue", Palette.Sky));
    private static readonly Lazy<Sprite> WellFace = new(() => Face("power-face-well", Palette.Darker(Palette.Navy, 0.3f)));
    private static readonly Lazy<Sprite> EnemyBadge = new(() => Face("power-badge-enemy", Palette.Red));
    private static readonly Lazy<Sprite> RandomBadge = new(() => Face("power-badge-random", Palette.Purple));

    /// <summary>Paints every picture now, so that a worker thread at start-up spares the first match the time.</summary>
    public static void Warm()
    {
        foreach (var face in new[] { ReadyFace, OrangeFace, BlueFace, WellFace, EnemyBadge, RandomBadge })
            _ = face.Value;
    }

    public static Sprite Ready => ReadyFace.Value;
    public static Sprite Orange => OrangeFace.Value;
    public static Sprite Blue => BlueFace.Value;
    public static Sprite Well => WellFace.Value;
    public static Sprite Enemy => EnemyBadge.Value;
    public static Sprite Random => RandomBadge.Value;

    private static Sprite Face(string name, SKColor color) => GameHudPainter.Icon(name, c =>
    {
        using var disc = Circle(0f, 0f, 0.92f);
        Ink.Paint(c, disc, color, Ink.WorldLight, 0.14f, outline: 0.07f);
    });
}
