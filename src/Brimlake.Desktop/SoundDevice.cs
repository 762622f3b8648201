using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>
/// Opens the audio device on a worker, as the launch goes on: probing for a sound card can take tens of
/// milliseconds. Keeps the sound library's own complaints off the terminal: without a sound card ALSA
/// prints a few dozen lines while the audio device gives up. The game logs one line of its own instead.
/// </summary>
public static unsafe class SoundDevice
{
    /// <summary>True once the device is ready; false without one.</summary>
    public static Task<bool> Open() => Task.Run(bool () =>
    {
        QuietAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    });

    private static void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out IntPtr alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out IntPtr setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler)(&Ignore);
    }

    // ALSA's handler is variadic; its fixed arguments are all it needs to accept.
    [UnmanagedCallersOnly]
    private static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }
}
