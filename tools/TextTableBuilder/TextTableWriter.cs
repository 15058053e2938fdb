using System.Buffers.Binary;
using System.Text;

namespace Quenzil.Tools.TextTable;

/// <summary>
/// Writes a language table in the game's binary form: every integer is a big-endian 32-bit count,
/// identifiers are UTF-8, names and texts are big-endian UTF-16 code units.
/// Texts are written unit by unit, so any code unit survives, even a lone surrogate.
/// The writer does not judge the content (duplicates included); <see cref="TextSource"/> does.
/// </summary>
public sealed class TextTableWriter(Stream output)
{
    public void Write(LanguageTable table)
    {
        CheckShape(table);
        WriteIdentifiers(table.Entries);
        WriteInt(table.Languages.Count);
        for (var language = 0; language < table.Languages.Count; language++)
            WriteLanguage(table, language);
    }

    private static void CheckShape(LanguageTable table)
    {
        foreach (var entry in table.Entries)
        {
            if (entry.Texts.Count != table.Languages.Count)
                throw new ArgumentException(
                    $"{entry.Identifier} has {entry.Texts.Count} texts for {table.Languages.Count} languages", nameof(table));
        }
    }

    private void WriteIdentifiers(IReadOnlyList<TextEntry> entries)
    {
        WriteInt(entries.Count);
        for (var index = 0; index < entries.Count; index++)
        {
            // The game skips both integers around the identifier; the record index is kept for whoever reads the file by hand.
            WriteInt(index);
            WriteUtf8(entries[index].Identifier);
            WriteInt(0);
        }
    }

    private void WriteLanguage(LanguageTable table, int language)
    {
        WriteUtf16(table.Languages[language]);
        foreach (var entry in table.Entries)
            WriteUtf16(entry.Texts[language]);
        // The trailing byte blocks carry nothing the game reads.
        WriteInt(0);
    }

    private void WriteInt(int value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        output.Write(bytes);
    }

    private void WriteUtf8(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        WriteInt(bytes.Length);
        output.Write(bytes);
    }

    private void WriteUtf16(string text)
    {
        var bytes = new byte[text.Length * sizeof(char)];
        for (var unit = 0; unit < text.Length; unit++)
            BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(unit * sizeof(char)), text[unit]);
        WriteInt(text.Length);
        output.Write(bytes);
    }
}
