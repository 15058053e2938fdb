/*
 * Loads binary text tables into the static LanguagePack and checks the lookups, the log lines and
 * the state left behind by damaged tables. A table holds the identifiers first, then for each
 * language its name, one text per identifier and a list of byte blocks; only the selected language
 * is kept. The tests build tables from a LanguageTable through TextTableBytes, or byte by byte
 * with BigEndianBytes, then load them and query the pack. currentLanguageID stays -1 until a whole
 * table has been read, which is how a failed load is told from a good one.
 */
using Quenzil.Tools.TextTable;

namespace QuenzilGames.Tests.App;

[Collection("GameState")]
public sealed class LanguagePackTests : IDisposable
{
    // Texts of different lengths: a reader that skips the other language by a wrong count lands on the wrong text.
    private static readonly LanguageTable TwoByTwo = new(
        ["First", "Second language"],
        [new TextEntry("A", ["a", "second block A"]), new TextEntry("B", ["first block B", "b2"])]);

    private readonly LogCapture _log = new();

    /// <summary>
    /// The pack is static, so it is reset before each test as well as after it; otherwise a table
    /// loaded elsewhere would answer the lookups.
    /// </summary>
    public LanguagePackTests() => LanguagePack.Reset();

    public void Dispose()
    {
        LanguagePack.Reset();
        _log.Dispose();
    }

    [Theory]
    [InlineData(0, "a", "first block B")]
    [InlineData(1, "second block A", "b2")]
    public void Create_keeps_only_the_texts_of_the_selected_language(int language, string textA, string textB)
    {
        TextTableBytes.Load(TwoByTwo, language);

        Assert.Equal(textA, LanguagePack.GetTranslatedString("A"));
        Assert.Equal(textB, LanguagePack.GetTranslatedString("B"));
        Assert.Equal(2, LanguagePack.StringTranslations!.Count);
        Assert.Equal(language, LanguagePack.currentLanguageID);
        Assert.Equal(2, LanguagePack.numLanguages);
        // The comparison is exact: a good load writes these two lines and nothing else.
        Assert.Equal(["Number of stringIDs = 2", "Number of languages = 2"], _log.Lines);
    }

    [Fact]
    public void Create_ignores_the_skipped_integers_names_and_byte_blocks()
    {
        // One identifier, A, stands between two integers to be skipped, 77 and -5. Language 0
        // carries two byte blocks, of 3 and 0 bytes, and the reader must step over both to find
        // language 1; a wrong step would make it take block bytes for a count.
        var resource = new BigEndianBytes()
            .Int(1).Int(77).Utf8("A").Int(-5)
            .Int(2)
            .Utf16("name 0").Utf16("zero").Int(2).Int(3).Raw(1, 2, 3).Int(0)
            .Utf16("n1").Utf16("one").Int(1).Int(5).Raw(9, 9, 9, 9, 9)
            .ToArray();

        TextTableBytes.Load(resource, 1);

        Assert.Equal("one", LanguagePack.GetTranslatedString("A"));
        Assert.Equal(1, LanguagePack.currentLanguageID);
    }

    [Fact]
    public void Create_again_replaces_the_table()
    {
        TextTableBytes.Load(TwoByTwo, 0);
        TextTableBytes.Load(TwoByTwo, 1);

        Assert.Equal("second block A", LanguagePack.GetTranslatedString("A"));
        Assert.Equal(1, LanguagePack.currentLanguageID);
    }

    [Fact]
    public void A_missing_identifier_returns_itself_and_writes_one_line()
    {
        TextTableBytes.Load(TwoByTwo, 1);
        // The load has written its two count lines, which would spoil the exact comparison below.
        _log.Lines.Clear();

        Assert.Equal("TID_NOT_THERE", LanguagePack.GetTranslatedString("TID_NOT_THERE"));
        // The line names the current language and then the identifier, which makes a missing text
        // traceable.
        Assert.Equal(["Exception when taking string: 1,TID_NOT_THERE,"], _log.Lines);
    }

    [Fact]
    public void A_null_identifier_returns_an_empty_text_and_writes_one_line()
    {
        TextTableBytes.Load(TwoByTwo, 0);
        _log.Lines.Clear();

        // A missing text falls back to its identifier, but null cannot be shown, so the result is
        // empty and the log line leaves the identifier blank.
        Assert.Equal("", LanguagePack.GetTranslatedString(null));
        Assert.Equal(["Exception when taking string: 0,,"], _log.Lines);
    }

