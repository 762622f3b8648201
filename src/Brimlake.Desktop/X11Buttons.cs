using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Brimlake.Desktop;

/// <summary>A press (or release) of the left button at a point of the screen, in screen pixels.</summary>
internal readonly record struct ButtonChange(bool Press, Vector2 Screen);

/// <summary>
/// The left mouse button's presses and releases as the X server reports them, every one and in order,
/// read on a connection of our own (XInput 2 raw events). A window toolkit that polls once a frame
/// sees a press and release that fall between two frames as no change at all.
/// </summary>
internal sealed unsafe partial class X11Buttons : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;
    private const int RawEventDetailOffset = 56;
    private const short PollIn = 1;

    private IntPtr _display;
    private readonly int _opcode;

    private X11Buttons(IntPtr display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    /// <summary>Null where there is no X server or no XInput 2.1 (raw events during grabs); the caller polls instead.</summary>
    public static X11Buttons? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            IntPtr display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            int major = 2, minor = 2;
            if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0 ||
                XIQueryVersion(display, ref major, ref minor) != 0 || (major, minor).CompareTo((2, 1)) < 0)
            {
                XCloseDisplay(display);
                return null;
            }
            byte* mask = stackalloc byte[3];
            new Span<byte>(mask, 3).Clear();
            mask[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
            mask[RawButtonRelease >> 3] |= (byte)(1 << (RawButtonRelease & 7));
            var selection = new EventMask { DeviceId = AllMasterDevices, MaskLength = 3, Mask = mask };
            XISelectEvents(display, XDefaultRootWindow(display), &selection, 1);
            XFlush(display);
            return new X11Buttons(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Appends the changes that arrived since the last call, each with where the pointer is on the screen
    /// (asked of the server, which may be ahead of the window toolkit's last poll).
    /// </summary>
    public void Drain(Queue<ButtonChange> changes)
    {
        byte* buffer = stackalloc byte[256]; // an XEvent is 192 bytes
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, buffer);
            var cookie = (EventCookie*)buffer;
            if (cookie->Type != GenericEvent || cookie->Extension != _opcode || XGetEventData(_display, cookie) == 0) continue;
            if (cookie->EventType is RawButtonPress or RawButtonRelease && *(int*)((byte*)cookie->Data + RawEventDetailOffset) == LeftButton)
                changes.Enqueue(new ButtonChange(cookie->EventType == RawButtonPress, Pointer()));
            XFreeEventData(_display, cookie);
        }
    }

    /// <summary>
    /// Waits until a change arrives or <paramref name="seconds"/> pass, appending the changes that came; true when
    /// one did. The wait is a poll of the connection, so a resting button costs nothing.
    /// </summary>
    public bool WaitForChange(Queue<ButtonChange> changes, double seconds)
    {
        int before = changes.Count;
        long end = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        var connection = new PollFd { Fd = XConnectionNumber(_display), Events = PollIn };
        while (true)
        {
            Drain(changes); // also what a reply read into the queue, which a poll of the socket would not see
            if (changes.Count > before) return true;
            long left = end - Stopwatch.GetTimestamp();
            if (left <= 0) return false;
            poll(&connection, 1, (int)Math.Ceiling(left * 1000.0 / Stopwatch.Frequency));
        }
    }

    private Vector2 Pointer()
    {
        IntPtr root = XDefaultRootWindow(_display);
        XQueryPointer(_display, root, out _, out _, out int x, out int y, out _, out _, out _);
        return new Vector2(x, y);
    }

    public void Dispose()
    {
        if (_display != IntPtr.Zero) XCloseDisplay(_display);
        _display = IntPtr.Zero;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short ReturnedEvents;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EventType;
        public uint Cookie;
        public void* Data;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XConnectionNumber(IntPtr display);

    [LibraryImport("libc", EntryPoint = "poll")]
    private static partial int poll(PollFd* fds, nuint count, int milliseconds);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryPointer(IntPtr display, IntPtr window, out IntPtr root, out IntPtr child,
        out int rootX, out int rootY, out int windowX, out int windowY, out uint buttons);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(IntPtr display, byte* evt);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetEventData(IntPtr display, EventCookie* cookie);

    [LibraryImport("libX11.so.6")]
    private static partial void XFreeEventData(IntPtr display, EventCookie* cookie);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(IntPtr display, IntPtr window, EventMask* masks, int count);
}
