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

    /// <summary>Loads the table of <paramref name="selectedLanguage"/>; a damaged resource is logged and keeps what was read before the damage.</summary>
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
            Log.Write(e.StackTrace);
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

    public static void DeserializeLanguagePack(BinaryReader dis, int selectedLanguage)
    {
        var identifierCount = ReadCount(dis, 1);
        Log.Write("Number of stringIDs = " + identifierCount);
        var identifiers = ReadIdentifiers(dis, identifierCount);
        numLanguages = ReadCount(dis, 1);
        Log.Write("Number of languages = " + numLanguages);
        StringTranslations = new Dictionary<string, string>();
        for (var language = 0; language < numLanguages; language++)
            ReadLanguage(dis, identifiers, language == selectedLanguage);
    }

    /// <summary>A 32-bit byte count, then that many bytes of UTF-8; the bytes are left in <see cref="byteBuffer"/>.</summary>
    public static string DeSerializeString(BinaryReader dis)
    {
        var byteCount = ReadCount(dis, 1);
        // An identifier longer than the buffer would not fit, so the buffer grows to hold it.
        if (byteCount > byteBuffer.Length)
            byteBuffer = new byte[byteCount];
        dis.BaseStream.ReadExactly(byteBuffer, 0, byteCount);
        return Encoding.UTF8.GetString(byteBuffer, 0, byteCount);
    }

    /// <summary>A 32-bit count, then that many big-endian UTF-16 code units, taken one by one so that any unit survives.</summary>
    public static string DeSerializeString2(BinaryReader dis)
    {
        var unitCount = ReadCount(dis, sizeof(short));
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
            dis.ReadInt32();
            identifiers.Add(DeSerializeString(dis));
            dis.ReadInt32();
        }
        return identifiers;
    }

    private static void ReadLanguage(BinaryReader dis, List<string> identifiers, bool selected)
    {
        SkipUtf16(dis);
        foreach (var identifier in identifiers)
        {
            if (selected)
                StringTranslations!.Add(identifier, DeSerializeString2(dis));
            else
                SkipUtf16(dis);
        }
        var blockCount = ReadCount(dis, sizeof(int));
        for (var block = 0; block < blockCount; block++)
            Skip(dis, ReadCount(dis, 1));
    }

    private static void SkipUtf16(BinaryReader dis) => Skip(dis, ReadCount(dis, sizeof(short)) * sizeof(short));

    private static void Skip(BinaryReader dis, int byteCount)
    {
        if (dis.ReadBytes(byteCount).Length != byteCount)
            throw new EndOfStreamException();
    }

    /// <summary>
    /// A count of items of <paramref name="itemSize"/> bytes. A damaged count (negative, or more items than bytes left)
    /// fails here instead of asking for a huge buffer.
    /// </summary>
    private static int ReadCount(BinaryReader dis, int itemSize)
    {
        var count = ReverseInt(dis.ReadInt32());
        var stream = dis.BaseStream;
        if (count < 0 || (stream.CanSeek && count > (stream.Length - stream.Position) / itemSize))
            throw new InvalidDataException("Bad count " + count + " at byte " + (stream.CanSeek ? stream.Position : -1));
        return count;
    }
}
