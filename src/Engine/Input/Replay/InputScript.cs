using System.Globalization;
using System.Numerics;
using System.Text;

namespace Quenzil.Engine.Input.Replay;

/// <summary>
/// A recorded or written session of input, one event a line: a frame number (from 1), a word, its arguments.
/// <code>
/// size 1280 720          the window the pointer positions refer to (optional, first)
/// 120 keydown Enter      a key by its name in <see cref="Key"/>
/// 130 keyup Enter
/// 140 keydown GamepadA 2 a gamepad button of pad 2 (pads from 1; the first without a number)
/// 150 padconnect 2       pad 2 is plugged in (paddisconnect: pulled out)
/// 200 mousemove 960 540  the pointer, in window pixels
/// 201 mousedown left     the primary button (the only one the game reads)
/// 205 mouseup left
/// 240 text Alex          typed text: the rest of the line, spaces included
/// 300 wheel -1           wheel steps, negative toward the user
/// # a comment
/// </code>
/// Frames never go back; blank lines and lines starting with '#' are skipped.
/// </summary>
public sealed class InputScript
{
    private const string SizeWord = "size";
    private const string PrimaryButton = "left";

    private static readonly (string Word, InputEventKind Kind)[] Words =
    [
        ("keydown", InputEventKind.KeyDown), ("keyup", InputEventKind.KeyUp), ("mousemove", InputEventKind.MouseMove),
        ("mousedown", InputEventKind.MouseDown), ("mouseup", InputEventKind.MouseUp), ("wheel", InputEventKind.Wheel),
        ("text", InputEventKind.Text), ("padconnect", InputEventKind.PadConnect), ("paddisconnect", InputEventKind.PadDisconnect),
    ];

    public InputScript(IReadOnlyList<InputEvent> events, Vector2? windowSize = null)
    {
        Events = events;
        WindowSize = windowSize;
    }

    public IReadOnlyList<InputEvent> Events { get; }

    /// <summary>The window size the pointer positions were taken in, or none (then they are used as they stand).</summary>
    public Vector2? WindowSize { get; }

    /// <summary>Reads a script; the first bad line throws an <see cref="InputScriptException"/> naming it.</summary>
    public static InputScript Parse(string text)
    {
        var events = new List<InputEvent>();
        Vector2? size = null;
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        for (var index = 0; index < lines.Length; index++)
        {
            var line = lines[index];
            var number = index + 1;
            if (line.Trim() is "" || line.TrimStart().StartsWith('#'))
                continue;
            if (line.Trim().StartsWith(SizeWord + " ", StringComparison.Ordinal))
            {
                if (events.Count > 0 || size != null)
                    throw new InputScriptException(number, "the window size must come once, before the first event");
                size = ParseSize(line.Trim()[SizeWord.Length..], number);
                continue;
            }
            var parsed = ParseEvent(line.TrimStart(), number);
            if (events.Count > 0 && parsed.Frame < events[^1].Frame)
                throw new InputScriptException(number, $"frame {parsed.Frame} comes after frame {events[^1].Frame}");
            events.Add(parsed);
        }
        return new InputScript(events, size);
    }

    /// <summary>The script as text that <see cref="Parse"/> reads back to the same events.</summary>
    public string Write()
    {
        var text = new StringBuilder();
        if (WindowSize is { } size)
            text.Append(CultureInfo.InvariantCulture, $"{SizeWord} {Number(size.X)} {Number(size.Y)}\n");
        foreach (var input in Events)
            text.Append(Line(input)).Append('\n');
        return text.ToString();
    }

    private static string Line(InputEvent input)
    {
        var word = Words.First(entry => entry.Kind == input.Kind).Word;
        var arguments = input.Kind switch
        {
            InputEventKind.KeyDown or InputEventKind.KeyUp when input.Pad > 0 => $"{input.Key} {input.Pad + 1}",
            InputEventKind.KeyDown or InputEventKind.KeyUp => input.Key.ToString(),
            InputEventKind.PadConnect or InputEventKind.PadDisconnect => (input.Pad + 1).ToString(CultureInfo.InvariantCulture),
            InputEventKind.MouseMove => $"{Number(input.Position.X)} {Number(input.Position.Y)}",
            InputEventKind.MouseDown or InputEventKind.MouseUp => PrimaryButton,
            InputEventKind.Wheel => Number(input.Wheel),
            _ => input.Text,
        };
        return $"{input.Frame} {word} {arguments}";
    }

