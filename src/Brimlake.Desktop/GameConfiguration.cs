using Microsoft.Extensions.Configuration;

namespace Brimlake.Desktop;

/// <summary>
/// Deployment settings: appsettings.json beside the executable, then BRIMLAKE_ environment variables
/// (BRIMLAKE_TimeServer__Url), then the command line, each overriding the one before.
/// </summary>
public static class GameConfiguration
{
    public const string TimeServerKey = "TimeServer:Url";

    public static IConfiguration Load(string? timeServerOption) =>
        new ConfigurationBuilder()
            .SetBasePath(AppContext.BaseDirectory)
            .AddJsonFile("appsettings.json", optional: true)
            .AddEnvironmentVariables("BRIMLAKE_")
            .AddInMemoryCollection(timeServerOption is null ? [] : [new(TimeServerKey, timeServerOption)])
            .Build();

    /// <summary>The time page's address; none configured is null, and one that is not http(s) is refused with the reason.</summary>
    public static Uri? TimeServer(IConfiguration configuration, out string? error)
    {
        error = null;
        string? text = configuration[TimeServerKey];
        if (string.IsNullOrWhiteSpace(text)) return null;
        if (Uri.TryCreate(text.Trim(), UriKind.Absolute, out Uri? url) && (url.Scheme == Uri.UriSchemeHttp || url.Scheme == Uri.UriSchemeHttps))
            return url;
        error = $"{TimeServerKey} \"{text}\" is not an http or https address";
        return null;
    }
}
