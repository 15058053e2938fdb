/*
 * Checks the moving parts of the arena over simulated frames: a single spectator (Fan), a crowd
 * group (FanBehaviour) and the falling rain texture. Tests build their objects in a bound runtime,
 * raise GameManager's static actions where a basket matters, then step frames and read animation,
 * position or sorting order. StepUntil turns frames into seconds for the timing checks, and
 * HeightsDuring records a jump. Time passes only through steps, so each helper that steps also
 * moves the scene on for the checks after it.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Audio;

[Collection("GameState")]
public sealed class CrowdTests
{
    private const double Frame = 1.0 / 60.0;
    private readonly GameRuntime _runtime = new GameRuntime().Bind();

    public CrowdTests()
    {
        new GameObject(_runtime, "GameManager").AddComponent<GameManager>();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_spectator_cheers_within_a_second_and_a_half_and_idles_again_at_a_loop_end_after_two_to_four_seconds(int seed)
    {
        GameRandom.Seed(seed);
        var fan = Spectator();
        _runtime.Step(240);
        Assert.Contains(Current(fan), Fan.idleAnimations);

        GameManager.GoalAction!.Invoke();
        var cheer = StepUntil(() => Fan.goalAnimations.Contains(Current(fan)), 3.0);
        // The reaction may take 1.5 seconds; two frames are added because time is measured in
        // whole frames.
        Assert.InRange(cheer, 0.0, 1.5 + 2 * Frame);
        // Kept now because track 0 holds another entry once the spectator idles again, and the
        // checks below need the cheer's duration and time.
        var cheerEntry = fan.anim!.State!.GetCurrent(0)!;

        var back = StepUntil(() => Fan.idleAnimations.Contains(Current(fan)), 8.0);
        // The cheer lasts two to four seconds and then runs on to its loop end, so the upper bound
        // has one full animation length added.
        Assert.InRange(back, 2.0, 4.0 + cheerEntry.Duration + 2 * Frame);
        // The switch came at the cheer's loop end: the cheer had just begun a new pass.
        Assert.InRange(cheerEntry.TrackTime % cheerEntry.Duration, 0f, (float)(2 * Frame) + 1e-3f);
    }

    [Fact]
    public void A_spectator_adds_its_seat_s_layer_to_everything_below_it_but_not_itself()
    {
        var root = new GameObject(_runtime, "spectator");
        // Kept inactive until the children and their sorting orders exist, so Fan starts with the
        // hierarchy complete.
        root.SetActive(false);
        var own = root.AddComponent<SpriteRenderer>();
        var child = SceneryFixture.Child(root, "Figure").AddComponent<SpriteRenderer>();
        var deeper = SceneryFixture.Child(child.GameObject, "Hat").AddComponent<SpriteRenderer>();
        child.SortingOrder = 3;
        root.AddComponent(new Fan { addLayer = -600 });
        root.SetActive(true);

        _runtime.Step();

        Assert.Equal(0, own.SortingOrder);
        // The seat's layer is added to the order already there: 3 - 600 = -597, while the hat
        // starts at 0 and ends at -600.
        Assert.Equal(-597, child.SortingOrder);
        Assert.Equal(-600, deeper.SortingOrder);
    }

    [Fact]
    public void A_crowd_group_speeds_up_and_jumps_after_a_basket_then_settles()
    {
        GameRandom.Seed(9);
        var group = new GameObject(_runtime, "crowd");
        group.SetActive(false);
        var figures = Enumerable.Range(0, 3).Select(i =>
        {
            var figure = SceneryFixture.Child(group, $"f{i}").AddComponent<SkeletonFigure>();
            figure.Initialize(SceneryFixture.FanData.Value);
            figure.State!.SetAnimation(0, "Fan_idle1", true);
            return figure;
        }).ToList();
        group.AddComponent<FanBehaviour>();
        group.SetActive(true);
        _runtime.Step();
        // The three figures started the same animation together, so distinct track times show that
        // the group spreads them out and they don't move in step.
        Assert.Equal(3, figures.Select(f => f.State!.GetCurrent(0)!.TrackTime).Distinct().Count());

        GameManager.DisableGates!.Invoke();
        _runtime.Step(30);
        Assert.All(figures, f => Assert.Equal(1.5f, f.TimeScale));
        // The group may be on the ground at this very frame, so the next 60 are searched as well.
        // They are stepped only when the first condition fails, so the settling check below comes
        // after 190 or 250 frames.
        Assert.True(group.Transform.LocalPosition.Y > 0f || HeightsDuring(group, 60).Max() > 0f);

        _runtime.Step(160);
        Assert.All(figures, f => Assert.Equal(1f, f.TimeScale));
        Assert.Equal(0f, group.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void The_rain_texture_wraps_to_the_top_once_it_has_fallen_far_enough()
    {
        var tile = new GameObject(_runtime, "tile");
        tile.Transform.LocalPosition = new Vector3(2f, -1534.95f, 0f);
        tile.AddComponent<RainOnTexture>();

        _runtime.Step();

        // The tile lands on RestartAt exactly, with no overshoot carried over, and keeps its x.
        // The second step then shows the normal fall of 0.1 a frame.
        Assert.Equal(new Vector3(2f, RainOnTexture.RestartAt, 0f), tile.Transform.LocalPosition);
        _runtime.Step();
        Assert.Equal(RainOnTexture.RestartAt - 0.1f, tile.Transform.LocalPosition.Y, 3);
    }

    /// <summary>
    /// The Fan is added after the template has made the "Figure" skeleton, which the tests later
    /// read through fan.anim.
    /// </summary>
    private Fan Spectator()
    {
        var go = SceneryFixture.Animated("spectator").Instantiate();
        return go.AddComponent(new Fan { addLayer = -600 });
    }

    /// <summary>
    /// Gives null while there is no skeleton, state or entry on track 0, so a wait on it goes on
    /// instead of throwing.
    /// </summary>
    private static string? Current(Fan fan) => fan.anim?.State?.GetCurrent(0)?.Animation.Name;

    /// <summary>Seconds of frames until the condition holds.</summary>
    private double StepUntil(Func<bool> condition, double limit)
    {
        // The condition is tested before stepping, so one that already holds returns 0. Running
        // out of time throws, which fails the test instead of returning a misleading number.
        for (var t = 0.0; t < limit; t += Frame)
        {
            if (condition())
                return t;
            _runtime.Step(1, Frame);
        }
        throw new Xunit.Sdk.XunitException("The condition never held.");
    }

    private List<float> HeightsDuring(GameObject go, int frames)
    {
        var heights = new List<float>();
        for (var i = 0; i < frames; i++)
        {
            _runtime.Step();
            heights.Add(go.Transform.LocalPosition.Y);
        }
        return heights;
    }
}
