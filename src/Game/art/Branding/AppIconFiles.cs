using Quenzil.Engine.Rendering;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>
/// The application icon as the desktops want it: PNGs in the usual sizes for Linux, an .ico for Windows and an
/// .icns for macOS, all painted by <see cref="AppIconPainter"/> at each size, so large icons stay sharp.
/// </summary>
public static class AppIconFiles
{
    public const string BaseName = "court-duel";

    public static readonly int[] PngSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    private static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 256];

    private static readonly (string Type, int Size)[] IcnsEntries = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    /// <summary>Writes court-duel-N.png for every size, court-duel.ico and court-duel.icns into the folder.</summary>
    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var size in PngSizes)
            File.WriteAllBytes(Path.Combine(folder, $"{BaseName}-{size}.png"), Png(size));
        File.WriteAllBytes(Path.Combine(folder, BaseName + ".ico"), IcoFile.Build(IcoSizes.Select(size => (size, Png(size)))));
        File.WriteAllBytes(Path.Combine(folder, BaseName + ".icns"), IcnsFile.Build(IcnsEntries.Select(entry => (entry.Type, Png(entry.Size)))));
    }

    public static byte[] Png(int size)
    {
        using var bitmap = PaintedTexture.PaintBitmap(size, size, canvas =>
        {
            canvas.Scale(size / (float)AppIconPainter.Size);
            AppIconPainter.Draw(canvas);
        });
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
