using Raylib_cs;

namespace Quenzil.Desktop.Rendering;

/// <summary>
/// Lets a coverage texture of one byte a pixel read as premultiplied white: raylib uploads a grayscale picture as red
/// with an alpha of one, and pointing alpha at red too makes (c, c, c, c). Without the GL entry point coverage goes up
/// as gray and alpha.
/// </summary>
internal static unsafe class CoverageSwizzle
{
    private const int Texture2DTarget = 0x0DE1;
    private const int SwizzleAlpha = 0x8E45;
    private const int RedChannel = 0x1903;

    private static readonly Lazy<nint> TexParameteri = new(() => RaylibGl.EntryPoint("glTexParameteri"));

    /// <summary>Whether the entry point is there; asked after the window (and so the GL loader) is up.</summary>
    public static bool Available => TexParameteri.Value != 0;

    public static void AlphaFromRed(Texture2D texture)
    {
        Rlgl.EnableTexture(texture.Id);
        ((delegate* unmanaged<int, int, int, void>)TexParameteri.Value)(Texture2DTarget, SwizzleAlpha, RedChannel);
        Rlgl.DisableTexture();
    }
}
