using Microsoft.Extensions.Configuration;

namespace Brimlake.Desktop;

/// <summary>
/// Deployment settings: appsettings.json beside the executable, then BRIMLAKE_ environment variables
/// (BRIMLAKE_TimeServer__Url, BRIMLAKE_Server__Url), then the command line, each overriding the one before.
/// </summary>
public static class GameConfiguration
{
    public const string TimeServerKey = "TimeServer:Url";
    public const string ServerKey = "Server:Url";
    private static Task<IConfiguration>? _readAhead;

    /// <summary>
    /// Starts reading the settings file and the environment on a worker: the configuration stack's first use
    /// costs about 30 ms of the launch, which parsing the command line meanwhile hides.
    /// </summary>
    public static void ReadAhead() => _readAhead = Task.Run(Deployment);

    public static IConfiguration Load(string? timeServerOption, string? serverOption = null)
    {
        IConfiguration deployment = Interlocked.Exchange(ref _readAhead, null)?.GetAwaiter().GetResult() ?? Deployment();
        if (timeServerOption is null && serverOption is null) return deployment;
        var options = new List<KeyValuePair<string, string?>>();
        if (timeServerOption is not null) options.Add(new(TimeServerKey, timeServerOption));
        if (serverOption is not null) options.Add(new(ServerKey, serverOption));
        return new ConfigurationBuilder()
            .AddConfiguration(deployment)
            .AddInMemoryCollection(options)
            .Build();
    }

    private static IConfiguration Deployment() =>
        new ConfigurationBuilder()
            .SetBasePath(AppContext.BaseDirectory)
            .AddJsonFile("appsettings.json", optional: true)
            .AddEnvironmentVariables("BRIMLAKE_")
            .Build();

    /// <summary>The time page's address; none configured is null, and one that is not http(s) is refused with the reason.</summary>
    public static Uri? TimeServer(IConfiguration configuration, out string? error) => Address(configuration, TimeServerKey, out error);

    /// <summary>The shared leaderboards' server; its routes are taken below this address, which ends with a slash.</summary>
    public static Uri? Server(IConfiguration configuration, out string? error)
    {
        Uri? url = Address(configuration, ServerKey, out error);
        return url is null || url.AbsolutePath.EndsWith('/') ? url : new Uri(url + "/");
    }

    private static Uri? Address(IConfiguration configuration, string key, out string? error)
    {
        error = null;
        string? text = configuration[key];
        if (string.IsNullOrWhiteSpace(text)) return null;
        if (Uri.TryCreate(text.Trim(), UriKind.Absolute, out Uri? url) && (url.Scheme == Uri.UriSchemeHttp || url.Scheme == Uri.UriSchemeHttps))
            return url;
        error = $"{key} \"{text}\" is not an http or https address";
        return null;
    }
}
