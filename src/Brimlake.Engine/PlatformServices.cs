using Brimlake.Platform.Services;

namespace Brimlake.Platform;

/// <summary>The phone-side calls a desktop stands in for: moving to the background, opening a page, the system language, the display's pacing, the window and the clipboard.</summary>
public sealed class PlatformServices
{
    public Action MoveToBackground { get; init; } = () => { };
    /// <summary>Ends the application as its window's close button does.</summary>
    public Action Quit { get; init; } = () => { };
    public Action<string> OpenUrl { get; init; } = _ => { };
    /// <summary>A target frame rate with vertical sync off; the host paces its frames to it.</summary>
    public Action<int> RequestFrameRate { get; init; } = _ => { };
    /// <summary>Keeps the screen from dimming or sleeping while the game runs.</summary>
    public Action KeepScreenOn { get; init; } = () => { };
    /// <summary>The time server; null when none is configured, and the local clock stands in for it.</summary>
    public ITimePage? TimePage { get; init; }
    /// <summary>The shared leaderboards' server; null when none is configured, and the boards stay the save's own.</summary>
    public Services.IOnlineBoards? OnlineBoards { get; init; }
    public Func<string> SystemLanguage { get; init; } = () => System.Globalization.CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
    /// <summary>The share sheet and where reminders show; headless they only remember what they were given.</summary>
    public Services.IShareSheet Share { get; init; } = new Services.MemoryShareSheet();
    public Services.IReminderDelivery Reminders { get; init; } = new Services.MemoryReminderDelivery();
    /// <summary>The window's mode and place; headless a window that only remembers.</summary>
    public IGameWindow Window { get; init; } = new HeadlessWindow();
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
}
