using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Brimlake.Desktop;

/// <summary>
/// Keeps an X11 desktop's screen saver and power saving from starting while the game runs, as a phone
/// keeps its screen on: the saver's idle timer is reset every half minute, as any input would.
/// </summary>
public sealed partial class ScreenAwake(ILogger log) : IDisposable
{
    private const double ResetSeconds = 30.0;
    private IntPtr _display;
    private bool _requested;
    private double _lastReset = double.NegativeInfinity;

    public void Request()
    {
        if (_requested) return;
        _requested = true;
        try
        {
            _display = XOpenDisplay(IntPtr.Zero);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _display = IntPtr.Zero;
        }
        if (_display == IntPtr.Zero) log.LogInformation("No X11 display connection; the screen saver is left to the desktop");
    }

    /// <summary>Called once a frame with the host's clock.</summary>
    public void Tick(double now)
    {
        if (_display == IntPtr.Zero || now - _lastReset < ResetSeconds) return;
        _lastReset = now;
        XResetScreenSaver(_display);
        XFlush(_display);
    }

    public void Dispose()
    {
        if (_display != IntPtr.Zero) XCloseDisplay(_display);
        _display = IntPtr.Zero;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XResetScreenSaver(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
