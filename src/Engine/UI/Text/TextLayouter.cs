/*
 * Lays text out in two passes that meet in the output's Ranges list. Layout clears the output,
 * BreakLines and BreakParagraph fill Ranges, then PlaceLines decides how many lines to show and
 * PlaceLine turns each into glyphs and a TextLine. FindBestFitSize repeats this at several sizes
 * and reads the measured result. Breaking, measuring and placing must count advances and kerning
 * alike, with no kerning before a line's first character, or the stored widths would no longer
 * match the glyphs.
 */
namespace Quenzil.Engine.UI.Text;

/// <summary>
/// Breaks text into lines, aligns them in a rectangle and cuts what does not fit. All measures come from the
/// font's advances and kerning scaled by the font size, in the rectangle's units.
/// </summary>
public static class TextLayouter
{
    // Absorbs the rounding of long sums of advances when a text is measured against its own width.
    private const float Tolerance = 0.01f;

    public static void Layout(StyledText text, in TextSettings settings, TextLayout output)
    {
        output.Clear();
        output.FontSize = settings.FontSize;
        // An infinite width fails the overflow tests in BreakParagraph, so only line breaks split
        // the text.
        var maxWidth = settings.HorizontalOverflow == HorizontalOverflow.Wrap ? settings.Size.X : float.PositiveInfinity;
        BreakLines(text.Text, settings.Font, settings.FontSize, maxWidth, output);
        PlaceLines(text, settings, output);
    }

    /// <summary>
    /// The largest whole font size in [<paramref name="minSize"/>, <paramref name="maxSize"/>] at which the whole
    /// text fits the rectangle without breaking a word; <paramref name="minSize"/> when none does.
    /// </summary>
    public static int FindBestFitSize(StyledText text, in TextSettings settings, int minSize, int maxSize, TextLayout scratch)
    {
        // The other modes drop lines until the height fits, which would let sizes pass that are
        // too large; with Overflow, Height covers the whole text.
        var probe = settings with { VerticalOverflow = VerticalOverflow.Overflow };
        int low = minSize, high = maxSize, best = minSize;
        // Binary search, which relies on smaller sizes fitting wherever a larger one does. For 10
        // to 20 with 16 the largest that fits, it probes 15, 18, 16 and 17 and returns 16. The
        // scratch layout then holds the last probe, 17, so it must be laid out again at the
        // returned size before use.
        while (low <= high)
        {
            var size = low + (high - low) / 2;
            Layout(text, probe with { FontSize = size }, scratch);
            var fits = scratch.Height <= settings.Size.Y + Tolerance && scratch.Width <= settings.Size.X + Tolerance && !scratch.BreaksWords;
            if (fits)
            {
                best = size;
                low = size + 1;
            }
            else
                high = size - 1;
        }
        return best;
    }

    private static void BreakLines(string text, Font font, float size, float maxWidth, TextLayout output)
    {
        var start = 0;
        while (true)
        {
            var end = text.IndexOf('\n', start);
            var paragraphEnd = end < 0 ? text.Length : end;
            // Texts written with Windows line ends carry a '\r' before each '\n'.
            if (paragraphEnd > start && text[paragraphEnd - 1] == '\r')
                paragraphEnd--;
            BreakParagraph(text, start, paragraphEnd, font, size, maxWidth, output);
            if (end < 0)
                return;
            // After a final '\n', start equals the text's length, where IndexOf still answers -1,
            // so the text ends with an empty line.
            start = end + 1;
        }
    }

    /// <summary>Greedy breaking: a line ends before the word that would cross the width; spaces may hang past it.</summary>
    private static void BreakParagraph(string text, int start, int end, Font font, float size, float maxWidth, TextLayout output)
    {
        var lineStart = start;
        var x = 0f;
        var previous = '\0';
        // The last place this line can end between words: the index just after a word and the
        // width up to there. The value -1 means there is none yet; nextWord is the character after
        // the latest space.
        var wordEnd = -1;
        var wordEndWidth = 0f;
        var nextWord = -1;
        for (var i = start; i < end; i++)
        {
            var c = font.Resolve(text[i]);
            var advance = Advance(font, previous, c, size, i > lineStart);
            if (c == ' ')
            {
                // Only the first space of a run marks the word's end, so a line broken here leaves
                // the run out of its range and width.
                if (previous != ' ' && i > lineStart)
                {
                    wordEnd = i;
                    wordEndWidth = x;
                }
                nextWord = i + 1;
            }
            else if (i > lineStart && x + advance > maxWidth + Tolerance)
            {
                // Moves the unfinished word to a new line. With characters 10 wide, no kerning and
                // a width of 45, "ab cd" crosses at 'd' (50): "ab" is stored with width 20, the
                // line restarts at 'c' with x at 10, and 'd' brings it to 20.
                if (wordEnd > lineStart)
                {
                    output.Ranges.Add(new LineRange(lineStart, wordEnd, wordEndWidth));
                    lineStart = nextWord;
                    x = MeasureRun(text, lineStart, i, font, size);
                    previous = i > lineStart ? font.Resolve(text[i - 1]) : '\0';
                    advance = Advance(font, previous, c, size, i > lineStart);
                }
                // No word end is left to use, so the line breaks before this character. Requiring
                // i > lineStart keeps at least one character on a line, even if the rectangle is
                // narrower than it.
                if (i > lineStart && x + advance > maxWidth + Tolerance)
                {
                    output.Ranges.Add(new LineRange(lineStart, i, x));
                    output.BreaksWords = true;
                    lineStart = i;
                    x = 0f;
                    advance = Advance(font, '\0', c, size, false);
                }
                wordEnd = -1;
            }
            x += advance;
            previous = c;
        }
        // The last line keeps its trailing spaces in range and width. An empty paragraph adds an
        // empty range, so blank lines take up height.
        output.Ranges.Add(new LineRange(lineStart, end, x));
    }

