using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using QuenzilGames.Art;
using QuenzilGames.Basketball;

/// <summary>
/// The live score on a hall's scoreboard: each side's points in lit digits, changed the frame a basket counts.
/// Blank when no match runs (the gallery), so the board never shows a score that is not the real one.
/// </summary>
public class ScoreboardDisplay : Component
{
    /// <summary>Room for scores up to 99 on each side.</summary>
    public const int DigitsPerSide = 2;

    public Sprite[] digits = [];
    public ScoreScreen? screen;

    private readonly SpriteRenderer[] _player = new SpriteRenderer[DigitsPerSide];
    private readonly SpriteRenderer[] _enemy = new SpriteRenderer[DigitsPerSide];
    private (int Player, int Enemy)? _shown;

    /// <summary>The score now shown, or none while the board is blank.</summary>
    public (int Player, int Enemy)? Shown => _shown;

    protected override void OnCreate()
    {
        for (var i = 0; i < DigitsPerSide; i++)
        {
            _player[i] = AddDigit($"player_{i}");
            _enemy[i] = AddDigit($"enemy_{i}");
        }
    }

    protected override void OnFrame()
    {
        if (screen == null)
            return;
        (int, int)? score = GameManager.Instance is { } gm ? (gm.GetPlayerPoints(), gm.GetEnemyPoints()) : null;
        if (score == _shown)
            return;
        _shown = score;
        Show(_player, score?.Item1, screen.PlayerSpot, screen.PlayerColour);
        Show(_enemy, score?.Item2, screen.EnemySpot, screen.EnemyColour);
    }

    private SpriteRenderer AddDigit(string name)
    {
        var digit = new GameObject(Runtime, name);
        digit.Transform.SetParent(Transform);
        var renderer = digit.AddComponent<SpriteRenderer>();
        // Just over the background picture that holds the board; no seat is in front of a board.
        renderer.SortingOrder = CourtGeometry.SkyOrder + 1;
        renderer.Enabled = false;
        return renderer;
    }

    /// <summary>The number centred on its spot, one renderer a digit; none shows nothing.</summary>
    private void Show(SpriteRenderer[] renderers, int? value, Vector2 spot, SkiaSharp.SKColor colour)
    {
        var text = value is { } v ? Math.Clamp(v, 0, 99).ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        var height = screen!.DigitHeight;
        var step = ScoreDigitArt.WidthFor(height) + height * 0.12f;
        var first = spot.X - (text.Length - 1) * step / 2f;
        for (var i = 0; i < renderers.Length; i++)
        {
            var renderer = renderers[i];
            renderer.Enabled = i < text.Length;
            if (!renderer.Enabled)
                continue;
            renderer.Sprite = digits[text[i] - '0'];
            renderer.Color = new Color4(colour.Red / 255f, colour.Green / 255f, colour.Blue / 255f);
            renderer.Transform.LocalPosition = new Vector3(first + i * step, spot.Y, 0f);
            renderer.Transform.LocalScale = new Vector3(height, height, 1f);
        }
    }
}
