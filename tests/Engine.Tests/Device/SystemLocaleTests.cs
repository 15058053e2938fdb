/*
 * Checks how a locale name is chosen and then turned into an English language and country name.
 * ChooseLocaleName picks one name from the option and the environment, and Describe splits such a
 * name into its parts.
 */
using Quenzil.Engine.Device;

namespace Quenzil.Engine.Tests.Device;

public sealed class SystemLocaleTests
{
    /// <summary>
    /// Encoding and modifier suffixes are ignored, either separator works, case does not matter and
    /// a script part such as Hant is skipped. An unknown language falls back to English without a
    /// country, while an unknown region keeps its language: it_ZZ is still Italian.
    /// </summary>
    [Theory]
    [InlineData("pt_BR.UTF-8", "Portuguese", "Brazil")]
    [InlineData("pt_PT", "Portuguese", "Portugal")]
    [InlineData("ja_JP", "Japanese", "Japan")]
    [InlineData("de", "German", "")]
    [InlineData("de_DE.UTF-8", "German", "Germany")]
    [InlineData("tr", "Turkish", "")]
    [InlineData("en-US", "English", "United States")]
    [InlineData("es_419", "Spanish", "Latin America")]
    [InlineData("sr_RS@latin", "Serbian", "Serbia")]
    [InlineData("zh_Hant_TW", "Chinese", "Taiwan")]
    [InlineData("FR_ca", "French", "Canada")]
    [InlineData("C", "English", "")]
    [InlineData("C.UTF-8", "English", "")]
    [InlineData("POSIX", "English", "")]
    [InlineData("", "English", "")]
    [InlineData("garbage", "English", "")]
    [InlineData("xx_QQ", "English", "")]
    [InlineData("it_ZZ", "Italian", "")]
    public void Locale_names_give_english_language_and_country(string locale, string language, string country)
    {
        Assert.Equal((language, country), SystemLocale.Describe(locale));
    }

    /// <summary>
    /// Empty counts as unset, just like null: in the third row both the option and LC_ALL are
    /// empty, so LC_MESSAGES wins.
    /// </summary>
    [Theory]
    [InlineData("de", "fr_FR", "it_IT", "es_ES", "de")]
    [InlineData(null, "fr_FR", "it_IT", "es_ES", "fr_FR")]
    [InlineData("", "", "it_IT", "es_ES", "it_IT")]
    [InlineData(null, null, null, "es_ES", "es_ES")]
    public void The_option_wins_then_the_posix_variables_in_their_order(
        string? option, string? lcAll, string? lcMessages, string? lang, string expected)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };

        Assert.Equal(expected, SystemLocale.ChooseLocaleName(option, name => environment.GetValueOrDefault(name)));
    }
}