    private static void PlaceLines(StyledText text, in TextSettings settings, TextLayout output)
    {
        var font = settings.Font;
        var size = settings.FontSize;
        var lineHeight = font.LineHeight * size;
        var lineAdvance = lineHeight * settings.LineSpacing;
        var total = output.Ranges.Count;
        var shown = total;
        // Lines are dropped from the bottom until the block fits; a rectangle too low for one line
        // shows none.
        if (settings.VerticalOverflow != VerticalOverflow.Overflow)
            while (shown > 0 && BlockHeight(shown, lineHeight, lineAdvance) > settings.Size.Y + Tolerance)
                shown--;
        output.IsTruncated = shown < total;
        output.Height = BlockHeight(shown, lineHeight, lineAdvance);
        // The alignment's number is read as row * 3 + column, so the enum's order matters: 5 gives
        // row 1, column 2. Each step takes half of the spare space; a block 40 high in 100 at row
        // 1 starts at -30.
        var row = (int)settings.Alignment / 3;
        var column = (int)settings.Alignment % 3;
        var top = -(settings.Size.Y - output.Height) * row * 0.5f;
        var ellipsis = settings.VerticalOverflow == VerticalOverflow.Ellipsis;
        for (var j = 0; j < shown; j++)
        {
            var range = output.Ranges[j];
            var lineTop = top - j * lineAdvance;
            var cut = ellipsis && ((j == shown - 1 && output.IsTruncated) || range.Width > settings.Size.X + Tolerance);
            PlaceLine(text, range, settings, column, lineTop, lineHeight, cut, output);
        }
    }

    private static float BlockHeight(int lines, float lineHeight, float lineAdvance) =>
        lines == 0 ? 0f : lineHeight + (lines - 1) * lineAdvance;

    private static void PlaceLine(StyledText text, LineRange range, in TextSettings settings, int column, float top, float lineHeight,
        bool cutWithEllipsis, TextLayout output)
    {
        var font = settings.Font;
        var size = settings.FontSize;
        var end = range.End;
        var width = range.Width;
        var ellipsisWidth = 0f;
        if (cutWithEllipsis)
        {
            // The ellipsis takes its width out of the room first; when nothing else fits, it
            // stands alone.
            ellipsisWidth = font.Advance(FontCharacterSet.Ellipsis) * size;
            (end, width) = CutForEllipsis(text.Text, range.Start, end, font, size, settings.Size.X - ellipsisWidth);
            output.IsTruncated = true;
        }
        var lineWidth = width + ellipsisWidth;
        var x = (settings.Size.X - lineWidth) * column * 0.5f;
        var baseline = top - font.Ascent * size;
        var first = output.Glyphs.Count;
        var pen = x;
        var previous = '\0';
        for (var i = range.Start; i < end; i++)
        {
            var c = font.Resolve(text.Text[i]);
            pen += previous != '\0' ? font.Kerning(previous, c) * size : 0f;
            var advance = font.Advance(c) * size;
            output.AddGlyph(new PlacedGlyph(c, i, pen, baseline, advance, text.ColorAt(i)));
            pen += advance;
            previous = c;
        }
        if (cutWithEllipsis)
        {
            var color = end > range.Start ? text.ColorAt(end - 1) : null;
            output.AddGlyph(new PlacedGlyph(FontCharacterSet.Ellipsis, -1, pen, baseline, ellipsisWidth, color));
        }
        output.Width = Math.Max(output.Width, lineWidth);
        output.AddLine(new TextLine(first, output.Glyphs.Count - first, x, lineWidth, top, baseline, lineHeight, range.Start, end));
    }

    /// <summary>The longest start of the line, without trailing spaces, that is at most <paramref name="room"/> wide.</summary>
    private static (int End, float Width) CutForEllipsis(string text, int start, int end, Font font, float size, float room)
    {
        var x = 0f;
        var previous = '\0';
        var fitEnd = start;
        var fitWidth = 0f;
        for (var i = start; i < end; i++)
        {
            var c = font.Resolve(text[i]);
            x += Advance(font, previous, c, size, i > start);
            if (x > room + Tolerance)
                break;
            // A space moves x but not the cut. With characters 10 wide and room 35, "ab cd" stops
            // at 'c' (40) and is cut after 'b' at width 20.
            if (c != ' ')
            {
                fitEnd = i + 1;
                fitWidth = x;
            }
            previous = c;
        }
        return (fitEnd, fitWidth);
    }

    private static float MeasureRun(string text, int start, int end, Font font, float size)
    {
        var x = 0f;
        var previous = '\0';
        for (var i = start; i < end; i++)
        {
            var c = font.Resolve(text[i]);
            x += Advance(font, previous, c, size, i > start);
            previous = c;
        }
        return x;
    }

    private static float Advance(Font font, char previous, char c, float size, bool kern) =>
        (font.Advance(c) + (kern ? font.Kerning(previous, c) : 0f)) * size;
}
