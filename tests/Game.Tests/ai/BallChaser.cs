using Quenzil.Engine.Core;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.AI;

/// <summary>
/// A naive human: runs at the ball (or at the player holding it) and, once there or holding the ball, holds the
/// jump on, so every shot it takes is held to the automatic release.
/// </summary>
internal sealed class BallChaser : Component
{
    /// <summary>Nearer than this the chaser stops running and jumps.</summary>
    private const float Reach = 0.3f;

    private Character? _player;
    private PlayerController? _controller;

    protected override void OnStart()
    {
        _player = GetComponent<Character>();
        _controller = GameObject.Find("Controls")?.GetComponent<PlayerController>();
    }

    protected override void OnFrame()
    {
        if (_player == null || _controller == null || Ball.GetInstance() is not { } ball || GameManager.Instance is not { } gm)
            return;
        if (_player.hasBall)
        {
            _controller.SetSides(true, true);
            return;
        }
        var holder = gm.enemyCharacter is { hasBall: true } enemy ? enemy.Transform.Position.X : ball.Position.X;
        var gap = holder - _player.Transform.Position.X;
        if (MathF.Abs(gap) < Reach)
            _controller.SetSides(true, true);
        else
            _controller.SetSides(gap < 0f, gap > 0f);
    }
}
