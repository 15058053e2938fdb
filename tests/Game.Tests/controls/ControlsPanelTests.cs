/*
 * Drives the controls panel as opened from the settings menu and checks how its editor captures a
 * key. OpenControls lets each menu transition finish before going on, and Frame then feeds one
 * input change and ticks the runtime once. Presses are sent frame by frame because the editor does
 * not take a key in the first frame after BeginCapture.
 */
using Quenzil.Engine.Input;
using QuenzilGames.Basketball;
using QuenzilGames.Controls;
using QuenzilGames.Tests.Menus;

namespace QuenzilGames.Tests.Controls;

[Collection("GameState")]
public class ControlsPanelTests
{
    private static readonly BindingSlot Jump = new(ControlSet.PlayerOne, ControlAction.Jump);

    [Fact]
    public void AKeyPressedAfterChoosingACellIsBoundShownAndStored()
    {
        using var menu = OpenControls();
        var editor = menu.Menu.controlsEditor!;

        editor.BeginCapture(Jump);
        Frame(menu, input => input.SetKey(Key.K, true));
        Assert.True(editor.Capturing, "the press that chose the cell waits a frame");
        // K has to go up first, so that the next frame holds a new press and not the one already
        // passed over.
        Frame(menu, input => input.SetKey(Key.K, false));
        Frame(menu, input => input.SetKey(Key.K, true));

        Assert.False(editor.Capturing);
        Assert.Equal("K", editor.cells.First(cell => cell.Slot == Jump).Caption.Text);
        menu.Step(MenuFixture.Frame);
        Assert.Equal(Key.K, ControlBindings.Load()[Jump]);
    }

    [Fact]
    public void EscapeEndsTheAskingWithoutLeavingThePanelAndATakenKeyIsRefusedWithItsHolder()
    {
        using var menu = OpenControls();
        var editor = menu.Menu.controlsEditor!;

        editor.BeginCapture(Jump);
        // An empty frame uses up the wait after BeginCapture, so the Escape that follows reaches
        // the capture.
        Frame(menu, _ => { });
        Frame(menu, input => input.SetKey(Key.Escape, true));
        Frame(menu, input => input.SetKey(Key.Escape, false));
        // A whole transition is played so that a panel closed by the same Escape would be inactive
        // by the check below.
        menu.Step(MenuFixture.Transition);

        Assert.False(editor.Capturing);
        Assert.True(menu.Menu.controlsPanel!.GameObject.ActiveSelf, "the back key closed the panel");
        // D is the default of player one's Right, so that action's name must appear in the message
        // while Jump keeps W.
        Assert.Equal(BindingRefusal.Taken, editor.Apply(Jump, Key.D).Refusal);
        Assert.Equal(Key.W, editor.Bindings[Jump]);
        Assert.Contains(ControlsEditor.ActionName(ControlAction.Right), editor.message!.Text);
    }

    private static MenuFixture OpenControls()
    {
        var menu = new MenuFixture();
        menu.Menu.OpenSettings(0);
        menu.Step(MenuFixture.Transition);
        menu.Menu.ControlsPanel(0);
        menu.Step(MenuFixture.Transition);
        return menu;
    }

    private static void Frame(MenuFixture menu, Action<InputState> set)
    {
        menu.Runtime.Input.BeginFrame();
        set(menu.Runtime.Input);
        menu.Runtime.Tick(MenuFixture.Frame);
    }
}
