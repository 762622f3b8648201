using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Desktop;

/// <summary>The time page over HTTP: a short timeout and a small body cap, since the answer is one date and time.</summary>
public sealed class HttpTimePage : ITimePage, IDisposable
{
    private readonly HttpClient _http = new()
    {
        Timeout = TimedRewardValues.TimePageTimeout,
        MaxResponseContentBufferSize = TimedRewardValues.TimePageMaxBytes,
    };

    public HttpTimePage(Uri url) => Url = url.ToString();

    public string Url { get; }

    public async Task<string> Load(CancellationToken cancel)
    {
        using HttpResponseMessage response = await _http.GetAsync(Url, HttpCompletionOption.ResponseContentRead, cancel).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        return await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
    }

    public void Dispose() => _http.Dispose();
}
