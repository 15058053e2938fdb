/*
 * Checks the launch formula and the effects of a throw. The formula tests call the static
 * Ball.LaunchVelocity without a scene; the others place the ball in a cleared MatchScene, call
 * Throw, and read its spin and worth or step until it scores.
 */
using System.Numerics;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Match;

[Collection("GameState")]
public class BallThrowTests
{
    private const float Gravity = 15f;

    [Theory]
    [InlineData(0f, 1.5f, 3.5f, 2.2f)]
    [InlineData(-2f, 1.8f, 3.5f, 2.2f)]
    [InlineData(3f, 2.4f, -3.5f, 2.2f)]
    [InlineData(2.5f, 1.9f, 3.5f, 2.6f)]
    [InlineData(-1f, 0.5f, 1f, 0.5f)]
    public void AtAnAccuracyOfOneTheLaunchPassesThroughTheTarget(float x, float y, float tx, float ty)
    {
        var v = Ball.LaunchVelocity(new Vector2(x, y), new Vector2(tx, ty), Gravity);

        // Horizontal speed is constant, so the distance divided by it gives the arrival time; the
        // height at that moment must be the target's. A target straight above would divide by zero
        // and has its own test.
        var t = (tx - x) / v.X;
        Assert.True(t > 0f, "the launch goes the wrong way");
        Assert.Equal(ty, y + v.Y * t - Gravity / 2f * t * t, 2);
    }

    [Fact]
    public void AShotFromDirectlyBelowTheTargetGoesStraightUpAtTheRiseSpeed()
    {
        var v = Ball.LaunchVelocity(new Vector2(3.5f, 1f), new Vector2(3.5f, 2.2f), Gravity);

        Assert.Equal(0f, v.X);
        // The speed that just reaches the target: the rise is 2.2 - 1 = 1.2, so sqrt(2 * 15 * 1.2)
        // = 6.
        Assert.Equal(MathF.Sqrt(2f * Gravity * 1.2f), v.Y, 3);
    }

    [Theory]
    [InlineData(3.5f, 1000f)]
    [InlineData(-3.5f, -1000f)]
    public void ABallThrownToTheRightSpinsForwardAndToTheLeftBackward(float targetX, float spin)
    {
        using var match = new MatchScene();
        match.ClearCourt();
        match.Launch(new Vector2(0f, 1.5f), Vector2.Zero);

        match.Ball.Throw(1f, null, new Vector2(targetX, 2f));

        Assert.Equal(spin, match.Ball.rb2d!.AngularVelocity, 1);
        Assert.Equal(0, match.Ball.score);
    }

    [Fact]
    public void AThrowFromBeyondTheLineAtTheBasketIsWorthThreeAndDropsIn()
    {
        using var match = new MatchScene();
        match.ClearCourt();
        GameRandom.Seed(11);
        match.Launch(new Vector2(0.4f, 1.6f), Vector2.Zero);
        match.Ball.ThrowOwner = match.Player;

        // The target vector is zero, yet the ball must reach the right basket: the basket passed
        // in decides the aim.
        match.Ball.Throw(1f, match.Right, Vector2.Zero);

        Assert.Equal(3, match.Ball.score);
        Assert.True(match.StepUntil(() => match.Manager.GoalL > 0, 3f), "the shot missed");
        Assert.Equal(3, match.Manager.GoalL);
    }
}
