/*
 * Pins down where the data folder is placed and which paths may be reached through it. The choice
 * of place is tested through ChoosePath, which gets its variables from a lookup delegate and its
 * base folders as arguments, so the rows can cover three platforms on one machine without touching
 * the real environment. Resolve and ResolveInside are run against a temporary folder that is
 * deleted after each test.
 */
using Quenzil.Engine.Storage;

namespace Quenzil.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Each row drops one more source. Empty strings count as unset, as the third row shows, and a
    /// relative XDG path is passed over in favour of the home folder.
    /// </summary>
    [Theory]
    [InlineData("/opt/option", "/opt/variable", "/opt/xdg", "/opt/option")]
    [InlineData(null, "/opt/variable", "/opt/xdg", "/opt/variable")]
    [InlineData("", "", "/opt/xdg", "/opt/xdg/court-duel")]
    [InlineData(null, null, "relative/xdg", "/home/ana/.local/share/court-duel")]
    [InlineData(null, null, null, "/home/ana/.local/share/court-duel")]
    public void The_folder_is_chosen_by_option_then_variable_then_xdg_then_home(
        string? option, string? variable, string? xdgDataHome, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            [DataFolder.EnvironmentVariable] = variable,
            ["XDG_DATA_HOME"] = xdgDataHome,
        };

        var chosen = DataFolder.ChoosePath(option, name => environment.GetValueOrDefault(name), DataPlatform.Linux,
            "/home/ana", "/unused");

        Assert.Equal(expected, chosen);
    }

    /// <summary>
    /// XDG_DATA_HOME is set for each row, yet no expected path contains it: outside Linux it must
    /// have no effect.
    /// </summary>
    [Theory]
    [InlineData(DataPlatform.Windows, null, "/users/ana/roaming/Court Duel")]
    [InlineData(DataPlatform.MacOS, null, "/home/ana/Library/Application Support/Court Duel")]
    [InlineData(DataPlatform.Windows, "/opt/variable", "/opt/variable")]
    [InlineData(DataPlatform.MacOS, "/opt/variable", "/opt/variable")]
    public void Each_platform_keeps_its_own_convention_and_the_variable_still_wins(
        DataPlatform platform, string? variable, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            [DataFolder.EnvironmentVariable] = variable,
            ["XDG_DATA_HOME"] = "/opt/xdg",
        };

        var chosen = DataFolder.ChoosePath(null, name => environment.GetValueOrDefault(name), platform,
            "/home/ana", "/users/ana/roaming");

        Assert.Equal(expected, chosen);
        Assert.Equal("/opt/option", DataFolder.ChoosePath("/opt/option", name => environment.GetValueOrDefault(name),
            platform, "/home/ana", "/users/ana/roaming"));
    }

    [Fact]
    public void Resolving_creates_the_folder()
    {
        var path = _folder.File("nested/data");

        var folder = DataFolder.Resolve(path);

        Assert.True(Directory.Exists(folder.Path));
    }

    [Theory]
    [InlineData("prefs.db", "prefs.db")]
    [InlineData("Save/sprite3d", "Save/sprite3d")]
    [InlineData("Save/../prefs.db", "prefs.db")]
    public void Paths_inside_the_folder_resolve_below_it(string relative, string expected)
    {
        var folder = new DataFolder(_folder.Path);

        Assert.Equal(Path.Combine(folder.Path, expected), folder.ResolveInside(relative));
    }

    /// <summary>
    /// The second path enters Save, climbs back to data and then leaves it, so only the normalised
    /// result shows the escape. "." and "" name the folder itself, which is refused too.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("Save/../../outside")]
    [InlineData("/etc/passwd")]
    [InlineData(".")]
    [InlineData("")]
    public void Paths_leaving_the_folder_are_refused(string relative)
    {
        var folder = new DataFolder(_folder.File("data"));

        Assert.Throws<ArgumentException>(() => folder.ResolveInside(relative));
    }

    [Fact]
    public void A_sibling_folder_sharing_the_name_prefix_is_outside()
    {
        var folder = new DataFolder(_folder.File("data"));

        // The resolved path begins with the same text as the folder's own path, ending in "data",
        // so a bare prefix comparison without a separator would wrongly accept it.
        Assert.Throws<ArgumentException>(() => folder.ResolveInside("../data-other/file"));
    }
}
