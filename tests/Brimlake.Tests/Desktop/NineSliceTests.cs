using Brimlake.Desktop;

namespace Brimlake.Tests.Desktop;

/// <summary>
/// Where a nine-sliced picture is cut along one side: the corners always take the whole border, and a
/// middle drawn shorter than the picture's middle takes a centred strip at the corners' scale, so no piece
/// is squeezed far more than its neighbours (which showed as a blurred stub at a pill's ends).
/// </summary>
public sealed class NineSliceTests
{
    [Theory]
    // picture size, slice, drawn middle, corner scale → middle piece from, to
    [InlineData(88f, 36f, 200f, 1f, 36f, 52f)]  // stretched: the whole middle
    [InlineData(88f, 36f, 16f, 1f, 36f, 52f)]   // exactly as painted
    [InlineData(88f, 36f, 4f, 1f, 42f, 46f)]    // a button a little taller than two borders
    [InlineData(192f, 40f, 8f, 0.5f, 88f, 104f)] // short panel with shrunk corners: the strip at their scale
    [InlineData(88f, 36f, 0f, 0.6f, 44f, 44f)]  // a pill whose round ends meet: no middle at all
    public void Middle_is_taken_at_the_corners_scale(float size, float slice, float drawnMiddle, float cornerScale, float from, float to)
    {
        var cuts = new float[6];
        NineSlice.Cuts(size, slice, drawnMiddle, cornerScale, cuts);

        Assert.Equal([0f, slice, from, to, size - slice, size], cuts);
    }
}
