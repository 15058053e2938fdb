using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quenzil.Desktop.Rendering;

/// <summary>
/// GL entry points read from raylib's exported loader table, for the few calls rlgl does not wrap. Not every build of
/// the library exports the table, so a lookup can come back empty; ask only once the window (and so the loader) is up.
/// </summary>
internal static unsafe class RaylibGl
{
    public static nint EntryPoint(string name) =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
        && NativeLibrary.TryGetExport(library, "glad_" + name, out var slot)
            ? *(nint*)slot
            : 0;
}
