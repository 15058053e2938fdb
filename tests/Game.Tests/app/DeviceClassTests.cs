/*
 * Checks two pure choices made from facts about the device: the quality class with its quality
 * levels, and the number of the language. Neither needs a runtime or shared state, so the class
 * stays outside the GameState collection.
 */
using QuenzilGames;

namespace QuenzilGames.Tests.App;

public class DeviceClassTests
{
    /// <summary>
    /// Rows three and four differ only in memory, and 1100 MB instead of 3072 turns Max into Good.
    /// In the last row 719 lines keep the class at Good despite far more memory.
    /// </summary>
    public static TheoryData<int, int, int, string, int, int> Devices => new()
    {
        // height, memory MB, graphics MB, class name, level with details off, level with details on
        { 720, 1024, 256, "Good", 1, 2 },
        { 480, 3072, 512, "Fastest", 0, 1 },
        { 1080, 3072, 1024, "Max", 1, 2 },
        { 1080, 1100, 1024, "Good", 1, 2 },
        { 1080, 1024, 128, "Fastest", 0, 1 },
        { 719, 8192, 4096, "Good", 1, 2 },
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void Device_class_and_quality_levels(int height, int memory, int graphics, string name, int levelDetailsOff, int levelDetailsOn)
    {
        var chosen = DeviceClass.Choose(height, memory, graphics);

        Assert.Equal(name, chosen.Name);
        Assert.Equal(name == "Fastest", chosen.LowQuality);
        Assert.Equal(name == "Max", chosen.DetailsOn);
        // Good and Max share the levels 1 and 2, so between them only the details setting makes a
        // difference; Fastest stays one level lower.
        Assert.Equal(levelDetailsOff, DeviceClass.QualityLevel(chosen.Level, 0));
        Assert.Equal(levelDetailsOn, DeviceClass.QualityLevel(chosen.Level, 1));
    }

    [Theory]
    [InlineData("Portuguese", "Brazil", 6)]
    [InlineData("Portuguese", "Portugal", 5)]
    [InlineData("Portuguese", "", 5)]
    [InlineData("Japanese", "Japan", 0)]
    [InlineData("German", "Austria", 3)]
    [InlineData("French", "Canada", 1)]
    [InlineData("Italian", "", 2)]
    [InlineData("Spanish", "Mexico", 4)]
    [InlineData("Turkish", "", 7)]
    [InlineData("English", "United States", 0)]
    public void Language_number_follows_system_language_and_country(string language, string country, int number)
    {
        // The country matters here only for Portuguese, where Brazil has its own number and any
        // other or empty country gives 5. A language without texts, such as Japanese, gets 0, the
        // number of English.
        Assert.Equal(number, LanguageChoice.For(language, country));
    }
}
