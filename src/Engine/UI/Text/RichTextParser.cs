/*
 * Turns marked-up text into plain text plus a parallel array with one colour entry per kept
 * character. Parse scans from left to right with a stack of open colours: an opening tag pushes, a
 * closing tag pops, and anything else is copied with the colour on top. TryReadOpenTag decides
 * whether a tag starts at a position and leaves its value to TryParseColor; if either refuses, the
 * '<' is copied as text.
 */
using System.Globalization;
using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.UI.Text;

/// <summary>
/// Reads colour tags: &lt;color=#RRGGBB&gt;, &lt;color=#RRGGBBAA&gt; or &lt;color=name&gt; … &lt;/color&gt;, nested.
/// Anything that is not a well-formed colour tag stays in the text as it was written.
/// </summary>
public static class RichTextParser
{
    private const string OpenPrefix = "<color=";
    private const string CloseTag = "</color>";

    private static readonly Dictionary<string, Color4> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color4.White,
        ["black"] = Color4.Black,
        ["red"] = Color4.FromHex("#FF0000"),
        ["green"] = Color4.FromHex("#008000"),
        ["blue"] = Color4.FromHex("#0000FF"),
        ["yellow"] = Color4.FromHex("#FFFF00"),
        ["orange"] = Color4.FromHex("#FFA500"),
        ["grey"] = Color4.FromHex("#808080"),
        ["gray"] = Color4.FromHex("#808080"),
    };

    public static StyledText Parse(string source)
    {
        if (!source.Contains('<'))
            return new StyledText(source);
        var text = new System.Text.StringBuilder(source.Length);
        var colors = new List<Color4?>(source.Length);
        var stack = new Stack<Color4>();
        var i = 0;
        while (i < source.Length)
        {
            if (TryReadOpenTag(source, i, out var color, out var tagLength))
            {
                stack.Push(color);
                i += tagLength;
                continue;
            }
            // With no colour open, a closing tag falls through and is copied as text. A colour
            // left open simply runs to the end.
            if (stack.Count > 0 && string.CompareOrdinal(source, i, CloseTag, 0, CloseTag.Length) == 0)
            {
                stack.Pop();
                i += CloseTag.Length;
                continue;
            }
            text.Append(source[i]);
            // One entry per appended character keeps both lists the same length, which
            // StyledText's constructor demands.
            colors.Add(stack.Count > 0 ? stack.Peek() : null);
            i++;
        }
        return new StyledText(text.ToString(), colors.ToArray());
    }

    private static bool TryReadOpenTag(string source, int start, out Color4 color, out int length)
    {
        color = default;
        length = 0;
        if (string.CompareOrdinal(source, start, OpenPrefix, 0, OpenPrefix.Length) != 0)
            return false;
        var valueStart = start + OpenPrefix.Length;
        var end = source.IndexOf('>', valueStart);
        // Quotes around the value are dropped, so a quoted name reads like a bare one.
        if (end < 0 || !TryParseColor(source[valueStart..end].Trim('"'), out color))
            return false;
        length = end + 1 - start;
        return true;
    }

    private static bool TryParseColor(string value, out Color4 color)
    {
        color = default;
        if (value.StartsWith('#'))
        {
            var digits = value[1..];
            // Short forms such as #FFF are refused here, so the tag stays in the text.
            if ((digits.Length != 6 && digits.Length != 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _))
                return false;
            color = Color4.FromHex(value);
            return true;
        }
        return NamedColors.TryGetValue(value, out color);
    }
}
