/*
 * Checks the court looks from both ends: the shipped leagues and challenges must load without a
 * complaint and be consistent in themselves, and CourtLookCheck must pull bad indices back into
 * range and log each one. A LogCapture opened before the call under test collects the lines in
 * both cases.
 */
using QuenzilGames.Art;
using QuenzilGames.Basketball;
using QuenzilGames.Tests.Career;

namespace QuenzilGames.Tests.Menus;

[Collection("GameState")]
public sealed class CourtLookCheckTests : IDisposable
{
    private readonly CareerState state = new();

    public void Dispose() => state.Dispose();

    [Fact]
    public void Every_shipped_court_is_painted_and_of_the_kind_its_background_means()
    {
        UserCareer.SaveSettings();
        using var log = new LogCapture();

        UserCareer.Load();

        // Leagues and challenges without a list of courts add nothing; the check below keeps the
        // test from passing on no looks at all.
        var looks = UserCareer.leagues!.SelectMany(l => l.courtsLook ?? []).Concat(UserCareer.challenges!.SelectMany(c => c.courtsLook ?? [])).ToList();
        Assert.NotEmpty(looks);
        Assert.DoesNotContain(log.Lines, line => line.Contains("is not painted"));
        foreach (var look in looks)
        {
            Assert.InRange(look.background, 0, CourtArt.BackdropCount - 1);
            // A look off the street needs a parquet floor and a basket with a stanchion, and a
            // street court must have neither.
            var hall = !look.IsStreetCourt;
            Assert.Equal(hall, FloorStyle.All[look.ground].Surface == FloorSurface.Parquet);
            Assert.Equal(hall, BasketDesign.All[look.basket].Stanchion);
        }
        Assert.Contains(looks, look => look.background == 5);
    }

    [Theory]
    [InlineData(9, 7, 6, 5, 5, 3)]
    [InlineData(-2, -1, -4, 0, 0, 0)]
    [InlineData(1, 2, 1, 1, 2, 1)]
    public void An_index_past_the_painted_courts_is_reported_and_the_nearest_is_used(
        int background, int ground, int basket, int expectedBackground, int expectedGround, int expectedBasket)
    {
        var look = new CourtLook { background = background, ground = ground, basket = basket };
        using var log = new LogCapture();

        // The null entry must be passed over yet still counted, and the default look must log
        // nothing, so the message names entry 1, court 1.
        CourtLookCheck.Apply("leagues", [null, [new CourtLook(), look]]);

        Assert.Equal((expectedBackground, expectedGround, expectedBasket), (look.background, look.ground, look.basket));
        // One line is due per index changed: the first two cases log three, the last none.
        var fixes = new[] { background != expectedBackground, ground != expectedGround, basket != expectedBasket }.Count(f => f);
        Assert.Equal(fixes, log.Lines.Count);
        Assert.All(log.Lines, line => Assert.StartsWith("Params/leagues: entry 1, court 1:", line));
    }
}
