using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimlake.Platform.Services;

/// <summary>An installation's name on the shared boards and the secret it signs with; no person's data.</summary>
public sealed record Registration(string Installation, string Secret);

public sealed record ScoreReport(string Board, long Value);

/// <summary>The board's best of this installation after the report, and its rank there.</summary>
public sealed record ScoreAnswer(string Board, long Best, long Rank);

public sealed record BoardList(string[] Boards);

public sealed record BoardEntry(long Rank, string Installation, long Value);

public sealed record BoardPage(string Board, BoardEntry[] Entries);

/// <summary>A refusal's problem response; its type tells the refusals a game answers differently apart.</summary>
public sealed record Problem(string? Type, string? Title, string? Detail);

/// <summary>
/// The problem types of the refusals that a game acts on: it registers again only when the server does not know
/// its installation (the server lost its store), and never because of its clock or a report the server has.
/// </summary>
public static class ProblemTypes
{
    public const string UnknownInstallation = "urn:brimlake:problem:unknown-installation";
    public const string BadSignature = "urn:brimlake:problem:bad-signature";
    public const string ClockSkew = "urn:brimlake:problem:clock-skew";
    public const string ReplayedNonce = "urn:brimlake:problem:replayed-nonce";
}

/// <summary>The server answered that it does not know this installation: the game forgets it and registers again.</summary>
public sealed class UnknownInstallationException(string installation)
    : Exception($"the server does not know installation {installation}");

/// <summary>The messages' JSON, generated at build time so the native build needs no reflection.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(Registration))]
[JsonSerializable(typeof(ScoreReport))]
[JsonSerializable(typeof(ScoreAnswer))]
[JsonSerializable(typeof(BoardList))]
[JsonSerializable(typeof(BoardPage))]
[JsonSerializable(typeof(Problem))]
public sealed partial class OnlineBoardJson : JsonSerializerContext;
