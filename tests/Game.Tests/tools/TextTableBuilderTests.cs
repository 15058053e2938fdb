/*
 * Runs the builder's Main as a command line would and checks its exit code and the output file.
 * Expected bytes come from TextTableBytes, applied to the same sources loaded through TextSource,
 * so these tests cover the path from arguments to file and not the byte layout itself.
 */
using Quenzil.Tools.TextTable;
using QuenzilGames.Tests.App;

namespace QuenzilGames.Tests.Tools;

public sealed class TextTableBuilderTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each one gets its own empty folder, deleted
    /// again by Dispose.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("text-table-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string PathIn(string name) => Path.Combine(_folder, name);

    [Fact]
    public void Builds_the_table_of_a_valid_source()
    {
        var source = Path.Combine(AppContext.BaseDirectory, "Texts", "gameTexts.json");
        // The "out" folder does not exist yet, so Main has to create it.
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

    [Fact]
    public void Joins_several_sources_into_one_table_and_refuses_an_identifier_defined_twice()
    {
        // The files list the same languages, because Merge refuses differing lists before it looks
        // at identifiers.
        const string languages = "\"languages\": [\"1\", \"2\", \"3\", \"4\", \"5\", \"6\", \"7\", \"8\"]";
        const string texts = "[\"a\", \"b\", \"c\", \"d\", \"e\", \"f\", \"g\", \"h\"]";
        File.WriteAllText(PathIn("one.json"), $"{{ {languages}, \"texts\": {{ \"TID_A\": {texts} }} }}");
        File.WriteAllText(PathIn("two.json"), $"{{ {languages}, \"texts\": {{ \"TID_B\": {texts} }} }}");
        File.WriteAllText(PathIn("again.json"), $"{{ {languages}, \"texts\": {{ \"TID_A\": {texts} }} }}");

        Assert.Equal(0, Program.Main([PathIn("one.json"), PathIn("two.json"), PathIn("joined")]));
        var joined = TextSource.Merge([TextSource.Load(PathIn("one.json")), TextSource.Load(PathIn("two.json"))]);
        Assert.Equal(["TID_A", "TID_B"], joined.Entries.Select(e => e.Identifier));
        Assert.Equal(TextTableBytes.Of(joined), File.ReadAllBytes(PathIn("joined")));

        // Each file is valid alone; the clash on TID_A appears only in the merge, which comes
        // before anything is written.
        Assert.Equal(1, Program.Main([PathIn("one.json"), PathIn("again.json"), PathIn("refused")]));
        Assert.False(File.Exists(PathIn("refused")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_wrong_command_line_fails(int argumentCount)
    {
        // At least one source and the output are needed, so 0 and 1 arguments both give 2.
        Assert.Equal(2, Program.Main([.. Enumerable.Repeat("x", argumentCount)]));
    }

    [Fact]
    public void A_missing_source_fails()
    {
        // The failed read raises an IOException, which Main turns into exit code 1.
        Assert.Equal(1, Program.Main([PathIn("missing.json"), PathIn("gameTexts")]));
    }
}
