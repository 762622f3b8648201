namespace Brimlake.Platform.Driving;

/// <summary>A script line that cannot run; the runner stops on it.</summary>
public sealed class ScriptError(int line, string message) : Exception($"line {line}: {message}")
{
    public int Line { get; } = line;
}
