using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FudgeLine.Desktop;

/// <summary>The Linux sound library beneath SDL, which by itself writes a page to standard error when there is no sound card.</summary>
internal static unsafe class Alsa
{
    /// <summary>Drops its messages. SDL still reports why a device did not open.</summary>
    public static void Hush()
    {
        // Never freed: the handler would be forgotten when SDL unloads the library between its attempts.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export))
            return;
        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)export;
        setHandler(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
