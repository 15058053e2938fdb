/*
 * Checks the text form of recorded input and its way back into live input. InputScript.Parse turns
 * lines into events ordered by frame, InputReplay.Apply feeds them into an InputState, and
 * InputRecorder.Capture reads such a state back into a new script. Apply takes rising frame
 * numbers and also delivers events from frames that were skipped. The tests use this to jump
 * straight to the frames of interest.
 */
using System.Numerics;
using Quenzil.Engine.Input;
using Quenzil.Engine.Input.Replay;

namespace Quenzil.Engine.Tests.Input;

public sealed class InputScriptTests
{
    /// <summary>
    /// The size line comes before the events, and a text event takes the rest of its line, spaces
    /// included.
    /// </summary>
    private const string Session = """
        # a menu walk
        size 1280 720
        120 keydown Enter
        130 keyup Enter
        200 mousemove 960 540.5
        201 mousedown left
        205 mouseup left
        240 text Alex Ünal
        300 wheel -1.25
        """;

    [Fact]
    public void A_script_reads_every_kind_of_event_and_writes_back_to_the_same_events()
    {
        var script = InputScript.Parse(Session);

        Assert.Equal(new Vector2(1280, 720), script.WindowSize);
        Assert.Equal(
        [
            InputEvent.KeyDown(120, Key.Enter), InputEvent.KeyUp(130, Key.Enter), InputEvent.MouseMove(200, new Vector2(960, 540.5f)),
            InputEvent.MouseDown(201), InputEvent.MouseUp(205), InputEvent.Typed(240, "Alex Ünal"), InputEvent.Scroll(300, -1.25f),
        ], script.Events);
        // The round trip is judged by events and window size, so the comment line and the layout
        // need not survive it.
        var again = InputScript.Parse(script.Write());
        Assert.Equal(script.Events, again.Events);
        Assert.Equal(script.WindowSize, again.WindowSize);
    }

