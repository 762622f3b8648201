using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimlake.Services;

/// <summary>An installation's name on the shared boards and the secret it signs with; no person's data.</summary>
public sealed record Registration(string Installation, string Secret);

public sealed record ScoreReport(string Board, long Value);

/// <summary>The board's best of this installation after the report, and its rank there.</summary>
public sealed record ScoreAnswer(string Board, long Best, long Rank);

public sealed record BoardList(string[] Boards);

public sealed record BoardEntry(long Rank, string Installation, long Value);

public sealed record BoardPage(string Board, BoardEntry[] Entries);

/// <summary>The messages' JSON, generated at build time so the native build needs no reflection.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(Registration))]
[JsonSerializable(typeof(ScoreReport))]
[JsonSerializable(typeof(ScoreAnswer))]
[JsonSerializable(typeof(BoardList))]
[JsonSerializable(typeof(BoardPage))]
public sealed partial class OnlineBoardJson : JsonSerializerContext;
