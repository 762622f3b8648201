using Brimlake.Platform;
using Brimlake.Platform.Services;

namespace Brimlake.Desktop;

/// <summary>The desktop's share sheet: the share text goes to the clipboard, to paste wherever the player likes.</summary>
public sealed class ClipboardShare(IClipboard clipboard) : IShareSheet
{
    public bool Share(string subject, string text, string chooserTitle)
    {
        clipboard.SetText(text);
        return true;
    }
}
