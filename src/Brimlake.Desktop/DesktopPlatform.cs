using Brimlake.Platform;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>The phone's platform calls in their desktop form: minimise, quit, the browser, the clipboard, reminders, frame pacing, a screen kept awake, the window's mode.</summary>
public static class DesktopPlatform
{
    public static PlatformServices Services(LaunchOptions options, FramePacing pacing, ScreenAwake awake, DesktopReminders reminders, StopSignals stop, RaylibWindow window)
    {
        var clipboard = new RaylibClipboard();
        return new()
        {
            MoveToBackground = Raylib.MinimizeWindow,
            Quit = stop.Request,
            OpenUrl = BrowserLink.Open,
            Share = new ClipboardShare(clipboard),
            Reminders = reminders,
            RequestFrameRate = pacing.SetRate,
            KeepScreenOn = awake.Request,
            TimePage = options.TimePage,
            SystemLanguage = DesktopLanguage.FromEnvironment,
            Window = window,
            Clipboard = clipboard,
        };
    }
}
