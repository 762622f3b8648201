using Brimlake.Desktop;

namespace Brimlake.Tests.Desktop;

public sealed class FramePacingTests
{
    /// <summary>
    /// A press that ends the wait early brings its frame at once; the frame after it still comes at the deadline
    /// the press cut short, not a whole frame later (which would leave a gap of up to two frames after every tap).
    /// </summary>
    [Fact]
    public void A_frame_woken_by_input_keeps_the_deadline_for_the_next()
    {
        var pacing = new FramePacing();
        pacing.SetRate(10); // a tenth of a second a frame: far longer than any stall of the test itself
        var asked = new List<double>();
        var woken = new Queue<bool>([true, false, false]);
        pacing.Restart();
        for (int i = 0; i < 3; i++)
            pacing.WaitForNextFrame(left =>
            {
                asked.Add(left);
                return woken.Dequeue();
            });
        // The waiter returns at once, so the times it is given show the deadlines: the first, the first again, the second.
        Assert.InRange(asked[0], 0.05, 0.1);
        Assert.InRange(asked[1], 0.05, 0.1);
        Assert.InRange(asked[2], 0.15, 0.2);
    }
}
