/*
 * Tests the weather at two levels. MatchWeather.Draw is sampled directly for its chance and range,
 * and a whole scene is then built to see whether the rain object survives and draws. The scene
 * test swaps in a generator that always rains, so only the court, the detail level and the
 * animations setting decide the outcome.
 */
using Quenzil.Engine.Core;
using QuenzilGames.Art;
using QuenzilGames.Basketball;
using QuenzilGames.Tests.Career;

namespace QuenzilGames.Tests.Audio;

[Collection("GameState")]
public sealed class WeatherTests : IDisposable
{
    private readonly CareerState state = new();
    private readonly GameRuntime runtime = new GameRuntime().Bind();

    public void Dispose()
    {
        runtime.Dispose();
        state.Dispose();
    }

    [Fact]
    public void A_hall_never_rains_and_a_street_court_rains_now_and_then_within_the_range()
    {
        // The fixed seed makes the share of rainy draws the same on every run, so the 0.04
        // tolerance can't fail by chance.
        var random = new Random(7);

        Assert.All(Enumerable.Range(0, 500), _ => Assert.Null(MatchWeather.Draw(streetCourt: false, random)));
        var street = Enumerable.Range(0, 2000).Select(_ => MatchWeather.Draw(streetCourt: true, random)).ToList();
        // A dry draw is null, and OfType drops nulls, leaving just the intensities.
        var rainy = street.OfType<float>().ToList();
        Assert.InRange(rainy.Count / (float)street.Count, MatchWeather.RainChance - 0.04f, MatchWeather.RainChance + 0.04f);
        Assert.All(rainy, intensity => Assert.InRange(intensity, MatchWeather.MinIntensity, MatchWeather.MaxIntensity));
    }

    [Theory]
    [InlineData(0, 2, 1, true)]
    [InlineData(5, 2, 1, false)]
    [InlineData(0, 1, 1, false)]
    [InlineData(0, 2, 0, false)]
    public void The_rain_stays_only_on_a_street_court_at_the_highest_detail_with_animations(
        int background, float detail, float animations, bool rains)
    {
        UserCareer.settings["detailsL"] = detail;
        UserCareer.settings["animations"] = animations;
        // Background 0 is a street court and 5 is not. The settings and the look must be in place
        // before Scenery activates the manager.
        UserCareer.courtLook = new CourtLook { background = background, ground = background, basket = 0 };
        var manager = Scenery();
        runtime.Step(1);

        Assert.Equal(rains, manager.rainController != null);
        // Not even in the frame it goes: the rain starts at full strength.
        Assert.Equal(rains, runtime.DrawList.World.Any(quad => quad.Texture.Name == "rain"));
        if (rains)
            Assert.InRange(manager.rainController!.Intensity, MatchWeather.MinIntensity, MatchWeather.MaxIntensity);
    }

    private BackgroundManager Scenery()
    {
        var go = new GameObject(runtime, "Scenery");
        // Kept inactive while the fields are filled in, so that the manager finds its rain and
        // weather already set when it wakes.
        go.SetActive(false);
        var manager = go.AddComponent<BackgroundManager>();
        manager.groundPrefabs = [];
        manager.basketPrefabs = [];
        manager.fansPrefabs = [];
        manager.rainController = CourtTemplates.Rain.Instantiate(runtime).GetComponent<RainEffect>();
        // As the scene sets it: the weather is drawn once the background it depends on is made.
        manager.weather = new AlwaysRains();
        go.SetActive(true);
        return manager;
    }

    /// <summary>Draws the smallest value every time, so a street court always gets its rain.</summary>
    private sealed class AlwaysRains : Random
    {
        /// <summary>
        /// Works as long as the weather draws through NextSingle; the other methods of Random keep
        /// their usual behaviour.
        /// </summary>
        public override float NextSingle() => 0f;
    }
}
