using Raylib_cs;

namespace Quenzil.Desktop.Rendering;

/// <summary>Writes what the window shows to a PNG; called after the frame was drawn.</summary>
internal static class Screenshot
{
    public static bool Save(string fullPath)
    {
        if (Path.GetDirectoryName(fullPath) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            return Raylib.ExportImage(image, fullPath);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
