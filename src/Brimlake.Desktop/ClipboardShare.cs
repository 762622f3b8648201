using Brimlake.Services;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>The desktop's share sheet: the share text goes to the clipboard, to paste wherever the player likes.</summary>
public sealed class ClipboardShare : IShareSheet
{
    public bool Share(string subject, string text, string chooserTitle)
    {
        Raylib.SetClipboardText(text);
        return true;
    }
}
