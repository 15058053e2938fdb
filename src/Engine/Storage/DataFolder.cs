namespace Quenzil.Engine.Storage;

/// <summary>
/// The one folder the game writes to: the store, cached art and baked pictures. Chosen from the
/// <c>--data-dir</c> option, else <see cref="EnvironmentVariable"/>, else the platform's place for application
/// data: <c>$XDG_DATA_HOME/court-duel</c> or <c>~/.local/share/court-duel</c> on Linux, the roaming application
/// data folder on Windows, <c>~/Library/Application Support</c> on macOS. Created when missing.
/// </summary>
public sealed class DataFolder
{
    public const string EnvironmentVariable = "COURT_DUEL_DATA_DIR";
    private const string AppFolderName = "court-duel";

    // Windows and macOS name application folders for people, not for shells.
    private const string PlatformFolderName = "Court Duel";

    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public static DataFolder Resolve(string? dataDirOption) =>
        new(ChoosePath(dataDirOption, Environment.GetEnvironmentVariable, CurrentPlatform(),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData)));

    /// <summary>The full path of a file or folder inside the data folder; refuses paths that would leave it.</summary>
    public string ResolveInside(string relativePath) =>
        ContainedPath.Resolve(Path, relativePath)
        ?? throw new ArgumentException($"The path '{relativePath}' is not inside the data folder.", nameof(relativePath));

    internal static string ChoosePath(string? dataDirOption, Func<string, string?> environment, DataPlatform platform,
        string home, string roamingAppData)
    {
        if (!string.IsNullOrEmpty(dataDirOption))
            return dataDirOption;
        var fromVariable = environment(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromVariable))
            return fromVariable;
        return platform switch
        {
            DataPlatform.Windows => System.IO.Path.Combine(roamingAppData, PlatformFolderName),
            DataPlatform.MacOS => System.IO.Path.Combine(home, "Library", "Application Support", PlatformFolderName),
            _ => XdgPath(environment, home),
        };
    }

    private static DataPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? DataPlatform.Windows
        : OperatingSystem.IsMacOS() ? DataPlatform.MacOS
        : DataPlatform.Linux;

    private static string XdgPath(Func<string, string?> environment, string home)
    {
        // The XDG rules ignore a relative XDG_DATA_HOME.
        var xdgDataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdgDataHome) && System.IO.Path.IsPathRooted(xdgDataHome))
            return System.IO.Path.Combine(xdgDataHome, AppFolderName);
        return System.IO.Path.Combine(home, ".local", "share", AppFolderName);
    }
}
