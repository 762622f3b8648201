using Brimlake.Platform;

namespace Brimlake.Tests.Timers;

/// <summary>A time server that answers at once with a set time, or fails when it is down.</summary>
internal sealed class FakeTimePage : ITimePage
{
    public string Url => "http://time.test/Load_Time.php";
    public string Answer { get; set; } = "";
    public bool Down { get; set; }
    public int Requests { get; private set; }
    /// <summary>Set: the answers wait until <see cref="Release"/>, as a slow server's do.</summary>
    public bool Slow { get; set; }

    private readonly List<TaskCompletionSource<string>> _waiting = [];

    public void Release()
    {
        foreach (TaskCompletionSource<string> answer in _waiting) answer.SetResult(Answer);
        _waiting.Clear();
    }

    public Task<string> Load(CancellationToken cancel)
    {
        Requests++;
        if (Slow)
        {
            var answer = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
            _waiting.Add(answer);
            return answer.Task;
        }
        return Down ? Task.FromException<string>(new HttpRequestException("Connection refused")) : Task.FromResult(Answer);
    }
}
