/*
 * Checks the spectators' geometry in two ways. The first poses the fan skeleton through every idle
 * and goal animation and compares the corners of its drawn quads with the bench line and with
 * FanRig.Extent. The second builds stands around a basket and expects a seat to stay empty exactly
 * when that same extent, moved to the seat, meets the net. So the extent must cover the animations
 * for the seating rule to keep figures clear of nets.
 */
using System.Drawing;
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Skeletal;
using QuenzilGames.Art;
using QuenzilGames.Basketball;
using QuenzilGames.Tests.Art;

namespace QuenzilGames.Tests.Audio;

/// <summary>Where the spectators' drawn parts go: above the bench, within their reach, never behind a net.</summary>
[Collection("GameState")]
public sealed class CrowdPlacementTests : IDisposable
{
    /// <summary>
    /// Blank one-pixel regions stand in for the painted atlas, since only the quads' positions
    /// matter here. An attachment without a region of its own looks one up by its name, and
    /// Distinct keeps a shared region from being added twice. The data is built once, and each pose
    /// gets its own Skeleton.
    /// </summary>
    private static readonly Lazy<SkeletonData> Fans = new(() =>
    {
        var description = FanArt.Description();
        var names = description.Attachments.Select(a => a.Region ?? a.Name).Distinct();
        var page = new AtlasPage("blank", Texture.FromPixels(1, 1, new byte[4]));
        return SkeletonBuilder.Build(description, [new Atlas("blank", [page], names.Select(n => new AtlasRegion(n, 0, new Rectangle(0, 0, 1, 1))))], FanRig.Scale);
    });

    private readonly GameRuntime _runtime = new GameRuntime().Bind();

    public CrowdPlacementTests()
    {
        UserCareer.courtLook = null;
        UserCareer.lowQuality = false;
        // At detail 0 nobody is seated, and the net test would have no taken seats to compare.
        UserCareer.settings["detailsL"] = 1f;
    }

    public void Dispose() => UserCareer.settings["detailsL"] = 0f;

    public static TheoryData<string> Animations => new(Fan.idleAnimations.Concat(Fan.goalAnimations));

    [Theory]
    [MemberData(nameof(Animations))]
    public void A_spectator_s_legs_stay_above_the_bench_and_the_figure_within_its_reach(string name)
    {
        // The bench line is the lowest corner of the first idle at time 0; y grows upwards, so
        // lowest means smallest.
        var bench = Corners("Fan_idle1", 0f).Min(p => p.Y);
        var reach = FanRig.Extent(0f, 0f);
        var animation = Fans.Value.FindAnimation(name)!;
        // A part's quad is rounded up to whole texels of the fans' atlas, so it may reach a texel past its drawing.
        var slack = 0.005f + FanRig.Scale / FanArt.PixelsPerUnit;
        foreach (var t in FigureFixture.Samples(animation.Duration, 1f / 60f))
        {
            var corners = Corners(name, t);
            Assert.True(corners.Min(p => p.Y) >= bench - slack, $"{name} at {t:0.00}: legs {bench - corners.Min(p => p.Y):0.000} below the bench");
            // With y growing upwards, the rectangle's Top is its smallest y and Bottom its
            // largest.
            Assert.All(corners, p => Assert.True(p.X >= reach.Left && p.X <= reach.Right && p.Y >= reach.Top && p.Y <= reach.Bottom,
                $"{name} at {t:0.00}: ({p.X:0.00}, {p.Y:0.00}) outside the spectator's reach"));
        }
    }

    [Fact]
    public void Seats_whose_spectator_would_show_through_a_net_stay_empty()
    {
        var holder = new GameObject(_runtime, "BasketR");
        holder.Transform.LocalPosition = new Vector3(4f, 3f, 0f);
        var basket = new Template("basket", go =>
        {
            var net = SceneryFixture.Child(SceneryFixture.Child(go, "Rim"), "Net").AddComponent<SpriteRenderer>();
            net.Sprite = new Sprite(Texture.FromPixels(1, 1, new byte[4]), pivot: new Vector2(0.5f, 1f), pixelsPerUnit: 1f);
            net.Size = new Vector2(0.5f, 0.4f);
        });
        // Seats every 0.25 across the net's height and width and around it.
        var seats = Enumerable.Range(0, 24).SelectMany(i => Enumerable.Range(0, 12).Select(j => new Vector2(2.5f + i * 0.125f, 1.6f + j * 0.125f))).ToList();
        var manager = SceneryFixture.Manager(_runtime, [SceneryFixture.Background("stands", seats)], SceneryFixture.Spectators(3),
            baskets: [basket], holders: [holder.Transform]);

        // The net hangs from its top centre at the holder's (4, 3) and measures 0.5 by 0.4, so it
        // spans x 3.75 to 4.25 and y 2.6 to 3.
        var net = RectangleF.FromLTRB(3.75f, 2.6f, 4.25f, 3f);
        var places = manager.background!.GetComponentsInChildren<FanPlace>(true).ToList();
        Assert.All(places, p => Assert.Equal(!FanRig.Extent(p.Transform.Position.X, p.Transform.Position.Y).IntersectsWith(net), p.taken));
        // Both outcomes must occur, or the rule above would be tested on one side only.
        Assert.Contains(places, p => !p.taken);
        Assert.Contains(places, p => p.taken);
    }

    /// <summary>
    /// Gives the quad corners in skeleton space, with the spectator's seat at the origin. The world
    /// transforms must be updated after the animation is applied, because the quads are built from
    /// them.
    /// </summary>
    private static List<Vector2> Corners(string animation, float time)
    {
        var skeleton = new Skeleton(Fans.Value);
        skeleton.SetBonesToSetupPose();
        Fans.Value.FindAnimation(animation)!.Apply(skeleton, time, 1f);
        skeleton.UpdateWorldTransform();
        var quads = new List<Quad>();
        SkeletonDrawing.AddQuads(skeleton, Matrix3x2.Identity, Color4.White, null, quads);
        return quads.SelectMany(q => new[] { q.P0, q.P1, q.P2, q.P3 }).ToList();
    }
}
