namespace Brimlake.Tests.Harness;

/// <summary>
/// Tests that hold the game to a real deadline, a real disk's room or its own thread's allocations: they run
/// after the others, one at a time, so the rest of the suite's load and collections cannot decide them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RunAlone
{
    public const string Name = "Run alone";
}
