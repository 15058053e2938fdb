namespace QuenzilGames;

/// <summary>The number of the language table's language for the device's system language and country.</summary>
public static class LanguageChoice
{
    public const int Default = 0;

    /// <summary>The languages of the text table, numbered from 0 in its order.</summary>
    public const int Count = 8;

    public static int For(string systemLanguage, string country, int defaultLanguage = Default) => systemLanguage switch
    {
        "German" => 3,
        "French" => 1,
        "Italian" => 2,
        "Spanish" => 4,
        "Portuguese" => country == "Brazil" ? 6 : 5,
        "Turkish" => 7,
        _ => defaultLanguage,
    };
}
