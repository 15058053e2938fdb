using System.Globalization;

namespace Quenzil.Engine.Device;

/// <summary>
/// Turns a locale name as the system writes it ("pt_BR.UTF-8", "de", "en-US", "sr_RS@latin") into the English
/// names of its language and country. An unknown language, "C" and "POSIX" read as English; an unknown or
/// missing region gives the country "".
/// </summary>
public static class SystemLocale
{
    public const string DefaultLanguage = "English";

    // POSIX order of precedence for the language of messages.
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The option value when given, else the first set locale variable, else the runtime's interface culture.</summary>
    public static string ChooseLocaleName(string? languageOption, Func<string, string?> environment)
    {
        if (!string.IsNullOrEmpty(languageOption))
            return languageOption;
        foreach (var variable in LocaleVariables)
        {
            var value = environment(variable);
            if (!string.IsNullOrEmpty(value))
                return value;
        }
        return CultureInfo.CurrentUICulture.Name;
    }

    public static (string Language, string Country) Describe(string localeName)
    {
        var parts = localeName.Split('.', '@')[0].Split('_', '-');
        var region = parts.Skip(1).LastOrDefault(IsRegionCode);
        return (EnglishLanguageName(parts[0]) ?? DefaultLanguage, region == null ? "" : EnglishCountryName(region));
    }

    private static string? EnglishLanguageName(string code)
    {
        try
        {
            // Only cultures the system knows: the runtime would otherwise invent one for any text ("C" included).
            var culture = CultureInfo.GetCultureInfo(code, predefinedOnly: true);
            if (culture.Equals(CultureInfo.InvariantCulture))
                return null;
            return CultureInfo.GetCultureInfo(culture.TwoLetterISOLanguageName).EnglishName;
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }

    private static string EnglishCountryName(string region)
    {
        try
        {
            return new RegionInfo(region).EnglishName;
        }
        catch (ArgumentException)
        {
            return "";
        }
    }

    // Two letters (ISO 3166) or three digits (UN M.49, such as 419 for Latin America).
    private static bool IsRegionCode(string part) =>
        part.Length == 2 && part.All(char.IsAsciiLetter) || part.Length == 3 && part.All(char.IsAsciiDigit);
}
