using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Tests.Art;

/// <summary>Canvases borrow their buffers from a shared pool, so what one painted must never show in the next.</summary>
public sealed class ArtCanvasTests
{
    [Fact]
    public void A_picture_painted_after_others_is_the_one_painted_first()
    {
        IReadOnlyDictionary<string, Func<RgbaImage>> painters = ArtCatalog.Build();
        // Fish are the same size, so the next one gets the last one's buffer; their backgrounds are clear, so leftovers would show.
        byte[] first = painters[ArtNames.Fish(3)]().Pixels;
        foreach (string other in new[] { ArtNames.Fish(7), ArtNames.LakeDay, ArtNames.Fish(11) })
            painters[other]();
        Assert.Equal(first, painters[ArtNames.Fish(3)]().Pixels);
    }

    [Fact]
    public void A_canvas_that_became_its_picture_takes_no_more_paint()
    {
        var canvas = new ArtCanvas(8, 8, 8f);
        canvas.ToImage();
        Assert.Throws<InvalidOperationException>(() => canvas.Fill(Shapes.Circle(4, 4, 3), Color.White));
        Assert.Throws<InvalidOperationException>(() => canvas.ToImage());
    }
}
