using System.Diagnostics;
using Brimlake.Content;

namespace Brimlake.Desktop;

/// <summary>Opens the system browser, only ever on the game's configured store and privacy pages.</summary>
public static class BrowserLink
{
    private static readonly string[] Allowed = [ShellValues.StorePageUrl, ShellValues.PrivacyPolicyUrl];

    public static bool IsAllowed(string url) => Allowed.Contains(url, StringComparer.Ordinal);

    public static void Open(string url)
    {
        if (!IsAllowed(url)) return;
        try
        {
            Process.Start(new ProcessStartInfo("xdg-open") { ArgumentList = { url }, UseShellExecute = false })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No browser opener on this desktop: the page simply does not open.
        }
    }
}
