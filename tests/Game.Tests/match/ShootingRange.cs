using System.Numerics;
using Quenzil.Engine.Physics;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Match;

/// <summary>
/// Jump shots on the real match scene with nobody to defend: the human's player stands at a spot with the ball,
/// presses the jump on the touch areas and lets go at a chosen moment (or holds on), and the range tells whether
/// the ball dropped through the right-hand basket. The player is rested before every shot.
/// </summary>
internal sealed class ShootingRange : IDisposable
{
    /// <summary>Long enough for any shot to drop through the hoop or reach the floor.</summary>
    private const float Flight = 4f;

    private readonly MatchScene _match = new();

    public ShootingRange()
    {
        var enemy = _match.Enemy;
        enemy.Transform.Position = new Vector3(50f, 0f, 0f);
        enemy.GameObject.SetActive(false);
        // A free match draws a power for somebody at every restart; a frozen shooter would miss its next shot.
        _match.Manager.GetComponent<SuperPowerManager>()!.Enabled = false;
    }

    private Character Player => _match.Player;

    public void Dispose() => _match.Dispose();

    /// <summary>
    /// Real seconds from the press to the release whose ball leaves the hand at the top of the jump: a little before
    /// the top, as the throw leaves a frame or two after the release.
    /// </summary>
    public float TopRelease(float x, float jump)
    {
        Prepare(x, jump, accuracy: 1f);
        var press = _match.RealTime;
        _match.Controller.SetSides(true, true);
        _match.StepUntil(() => !Player.isGround, 2f);
        _match.StepUntil(() => Player.Velocity.Y <= 0f, 2f);
        var top = _match.RealTime - press;
        _match.Controller.SetSides(false, false);
        Resolve();
        return Enumerable.Range(0, 8)
            .Select(frames => top - frames * MatchScene.Frame)
            .MinBy(release => MathF.Abs(Take(x, jump, 1f, release).Speed));
    }

    /// <summary>Real seconds from the press to the frame the shot's glow is brightest, in a shot held to the automatic release.</summary>
    public float GlowPeakAfterPress(float x, float jump)
    {
        Prepare(x, jump, accuracy: 1f);
        var press = _match.RealTime;
        var (peak, brightest) = (0f, 0f);
        _match.Controller.SetSides(true, true);
        _match.StepUntil(() =>
        {
            if (ShotGlow.Strength(Player) > brightest)
                (peak, brightest) = (_match.RealTime - press, ShotGlow.Strength(Player));
            return !Player.hasBall;
        }, 2f);
        _match.Controller.SetSides(false, false);
        Resolve();
        return peak;
    }

    /// <summary>
    /// One jump shot from <paramref name="x"/>, let go <paramref name="releaseAfterPress"/> real seconds after the
    /// press, or held to the automatic release when null; true when it scored.
    /// </summary>
    public bool Shoot(float x, float jump, float accuracy, float? releaseAfterPress) => Take(x, jump, accuracy, releaseAfterPress).Made;

    /// <summary>A shot held to the automatic release: the shooter's height and vertical speed as the ball left.</summary>
    public (float Height, float Speed) HeldShot(float x, float jump, float fatigue)
    {
        var (_, speed, height) = Take(x, jump, 1f, null, fatigue);
        return (height, speed);
    }

    /// <summary>The shot, and the shooter's vertical speed and height in the last frame it held the ball.</summary>
    private (bool Made, float Speed, float Height) Take(float x, float jump, float accuracy, float? releaseAfterPress, float fatigue = 0f)
    {
        Prepare(x, jump, accuracy);
        Player.stats.AddFatigue(fatigue);
        var press = _match.RealTime;
        var (speed, height) = (0f, 0f);
        bool Thrown()
        {
            if (Player.hasBall)
                (speed, height) = (Player.Velocity.Y, Player.Transform.Position.Y);
            return !Player.hasBall;
        }
        _match.Controller.SetSides(true, true);
        var release = releaseAfterPress ?? float.PositiveInfinity;
        _match.StepUntil(() => Thrown() || _match.RealTime >= press + release - MatchScene.Frame / 2f, 2f);
        _match.Controller.SetSides(false, false);
        _match.StepUntil(Thrown, 2f);
        return (Resolve(), speed, height);
    }

    /// <summary>A rested player of these attributes stands still at <paramref name="x"/> holding the ball.</summary>
    private void Prepare(float x, float jump, float accuracy)
    {
        var stats = Player.stats;
        stats.Jump = jump;
        stats.Accuracy = accuracy;
        stats.Init();
        // A match ends at twelve points: the range never lets it get there.
        _match.Manager.GoalL = 0;
        Player.Transform.Position = new Vector3(x, 0f, 0f);
        var body = Player.GetComponent<PhysicsBody>()!;
        body.Enabled = false;
        body.Enabled = true;
        // A missed shot may have bounced back into the player's hands.
        Player.DropBall();
        _match.Launch(new Vector2(x, 1f), Vector2.Zero);
        if (!_match.StepUntil(() => Player.hasBall, 1f))
            throw new InvalidOperationException($"the player at {x} did not catch the ball");
        _match.StepUntil(() => Player.behavior is Character.Behavior.Idle, 1f);
        _match.Step(0.3f);
    }

    /// <summary>Follows the ball until it drops through the basket or reaches the floor, and waits out a basket's reset.</summary>
    private bool Resolve()
    {
        _match.StepUntil(() => _match.Ball.Velocity.Y < 0f, 2f);
        var scored = _match.StepUntil(() => _match.Manager.GoalL > 0 || OnTheFloor(), Flight) && _match.Manager.GoalL > 0;
        if (scored)
            _match.StepUntil(() => !_match.Manager.goalScored, 3f);
        return scored;
    }

    private bool OnTheFloor() => _match.Ball.Position.Y < 0.3f && _match.Ball.Velocity.Y <= 0f;
}
