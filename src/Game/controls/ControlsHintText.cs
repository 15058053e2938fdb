/*
 * Builds the hint from the bindings as they stand at the call: Lines makes one string per player,
 * and Line keeps the sources usable now, gathers their keys and joins the translated parts.
 * Nothing is cached, so a later rebinding or newly connected pad needs another call. Names pair
 * with players by index, so a given list must be at least as long.
 */
using Quenzil.Engine.Input;

namespace QuenzilGames.Controls;

/// <summary>The count-in plate's lines: each court player's bound keys for running, the jump and the pause.</summary>
public static class ControlsHintText
{
    private const string Separator = "  ·  ";

    /// <summary>A solo match's one line, or a versus match's line per player headed by its name.</summary>
    public static IReadOnlyList<string> Lines(IReadOnlyList<PlayerKeys> players, IReadOnlyList<string>? names, InputState input) =>
        players.Select((keys, index) => Line(keys, names?[index], input)).ToArray();

    private static string Line(PlayerKeys keys, string? name, InputState input)
    {
        var sources = keys.Sources.Where(source => Shown(source, input)).ToArray();
        // A set with neither direction bound gives an empty pair, dropped so no stray comma is
        // joined.
        var runs = sources.Select(source => Pair(keys.Bindings, source.Set)).Where(pair => pair != "");
        var jumps = sources.SelectMany(source => keys.Bindings.KeysOf(source.Set, ControlAction.Jump));
        // Bind refuses Escape as reserved, so it has to be appended here to be listed.
        var pauses = sources.SelectMany(source => keys.Bindings.KeysOf(source.Set, ControlAction.Pause)).Append(Key.Escape);
        var parts = new List<string>
        {
            Format("TID_HINT_RUN", string.Join(", ", runs)),
            Format("TID_HINT_JUMP", KeyCaption.Join(jumps)),
            Format("TID_HINT_PAUSE", KeyCaption.Join(pauses.Distinct())),
        };
        // Without a match this is the default struct, whose Set is PlayerOne; the Set test below
        // relies on that. Pad 0 is shown as 1.
        var pad = sources.FirstOrDefault(source => source.Set == ControlSet.Gamepad && source.Pad != ControlSource.AnyPad);
        if (name != null)
            parts.Insert(0, pad.Set == ControlSet.Gamepad ? $"{name} ({Format("TID_HINT_PAD", (pad.Pad + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))})" : name);
        return string.Join(Separator, parts);
    }

    /// <summary>The gamepad shows only when a pad is there to play with.</summary>
    private static bool Shown(ControlSource source, InputState input) =>
        source.Set != ControlSet.Gamepad
        || (source.Pad == ControlSource.AnyPad ? input.Gamepads.Any(pad => pad.Connected) : input.Gamepad(source.Pad).Connected);

    private static string Pair(ControlBindings bindings, ControlSet set)
    {
        // KeysOf skips empty slots, so a second key stands in when the first is unbound.
        var left = bindings.KeysOf(set, ControlAction.Left).FirstOrDefault();
        var right = bindings.KeysOf(set, ControlAction.Right).FirstOrDefault();
        return left == Key.None && right == Key.None ? "" : KeyCaption.Of(left) + "/" + KeyCaption.Of(right);
    }

    private static string Format(string textId, string value) => string.Format(LanguagePack.GetTranslatedString(textId), value);
}
