using System.Runtime.InteropServices;

namespace Brimlake.Desktop;

/// <summary>
/// Keeps the sound library's own complaints off the terminal: without a sound card ALSA prints a few
/// dozen lines while the audio device gives up. The game logs one line of its own instead.
/// </summary>
public static unsafe class SoundDevice
{
    public static void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out IntPtr alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out IntPtr setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler)(&Ignore);
    }

    // ALSA's handler is variadic; its fixed arguments are all it needs to accept.
    [UnmanagedCallersOnly]
    private static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }
}
