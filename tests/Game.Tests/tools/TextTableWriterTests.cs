/*
 * Pins the binary layout of the table against bytes written out by hand, and checks that an entry
 * with too few texts is refused by name.
 */
using Quenzil.Tools.TextTable;
using QuenzilGames.Tests.App;

namespace QuenzilGames.Tests.Tools;

public sealed class TextTableWriterTests
{
    [Fact]
    public void Writes_big_endian_counts_utf8_identifiers_and_utf16_texts()
    {
        var table = new LanguageTable(["En"], [new TextEntry("Aé", ["é"]), new TextEntry("B", ["😀"])]);

        // Identifier lengths count UTF-8 bytes, so "Aé" has 3. Text lengths count UTF-16 units, so
        // "😀" has 2, its surrogate pair D83D DE00.
        var expected = new BigEndianBytes()
            .Int(2)
            .Int(0).Int(3).Raw(0x41, 0xC3, 0xA9).Int(0)
            .Int(1).Int(1).Raw(0x42).Int(0)
            .Int(1)
            .Int(2).Raw(0x00, 0x45, 0x00, 0x6E)
            .Int(1).Raw(0x00, 0xE9)
            .Int(2).Raw(0xD8, 0x3D, 0xDE, 0x00)
            .Int(0)
            .ToArray();
        Assert.Equal(expected, TextTableBytes.Of(table));
    }

    [Fact]
    public void Refuses_an_entry_without_one_text_per_language()
    {
        var table = new LanguageTable(["En", "Fr"], [new TextEntry("TID_A", ["only one"])]);

        var error = Assert.Throws<ArgumentException>(() => TextTableBytes.Of(table));
        Assert.Contains("TID_A", error.Message);
    }
}
