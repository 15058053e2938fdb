using System.Runtime.InteropServices;

namespace Quenzil.Desktop;

/// <summary>The C library's heap, where the graphics driver keeps texture memory on a software renderer.</summary>
internal static partial class NativeHeap
{
    /// <summary>Hands the heap's free pages back to the system (glibc keeps them otherwise, and the process looks as large as at its peak).</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without malloc_trim (musl) keeps its pages; nothing is lost but the figure.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
