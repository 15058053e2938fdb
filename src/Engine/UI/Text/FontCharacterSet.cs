namespace Quenzil.Engine.UI.Text;

/// <summary>The characters every font atlas holds: enough for the game's eight languages and its typography.</summary>
public static class FontCharacterSet
{
    /// <summary>The character drawn for anything the font or the atlas lacks.</summary>
    public const char Fallback = '?';

    public const char Ellipsis = '\u2026';

    private const string TypographicSigns = "\u201C\u201D\u2018\u2019\u2013\u2014\u2026\u20AC\u2022\u00B0\u00D7";

    public static IReadOnlyList<char> Default { get; } = Build();

    private static char[] Build()
    {
        var characters = new List<char>();
        AddRange(characters, ' ', '~');
        AddRange(characters, '\u00A0', '\u017F');
        foreach (var sign in TypographicSigns)
            if (!characters.Contains(sign))
                characters.Add(sign);
        return characters.ToArray();
    }

    private static void AddRange(List<char> characters, char first, char last)
    {
        for (var c = first; c <= last; c++)
            characters.Add(c);
    }
}
