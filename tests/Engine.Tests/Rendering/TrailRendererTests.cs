/*
 * Checks how a TrailRenderer collects the places of a moving object, drops them with age and turns
 * them into quads. The constructor gives each test a fresh runtime and a ball with a half-second
 * trail. Travel moves the ball and steps the runtime, and Drawn collects the quads the trail would
 * show.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.Tests.Rendering;

public class TrailRendererTests
{
    // A power of two, so frame sums are exact.
    private const double Frame = 1.0 / 16.0;

    private readonly GameRuntime _runtime = new();
    private readonly GameObject _ball;
    private readonly TrailRenderer _trail;

    public TrailRendererTests()
    {
        _ball = new GameObject(_runtime, "ball");
        _trail = _ball.AddComponent(new TrailRenderer { Time = 0.5f, StartWidth = 0.2f });
    }

    /// <summary>Moves the ball one unit to the right each frame.</summary>
    private void Travel(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The move comes before the step, so that the frame sees the new place.
            _ball.Transform.Position += Vector3.UnitX;
            _runtime.Step(1, Frame);
        }
    }

    private List<Quad> Drawn()
    {
        var quads = new List<Quad>();
        _trail.Draw(quads);
        return quads;
    }

    [Fact]
    public void Keeps_only_the_places_of_its_time_and_fades_toward_the_oldest()
    {
        Travel(20);

        // Half a second at 16 frames a second: the newest place and the eight before it.
        Assert.Equal(9, _trail.PointCount);
        var quads = Drawn();
        // Each quad joins two neighbouring places, so nine places give eight quads.
        Assert.Equal(8, quads.Count);
        Assert.Equal(1f, quads[0].Color.A);
        Assert.True(quads.Zip(quads.Skip(1)).All(pair => pair.First.Color.A > pair.Second.Color.A));
        Assert.Equal(20f, quads[0].P1.X, 3); // the strip starts at the ball
        // P1 and P2 are the two edges of the strip at the ball, one StartWidth apart.
        Assert.Equal(0.2f, Vector2.Distance(quads[0].P1, quads[0].P2), 3);
    }

    [Fact]
    public void A_paused_game_keeps_its_trail()
    {
        Travel(10);
        var before = _trail.PointCount;
        _runtime.Clock.TimeScale = 0f;
        // Two seconds of frames, four times the trail's life, pass while game time stands still.
        _runtime.Step(32, Frame);

        Assert.Equal(before, _trail.PointCount);
    }

    [Fact]
    public void A_still_object_draws_nothing_once_its_places_age_out()
    {
        Travel(10);
        // One second without movement is twice the trail's life.
        _runtime.Step(16, Frame);

        Assert.Empty(Drawn());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clearing_or_showing_again_starts_a_new_trail(bool hide)
    {
        Travel(10);
        if (hide)
        {
            _ball.SetActive(false);
            // Moved while hidden: if old places survived, a strip would stretch from x = 10 to
            // about -50.
            _ball.Transform.Position = new Vector3(-50f, 0f, 0f);
            _ball.SetActive(true);
        }
        else
            _trail.Clear();
        Travel(1);

        // A single place has no neighbour to join, so nothing is drawn yet.
        Assert.Equal(1, _trail.PointCount);
        Assert.Empty(Drawn());
    }
}
