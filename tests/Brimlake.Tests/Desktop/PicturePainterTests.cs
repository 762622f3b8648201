/*
 * Checks PicturePainter against GatedAssets, a fake source that counts paintings, signals when one
 * starts and can hold one picture back. The tests steer the painter's timing through that gate
 * instead of sleeping, and read the counts to see whether a picture was painted twice or not at
 * all.
 */
using System.Collections.Concurrent;
using Brimlake.Desktop;
using Brimlake.Platform;

namespace Brimlake.Tests.Desktop;

/// <summary>
/// Pictures painted ahead go one at a time on a worker of their own; a screen that wants one must not wait
/// behind that queue, and a picture is painted once whichever way it was asked for.
/// </summary>
public sealed class PicturePainterTests
{
    /// <summary>
    /// Bounds the tests' waits and the gate's own, so a painter that blocks fails the test instead
    /// of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task A_wanted_picture_is_painted_while_the_ahead_worker_is_busy()
    {
        var assets = new GatedAssets("stuck");
        using var painter = new PicturePainter(assets);
        painter.AskAhead("stuck");
        // Only once this painting has begun is the worker surely held; asking for the next picture
        // earlier would prove nothing.
        await assets.Started("stuck").WaitAsync(Patience);
        painter.AskAhead("later");

        // Take blocks its caller, so it runs on a pool thread where the time limit can apply.
        PaintedPicture? picture = await Task.Run(() => painter.Take("later")).WaitAsync(Patience);

        Assert.NotNull(picture);
        // Lets the held painting finish before the painter is disposed at the end of the method.
        assets.Release();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_is_painted_once_and_handed_over_once(bool askedAhead)
    {
        var assets = new GatedAssets();
        using var painter = new PicturePainter(assets);
        if (askedAhead) painter.AskAhead("a");

        Assert.True(painter.TryOpacity("a", wait: true, out bool opaque));
        PaintedPicture? picture = painter.Take("a");

        Assert.True(opaque);
        Assert.Equal((2, 1), (picture!.Width, picture.Height));
        // The first Take handed the picture over, so a second one gets null and must not paint it
        // again.
        Assert.Null(painter.Take("a"));
        Assert.Equal(1, assets.Paintings("a"));
    }

    [Fact]
    public void An_unknown_picture_is_not_opaque_and_is_never_painted()
    {
        var assets = new GatedAssets();
        using var painter = new PicturePainter(assets);

        // Even without waiting the answer is final, because no painting is needed to know it.
        Assert.True(painter.TryOpacity("Missing/none", wait: false, out bool opaque));

        Assert.False(opaque);
        Assert.Null(painter.Take("Missing/none"));
        Assert.Equal(0, assets.Paintings("Missing/none"));
    }

    /// <summary>Opaque two-pixel pictures; the gated one does not finish painting until released.</summary>
    private sealed class GatedAssets(string? gated = null) : IAssets
    {
        private readonly ManualResetEventSlim _release = new();
        private readonly ConcurrentDictionary<string, TaskCompletionSource> _started = new();
        private readonly ConcurrentDictionary<string, int> _paintings = new();

        /// <summary>
        /// Test and painter may get here in either order; GetOrAdd gives both the same source.
        /// </summary>
        public Task Started(string name) => _started.GetOrAdd(name, _ => new TaskCompletionSource()).Task;

        public int Paintings(string name) => _paintings.GetValueOrDefault(name);

        public void Release() => _release.Set();

        public bool HasPicture(string name) => !name.StartsWith("Missing/", StringComparison.Ordinal);

        public RgbaImage? LoadPicture(string name)
        {
            _paintings.AddOrUpdate(name, 1, (_, n) => n + 1);
            // Signalled before the gate, so a test can see a painting that is started but not
            // finished.
            _started.GetOrAdd(name, _ => new TaskCompletionSource()).TrySetResult();
            if (name == gated) _release.Wait(Patience);
            var picture = new RgbaImage(2, 1);
            Array.Fill(picture.Pixels, (byte)255);
            return picture;
        }

        public byte[]? LoadSound(string name) => null;

        public string? LoadText(string name) => null;
    }
}
