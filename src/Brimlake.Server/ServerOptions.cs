namespace Brimlake.Server;

/// <summary>How the server is started: where it listens, its store, its key file, its log and its limits.</summary>
public sealed record ServerOptions
{
    public const string DefaultUrls = "http://127.0.0.1:8787";
    public const string DefaultDatabase = "brimlake-server.db";

    public string Urls { get; init; } = DefaultUrls;
    /// <summary>A SQLite file path, a postgres:// address or an Npgsql connection string.</summary>
    public string Database { get; init; } = DefaultDatabase;
    /// <summary>The installations' key; by default beside a SQLite file, or in the working folder for PostgreSQL.</summary>
    public string? KeyFile { get; init; }
    /// <summary>The log, in the game's format; by default "brimlake.log" beside a SQLite file, or in the working folder for PostgreSQL.</summary>
    public string? LogFile { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int InstallationPerMinute { get; init; } = Content.OnlineBoardValues.InstallationPerMinute;
    public int AddressPerMinute { get; init; } = Content.OnlineBoardValues.AddressPerMinute;
    public int RegistrationPerMinute { get; init; } = Content.OnlineBoardValues.RegistrationPerMinute;

    public string LogPath =>
        LogFile ?? Path.Combine(LeaderboardStore.IsPostgres(Database) ? "" : Path.GetDirectoryName(Path.GetFullPath(Database))!, "brimlake.log");

    public string KeyPath =>
        KeyFile ?? (LeaderboardStore.IsPostgres(Database) ? "brimlake-server.key" : Database + ".key");
}
