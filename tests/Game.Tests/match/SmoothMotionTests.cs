/*
 * Follows where the ball and the player are drawn, as opposed to where physics has them, through
 * recorders parented to them. One test samples a flight frame by frame and compares neighbouring
 * moves; the other puts ball and player back at the start and checks that no drawn place lies on
 * the way there.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Testing;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Match;

/// <summary>The ball and the court players are drawn between their physics steps, so they glide at any frame rate.</summary>
[Collection("GameState")]
public class SmoothMotionTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void TheDrawnBallMovesEvenlyInEveryFrameOfAFlightAndItsShadowStaysUnderIt(int framesPerSecond)
    {
        using var match = new MatchScene();
        match.ClearCourt();
        var drawn = Recorder(match.Ball);
        var shadow = match.Runtime.Scenes.FindObject("BallShadow")!.Transform;
        match.Launch(new Vector2(-2f, 1.5f), new Vector2(5f, 5f));
        // The launch puts the ball somewhere new: its first step starts there, which is no even move.
        match.Runtime.StepSeconds(0.05f, 1f / framesPerSecond);

        var places = new List<Vector2>();
        // Integer arithmetic gives 24 frames at 60 per second and 57 at 144, about 0.4 s of flight
        // either way.
        for (var frame = 0; frame < framesPerSecond * 2 / 5; frame++)
        {
            match.Runtime.Tick(1.0 / framesPerSecond);
            places.Add(drawn.Position);
            Assert.Equal(drawn.Position.X, shadow.Position.X, 4);
        }

        // Neighbouring places give the moves, one fewer than the frames. Each may differ from the
        // one before by a tenth, which leaves room for gravity changing the speed but not for a
        // frame that stalls or jumps.
        var moves = places.Zip(places.Skip(1), Vector2.Distance).ToList();
        Assert.All(moves, move => Assert.True(move > 0f, "the drawn ball stood still for a frame"));
        foreach (var (before, after) in moves.Zip(moves.Skip(1)))
            Assert.True(MathF.Abs(after - before) <= 0.1f * before, $"a move of {after} after one of {before}");
    }

    [Fact]
    public void ABallAndAPlayerPutBackAtTheStartAreDrawnThereAtOnceWithNothingInBetween()
    {
        using var match = new MatchScene();
        var ballDrawn = Recorder(match.Ball);
        var playerDrawn = Recorder(match.Player);
        match.Launch(new Vector2(-3f, 2f), new Vector2(6f, 2f));
        match.Player.Transform.Position = new Vector3(3f, 0f, 0f);
        // Lets the ball get well away from its start, so that blending old and new places would
        // show.
        match.Step(0.3f);

        GameManager.ResetPos!.Invoke();
        match.Player.Reset();
        match.Runtime.Tick(1.0 / 144.0);

        // The first frame after the reset must match exactly. The next eight, about 0.06 s, get
        // 0.3 of slack because ball and player may begin to move again.
        Assert.Equal(match.Ball.initPos, ballDrawn.Position);
        Assert.Equal(-1f, playerDrawn.Position.X);
        for (var frame = 0; frame < 8; frame++)
        {
            match.Runtime.Tick(1.0 / 144.0);
            Assert.True(Vector2.Distance(match.Ball.initPos, ballDrawn.Position) < 0.3f, $"ball drawn at {ballDrawn.Position}");
            Assert.InRange(playerDrawn.Position.X, -1.3f, -0.7f);
        }
    }

    /// <summary>A drawable on the object's own place, to see where drawing puts it.</summary>
    private static PlaceRecorder Recorder(Component of)
    {
        var recorder = new GameObject(of.Runtime, "Recorder");
        recorder.Transform.SetParent(of.Transform);
        return recorder.AddComponent<PlaceRecorder>();
    }
}
