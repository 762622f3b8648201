using Brimlake.Desktop;
using Brimlake.Platform;

namespace Brimlake.Tests.Desktop;

/// <summary>Presses as the window's key queue holds them at a frame's start, and what the game reads in the frames that follow.</summary>
public sealed class KeyPressesTests
{
    private static readonly string[] Names = ["Escape", "Space", "J"];

    public static TheoryData<string, string[], string[], string[][]> Cases => new()
    {
        // what was pressed, which keys are down now, the keys the game sees pressed in each frame from then on
        { "a tap within one frame counts, released at once", ["Escape"], [], [["Escape"], []] },
        { "two keys tapped in one frame both count", ["J", "Space"], [], [["J", "Space"], []] },
        { "a double tap within one frame counts twice, in two frames", ["Space", "Space"], [], [["Space"], ["Space"], []] },
        { "a key still held stays held", ["J"], ["J"], [["J"], []] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_press_reaches_the_game(string _, string[] pressed, string[] down, string[][] framesPressed)
    {
        var keys = new KeyPresses();
        var input = new InputState();
        foreach (string name in pressed) keys.Pressed(name);
        foreach (string[] expected in framesPressed)
        {
            keys.Deliver(input, Names, down.Contains);
            Assert.Equal(expected.Order(), Names.Where(input.GetKeyDown).Order());
            Assert.Equal(down.Order(), Names.Where(input.GetKey).Order());
            input.EndFrame();
        }
    }
}
