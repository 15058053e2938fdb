/*
 * Turns a key into the short caption shown to the player, and a list of keys into one line of
 * captions. Each key is tried against a table of text ids, then a table of fixed captions, and
 * last has its caption cut from its own name. Both tables are only read after they are built, so
 * calls can come in any order.
 */
using Quenzil.Engine.Input;

namespace QuenzilGames.Controls;

/// <summary>How a key is written on screen: letters and digits as they stand, arrows and Space translated, the rest as keyboards print them.</summary>
public static class KeyCaption
{
    /// <summary>
    /// The values are text ids, not captions: they are looked up in the language pack on each call.
    /// </summary>
    private static readonly Dictionary<Key, string> Translated = new()
    {
        [Key.Left] = "TID_KEY_LEFT",
        [Key.Right] = "TID_KEY_RIGHT",
        [Key.Up] = "TID_KEY_UP",
        [Key.Down] = "TID_KEY_DOWN",
        [Key.Space] = "TID_KEY_SPACE",
        [Key.GamepadLeft] = "TID_KEY_PAD_LEFT",
        [Key.GamepadRight] = "TID_KEY_PAD_RIGHT",
        [Key.GamepadUp] = "TID_KEY_PAD_UP",
        [Key.GamepadDown] = "TID_KEY_PAD_DOWN",
    };

    /// <summary>
    /// Needed where the name alone would read badly: without its entry, KeypadDecimal would come
    /// out as "Num Decimal" instead of "Num .".
    /// </summary>
    private static readonly Dictionary<Key, string> Printed = new()
    {
        [Key.None] = "·",
        [Key.Escape] = "Esc",
        [Key.Enter] = "Enter",
        [Key.Backspace] = "Backspace",
        [Key.Tab] = "Tab",
        [Key.Delete] = "Del",
        [Key.Home] = "Home",
        [Key.End] = "End",
        [Key.Insert] = "Ins",
        [Key.PageUp] = "PgUp",
        [Key.PageDown] = "PgDn",
        [Key.LeftShift] = "L-Shift",
        [Key.RightShift] = "R-Shift",
        [Key.LeftControl] = "L-Ctrl",
        [Key.RightControl] = "R-Ctrl",
        [Key.LeftAlt] = "L-Alt",
        [Key.RightAlt] = "R-Alt",
        [Key.Minus] = "-",
        [Key.Equal] = "=",
        [Key.LeftBracket] = "[",
        [Key.RightBracket] = "]",
        [Key.Backslash] = "\\",
        [Key.Semicolon] = ";",
        [Key.Apostrophe] = "'",
        [Key.Comma] = ",",
        [Key.Period] = ".",
        [Key.Slash] = "/",
        [Key.Grave] = "`",
        [Key.KeypadDecimal] = "Num .",
        [Key.KeypadDivide] = "Num /",
        [Key.KeypadMultiply] = "Num *",
        [Key.KeypadSubtract] = "Num -",
        [Key.KeypadAdd] = "Num +",
        [Key.KeypadEnter] = "Num Enter",
        [Key.GamepadA] = "A",
        [Key.GamepadB] = "B",
        [Key.GamepadX] = "X",
        [Key.GamepadY] = "Y",
        [Key.GamepadStart] = "Start",
        [Key.GamepadBack] = "Back",
        [Key.GamepadLeftShoulder] = "LB",
        [Key.GamepadRightShoulder] = "RB",
        [Key.GamepadLeftTrigger] = "LT",
        [Key.GamepadRightTrigger] = "RT",
        [Key.GamepadLeftThumb] = "L3",
        [Key.GamepadRightThumb] = "R3",
    };

    /// <summary>
    /// A key missing from both tables still gets a caption, so a new key needs an entry only if its
    /// name reads badly.
    /// </summary>
    public static string Of(Key key)
    {
        if (Translated.TryGetValue(key, out var textId))
            return LanguagePack.GetTranslatedString(textId);
        if (Printed.TryGetValue(key, out var printed))
            return printed;
        var name = key.ToString();
        // A key named Digit7 becomes "7".
        if (name.StartsWith("Digit", StringComparison.Ordinal))
            return name["Digit".Length..];
        // Keypad7 becomes "Num 7", which keeps it apart from the "7" of Digit7.
        if (name.StartsWith("Keypad", StringComparison.Ordinal))
            return "Num " + name["Keypad".Length..];
        return name;
    }

    /// <summary>Several keys for one action, "A / Left".</summary>
    public static string Join(IEnumerable<Key> keys) => string.Join(" / ", keys.Select(Of));
}
