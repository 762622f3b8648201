namespace Brimlake.Platform.Services;

/// <summary>The phone's share sheet: hands a text with its subject to whatever the player picks.</summary>
public interface IShareSheet
{
    /// <summary>False when the text could not be handed over.</summary>
    bool Share(string subject, string text, string chooserTitle);
}

/// <summary>Headless and in tests: keeps what was shared.</summary>
public sealed class MemoryShareSheet : IShareSheet
{
    public List<(string Subject, string Text, string Title)> Shared { get; } = [];

    public bool Share(string subject, string text, string chooserTitle)
    {
        Shared.Add((subject, text, chooserTitle));
        return true;
    }
}
