namespace Quenzil.Engine.Storage;

/// <summary>Joins a relative path to a folder only when the result stays inside that folder.</summary>
internal static class ContainedPath
{
    /// <summary>The full path of <paramref name="relativePath"/> below <paramref name="root"/>; null when it is empty, rooted or escapes.</summary>
    public static string? Resolve(string root, string? relativePath)
    {
        if (string.IsNullOrEmpty(relativePath) || Path.IsPathRooted(relativePath))
            return null;
        var rootPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
        var fullPath = Path.GetFullPath(Path.Combine(rootPath, relativePath));
        return fullPath.StartsWith(rootPath, StringComparison.Ordinal) && fullPath.Length > rootPath.Length
            ? fullPath
            : null;
    }
}