    [Fact]
    public void Before_any_table_every_text_is_NO_LANG()
    {
        Assert.Equal("NO_LANG", LanguagePack.GetTranslatedString("A"));
        Assert.Equal(["Must use Create() method first!"], _log.Lines);
        Assert.Equal(-1, LanguagePack.currentLanguageID);
    }

    [Fact]
    public void A_duplicate_identifier_stops_the_loading_and_keeps_the_texts_before_it()
    {
        var table = new LanguageTable(
            ["First", "Second"],
            [new TextEntry("A", ["a0", "a1"]), new TextEntry("B", ["b0", "b1"]), new TextEntry("A", ["again0", "again1"])]);

        TextTableBytes.Load(table, 1);

        // Texts enter the table as they are read: a1, then b1, then the second A fails. The first
        // A is not overwritten, and the language is not set because the load did not reach its
        // end.
        Assert.Equal("a1", LanguagePack.GetTranslatedString("A"));
        Assert.Equal("b1", LanguagePack.GetTranslatedString("B"));
        Assert.Equal(-1, LanguagePack.currentLanguageID);
        Assert.Contains("Error when loading lang pack!", _log.Lines);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_truncated_resource_is_logged_and_leaves_no_language_chosen(int language)
    {
        var resource = TextTableBytes.Of(TwoByTwo);

        // Tries a cut at every byte, from an empty resource to one byte short. Language 0 matters
        // too: its texts are complete long before the end, yet a cut in language 1 must still
        // count as a failure.
        for (var length = 0; length < resource.Length; length++)
        {
            LanguagePack.Reset();
            _log.Lines.Clear();

            TextTableBytes.Load(resource[..length], language);

            // Assert.True is used for its message, which gives the length that failed; a plain
            // comparison would not say which turn of the loop it was.
            Assert.True(LanguagePack.currentLanguageID == -1, $"cut at {length} of {resource.Length} was taken as loaded");
            Assert.Contains("Error when loading lang pack!", _log.Lines);
        }
    }

    [Fact]
    public void A_resource_cut_inside_the_selected_block_keeps_the_texts_read_before_the_cut()
    {
        var resource = TextTableBytes.Of(TwoByTwo);
        // Drop the trailing block count, the units of B's text and half of its count.
        var cut = resource.Length - sizeof(int) - "b2".Length * sizeof(char) - 2;

        TextTableBytes.Load(resource[..cut], 1);

        Assert.Equal("second block A", LanguagePack.GetTranslatedString("A"));
        // The table exists but has no B, so the identifier comes back, and not NO_LANG.
        Assert.Equal("B", LanguagePack.GetTranslatedString("B"));
    }

    [Fact]
    public void A_resource_cut_among_the_identifiers_leaves_no_table()
    {
        var resource = TextTableBytes.Of(TwoByTwo);

        // Byte 10 lies inside the byte count of the first identifier, at bytes 8 to 11. The table
        // is not created until the identifiers have been read, so nothing is left to look up.
        TextTableBytes.Load(resource[..10], 0);

        Assert.Null(LanguagePack.StringTranslations);
        Assert.Equal("NO_LANG", LanguagePack.GetTranslatedString("A"));
    }

    [Theory]
    [InlineData(int.MaxValue, "the byte count of identifier 0 at byte 8 is 2147483647, more than the 9 bytes left hold.")]
    [InlineData(-1, "the byte count of identifier 0 at byte 8 is -1, below zero.")]
    public void A_damaged_count_fails_cleanly_saying_which_count_at_which_byte(int byteCount, string problem)
    {
        // The count under test stands at byte 8, after two integers. Behind it follow 1 + 4 + 4 =
        // 9 bytes, the number the message names.
        var resource = new BigEndianBytes().Int(1).Int(0).Int(byteCount).Raw(0x41).Int(0).Int(0).ToArray();

        TextTableBytes.Load(resource, 0);

        Assert.Null(LanguagePack.StringTranslations);
        // The general line comes first and the reason last. The count is checked against the bytes
        // left, so a huge value ends in this message and not in a failed read.
        Assert.Equal(["Error when loading lang pack!", "The text table is damaged: " + problem], _log.Lines[^2..]);
    }

    /// <summary>
    /// The offsets follow from TwoByTwo. The records of A and B take 13 bytes each after the
    /// leading count, so the number of languages is at 30. The name First takes 34 to 47, which
    /// puts the length of text a at 48; the text first block B starts at 58 and takes 26 bytes, so
    /// the block count is at 84.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, string> DamagedTables => new()
    {
        { "cut inside a count", bytes => bytes[..10], "the table ends at byte 10, where the byte count of identifier 0 should be at byte 8." },
        { "cut before the languages", bytes => bytes[..30], "the table ends at byte 30, where the number of languages should be at byte 30." },
        { "a text longer than the table", bytes => WithInt(bytes, 48, 1000), "the length of text 0 (\"A\") of language 0 at byte 48 is 1000, more than the" },
        { "a negative block count", bytes => WithInt(bytes, 84, -3), "the number of byte blocks of language 0 at byte 84 is -3, below zero." },
    };

    [Theory]
    [MemberData(nameof(DamagedTables))]
    public void A_damaged_table_says_what_is_wrong_and_where(string damage, Func<byte[], byte[]> spoil, string problem)
    {
        // Language 1 is selected, so the damage at bytes 48 and 84 is met while language 0 is
        // being skipped: skipped counts are checked as well.
        TextTableBytes.Load(spoil(TextTableBytes.Of(TwoByTwo)), 1);

        Assert.Equal(-1, LanguagePack.currentLanguageID);
        Assert.Equal("Error when loading lang pack!", _log.Lines[^2]);
        Assert.StartsWith("The text table is damaged: " + problem, _log.Lines[^1], StringComparison.Ordinal);
        // A damaged table is an expected failure, so the log gives the reason without a stack
        // trace.
        Assert.DoesNotContain(_log.Lines, line => line.Contains(" at QuenzilGames.", StringComparison.Ordinal));
        // The first value of a row only names the damage in the test output.
        Assert.NotEmpty(damage);
    }

    [Fact]
    public void A_duplicate_identifier_is_named()
    {
        var table = new LanguageTable(["Only"], [new TextEntry("A", ["a"]), new TextEntry("A", ["again"])]);

        TextTableBytes.Load(table, 0);

        // Records are numbered from 0, so record 1 is the second one, where the repetition is
        // found.
        Assert.Equal("The text table is damaged: the identifier \"A\" of record 1 appears twice.", _log.Lines[^1]);
    }

    /// <summary>
    /// Overwrites the four bytes at offset in the table's big-endian order and works on a copy, so
    /// the caller's array stays as it was.
    /// </summary>
    private static byte[] WithInt(byte[] bytes, int offset, int value)
    {
        var copy = bytes.ToArray();
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(copy.AsSpan(offset), value);
        return copy;
    }

    [Fact]
    public void Texts_keep_every_code_unit_surrogates_included()
    {
        // Lengths count UTF-16 code units, not characters: the first text has 7 characters but 8
        // units. The halves of a surrogate pair standing alone must survive too; a decoder that
        // validates its input would replace them.
        string[] texts = ["🏀 Dunk!", "\uD83C", "x\uDFC0", "\uFFFF\u0000", "Çağ ß ñ ã õ İ ı ş"];
        var table = new LanguageTable(
            ["Only"],
            [.. texts.Select((text, index) => new TextEntry("T" + index, [text]))]);

        TextTableBytes.Load(table, 0);

        for (var index = 0; index < texts.Length; index++)
            Assert.Equal(texts[index], LanguagePack.GetTranslatedString("T" + index));
    }

    [Fact]
    public void Identifiers_are_UTF8_of_any_length()
    {
        // Each é takes two bytes in UTF-8, so this identifier exceeds MAX_STRING_LETTERS both in
        // letters and in bytes. The short Z after it shows that nothing of the long one is carried
        // over.
        var longIdentifier = "TID_" + new string('é', LanguagePack.MAX_STRING_LETTERS);
        var table = new LanguageTable(
            ["Only"],
            [new TextEntry("TID_ÇAĞ", ["accents"]), new TextEntry(longIdentifier, ["long"]), new TextEntry("Z", ["short after long"])]);

        TextTableBytes.Load(table, 0);

        Assert.Equal("accents", LanguagePack.GetTranslatedString("TID_ÇAĞ"));
        Assert.Equal("long", LanguagePack.GetTranslatedString(longIdentifier));
        Assert.Equal("short after long", LanguagePack.GetTranslatedString("Z"));
        Assert.Equal(0, LanguagePack.currentLanguageID);
    }
}
