using System.Buffers.Binary;
using System.Text;
using Quenzil.Engine.Logging;

namespace QuenzilGames;

/// <summary>
/// The language table: every visible text is looked up here by its text identifier.
/// The resource holds all languages; only the chosen one is kept in memory.
/// Resource layout (big-endian 32-bit counts): N, N identifier records (skipped int, UTF-8 identifier, skipped int), L,
/// then per language its name, N texts as UTF-16 code units and M skipped byte blocks.
/// </summary>
public static class LanguagePack
{
    public static int numLanguages;

    public static int currentLanguageID = -1;

    public static Dictionary<string, string>? StringTranslations;

    public const int MAX_STRING_LETTERS = 1536;

    private static byte[] byteBuffer = new byte[MAX_STRING_LETTERS];

    /// <summary>
    /// Loads the table of <paramref name="selectedLanguage"/>; a damaged resource is logged with what is wrong and where
    /// (which count or length, at which byte) and keeps what was read before the damage.
    /// </summary>
    public static void Create(MemoryStream langPack, int selectedLanguage)
    {
        try
        {
            using var reader = new BinaryReader(langPack);
            DeserializeLanguagePack(reader, selectedLanguage);
            currentLanguageID = selectedLanguage;
        }
        catch (Exception e)
        {
            Log.Write("Error when loading lang pack!");
            Log.Write("The text table is damaged: " + e.Message);
        }
    }

    /// <summary>The text of <paramref name="stringID"/>; the identifier itself when the table lacks it, "NO_LANG" before any table was loaded.</summary>
    public static string GetTranslatedString(string? stringID)
    {
        if (StringTranslations is null)
        {
            Log.Write("Must use Create() method first!");
            return "NO_LANG";
        }
        if (stringID is not null && StringTranslations.TryGetValue(stringID, out var text))
            return text;
        Log.Write("Exception when taking string: " + currentLanguageID + "," + stringID + ",");
        // A missing identifier shows as itself; a null one as nothing rather than a null text.
        return stringID ?? string.Empty;
    }

    /// <summary>The reading itself; the reader's stream must be seekable (its length bounds every count).</summary>
    public static void DeserializeLanguagePack(BinaryReader dis, int selectedLanguage)
    {
        var identifierCount = ReadCount(dis, 1, "the number of text identifiers");
        Log.Write("Number of stringIDs = " + identifierCount);
        var identifiers = ReadIdentifiers(dis, identifierCount);
        numLanguages = ReadCount(dis, 1, "the number of languages");
        Log.Write("Number of languages = " + numLanguages);
        StringTranslations = new Dictionary<string, string>();
        for (var language = 0; language < numLanguages; language++)
            ReadLanguage(dis, identifiers, language, language == selectedLanguage);
    }

    /// <summary>A 32-bit byte count, then that many bytes of UTF-8; the bytes are left in <see cref="byteBuffer"/>.</summary>
    public static string DeSerializeString(BinaryReader dis) => DeSerializeString(dis, "a byte count");

    private static string DeSerializeString(BinaryReader dis, string what)
    {
        var byteCount = ReadCount(dis, 1, what);
        // An identifier longer than the buffer would not fit, so the buffer grows to hold it.
        if (byteCount > byteBuffer.Length)
            byteBuffer = new byte[byteCount];
        dis.BaseStream.ReadExactly(byteBuffer, 0, byteCount);
        return Encoding.UTF8.GetString(byteBuffer, 0, byteCount);
    }

    /// <summary>A 32-bit count, then that many big-endian UTF-16 code units, taken one by one so that any unit survives.</summary>
    public static string DeSerializeString2(BinaryReader dis) => DeSerializeString2(dis, "a text length");

    private static string DeSerializeString2(BinaryReader dis, string what)
    {
        var unitCount = ReadCount(dis, sizeof(short), what);
        var text = new StringBuilder(unitCount);
        for (var unit = 0; unit < unitCount; unit++)
            text.Append((char)ReverseShort(dis.ReadInt16()));
        return text.ToString();
    }

    /// <summary>Turns a big-endian 32-bit value read in the machine's order into its value.</summary>
    public static int ReverseInt(int value) =>
        BitConverter.IsLittleEndian ? BinaryPrimitives.ReverseEndianness(value) : value;

    /// <summary>Turns a big-endian 16-bit value read in the machine's order into its value.</summary>
    public static int ReverseShort(short value) =>
        BitConverter.IsLittleEndian ? BinaryPrimitives.ReverseEndianness(value) : value;

    /// <summary>Back to the state before any table was loaded.</summary>
    internal static void Reset()
    {
        numLanguages = 0;
        currentLanguageID = -1;
        StringTranslations = null;
        byteBuffer = new byte[MAX_STRING_LETTERS];
    }

    private static List<string> ReadIdentifiers(BinaryReader dis, int count)
    {
        var identifiers = new List<string>(count);
        for (var record = 0; record < count; record++)
        {
            ReadInt(dis, $"the first number of identifier record {record}");
            identifiers.Add(DeSerializeString(dis, $"the byte count of identifier {record}"));
            ReadInt(dis, $"the last number of identifier record {record}");
        }
        return identifiers;
    }

    private static void ReadLanguage(BinaryReader dis, List<string> identifiers, int language, bool selected)
    {
        SkipUtf16(dis, $"the name length of language {language}");
        for (var index = 0; index < identifiers.Count; index++)
        {
            var what = $"the length of text {index} (\"{identifiers[index]}\") of language {language}";
            if (!selected)
                SkipUtf16(dis, what);
            else if (!StringTranslations!.TryAdd(identifiers[index], DeSerializeString2(dis, what)))
                throw new InvalidDataException($"the identifier \"{identifiers[index]}\" of record {index} appears twice.");
        }
        var blockCount = ReadCount(dis, sizeof(int), $"the number of byte blocks of language {language}");
        for (var block = 0; block < blockCount; block++)
            Skip(dis, ReadCount(dis, 1, $"the byte count of block {block} of language {language}"));
    }

    private static void SkipUtf16(BinaryReader dis, string what) => Skip(dis, ReadCount(dis, sizeof(short), what) * sizeof(short));

    // The counts are checked against the bytes left, so the skipped bytes are always there.
    private static void Skip(BinaryReader dis, int byteCount) => dis.BaseStream.Seek(byteCount, SeekOrigin.Current);

    /// <summary>
    /// A count of items of <paramref name="itemSize"/> bytes. A damaged count (negative, or more items than bytes left)
    /// fails here, saying which count at which byte, instead of asking for a huge buffer.
    /// </summary>
    private static int ReadCount(BinaryReader dis, int itemSize, string what)
    {
        var offset = dis.BaseStream.Position;
        var count = ReadInt(dis, what);
        var left = dis.BaseStream.Length - dis.BaseStream.Position;
        if (count < 0)
            throw new InvalidDataException($"{what} at byte {offset} is {count}, below zero.");
        if (count > left / itemSize)
            throw new InvalidDataException($"{what} at byte {offset} is {count}, more than the {left} bytes left hold.");
        return count;
    }

    private static int ReadInt(BinaryReader dis, string what)
    {
        var stream = dis.BaseStream;
        if (stream.Length - stream.Position < sizeof(int))
            throw new InvalidDataException($"the table ends at byte {stream.Length}, where {what} should be at byte {stream.Position}.");
        return ReverseInt(dis.ReadInt32());
    }
}
