namespace Brimlake.Desktop;

/// <summary>
/// The desktop's language as the C library and .NET read it on Linux: LC_ALL, then LC_MESSAGES, then LANG,
/// the first one set ("ko_KR.UTF-8" is "ko"). Read here so the window build needs no culture data.
/// </summary>
public static class DesktopLanguage
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string FromEnvironment() => From(Environment.GetEnvironmentVariable);

    public static string From(Func<string, string?> variable)
    {
        string? locale = Variables.Select(variable).FirstOrDefault(v => !string.IsNullOrEmpty(v));
        return locale is null ? "" : locale.Split('_', '.', '@')[0];
    }
}
