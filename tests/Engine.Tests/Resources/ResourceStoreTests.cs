/*
 * Checks how ResourceStore maps a resource path to a file below its root, and that a failed lookup
 * gives null and one log line instead of an exception. The constructor writes a small tree to a
 * temporary folder and opens the store on its root subfolder; the tests then load by path and
 * compare the captured log. The collection attribute keeps xUnit from running this class in
 * parallel with others of the same collection.
 */
using Quenzil.Engine.Resources;

namespace Quenzil.Engine.Tests.Resources;

[Collection("GameState")]
public sealed class ResourceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();
    private readonly ResourceStore _store;

    public ResourceStoreTests()
    {
        Directory.CreateDirectory(_folder.File("root/Params"));
        File.WriteAllText(_folder.File("root/Params/leagues.json"), "[1]");
        File.WriteAllText(_folder.File("root/Params/achievements.xml"), "<a/>");
        File.WriteAllText(_folder.File("root/Params/notes.txt"), "notes");
        File.WriteAllBytes(_folder.File("root/Params/gameTexts.bytes"), [1, 2, 3]);
        // Two files match the path "Params/both"; the exact name must win over the one with an
        // extension.
        File.WriteAllText(_folder.File("root/Params/both"), "exact");
        File.WriteAllText(_folder.File("root/Params/both.json"), "with extension");
        // A real file beside the root, so that a path climbing out would find something if it were
        // followed.
        File.WriteAllText(_folder.File("secret.txt"), "outside");
        _store = new ResourceStore(_folder.File("root"));
    }

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("Params/leagues", "[1]")]
    [InlineData("Params/achievements", "<a/>")]
    [InlineData("Params/notes", "notes")]
    [InlineData("Params/leagues.json", "[1]")]
    [InlineData("Params/both", "exact")]
    public void Text_is_found_by_path_with_or_without_extension(string path, string expected)
    {
        Assert.Equal(expected, _store.LoadText(path));
        // A successful load must log nothing.
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Bytes_are_read_unchanged()
    {
        Assert.Equal([1, 2, 3], _store.LoadBytes("Params/gameTexts"));
    }

    /// <summary>
    /// A folder counts as not found, while an empty path, an absolute one or one that climbs above
    /// the root is refused. "Params/../../secret.txt" goes up twice from one level down and so ends
    /// outside.
    /// </summary>
    [Theory]
    [InlineData("Params/missing", "Resource not found: Params/missing")]
    [InlineData("Params", "Resource not found: Params")]
    [InlineData("../secret", "Resource path refused: ../secret")]
    [InlineData("Params/../../secret.txt", "Resource path refused: Params/../../secret.txt")]
    [InlineData("/etc/hostname", "Resource path refused: /etc/hostname")]
    [InlineData("", "Resource path refused: ")]
    public void Missing_or_outside_resources_are_null_with_one_log_line(string path, string expectedLine)
    {
        Assert.Null(_store.LoadText(path));
        Assert.Null(_store.LoadBytes(path));

        // Two loads, as text and as bytes, each log the same line.
        Assert.Equal([expectedLine, expectedLine], _log.Lines);
    }
}
