using Quenzil.Tools.TextTable;
using QuenzilGames.Tests.App;

namespace QuenzilGames.Tests.Tools;

public sealed class TextTableBuilderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("text-table-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string PathIn(string name) => Path.Combine(_folder, name);

    [Fact]
    public void Builds_the_table_of_a_valid_source()
    {
        var source = Path.Combine(AppContext.BaseDirectory, "Texts", "gameTexts.json");
        var output = PathIn("out/gameTexts");

        Assert.Equal(0, Program.Main([source, output]));
        Assert.Equal(TextTableBytes.Of(TextSource.Load(source)), File.ReadAllBytes(output));
    }

    [Fact]
    public void A_refused_source_fails_and_writes_nothing()
    {
        var source = PathIn("bad.json");
        File.WriteAllText(source, "{ \"languages\": [\"En\"], \"texts\": {} }");
        var output = PathIn("gameTexts");

        Assert.Equal(1, Program.Main([source, output]));
        Assert.False(File.Exists(output));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_wrong_command_line_fails(int argumentCount)
    {
        Assert.Equal(2, Program.Main([.. Enumerable.Repeat("x", argumentCount)]));
    }

    [Fact]
    public void A_missing_source_fails()
    {
        Assert.Equal(1, Program.Main([PathIn("missing.json"), PathIn("gameTexts")]));
    }
}
