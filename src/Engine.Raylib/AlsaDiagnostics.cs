using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Keeps the ALSA library's own diagnostics off the terminal while the sound device is probed. On a machine
/// without a sound card libasound writes a few dozen "ALSA lib ..." lines to stderr as the audio layer tries
/// its devices; the probe's outcome is reported once by the caller instead. ALSA's error-handler hook is
/// the library's intended way to take these messages (stderr stays open for everything else), and it is
/// set back to the library's default after the probe so later playback errors still show.
/// </summary>
static unsafe class AlsaDiagnostics
{
    const string Library = "libasound.so.2";

    [DllImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    static extern int SetHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    /// <summary>Runs <paramref name="probe"/> with ALSA's messages dropped; without libasound it just runs it.</summary>
    public static T Quiet<T>(Func<T> probe)
    {
        bool muted = Set(&Drop);
        try { return probe(); }
        finally { if (muted) Set(null); }
    }

    static bool Set(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler)
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            SetHandler(handler);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;   // no ALSA on this machine: nothing of it can print either
        }
    }

    /// <summary>The handler is variadic in C; the trailing arguments are simply not read.</summary>
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void Drop(nint file, int line, nint function, int error, nint format) { }
}
