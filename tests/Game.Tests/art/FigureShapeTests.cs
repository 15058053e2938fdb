using System.Numerics;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Art;

namespace QuenzilGames.Tests.Art;

/// <summary>Faults a player sees in the court player's animations: figures squashed flat, hands that miss the ball, look-alike dunks.</summary>
public class FigureShapeTests
{
    private static readonly string[] Joints =
        [PlayerRig.Head, PlayerRig.HandFront, PlayerRig.HandBack, PlayerRig.FootFront, PlayerRig.FootBack, PlayerRig.ForearmFront, PlayerRig.ShinFront];

    [Fact]
    public void No_animation_ever_flattens_a_part_of_the_figure()
    {
        // A turn flips the figure's facing; it never squeezes it through a sliver (the area scale of a part).
        var drawn = PlayerRig.Slots().Select(s => s.Bone).Distinct().ToList();
        foreach (var entry in PlayerAnimationCatalog.Entries)
            foreach (var t in FigureFixture.Samples(entry.Duration, 1f / 120f))
            {
                var skeleton = FigureFixture.Posed(entry.Name, t);
                foreach (var bone in drawn)
                {
                    var area = MathF.Abs(skeleton.FindBone(bone)!.WorldMatrix.GetDeterminant());
                    Assert.True(area > 0.8f, $"{entry.Name} at {t:0.000}: {bone} drawn at {area:0.00} of its area");
                }
            }
    }

    [Theory]
    [InlineData("running_with_ball")]
    [InlineData("idle_with_ball")]
    [InlineData("going_backwards_with_ball")]
    [InlineData("going_forward_with_ball")]
    public void The_dribbling_hand_is_on_the_ball_at_the_top_of_the_bounce_and_rides_it(string name)
    {
        // The hand meets the ball on its way up and pushes it down: about half the bounce in touch, not a brush at the top.
        var duration = PlayerAnimationCatalog.Duration(name);
        var samples = FigureFixture.Samples(duration, 1f / 120f).ToList();
        var gaps = samples.Select(t => (Time: t, Gap: PalmGap(FigureFixture.Posed(name, t)), Height: FigureFixture.BallPosition(FigureFixture.Posed(name, t)).Y)).ToList();

        var top = gaps.MaxBy(g => g.Height);
        Assert.True(top.Gap < 0.01f, $"{name}: at the top ({top.Time:0.00} s) the palm is {top.Gap:0.000} from the ball");
        var touching = gaps.Count(g => g.Gap < 0.01f) / (float)gaps.Count;
        Assert.True(touching >= 0.45f, $"{name}: hand and ball touch for {touching:P0} of the bounce");
    }

    [Fact]
    public void The_eight_dunks_are_eight_different_moves()
    {
        var dunks = Enumerable.Range(1, 8).Select(i => $"dunk_{i}").ToList();
        var paths = dunks.ToDictionary(d => d, Path);
        foreach (var a in dunks)
            foreach (var b in dunks.Where(b => string.CompareOrdinal(a, b) < 0))
            {
                var difference = paths[a].Zip(paths[b], (p, q) => (p - q).Length()).Average();
                Assert.True(difference > 0.08f, $"{a} and {b} differ by only {difference:0.000} on average");
            }
    }

    [Theory]
    [InlineData("dunk_1")]
    [InlineData("dunk_2")]
    [InlineData("dunk_5")]
    [InlineData("dunk_8")]
    public void A_hang_on_the_rim_moves(string name)
    {
        // The hang lasts from the release to the behaviour's end of the hang; the legs swing through it.
        var release = PlayerAnimationCatalog.ReleaseTime(name)!.Value;
        var hang = DunkAnimations.Timings[int.Parse(name["dunk_".Length..]) - 1].HangTime;
        var feet = FigureFixture.Samples(hang, 1f / 60f)
            .Select(t => FigureFixture.Posed(name, release + t))
            .Select(s => s.FindBone(PlayerRig.FootFront)!.WorldPosition - s.FindBone(PlayerRig.Hips)!.WorldPosition)
            .ToList();
        var swing = feet.Max(f => feet.Max(g => (f - g).Length()));
        Assert.True(swing > 0.15f, $"{name}: the feet move {swing:0.000} while hanging");
    }

    [Fact]
    public void Every_dunk_has_its_timing_and_hangs_no_longer_than_its_animation_allows()
    {
        Assert.Equal(Basketball.CharacterAnimations.Dunk.Length, DunkAnimations.Timings.Length);
        for (var i = 0; i < DunkAnimations.Timings.Length; i++)
        {
            var name = $"dunk_{i + 1}";
            var release = PlayerAnimationCatalog.ReleaseTime(name)!.Value;
            Assert.True(release + DunkAnimations.Timings[i].HangTime < PlayerAnimationCatalog.Duration(name) - 0.3f, name);
        }
    }

    /// <summary>From the take-off to the end of the hang, the joints relative to the hips at twenty moments, facing included.</summary>
    private static List<Vector2> Path(string name)
    {
        var release = PlayerAnimationCatalog.ReleaseTime(name)!.Value;
        var end = release + DunkAnimations.Timings[int.Parse(name["dunk_".Length..]) - 1].HangTime;
        var path = new List<Vector2>();
        for (var i = 0; i < 20; i++)
        {
            var skeleton = FigureFixture.Posed(name, 0.13f + (end - 0.13f) * i / 19f);
            var hips = skeleton.FindBone(PlayerRig.Hips)!.WorldPosition;
            path.AddRange(Joints.Select(j => skeleton.FindBone(j)!.WorldPosition - hips));
            path.Add(FigureFixture.BallShown(skeleton) ? FigureFixture.BallPosition(skeleton) - hips : Vector2.Zero);
        }
        return path;
    }

    /// <summary>How far the ball's surface is from the front palm's underside (negative when they overlap).</summary>
    private static float PalmGap(Skeleton skeleton)
    {
        var hand = skeleton.FindBone(PlayerRig.HandFront)!;
        var ball = FigureFixture.BallPosition(skeleton);
        var local = hand.WorldToLocal(ball);
        // The mitten's palm spans x 0 to 0.1 and is 0.036 thick below the bone.
        var nearest = new Vector2(Math.Clamp(local.X, 0f, 0.1f), -0.036f);
        return (hand.LocalToWorld(nearest) - ball).Length() - FigureProportions.BallRadius;
    }
}
