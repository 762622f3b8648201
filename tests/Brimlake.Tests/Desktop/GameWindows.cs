namespace Brimlake.Tests.Desktop;

/// <summary>
/// Tests that open game windows on the one display take turns: a window test finds its game by the window's
/// title and presses where that window is, so another game's window at the same place would take the input.
/// </summary>
[CollectionDefinition(Name)]
public sealed class GameWindows
{
    public const string Name = "Game windows";
}
