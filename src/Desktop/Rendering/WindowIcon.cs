using Raylib_cs;
using EngineTexture = Quenzil.Engine.Rendering.Texture;

namespace Quenzil.Desktop.Rendering;

/// <summary>Gives the window its icon; the window library copies the pixels, so nothing is kept.</summary>
internal static unsafe class WindowIcon
{
    public static void Apply(EngineTexture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            Raylib.SetWindowIcon(image);
        }
    }
}
