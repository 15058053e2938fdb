using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Tweening;
using QuenzilGames.Basketball;

/// <summary>
/// The gate powers and the reversed controls. A small gate shrinks a hoop (and its board) so that only a shot
/// dead on the middle drops; a large gate grows it. <c>ScaleBackLeft</c> times the left basket, the one the opponent
/// attacks, and <c>ScaleBackRight</c> the right one; a new gate power restarts the timer of its basket.
/// </summary>
public sealed partial class SuperPowerManager
{
    /// <summary>Seconds a gate takes to grow or shrink.</summary>
    public const float GATE_TWEEN = 0.25f;

    public Vector2 scaleVL = new(1.4f, 1.4f);
    public Vector2 scaleVS = new(0.5f, 0.5f);
    public Transform? gateLeft, gateRight;
    public Vector3 gateRigtOriginPos, gateLeftOriginPos;

    /// <summary>Scales the gate uniformly to <paramref name="scale"/>.X and moves it to <paramref name="d"/>.</summary>
    public void ScaleGate(Transform gate, Vector2 scale, Vector3 d)
    {
        gate.ScaleTo(new Vector3(MathF.Sign(gate.LocalScale.X) * scale.X, scale.X, 1f), GATE_TWEEN).SetTarget(gate);
        gate.MoveTo(d, GATE_TWEEN).SetTarget(gate);
    }

    public void ScaleBackUp(Transform gate, Vector3 orgPos) => ScaleGate(gate, Vector2.One, orgPos);

    /// <summary>Finds the two baskets and where they stand.</summary>
    public void SetGates(Transform left, Transform right)
    {
        (gateLeft, gateRight) = (left, right);
        gateLeftOriginPos = left.Position;
        gateRigtOriginPos = right.Position;
    }

    private void ShrinkGate(BasketSide side) => StartGate(side, scaleVS);

    private void GrowGate(BasketSide side) => StartGate(side, scaleVL);

    /// <summary>The rim stays where the players aim; the hoop and board scale around it.</summary>
    private void StartGate(BasketSide side, Vector2 scale)
    {
        var left = side == BasketSide.Left;
        if ((left ? gateLeft : gateRight) is { } gate)
            ScaleGate(gate, scale, left ? gateLeftOriginPos : gateRigtOriginPos);
        if (left)
            RestartRoutine(nameof(ScaleBackLeft), ScaleBackLeft());
        else
            RestartRoutine(nameof(ScaleBackRight), ScaleBackRight());
    }

    private IEnumerator<Wait> ScaleBackLeft()
    {
        yield return Wait.Seconds(scaleBackTime);
        smallGateUsed = false;
        MicroGateUsed = false;
        if (gateLeft != null)
            ScaleBackUp(gateLeft, gateLeftOriginPos);
    }

    private IEnumerator<Wait> ScaleBackRight()
    {
        yield return Wait.Seconds(scaleBackTime);
        GiantGateUsed = false;
        if (gateRight != null)
            ScaleBackUp(gateRight, gateRigtOriginPos);
    }

    /// <summary>Both gates back to size at once, their timers stopped (a basket ends every power).</summary>
    private void ResetGates()
    {
        StopRoutine(nameof(ScaleBackLeft));
        StopRoutine(nameof(ScaleBackRight));
        smallGateUsed = false;
        if (gateLeft != null)
            ScaleBackUp(gateLeft, gateLeftOriginPos);
        if (gateRight != null)
            ScaleBackUp(gateRight, gateRigtOriginPos);
    }

    /// <summary>The move areas swap places in their row and the keys swap with them, then both come back.</summary>
    private IEnumerator<Wait> SwitchArrowSide(float t)
    {
        SetArrowsSwapped(true);
        yield return Wait.Seconds(t);
        SetArrowsSwapped(false);
    }

    private void SetArrowsSwapped(bool swapped)
    {
        leftArrow?.SetSiblingIndex(swapped ? 1 : 0);
        rightArrow?.SetSiblingIndex(swapped ? 0 : 1);
        effects?.SetControlsReversed(swapped);
    }
}
