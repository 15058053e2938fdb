using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Timing;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames.Basketball;

/// <summary>
/// No stalls: a holder who neither dribbles, moves nor shoots for <see cref="HELD_BALL_TIME"/> seconds of play
/// loses the ball to the other player, as a held ball in real basketball. The last <see cref="COUNTDOWN"/> seconds
/// are counted down over the holder's head. Both sides play by it; it rests while nobody is there to take the ball.
/// </summary>
public sealed class HeldBallRule : Component
{
    public const float HELD_BALL_TIME = 5f;
    public const int COUNTDOWN = 3;

    /// <summary>Where the countdown shows, above the holder's feet.</summary>
    private const float CountdownHeight = 2.25f;

    public Label? countdown;
    public Canvas? canvas;

    private Character? _holder;

    /// <summary>Seconds of play the current holder has stood with the ball.</summary>
    public float heldTime { get; private set; }

    protected override void OnFrame()
    {
        var holder = Holder();
        if (holder == null || holder != _holder || !holder.IsStandingWithBall)
            heldTime = 0f;
        else
            heldTime += GameTime.DeltaTime;
        _holder = holder;
        if (holder != null && heldTime >= HELD_BALL_TIME)
        {
            holder.LoseHeldBall();
            heldTime = 0f;
        }
        ShowCountdown(holder);
    }

    /// <summary>The player holding the ball while the rule applies: in play, with someone there to take it.</summary>
    private static Character? Holder()
    {
        if (GameManager.Instance is not { timeOver: false } gm || Tutorial.IsInitDue)
            return null;
        foreach (var player in new[] { gm.playerCharacter, gm.enemyCharacter })
            if (player is { hasBall: true, HasOpponentOnCourt: true })
                return player;
        return null;
    }

    private void ShowCountdown(Character? holder)
    {
        if (countdown == null)
            return;
        var left = (int)MathF.Ceiling(HELD_BALL_TIME - heldTime);
        var shown = holder != null && heldTime > 0f && left <= COUNTDOWN;
        countdown.GameObject.SetActive(shown);
        if (!shown || Camera.Main is not { } camera || canvas == null)
            return;
        countdown.Text = left.ToString();
        var head = holder!.Transform.Position;
        var screen = camera.WorldToScreen(new Vector2(head.X, head.Y + CountdownHeight));
        countdown.RectTransform.AnchoredPosition = canvas.ScreenToCanvas(screen);
    }
}
