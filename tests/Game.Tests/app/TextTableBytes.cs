using Quenzil.Tools.TextTable;

namespace QuenzilGames.Tests.App;

/// <summary>Language table resources for tests, written by the same writer as the shipped table.</summary>
public static class TextTableBytes
{
    public static byte[] Of(LanguageTable table)
    {
        using var stream = new MemoryStream();
        new TextTableWriter(stream).Write(table);
        return stream.ToArray();
    }

    public static void Load(byte[] resource, int language) => LanguagePack.Create(new MemoryStream(resource), language);

    public static void Load(LanguageTable table, int language) => Load(Of(table), language);
}
