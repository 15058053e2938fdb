/*
 * Checks a display wrapper that lets values given at start override the first Apply and hands
 * later requests on unchanged.
 */
using Quenzil.Engine.Device;

namespace Quenzil.Engine.Tests.Device;

public sealed class HeldAtStartDisplayTests
{
    private static readonly DisplayMode Stored = new(false, 1920, 1080, true, 120);

    /// <summary>
    /// Null means that no fullscreen choice was given, so the stored false goes through. Only true
    /// makes the first request differ from Stored.
    /// </summary>
    [Theory]
    [InlineData(null, false, 1920, 1080)]
    [InlineData(true, true, 1920, 1080)]
    [InlineData(false, false, 1920, 1080)]
    public void The_first_request_keeps_what_the_host_started_with_and_later_ones_pass(bool? fullscreen, bool first, int width, int height)
    {
        var window = new HeadlessDisplay();
        var display = new HeldAtStartDisplay(window, fullscreen, null);

        display.Apply(Stored);
        Assert.Equal(Stored with { Fullscreen = first, Width = width, Height = height }, window.Last);

        // Fullscreen is the opposite of what the first request gave, so a hold that lasted longer
        // would show.
        var chosen = Stored with { Fullscreen = !first, FrameCap = 30 };
        display.Apply(chosen);
        Assert.Equal(chosen, window.Last);
    }

    [Fact]
    public void A_size_given_at_start_holds_against_the_stored_size_once()
    {
        var window = new HeadlessDisplay();
        var display = new HeldAtStartDisplay(window, null, (960, 540));

        display.Apply(Stored);
        Assert.Equal(Stored with { Width = 960, Height = 540 }, window.Last);
        // The very same request now gets through whole, because the hold is used up.
        display.Apply(Stored);
        Assert.Equal(Stored, window.Last);
    }
}
