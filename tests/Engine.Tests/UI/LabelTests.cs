/*
 * Checks how a label turns text into lines, glyphs, sizes and caret places, with expected values
 * worked out from the metrics of the same font, so that they follow the font. The usual path is to
 * build a scene, place a label with LabelBox, set properties and read the result from the label at
 * once. Reading is enough to bring the layout up to date after a change; only the tests that look
 * at the quads in the draw list run frames first. The parser and the layouter are also called
 * directly where a label would hide the value under test.
 */
using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI.Text;

namespace Quenzil.Engine.Tests.UI;

public class LabelTests
{
    /// <summary>
    /// Font metrics are per unit of font size, so the tests multiply an advance, kerning or line
    /// height by this to get lengths.
    /// </summary>
    private const int Size = 40;
    private static Font Font => UiScene.Font;

    [Fact]
    public void Preferred_width_is_the_sum_of_advances_and_kerning_and_grows_with_the_text()
    {
        var scene = new UiScene();
        var label = scene.LabelBox("", 100, 100);
        label.FontSize = Size;
        var widths = new List<float>();
        // Each text adds one character to the last, and the width is read after every change, so a
        // stale measurement would show up as two equal widths.
        foreach (var text in new[] { "W", "Wa", "Wav", "Wave" })
        {
            label.Text = text;
            widths.Add(label.PreferredWidth);
        }

        // Pairs each width with its successor: four widths give three pairs, and each must grow
        // strictly.
        Assert.True(widths.Zip(widths.Skip(1)).All(pair => pair.First < pair.Second));
        // Four characters have four advances but only three gaps, hence three kerning terms. The
        // sum is in font units until it is scaled by Size.
        var expected = (Font.Advance('W') + Font.Advance('a') + Font.Advance('v') + Font.Advance('e')
            + Font.Kerning('W', 'a') + Font.Kerning('a', 'v') + Font.Kerning('v', 'e')) * Size;
        Assert.Equal(expected, widths[^1], 3);
    }

    [Fact]
    public void Preferred_width_counts_trailing_spaces_and_takes_the_widest_line()
    {
        var scene = new UiScene();
        // The box is far narrower than the text, so the preferred width has to come from the text
        // and not from the rectangle.
        var label = scene.LabelBox("ab  ", 10, 10);
        label.FontSize = Size;
        var spaced = label.PreferredWidth;
        label.Text = "ab\nabcd\nabc";

        // There is no kerning term for a pair with a space, so the sum holds as long as the font
        // has no kerning there.
        Assert.Equal(Font.MeasureWidth("ab", Size) + 2 * Font.Advance(' ') * Size, spaced, 3);
        // The widest line is the middle one, so a result taken from the first or the last line
        // would fail.
        Assert.Equal(Font.MeasureWidth("abcd", Size), label.PreferredWidth, 3);
    }

    /// <summary>
    /// With four words, room for 2.5 gives two lines of two, room for 1.2 gives one word per line,
    /// and room for 4.5 keeps all on one line. Overflow ignores the width, so even 1.2 gives a
    /// single line.
    /// </summary>
    [Theory]
    [InlineData(HorizontalOverflow.Wrap, 2.5f, 2)]
    [InlineData(HorizontalOverflow.Wrap, 1.2f, 4)]
    [InlineData(HorizontalOverflow.Wrap, 4.5f, 1)]
    [InlineData(HorizontalOverflow.Overflow, 1.2f, 1)]
    public void Wrapping_breaks_between_words_at_the_width(HorizontalOverflow overflow, float wordsPerLine, int lines)
    {
        var scene = new UiScene();
        // The measured word includes its trailing space, so multiplying it gives the length of a
        // run of words with their gaps.
        var word = Font.MeasureWidth("nnnn ", Size);
        var label = scene.LabelBox("nnnn nnnn nnnn nnnn", word * wordsPerLine, 1000);
        label.FontSize = Size;
        label.HorizontalOverflow = overflow;
        label.LineSpacing = 1.5f;

        Assert.Equal(lines, label.Layout.Lines.Count);
        // Lines may pass the rectangle's edge only in Overflow mode, so that case is let through.
        Assert.All(label.Layout.Lines, line => Assert.True(line.Width <= label.RectTransform.Rect.Width || overflow == HorizontalOverflow.Overflow));
        var lineHeight = Font.LineHeight * Size;
        // Line spacing applies between lines and not to the first: four lines at 1.5 are 1 + 3 *
        // 1.5 = 5.5 line heights.
        Assert.Equal(lineHeight * (1 + (lines - 1) * 1.5f), label.PreferredHeight, 3);
    }

