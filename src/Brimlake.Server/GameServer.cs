using System.Globalization;
using System.Net;
using System.Threading.RateLimiting;
using Brimlake.Platform;
using Brimlake.Platform.Services;
using Brimlake.Services;
using Brimlake.Timers;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Brimlake.Server;

/// <summary>
/// The game's services as one server many players share: the time page "Load_Time.php" the daily reward
/// reads, and the shared leaderboards under /api/v1.
/// </summary>
public static class GameServer
{
    public const string TimePage = "/Load_Time.php";
    public const string HealthPage = "/health";
    public const string OpenApiPage = "/openapi/v1.json";
    /// <summary>The rate limit of registering, which makes a row for good each time.</summary>
    public const string RegistrationPolicy = "registration";

    public static async Task<WebApplication> Build(ServerOptions options)
    {
        // Never the development pages: a stack trace is nobody's business outside the server.
        WebApplicationBuilder builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { EnvironmentName = Environments.Production });
        builder.WebHost.UseUrls(options.Urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        // The game's log file and line format, and the console as the headless game has it. One line a request would
        // drown what an operator needs: the framework says only what went wrong.
        builder.Logging.ClearProviders().AddSimpleConsole(o => o.SingleLine = true).AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Services.AddSingleton<ILoggerProvider>(_ => new FileLoggerProvider(options.LogPath, options.Clock));
        builder.Services.ConfigureHttpJsonOptions(json => json.SerializerOptions.TypeInfoResolverChain.Insert(0, OnlineBoardJson.Default));
        builder.Services.AddProblemDetails();
        builder.Services.AddOpenApi(openApi => openApi.AddDocumentTransformer((document, _, _) =>
        {
            document.Info.Title = "Brimlake game services";
            return Task.CompletedTask;
        }));
        builder.Services.AddRateLimiter(limits => Limit(limits, options));

        InstallationKeys keys = InstallationKeys.FromFile(options.KeyPath);
        LeaderboardStore store = await LeaderboardStore.Open(options.Database);
        WebApplication app = builder.Build();
        var boards = new LeaderboardRoutes(store, keys, options.Clock, app.Services.GetRequiredService<ILoggerFactory>().CreateLogger<LeaderboardRoutes>());
        app.Lifetime.ApplicationStopped.Register(() => store.DisposeAsync().AsTask().GetAwaiter().GetResult());
        app.UseExceptionHandler();
        app.UseStatusCodePages();
        app.UseRateLimiter();
        app.Use(RefuseLongBodies);

        app.MapGet(TimePage, () => Results.Text(Now(options.Clock), "text/plain"));
        app.MapGet(HealthPage, async () => await store.Answers() ? Results.Text("Healthy") : Results.Problem("The store does not answer.", statusCode: 503));
        app.MapOpenApi(OpenApiPage);
        boards.Map(app.MapGroup("/api/v1"));
        app.Logger.LogInformation("Leaderboards on {Store}", store.Kind);
        return app;
    }

    /// <summary>No route takes more than a report: a longer body is refused before any route reads it.</summary>
    private static Task RefuseLongBodies(HttpContext context, RequestDelegate next)
    {
        if (context.Request.ContentLength <= Content.OnlineBoardValues.MaxBodyBytes || context.Request.ContentLength is null) return next(context);
        // The body stays unread, so this connection cannot carry another request.
        context.Response.Headers.Connection = "close";
        return Results.Problem($"A request is at most {Content.OnlineBoardValues.MaxBodyBytes} bytes.", statusCode: StatusCodes.Status413PayloadTooLarge)
            .ExecuteAsync(context);
    }

    public static string Now(TimeProvider clock) =>
        clock.GetLocalNow().DateTime.ToString(CounterClock.TextFormat, CultureInfo.InvariantCulture);

    /// <summary>Serves until stopped (Ctrl+C); an address, store or key file that cannot be used ends with its message.</summary>
    public static int Run(ServerOptions options)
    {
        try
        {
            Build(options).GetAwaiter().GetResult().Run();
            return 0;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or InvalidOperationException or FormatException or UriFormatException
                                      or ArgumentException or UnauthorizedAccessException or System.Data.Common.DbException)
        {
            Console.Error.WriteLine($"brimlake server: cannot serve on {options.Urls}: {e.Message}");
            return 1;
        }
    }

    /// <summary>Every request counts against its address, a score report also against its installation, and registering against a tighter limit of its own.</summary>
    private static void Limit(RateLimiterOptions limits, ServerOptions options)
    {
        limits.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        limits.GlobalLimiter = PartitionedRateLimiter.CreateChained(
            PartitionedRateLimiter.Create<HttpContext, string>(context =>
                PerMinute("address:" + (context.Connection.RemoteIpAddress ?? IPAddress.None), options.AddressPerMinute)),
            PartitionedRateLimiter.Create<HttpContext, string>(context =>
                context.Request.Headers[ScoreSignature.InstallationHeader].ToString() is { Length: > 0 } installation
                    ? PerMinute("installation:" + installation, options.InstallationPerMinute)
                    : RateLimitPartition.GetNoLimiter("anonymous")));
        limits.AddPolicy(RegistrationPolicy, context =>
            PerMinute("register:" + (context.Connection.RemoteIpAddress ?? IPAddress.None), options.RegistrationPerMinute));
        limits.OnRejected = async (rejected, cancel) =>
        {
            rejected.HttpContext.Response.Headers.RetryAfter = "60";
            await Results.Problem("Too many requests; try again in a minute.", statusCode: StatusCodes.Status429TooManyRequests)
                .ExecuteAsync(rejected.HttpContext);
        };
    }

    private static RateLimitPartition<string> PerMinute(string partition, int permits) =>
        RateLimitPartition.GetFixedWindowLimiter(partition, _ => new FixedWindowRateLimiterOptions
        {
            PermitLimit = permits,
            Window = TimeSpan.FromMinutes(1),
            QueueLimit = 0,
        });
}
