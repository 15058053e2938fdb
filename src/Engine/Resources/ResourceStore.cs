using Quenzil.Engine.Logging;
using Quenzil.Engine.Storage;

namespace Quenzil.Engine.Resources;

/// <summary>
/// The resources shipped with the game, read from a folder by a path without extension such as "Params/leagues".
/// A missing, unreadable or outside resource is written to the log and read as null.
/// </summary>
public sealed class ResourceStore
{
    // The exact name first, so a resource may also be asked for with its extension.
    private static readonly string[] Extensions = ["", ".json", ".xml", ".txt", ".bytes"];

    public ResourceStore(string? root = null)
    {
        Root = Path.GetFullPath(root ?? Path.Combine(AppContext.BaseDirectory, "Resources"));
    }

    public string Root { get; }

    public string? LoadText(string path) => Load(path, File.ReadAllText);

    public byte[]? LoadBytes(string path) => Load(path, File.ReadAllBytes);

    private T? Load<T>(string path, Func<string, T> read) where T : class
    {
        var file = Find(path);
        if (file == null)
            return null;
        try
        {
            return read(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write("Resource could not be read: " + path + " (" + e.Message + ")");
            return null;
        }
    }

    private string? Find(string path)
    {
        var basePath = ContainedPath.Resolve(Root, path);
        if (basePath == null)
        {
            Log.Write("Resource path refused: " + path);
            return null;
        }
        foreach (var extension in Extensions)
        {
            if (File.Exists(basePath + extension))
                return basePath + extension;
        }
        Log.Write("Resource not found: " + path);
        return null;
    }
}