    [Fact]
    public void Windows_line_ends_break_lines_without_showing_the_carriage_return()
    {
        var scene = new UiScene();
        var label = scene.LabelBox("one\r\ntwo", 800, 400);

        Assert.Equal(2, label.Layout.Lines.Count);
        // A '?' among the glyphs would mean that the carriage return had been drawn as a
        // substitute character.
        Assert.DoesNotContain(label.Layout.Glyphs, g => g.Character == '?');
    }

    [Fact]
    public void A_word_wider_than_the_rectangle_breaks_between_characters()
    {
        var scene = new UiScene();
        // Room for three letters, plus one unit so that rounding can't push the third one out.
        // Eight letters then split into 3, 3 and 2.
        var label = scene.LabelBox("nnnnnnnn", Font.MeasureWidth("nnn", Size) + 1, 1000);
        label.FontSize = Size;

        Assert.Equal(3, label.Layout.Lines.Count);
        Assert.True(label.Layout.BreaksWords);
    }

    [Fact]
    public void Best_fit_picks_the_largest_size_at_which_everything_fits()
    {
        var scene = new UiScene();
        var label = scene.LabelBox("Super powers cool down for thirty seconds", 300, 100);
        label.BestFit = true;
        label.MinSize = 10;
        label.MaxSize = 60;

        // The cast allows the next whole size to be tried below; the test takes it that sizes are
        // searched in whole steps.
        var size = (int)label.ResolvedFontSize;

        // Both limits are left out of the range, so that a result which merely stopped at MinSize
        // or MaxSize doesn't pass.
        Assert.InRange(size, 11, 59);
        Assert.True(label.Layout.Height <= 100 && label.Layout.Width <= 300 && !label.Layout.IsTruncated);
        // Lays the text out one size larger, apart from the label. Vertical overflow keeps every
        // line, so Height is that of the full text and not of a cut one. The larger size must fail
        // by being too tall or by having to split a word.
        var larger = new TextLayout();
        TextLayouter.Layout(new StyledText(label.Text), new TextSettings(Font, size + 1, new Vector2(300, 100), VerticalOverflow: VerticalOverflow.Overflow), larger);
        Assert.True(larger.Height > 100 || larger.BreaksWords);
    }

    [Fact]
    public void Best_fit_uses_the_largest_size_when_the_text_fits_at_it_and_the_smallest_when_none_fits()
    {
        var scene = new UiScene();
        var label = scene.LabelBox("OK", 400, 200);
        label.BestFit = true;
        label.MinSize = 12;
        label.MaxSize = 48;
        Assert.Equal(48, label.ResolvedFontSize);

        // 200 words of four letters with 199 spaces make 999 characters. When no size fits, the
        // result stays at MinSize and doesn't go below it.
        label.Text = string.Join(' ', Enumerable.Repeat("word", 200));
        Assert.Equal(12, label.ResolvedFontSize);
    }

    [Fact]
    public void Truncate_shows_only_the_lines_that_fit()
    {
        var scene = new UiScene();
        var lineHeight = Font.LineHeight * Size;
        // Room for two and a half lines: the third would fit only in part, so it is dropped whole.
        var label = scene.LabelBox("one\ntwo\nthree\nfour", 400, lineHeight * 2.5f);
        label.FontSize = Size;

        // VerticalOverflow hasn't been set yet, so this also fixes that the default cuts lines.
        Assert.Equal(2, label.Layout.Lines.Count);
        Assert.True(label.Layout.IsTruncated);
        label.VerticalOverflow = VerticalOverflow.Overflow;
        Assert.Equal(4, label.Layout.Lines.Count);
    }