    private static InputEvent ParseEvent(string line, int number)
    {
        var parts = line.Split(' ', 3);
        if (parts.Length < 3)
            throw new InputScriptException(number, $"expected a frame, a word and its arguments, found \"{line}\"");
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame < 1)
            throw new InputScriptException(number, $"\"{parts[0]}\" is not a frame number (1 or more)");
        var word = parts[1];
        var kind = Words.FirstOrDefault(entry => entry.Word == word);
        if (kind.Word == null)
            throw new InputScriptException(number, $"unknown word \"{word}\" (expected {string.Join(", ", Words.Select(entry => entry.Word))})");
        var arguments = parts[2];
        if (kind.Kind is InputEventKind.MouseDown or InputEventKind.MouseUp && arguments.Trim() != PrimaryButton)
            throw new InputScriptException(number, $"unknown mouse button \"{arguments.Trim()}\" (only {PrimaryButton})");
        return kind.Kind switch
        {
            InputEventKind.KeyDown => ParseKeyEvent(frame, arguments, number, down: true),
            InputEventKind.KeyUp => ParseKeyEvent(frame, arguments, number, down: false),
            InputEventKind.PadConnect => InputEvent.PadConnected(frame, ParsePad(arguments, number)),
            InputEventKind.PadDisconnect => InputEvent.PadDisconnected(frame, ParsePad(arguments, number)),
            InputEventKind.MouseMove => InputEvent.MouseMove(frame, ParsePoint(arguments, number)),
            InputEventKind.MouseDown => InputEvent.MouseDown(frame),
            InputEventKind.MouseUp => InputEvent.MouseUp(frame),
            InputEventKind.Wheel => InputEvent.Scroll(frame, ParseNumber(arguments.Trim(), number)),
            _ => InputEvent.Typed(frame, arguments),
        };
    }

    /// <summary>A key by name, and for a gamepad button optionally the pad's number after it.</summary>
    private static InputEvent ParseKeyEvent(int frame, string arguments, int number, bool down)
    {
        var parts = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length is 0 or > 2)
            throw new InputScriptException(number, $"expected a key and at most a pad number, found \"{arguments.Trim()}\"");
        var key = ParseKey(parts[0], number);
        if (parts.Length == 2 && !key.IsGamepad())
            throw new InputScriptException(number, $"only a gamepad button takes a pad number, not \"{parts[0]}\"");
        var pad = parts.Length == 2 ? ParsePad(parts[1], number) : 0;
        return down ? InputEvent.KeyDown(frame, key, pad) : InputEvent.KeyUp(frame, key, pad);
    }

    private static int ParsePad(string text, int number) =>
        int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var pad) && pad >= 1 && pad <= InputState.MaxGamepads
            ? pad - 1
            : throw new InputScriptException(number, $"\"{text.Trim()}\" is not a gamepad number (1 to {InputState.MaxGamepads})");

    private static Key ParseKey(string text, int number) =>
        Enum.TryParse<Key>(text.Trim(), ignoreCase: true, out var key) && key != Key.None && Enum.IsDefined(key)
            ? key
            : throw new InputScriptException(number, $"unknown key \"{text.Trim()}\"");

    private static Vector2 ParseSize(string text, int number)
    {
        var size = ParsePoint(text, number);
        return size.X >= 1 && size.Y >= 1 ? size : throw new InputScriptException(number, "the window size must be positive");
    }

    private static Vector2 ParsePoint(string text, int number)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 2)
            throw new InputScriptException(number, $"expected two numbers, found \"{text.Trim()}\"");
        return new Vector2(ParseNumber(parts[0], number), ParseNumber(parts[1], number));
    }

    private static float ParseNumber(string text, int number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new InputScriptException(number, $"\"{text}\" is not a number");

    private static string Number(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
