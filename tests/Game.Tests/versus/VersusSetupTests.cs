/*
 * Opens the versus panel in a real menu, feeds it gamepad input frame by frame and checks the
 * draft it builds and the match it hands over. Pads are claimed by pressing a button, while
 * starting play fills the places still empty and publishes the result in static state. Cases that
 * start a match therefore clear it at the end, so that no later test inherits it.
 */
using Quenzil.Engine.Input;
using QuenzilGames.Basketball;
using QuenzilGames.Tests.Menus;

namespace QuenzilGames.Tests.Versus;

[Collection("GameState")]
public class VersusSetupTests
{
    [Fact]
    public void TheFirstPadPressedInTheSetUpGoesToPlayerOneAndTheSecondToPlayerTwo()
    {
        using var menu = OpenSetUp();
        var setup = menu.Menu.versusSetup!;

        Press(menu, pad: 2);
        Press(menu, pad: 0);
        Press(menu, pad: 1);

        // The index is the player and the value the pad number, in order of pressing. Both places
        // are taken when pad 1 is pressed, so it changes nothing.
        Assert.Equal([2, 0], setup.Draft.pads);
    }

    [Fact]
    public void APadPulledOutInTheSetUpFreesItsPlayersPlace()
    {
        using var menu = OpenSetUp();
        var setup = menu.Menu.versusSetup!;
        Press(menu, pad: 1);

        Frame(menu, input => input.SetGamepadConnected(1, false));
        Press(menu, pad: 3);

        // Player one's place was emptied when pad 1 went, so pad 3 moves in there and not into
        // player two's.
        Assert.Equal([3, null], setup.Draft.pads);
    }

    [Fact]
    public void PadsPluggedInButNeverPressedGoToTheSidesStillWithoutOneWhenPlayStarts()
    {
        using var menu = OpenSetUp();
        var setup = menu.Menu.versusSetup!;
        Press(menu, pad: 3);
        Frame(menu, input =>
        {
            input.SetGamepadConnected(0, true);
            input.SetGamepadConnected(1, true);
        });

        var match = setup.Start();

        // Pad 3 keeps the place it claimed by a press. Pads 0 and 1 are merely connected, so the
        // lower one fills player two's place and the other is left over.
        Assert.Equal([3, 0], match.pads);
        VersusMatch.Current = null;
    }

    [Fact]
    public void PlayHandsTheChoicesToTheMatchAndClearsTheCareersMatch()
    {
        using var menu = OpenSetUp();
        var setup = menu.Menu.versusSetup!;
        setup.SetLength(21);
        setup.ChangeCourt(1);
        setup.ChangeLook(1, LookPart.Shirt, 1);
        // Puts a league in place so that the null check below shows that starting clears it.
        UserCareer.currentLeague = UserCareer.leagues![0];

        var match = setup.Start();

        Assert.Same(match, VersusMatch.Current);
        Assert.Equal(21, match.target);
        // One step on from the first court gives index 1; the match and the career must both hold
        // that same object.
        Assert.Same(setup.Courts[1], match.court);
        Assert.Same(match.court, UserCareer.courtLook);
        Assert.Equal(setup.Draft.looks[1].tshirt, match.looks[1].tshirt);
        Assert.Null(UserCareer.currentLeague);
        Assert.True(setup.Courts.Count > 1, "one court to choose from");
        VersusMatch.Current = null;
    }

    private static MenuFixture OpenSetUp()
    {
        var menu = new MenuFixture();
        menu.Menu.VersusPanel(0);
        // Lets the panel's transition finish before any pad input arrives.
        menu.Step(MenuFixture.Transition);
        return menu;
    }

    /// <summary>
    /// Connects the pad and presses it in one frame, then releases it in the next. The pad stays
    /// connected, so a test can pull it out later.
    /// </summary>
    private static void Press(MenuFixture menu, int pad)
    {
        Frame(menu, input =>
        {
            input.SetGamepadConnected(pad, true);
            input.SetGamepadButton(pad, Key.GamepadX, true);
        });
        Frame(menu, input => input.SetGamepadButton(pad, Key.GamepadX, false));
    }

    /// <summary>
    /// Keeps the order input needs: open the frame, apply the changes, then tick so that the menu
    /// sees them.
    /// </summary>
    private static void Frame(MenuFixture menu, Action<InputState> set)
    {
        menu.Runtime.Input.BeginFrame();
        set(menu.Runtime.Input);
        menu.Runtime.Tick(MenuFixture.Frame);
    }
}