    [Theory]
    [InlineData("10 keydown Enter\n\n12 jump Space", 3, "unknown word \"jump\"")]
    [InlineData("# header\n10 keydown Hyper", 2, "unknown key \"Hyper\"")]
    [InlineData("x keydown Enter", 1, "\"x\" is not a frame number")]
    [InlineData("0 keydown Enter", 1, "\"0\" is not a frame number")]
    [InlineData("10 mousemove 3", 1, "expected two numbers")]
    [InlineData("10 mousemove 3 NaN", 1, "\"NaN\" is not a number")]
    [InlineData("10 mousedown right", 1, "unknown mouse button \"right\"")]
    [InlineData("10 wheel", 1, "expected a frame, a word and its arguments")]
    [InlineData("20 keydown Enter\n10 keyup Enter", 2, "frame 10 comes after frame 20")]
    [InlineData("10 keydown Enter\nsize 800 600", 2, "the window size must come once")]
    [InlineData("size 0 600", 1, "the window size must be positive")]
    [InlineData("10 keydown A 2", 1, "only a gamepad button takes a pad number")]
    [InlineData("10 keydown GamepadA 5", 1, "\"5\" is not a gamepad number")]
    [InlineData("10 padconnect 0", 1, "\"0\" is not a gamepad number")]
    public void A_bad_line_is_reported_with_its_number(string text, int line, string problem)
    {
        var error = Assert.Throws<InputScriptException>(() => InputScript.Parse(text));

        Assert.Equal(line, error.Line);
        Assert.StartsWith($"line {line}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void Gamepad_lines_name_their_pad_plug_it_in_and_out_and_write_back_the_same()
    {
        var script = InputScript.Parse("10 padconnect 2\n11 keydown GamepadA 2\n12 keydown GamepadA\n13 keydown Comma\n20 paddisconnect 2");
        var replay = new InputReplay(script);
        var input = new InputState();

        // Frame 10 was skipped, so this call must deliver its connect as well. Pad 2 in the script
        // is index 1 in the input state.
        replay.Apply(input, 11, Vector2.One);
        Assert.True(input.Gamepad(1).Connected);
        Assert.True(input.Gamepad(1).IsPressed(Key.GamepadA));
        Assert.False(input.Gamepad(0).IsDown(Key.GamepadA));
        replay.Apply(input, 13, Vector2.One);
        // A button line without a pad number goes to the first pad. It was due on frame 12, which
        // this call catches up on.
        Assert.True(input.Gamepad(0).IsDown(Key.GamepadA));
        Assert.True(input.IsPressed(Key.Comma));
        replay.Apply(input, 20, Vector2.One);
        Assert.True(input.Gamepad(1).Disconnected);
        // Unplugging releases the button on that pad only.
        Assert.False(input.Gamepad(1).IsDown(Key.GamepadA));
        Assert.True(input.IsDown(Key.GamepadA), "the first pad still holds it");
        Assert.Equal(script.Events, InputScript.Parse(script.Write()).Events);
    }

    [Fact]
    public void A_replay_gives_each_frame_its_events_and_scales_the_pointer_to_the_window()
    {
        var replay = new InputReplay(InputScript.Parse(Session));
        var input = new InputState();
        var window = new Vector2(1920, 1080);

        replay.Apply(input, 120, window);
        Assert.True(input.IsPressed(Key.Enter));
        // No event falls here. Enter stays down but no longer counts as pressed, which shows that
        // each Apply opens a new input frame.
        replay.Apply(input, 129, window);
        Assert.True(input.IsDown(Key.Enter));
        Assert.False(input.IsPressed(Key.Enter));
        replay.Apply(input, 130, window);
        Assert.True(input.IsReleased(Key.Enter));
        replay.Apply(input, 201, window);
        // The script was made for 1280 by 720 and the window is 1.5 times that: 960 becomes 1440
        // and 540.5 becomes 810.75.
        Assert.Equal(new Vector2(1440, 810.75f), input.PointerPosition);
        Assert.True(input.PointerPressed);
        replay.Apply(input, 240, window);
        Assert.False(input.PointerDown);
        Assert.Equal("Alex Ünal", input.TypedText);
        // The wheel event of frame 300 is still to come.
        Assert.False(replay.Finished);
        replay.Apply(input, 300, window);
        Assert.Equal(-1.25f, input.ScrollDelta);
        Assert.True(replay.Finished);
    }

    [Fact]
    public void A_recording_replays_to_the_same_input_on_the_same_frames()
    {
        var played = new InputReplay(InputScript.Parse(Session));
        var recorder = new InputRecorder();
        var live = new InputState();
        var frames = new List<string>();
        // Runs ten frames past the last event, so the quiet end is compared too.
        for (var frame = 1; frame <= 310; frame++)
        {
            played.Apply(live, frame, new Vector2(1280, 720));
            // Capture has to come after Apply and before the next one, while presses, scrolling
            // and typed text of this frame can still be read.
            recorder.Capture(live, frame);
            frames.Add(Describe(live));
        }

        // The recorder is given the size used in play, so the replay scales the pointer by one and
        // positions can match exactly.
        var replay = new InputReplay(InputScript.Parse(recorder.Script(new Vector2(1280, 720)).Write()));
        var again = new InputState();
        for (var frame = 1; frame <= 310; frame++)
        {
            replay.Apply(again, frame, new Vector2(1280, 720));
            Assert.Equal(frames[frame - 1], Describe(again));
        }
    }

    /// <summary>
    /// Turns the state into text so that two runs can be compared frame by frame. The brackets make
    /// empty typed text visible in a failure.
    /// </summary>
    private static string Describe(InputState input) =>
        $"{input.PointerPosition} {input.PointerDown} {input.PointerPressed} {input.IsDown(Key.Enter)} {input.IsPressed(Key.Enter)} "
        + $"{input.ScrollDelta} [{input.TypedText}]";
}
