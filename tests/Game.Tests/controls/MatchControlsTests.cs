/*
 * Runs a match scene and checks that keys, window focus, gamepad connection and stored control
 * settings act on it. Tests that depend on a stored setting write it in the callback given to
 * MatchScene, so the match starts with it. Frame then applies one input change and ticks once, and
 * the tests read the outcome from the player, the time scale or the scene objects.
 */
using Quenzil.Engine.Input;
using Quenzil.Engine.Storage;
using Quenzil.Engine.Timing;
using Quenzil.Engine.UI;
using QuenzilGames.Basketball;
using QuenzilGames.Controls;
using QuenzilGames.Tests.Match;

namespace QuenzilGames.Tests.Controls;

[Collection("GameState")]
public class MatchControlsTests
{
    [Fact]
    public void AKeyHeldWhenTheWindowLosesTheFocusDoesNotKeepThePlayerRunning()
    {
        using var match = new MatchScene();
        Frame(match, input => input.SetKey(Key.D, true));
        Assert.Equal(Character.Direction.Right, match.Player.GetMoveDirection());

        Frame(match, input => input.SetFocus(false));
        // D is never released through SetKey, so the stop can only come from losing the focus, and
        // regaining it must not revive the run.
        Frame(match, input => input.SetFocus(true));

        Assert.False(match.Controller.rightSideActive);
        Assert.Equal(Character.Direction.None, match.Player.GetMoveDirection());
    }

    [Fact]
    public void ARunKeyBoundInTheSettingsDrivesTheSoloPlayerAndTheOldOneNoLonger()
    {
        using var match = new MatchScene(() =>
        {
            var bindings = ControlBindings.Load();
            bindings.Bind(new BindingSlot(ControlSet.PlayerOne, ControlAction.Right), Key.L);
            bindings.Save();
        });

        // D stays down for the rest of the test; being unbound, it neither moves the player nor
        // gets in the way of L.
        Frame(match, input => input.SetKey(Key.D, true));
        Assert.Equal(Character.Direction.None, match.Player.GetMoveDirection());
        Frame(match, input => input.SetKey(Key.L, true));
        Assert.Equal(Character.Direction.Right, match.Player.GetMoveDirection());
    }

    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.GamepadStart)]
    public void TheBoundPauseKeyPausesTheMatch(Key key)
    {
        using var match = new MatchScene();

        Frame(match, input => input.SetKey(key, true));

        Assert.Equal(0f, GameTime.TimeScale);
        Assert.True(match.Manager.gameMenu!.pausePanel!.ActiveSelf);
    }

    [Fact]
    public void AGamepadPulledOutInASoloMatchPausesIt()
    {
        using var match = new MatchScene();
        // The pad is connected in a frame of its own, so that the next frame sees a connected pad
        // disappear.
        Frame(match, input => input.SetGamepadConnected(2, true));

        Frame(match, input => input.SetGamepadConnected(2, false));

        Assert.Equal(0f, GameTime.TimeScale);
    }

    /// <summary>
    /// An anchor X of 0 is the left edge of the parent and 1 the right edge, so swapping moves the
    /// area from one side to the other.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void TheStoredSwappedControlsPutTheLeftRunningAreaInTheRightCorner(bool swapped, float leftAreaAnchorX)
    {
        using var match = new MatchScene(() =>
        {
            Prefs.SetInt(UserCareer.ControlSwitcherKey, swapped ? 1 : 0);
            UserCareer.Load();
        });

        var area = (RectTransform)match.Runtime.Scenes.FindObject("LeftArea")!.Transform;

        Assert.Equal(leftAreaAnchorX, area.AnchorMin.X);
    }

    private static void Frame(MatchScene match, Action<InputState> set)
    {
        // The change is made between BeginFrame and Tick, so it belongs to the frame that the tick
        // plays.
        match.Runtime.Input.BeginFrame();
        set(match.Runtime.Input);
        match.Runtime.Tick(MatchScene.Frame);
    }
}
