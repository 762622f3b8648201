using Brimlake.Platform;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>The desktop's clipboard through the window's own connection to the display.</summary>
public sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Raylib.GetClipboardText_() ?? "";

    public void SetText(string text) => Raylib.SetClipboardText(text);
}
