namespace Brimlake.Platform;

/// <summary>The phone-side calls a desktop stands in for: moving to the background, opening a page, the system language.</summary>
public sealed class PlatformServices
{
    public Action MoveToBackground { get; init; } = () => { };
    public Action<string> OpenUrl { get; init; } = _ => { };
    public Func<string> SystemLanguage { get; init; } = () => System.Globalization.CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
}
