using System.Diagnostics;
using Brimlake.Platform;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>The phone's platform calls in their desktop form: minimise, the browser, frame pacing, a screen kept awake.</summary>
public static class DesktopPlatform
{
    public static PlatformServices Services(FramePacing pacing, ScreenAwake awake) => new()
    {
        MoveToBackground = Raylib.MinimizeWindow,
        OpenUrl = OpenUrl,
        RequestFrameRate = pacing.SetRate,
        KeepScreenOn = awake.Request,
    };

    public static void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp)) return;
        try
        {
            Process.Start(new ProcessStartInfo("xdg-open") { ArgumentList = { uri.AbsoluteUri }, UseShellExecute = false });
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No browser opener on this desktop: the page simply does not open.
        }
    }
}
