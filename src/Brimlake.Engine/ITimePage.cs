namespace Brimlake.Platform;

/// <summary>The HTTP GET of the time server's page; the body is the server's date and time as text.</summary>
public interface ITimePage
{
    /// <summary>The page's address, for the log.</summary>
    string Url { get; }

    /// <summary>Runs off the frame loop; a transport or HTTP error faults the task.</summary>
    Task<string> Load(CancellationToken cancel);
}