    [Theory]
    [InlineData(HorizontalOverflow.Wrap)]
    [InlineData(HorizontalOverflow.Overflow)]
    public void Ellipsis_ends_a_cut_line_with_three_dots_inside_the_width(HorizontalOverflow overflow)
    {
        var scene = new UiScene();
        // The width ends inside "league" and the height holds one line. Wrap has to drop the words
        // that move to further lines, while Overflow has one long line to cut by its width; both
        // must end in the ellipsis.
        var label = scene.LabelBox("Championship league final", Font.MeasureWidth("Championship lea", Size), Font.LineHeight * Size * 1.2f);
        label.FontSize = Size;
        label.HorizontalOverflow = overflow;
        label.VerticalOverflow = VerticalOverflow.Ellipsis;

        var line = Assert.Single(label.Layout.Lines);
        Assert.Equal('…', label.Layout.Glyphs[^1].Character);
        Assert.True(line.Width <= label.RectTransform.Rect.Width + 0.01f);
        Assert.True(label.Layout.IsTruncated);
        var shown = new string(label.Layout.Glyphs.Select(g => g.Character).ToArray());
        Assert.StartsWith("Championship", shown);
        // Spaces before the cut have to go, so that the dots follow directly on a letter.
        Assert.DoesNotContain(" …", shown);
    }

    [Fact]
    public void Ellipsis_leaves_a_text_that_fits_alone()
    {
        var scene = new UiScene();
        var label = scene.LabelBox("Rookie", 400, 100);
        // The mode alone must not add dots: they belong only to a text that was cut.
        label.VerticalOverflow = VerticalOverflow.Ellipsis;

        Assert.Equal("Rookie", new string(label.Layout.Glyphs.Select(g => g.Character).ToArray()));
        Assert.False(label.Layout.IsTruncated);
    }

    /// <summary>
    /// Column and row count halves of the free space before the line: 0 is none, 1 is half and 2 is
    /// all of it.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.UpperLeft, 0, 0)]
    [InlineData(TextAlignment.UpperCenter, 1, 0)]
    [InlineData(TextAlignment.UpperRight, 2, 0)]
    [InlineData(TextAlignment.MiddleLeft, 0, 1)]
    [InlineData(TextAlignment.MiddleCenter, 1, 1)]
    [InlineData(TextAlignment.MiddleRight, 2, 1)]
    [InlineData(TextAlignment.LowerLeft, 0, 2)]
    [InlineData(TextAlignment.LowerCenter, 1, 2)]
    [InlineData(TextAlignment.LowerRight, 2, 2)]
    public void Alignment_places_the_line_in_the_rectangle(TextAlignment alignment, int column, int row)
    {
        var scene = new UiScene();
        var label = scene.LabelBox("Score", 500, 300);
        label.FontSize = Size;
        label.Alignment = alignment;

        var line = Assert.Single(label.Layout.Lines);
        var freeX = 500 - Font.MeasureWidth("Score", Size);
        var freeY = 300 - Font.LineHeight * Size;
        Assert.Equal(freeX * column / 2f, line.X, 3);
        // Top is measured from the rectangle's upper edge with y up, so it is zero or negative: a
        // lower alignment gives minus the whole free height.
        Assert.Equal(-freeY * row / 2f, line.Top, 3);
    }

    [Fact]
    public void Colour_tags_colour_their_characters_and_are_not_shown()
    {
        var scene = new UiScene();
        var label = scene.LabelBox("a<color=#FF0000>bc</color>d", 800, 100);
        label.Color = new Color4(1, 1, 1, 0.5f);

        Assert.Equal("abcd", label.PlainText);
        var colors = label.Layout.Glyphs.Select(g => g.Color).ToArray();
        // A null colour marks a glyph outside the tags, which takes the label's own colour when it
        // is drawn.
        Assert.Equal(new Color4?[] { null, new Color4(1, 0, 0), new Color4(1, 0, 0), null }, colors);
        scene.Frames();
        var quads = scene.Runtime.DrawList.Screen;
        // The tag replaces the colour but the label's alpha still multiplies it: 1 * 0.5 gives
        // 0.5, so fading a label fades its tagged parts too.
        Assert.Equal(2, quads.Count(q => q.Color == new Color4(1, 0, 0, 0.5f)));
        Assert.Equal(2, quads.Count(q => q.Color == new Color4(1, 1, 1, 0.5f)));
    }

