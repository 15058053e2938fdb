using System.Globalization;
using QuenzilGames;

/// <summary>Translated texts of the career screens with their numbers put in.</summary>
public static class CareerTexts
{
    public static string Get(string textId) => LanguagePack.GetTranslatedString(textId);

    /// <summary>The translation with {0}, {1} … replaced by the values, numbers written the same in every language.</summary>
    public static string Format(string textId, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Get(textId), values);

    public static string LeagueName(int league) => Get("TID_LEAGUE_NAME_" + league);

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
