/*
 * Checks the ground shadow in two ways: the scale formula alone, and the ball's shadow in a
 * running match, where it must match the drawn pose.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Match;

[Collection("GameState")]
public class ShadowTests
{
    /// <summary>
    /// The rows follow 1 - 0.35 × height, held between 0 and 1: 0.5 gives 0.825, 5 would give -0.75
    /// and becomes 0, and -1 would give 1.35 and becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 0.825f)]
    [InlineData(2f, 0.3f)]
    [InlineData(5f, 0f)]
    [InlineData(-1f, 1f)]
    public void AShadowShrinksAsWhatItFollowsRises(float height, float scale) =>
        Assert.Equal(scale, ShadowFollowerGround.ScaleAt(height, 0f, 0.35f, 1f), 3);

    [Fact]
    public void TheBallsShadowStaysOnTheFloorUnderTheBallAndItsShadingStaysUpright()
    {
        using var match = new MatchScene();
        match.ClearCourt();
        match.Launch(new Vector2(-1.3f, 2f), new Vector2(2f, 3f));
        // Without spin the shading would be upright anyway and the last check would prove nothing.
        match.Ball.rb2d!.AngularVelocity = 600f;
        match.Step(0.3f);

        // Both follow the ball as it is drawn, between its last two physics steps.
        var shadow = match.Runtime.Scenes.FindObject("BallShadow")!.Transform;
        Assert.Equal(DrawnPose.PositionOf(match.Ball.Transform).X, shadow.Position.X, 3);
        Assert.Equal(0f, shadow.Position.Y);
        Assert.True(shadow.LocalScale.X < 0.35f, $"shadow scale {shadow.LocalScale.X}");
        Assert.NotEqual(0f, match.Ball.Transform.Rotation);
        Assert.Equal(0f, Angles.DeltaDegrees(0f, DrawnPose.RotationOf(match.Ball.shadowRenderer!.Transform)), 3);
    }
}