    /// <summary>
    /// Tags can nest, take hex with or without alpha, or a colour name. A bad hex value, a closing
    /// tag with no opening one and an unknown tag stay in the text as written, along with the
    /// closing tag that belongs to them.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>red</color> and <color=#00FF0080>half green</color>", "red and half green")]
    [InlineData("<color=yellow>Player</color>", "Player")]
    [InlineData("<color=#FF0000>outer <color=#00FF00>inner</color> outer</color>", "outer inner outer")]
    [InlineData("<color=#XYZ>kept</color>", "<color=#XYZ>kept</color>")]
    [InlineData("a < b </color>", "a < b </color>")]
    [InlineData("<b>bold</b>", "<b>bold</b>")]
    public void Only_well_formed_colour_tags_are_read(string source, string plain)
    {
        Assert.Equal(plain, RichTextParser.Parse(source).Text);
    }

    [Fact]
    public void Rich_text_off_shows_tags_as_written()
    {
        var scene = new UiScene();
        var label = scene.LabelBox("<color=red>x</color>", 800, 100);
        label.RichText = false;

        Assert.Equal("<color=red>x</color>", label.PlainText);
    }

    [Fact]
    public void Glyph_quads_sit_on_the_baseline_and_keep_the_advance_spacing()
    {
        var scene = new UiScene();
        var label = scene.LabelBox("HH", 800, 200);
        label.FontSize = 64;

        scene.Frames();

        var quads = scene.Runtime.DrawList.Screen;
        Assert.Equal(2, quads.Count);
        Assert.Equal(Font.Advance('H') * 64, quads[1].P0.X - quads[0].P0.X, 3);
        // 'H' stands on the baseline: its quad's bottom (y down) is at the baseline plus the padding below the ink.
        var baselineFromTop = Font.Ascent * 64;
        // The label is 200 high at the bottom of a 1080 high window, so its top edge is at y = 880
        // counted downwards. Subtracting that gives the distance from the label's top.
        Assert.InRange(quads[0].P0.Y - (1080 - 200), baselineFromTop, baselineFromTop + 4);
    }

    [Fact]
    public void Layout_follows_the_rectangle_size()
    {
        var scene = new UiScene();
        var label = scene.LabelBox("nnnn nnnn", Font.MeasureWidth("nnnn nnnn", 32) + 1, 400);
        // Reading the layout before the resize makes sure there is an earlier result that the new
        // size has to replace.
        Assert.Single(label.Layout.Lines);

        label.RectTransform.SizeDelta = new Vector2(Font.MeasureWidth("nnnn", 32) + 1, 400);

        Assert.Equal(2, label.Layout.Lines.Count);
    }

    [Fact]
    public void Caret_places_follow_the_glyphs()
    {
        var scene = new UiScene();
        var label = scene.LabelBox("ab", 800, 100);
        label.FontSize = Size;
        var rect = label.RectTransform.Rect;

        Assert.Equal(rect.XMin, label.GetCaretPlace(0).X, 3);
        // The caret before 'b' includes the kerning between the letters, as 'b' itself is drawn
        // there. Index 2, one past the last glyph, is the end of the line.
        Assert.Equal(rect.XMin + Font.MeasureWidth("a", Size) + Font.Kerning('a', 'b') * Size, label.GetCaretPlace(1).X, 3);
        Assert.Equal(rect.XMin + Font.MeasureWidth("ab", Size), label.GetCaretPlace(2).X, 3);
        Assert.Equal(rect.YMax, label.GetCaretPlace(0).Top, 3);
    }
}
