/*
 * Builds small scenery through SceneryFixture and checks what BackgroundManager makes of it: which
 * seats fill, which background, floor and baskets are chosen, and when the rain stays. Those
 * choices depend on static UserCareer settings and on the shared GameRandom. A test therefore sets
 * the court look, the detail level and any seed before it asks the fixture for a manager, which is
 * activated before it is returned. The constructor starts at detail 2, and Dispose puts the look
 * and detail back for other classes in the collection.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using QuenzilGames.Basketball;

namespace QuenzilGames.Tests.Audio;

[Collection("GameState")]
public sealed class BackgroundManagerTests : IDisposable
{
    private readonly GameRuntime _runtime = new GameRuntime().Bind();

    public BackgroundManagerTests()
    {
        UserCareer.courtLook = null;
        UserCareer.lowQuality = false;
        UserCareer.settings["detailsL"] = 2f;
    }

    public void Dispose()
    {
        UserCareer.courtLook = null;
        UserCareer.settings["detailsL"] = 0f;
    }

    [Theory]
    [InlineData(1, 10, 1)]
    [InlineData(2, 10, 2)]
    [InlineData(3, 3, 1)]
    [InlineData(4, 0, 1)]
    public void With_details_on_every_seat_is_taken_whatever_crowd_the_court_names(int seed, int crowd, int detail)
    {
        UserCareer.courtLook = new CourtLook { crowd = crowd };

        // Forty seats fill for a crowd of 10, 3 and even 0, so at detail 1 or 2 the crowd number
        // has no say in the count.
        Assert.Equal(40, Seated(seed, detail));
    }

    [Fact]
    public void The_detail_level_leaves_the_match_s_draws_as_they_are()
    {
        // Seats a crowd from a fixed seed, lets its idles start, then takes the next number from
        // the shared generator. Detail 0 seats nobody and detail 1 seats forty, so if the
        // spectators drew from that generator, the two results would drift apart.
        int NextMatchDraw(int detail)
        {
            Seated(8, detail);
            _runtime.Step(240); // the spectators start their idles
            return GameRandom.Range(0, 1 << 30);
        }

        Assert.Equal(NextMatchDraw(0), NextMatchDraw(1));
    }

    [Fact]
    public void Detail_zero_a_weak_device_or_a_background_without_fans_seat_nobody()
    {
        UserCareer.courtLook = new CourtLook { crowd = 30 };
        Assert.Equal(0, Seated(1, detail: 0));

        UserCareer.lowQuality = true;
        // The weak device wins over the setting: detail 2 alone would fill the seats.
        Assert.Equal(0, Seated(1, detail: 2));
        UserCareer.lowQuality = false;

        // Detail is still 2 from the call above, so here it is the missing "fans" child that
        // leaves the stands empty, and the manager has to cope without one.
        var manager = SceneryFixture.Manager(_runtime, [SceneryFixture.Bare("no fans")], SceneryFixture.Spectators(3));
        Assert.Null(manager.background!.Transform.Find("fans"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Two_seats_half_a_unit_apart_never_get_the_same_figure(int seed)
    {
        UserCareer.courtLook = new CourtLook { crowd = 5 };
        GameRandom.Seed(seed);
        var background = SceneryFixture.Background("pair", [new Vector2(0f, 1f), new Vector2(0.5f, 1f)]);

        // With only two spectator templates for two close seats, each must be used once. A free
        // draw would repeat a figure for about half the seeds, which is why several are tried.
        var fans = SceneryFixture.SeatedFans(SceneryFixture.Manager(_runtime, [background], SceneryFixture.Spectators(2)));

        Assert.Equal(2, fans.Count);
        var places = fans.Select(f => f.GameObject.Transform.Parent!.GameObject.GetComponent<FanPlace>()!).ToList();
        Assert.NotEqual(places[0].fanId, places[1].fanId);
        // Spectators are named after their template, so cutting the four characters of "fan_"
        // leaves the index: "fan_1" gives 1. The indices seated must be the ones the seats
        // recorded.
        Assert.Equal(places.Select(p => p.fanId).Order(), fans.Select(f => int.Parse(f.GameObject.Name[4..])).Order());
    }

    [Fact]
    public void Seated_figures_take_their_seat_s_layer_and_mark_it_taken()
    {
        UserCareer.courtLook = new CourtLook { crowd = 100 };
        GameRandom.Seed(3);
        // The row order differs from the fixture's default of -700, so a layer that ignored the
        // seat's own value would show up.
        var background = SceneryFixture.Background("rows", SceneryFixture.Line(6, 1f), rowOrder: -640);

        var manager = SceneryFixture.Manager(_runtime, [background], SceneryFixture.Spectators(3));
        var fans = SceneryFixture.SeatedFans(manager);

        Assert.Equal(6, fans.Count);
        Assert.All(fans, f => Assert.Equal(-640, f.addLayer));
        Assert.All(fans, f => Assert.Equal(Vector3.Zero, f.Transform.LocalPosition));
        Assert.All(manager.background!.GetComponentsInChildren<FanPlace>(), p => Assert.True(p.taken));
    }

    [Theory]
    [InlineData(7, 1, 0, 0)] // background and floor indices wrap
    [InlineData(9, 9, 9, 1)] // a basket index past the designs takes the last one
    public void Parts_are_chosen_by_the_court_look(int background, int ground, int basket, int expectedBasket)
    {
        UserCareer.courtLook = new CourtLook { background = background, ground = ground, basket = basket, crowd = 0 };
        var groundParent = new GameObject(_runtime, "ground").Transform;
        var holders = new[] { new GameObject(_runtime, "L").Transform, new GameObject(_runtime, "R").Transform };
        Template[] Named(string prefix, int n) => Enumerable.Range(0, n).Select(i => SceneryFixture.Marked($"{prefix}{i}")).ToArray();

        var manager = SceneryFixture.Manager(_runtime, Named("bg", 5), SceneryFixture.Spectators(1), Named("floor", 3), Named("basket", 2), holders, groundParent);

        // Background 7 of 5 gives bg2 and ground 1 of 3 gives floor1; in the second case 9 gives
        // bg4 and floor0. Baskets don't wrap: 9 of 2 designs gives basket1, where a remainder
        // would also give 1.
        Assert.Equal($"bg{background % 5}", manager.background!.Name);
        Assert.Equal($"floor{ground % 3}", groundParent.GetChild(0).GameObject.Name);
        // The basket's copy is called "Graphics" whichever design it came from, so the marker
        // child inside it tells which one was picked.
        Assert.All(holders, h => Assert.NotNull(h.Find($"Graphics/basket{expectedBasket}")));

        manager.Clear();
        _runtime.Step();
        Assert.Null(manager.background);
        Assert.Equal(0, groundParent.ChildCount);
        Assert.All(holders, h => Assert.Null(h.Find("Graphics")));
    }

    [Theory]
    [InlineData(1, 2f, 1f, true)]
    [InlineData(0, 2f, 1f, false)]
    [InlineData(1, 1f, 1f, false)]
    [InlineData(1, 2f, 0f, false)]
    public void Rain_stays_only_when_asked_for_at_full_detail_with_animations(int r, float detail, float animations, bool stays)
    {
        UserCareer.settings["detailsL"] = detail;
        UserCareer.settings["animations"] = animations;
        var rain = new GameObject(_runtime, "rain").AddComponent<QuenzilGames.Art.RainEffect>();
        var manager = SceneryFixture.Manager(_runtime, [SceneryFixture.Bare("bg")], SceneryFixture.Spectators(1));
        // The rain is handed over only after the manager has been activated, so the SetRain call
        // below is what decides its fate.
        manager.rainController = rain;

        manager.SetRain(r);
        _runtime.Step();

        Assert.Equal(stays, !rain.GameObject.IsDestroyed);
        if (stays)
            Assert.Equal(0.5f, rain.Intensity);
        UserCareer.settings["animations"] = 0f;
    }

    /// <summary>
    /// Counts the spectators on a grid of ten columns and four rows, two units apart: seat 13 lies
    /// at (6, 2). Detail and seed are set first, because building the manager already seats the
    /// crowd.
    /// </summary>
    private int Seated(int seed, int detail)
    {
        UserCareer.settings["detailsL"] = detail;
        GameRandom.Seed(seed);
        var background = SceneryFixture.Background("forty", Enumerable.Range(0, 40).Select(i => new Vector2(i % 10 * 2f, i / 10 * 2f)));
        return SceneryFixture.SeatedFans(SceneryFixture.Manager(_runtime, [background], SceneryFixture.Spectators(4))).Count;
    }
}
