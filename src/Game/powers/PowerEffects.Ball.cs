using System.Numerics;
using Quenzil.Engine.Routines;
using QuenzilGames.Basketball;
using static SuperPowerManager;

/// <summary>
/// Freeze ball: armed by one side, it catches the other side's next ball in flight (at once if one flies now),
/// holds it still in an ice cube for its time and lets it fall on.
/// </summary>
public sealed partial class PowerEffects
{
    /// <summary>Below this speed a free ball is not in flight (it rolls or lies), so it is left alone.</summary>
    private const float FlightSpeed = 0.5f;

    private readonly float[] _ballFreezeSeconds = new float[2];
    private int _ballFrozenBy = -1;

    public bool BallFrozen => _ballFrozenBy >= 0;

    private void ArmBallFreeze(int side, float seconds)
    {
        _ballFreezeSeconds[side] = seconds;
        TryFreezeBall(side);
    }

    private void EndBallFreeze(int side)
    {
        if (_ballFrozenBy != side)
            return;
        _ballFrozenBy = -1;
        StopRoutine(nameof(ThawBall));
        IceCubeAnimPooler.Instance?.iceCubeBall?.SetActive(false);
        if (ball != null && !ball.IsHeld())
            ball.SetActivePhysics(true);
    }

    protected override void OnFrame()
    {
        if (_ballFrozenBy >= 0 && ball != null && ball.IsHeld())
            End(FREEZE_BALL, _ballFrozenBy);
        for (var side = Human; side <= Opponent; side++)
            if (IsActive(FREEZE_BALL, side))
                TryFreezeBall(side);
    }

    private void TryFreezeBall(int side)
    {
        if (_ballFrozenBy >= 0 || ball == null || !IsRivalShotInFlight(side))
            return;
        _ballFrozenBy = side;
        ball.SetActivePhysics(false);
        IceCubeAnimPooler.Instance?.SetIceCubeForBall(ball.Position);
        StartRoutine(nameof(ThawBall), ThawBall(side, _ballFreezeSeconds[side]));
    }

    private bool IsRivalShotInFlight(int side) =>
        ball is { IsVisible: true, locked: false } && !ball.IsHeld() && ball.ThrowOwner != null &&
        ball.ThrowOwner == players[Other(side)] && ball.VelocityMagnitude > FlightSpeed;

    private IEnumerator<Wait> ThawBall(int side, float seconds)
    {
        yield return Wait.Seconds(seconds);
        End(FREEZE_BALL, side);
    }
}
