using Raylib_cs;

namespace Quenzil.Desktop.Rendering;

/// <summary>
/// Clears the colour buffer alone. The frame is flat and never tests depth, and raylib's clear also wipes the window's
/// depth buffer, around its stencil bits: pixel by pixel, a tenth of the software renderer's whole work in a match.
/// </summary>
internal static unsafe class ColorClear
{
    private const uint ColorBufferBit = 0x4000;

    private static readonly Lazy<nint> GlClear = new(() => RaylibGl.EntryPoint("glClear"));

    public static void Clear(Color color)
    {
        if (GlClear.Value == 0)
        {
            Raylib.ClearBackground(color);
            return;
        }
        Rlgl.ClearColor(color.R, color.G, color.B, color.A);
        ((delegate* unmanaged<uint, void>)GlClear.Value)(ColorBufferBit);
    }
}
