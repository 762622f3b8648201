using System.Globalization;
using Brimlake.Timers;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Brimlake.Desktop;

/// <summary>The game's time server: "Load_Time.php" answers with the server's local date and time, in the form the game stores its own.</summary>
public static class TimeServer
{
    public const string Page = "/Load_Time.php";
    public const string DefaultUrls = "http://127.0.0.1:8787";

    public static WebApplication Build(string urls, TimeProvider clock)
    {
        WebApplicationBuilder builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls(urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        WebApplication app = builder.Build();
        app.MapGet(Page, () => Results.Text(Now(clock), "text/plain"));
        return app;
    }

    public static string Now(TimeProvider clock) =>
        clock.GetLocalNow().DateTime.ToString(CounterClock.TextFormat, CultureInfo.InvariantCulture);

    /// <summary>Serves until stopped (Ctrl+C); an address that cannot be bound ends with its message.</summary>
    public static int Run(string urls)
    {
        try
        {
            Build(urls, TimeProvider.System).Run();
            return 0;
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or FormatException or UriFormatException)
        {
            Console.Error.WriteLine($"brimlake timeserver: cannot serve on {urls}: {e.Message}");
            return 1;
        }
    }
}
