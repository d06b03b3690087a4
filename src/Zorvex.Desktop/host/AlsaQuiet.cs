using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvex.Desktop;

/// <summary>
/// Linux's sound library prints a page of its own errors when there is no sound card. We say it once ourselves,
/// so its printer is given a handler that drops them.
/// </summary>
internal static unsafe class AlsaQuiet
{
    private const string Library = "libasound.so.2";

    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var handle))
        {
            return;
        }

        if (NativeLibrary.TryGetExport(handle, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                &Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
