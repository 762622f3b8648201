using Brimlake.Platform;

namespace Brimlake.Tests.Timers;

/// <summary>A time server that answers at once with a set time, or fails when it is down.</summary>
internal sealed class FakeTimePage : ITimePage
{
    public string Url => "http://time.test/Load_Time.php";
    public string Answer { get; set; } = "";
    public bool Down { get; set; }
    public int Requests { get; private set; }

    public Task<string> Load(CancellationToken cancel)
    {
        Requests++;
        return Down ? Task.FromException<string>(new HttpRequestException("Connection refused")) : Task.FromResult(Answer);
    }
}
