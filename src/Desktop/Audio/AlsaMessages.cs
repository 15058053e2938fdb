using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quenzil.Desktop.Audio;

/// <summary>
/// Keeps the ALSA library's own error lines off standard error: on a machine without a sound card it prints a
/// screenful while the device is probed, which a player reads as a crash. The game says it in one line instead.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    private const string Library = "libasound.so.2";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA on this machine, so nothing of it can print either.
        }
    }

    // ALSA's handler is variadic; a handler that reads none of its arguments can take them as fixed ones.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }

    [LibraryImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
