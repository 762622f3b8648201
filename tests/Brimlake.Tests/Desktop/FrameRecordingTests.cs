/*
 * Checks the two halves of partial repainting: finding the areas where two recorded frames differ,
 * and replaying only the draws an area needs. Scenes are drawn into a FrameRecording through the
 * same sink calls as a real frame, with simple bounds functions so that expected boxes can be
 * worked out by hand. Comparing fills a DamagedAreas, which is also tested alone for its limit on
 * boxes. Replaying goes to a sink that notes picture names in order.
 */
using System.Numerics;
using Brimlake.Desktop;
using Brimlake.Platform;

namespace Brimlake.Tests.Desktop;

/// <summary>What the window repaints: a wrong area leaves stale pixels on screen, a missing null paints over a changed clip.</summary>
public sealed class FrameRecordingTests
{
    private static readonly Color White = new(255, 255, 255);

    /// <summary>Each expected area as X, Y, width, height; null for a whole repaint.</summary>
    public static TheoryData<string, Action<IDrawSink>, float[][]?> Changes => new()
    {
        { "nothing changed", s => Screen(s, iconX: 100, text: "00:10"), [] },
        { "the countdown ticked", s => Screen(s, iconX: 100, text: "00:09"), [[300, 490, 100, 20]] },
        { "the icon moved a little: one box round both places", s => Screen(s, iconX: 160, text: "00:10"), [[90, 90, 80, 20]] },
        { "the icon moved far: a box at each place", s => Screen(s, iconX: 500, text: "00:10"), [[90, 90, 20, 20], [490, 90, 20, 20]] },
        { "the icon moved and the countdown ticked", s => Screen(s, iconX: 160, text: "00:09"), [[90, 90, 80, 20], [300, 490, 100, 20]] },
        { "one draw more", s => { Screen(s, iconX: 100, text: "00:10"); s.DrawPicture(Icon(5)); }, [[-5, 90, 20, 20]] },
        { "a cell scrolled into the list, cut at its edge", s => Screen(s, iconX: 100, text: "00:10", cellY: 395), [[90, 385, 20, 15]] },
        { "the icon moved half out of its list", s => Screen(s, iconX: 100, text: "00:10", iconY: 395), [[90, 90, 20, 20], [90, 385, 20, 15]] },
        { "a cell scrolled away entirely", s => Screen(s, iconX: 100, text: "00:10", cellY: 460), [] },
        { "the list scrolled its clip", s => Screen(s, iconX: 100, text: "00:10", clipY: 20), null },
        { "another background", s => { s.Clear(new Color(0, 0, 0)); Screen(s, iconX: 100, text: "00:10"); }, null },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_changed_areas_cover_what_differs_before_and_after(string _, Action<IDrawSink> next, float[][]? expected)
    {
        // The baseline for each case: icon at 100, text 00:10, no extra cell. A case differs from
        // it only by the values it passes or the draws it adds.
        var shown = Recording();
        Screen(shown, iconX: 100, text: "00:10");
        var frame = Recording();
        next(frame);
        var damage = new DamagedAreas();

        // A false result asks for a whole repaint; true with no boxes means there is nothing to
        // paint.
        bool partial = frame.ChangedAreas(shown, damage);

        // Sorted by top and then left edge, so the cases do not depend on the order in which boxes
        // were added.
        List<RectangleF>? areas = partial ? [.. Enumerable.Range(0, damage.Count).Select(i => damage[i]).OrderBy(a => a.Min.Y).ThenBy(a => a.Min.X)] : null;
        Assert.Equal(expected?.Select(e => new RectangleF(new Vector2(e[0], e[1]), new Vector2(e[2], e[3]))).ToList(), areas);
    }

    [Fact]
    public void Boxes_beyond_the_most_join_others_and_never_leave_a_place_out()
    {
        var damage = new DamagedAreas();
        // Four columns 200 apart and three rows 400 apart, each column 100 lower than the one
        // before: box 5 sits at (200, 500). No two boxes touch, so only the limit can force them
        // together.
        var boxes = Enumerable.Range(0, 12).Select(i => new RectangleF(new Vector2(i % 4 * 200, i / 4 * 400 + i % 4 * 100), new Vector2(10, 10))).ToList();
        foreach (RectangleF box in boxes) damage.Add(box);

        var areas = Enumerable.Range(0, damage.Count).Select(i => damage[i]).ToList();
        // At least two must remain: one box round everything would also leave no place out, but
        // would repaint nearly the whole screen.
        Assert.InRange(areas.Count, 2, DamagedAreas.Most);
        // The intersection equals the box only when one area holds it completely; a box split
        // between two areas would fail.
        Assert.All(boxes, box => Assert.Contains(areas, a => a.Intersect(box) == box));
    }

    /// <summary>
    /// The flag tells whether the panel is drawn under a clip. The names are the draws expected in
    /// order, from the lowest one still needed.
    /// </summary>
    public static TheoryData<string, PictureDraw, bool, string[]> Covers => new()
    {
        { "an opaque panel over the area hides what is under it", Panel(), false, ["UI/panel", "UI/icon"] },
        { "a shaded panel does not", Panel() with { Tint = new Color(255, 255, 255, 200) }, false, ["Background/lake", "UI/panel", "UI/icon"] },
        { "a picture with clear pixels does not", Panel() with { Picture = "UI/round" }, false, ["Background/lake", "UI/round", "UI/icon"] },
        { "a turned panel does not", Panel() with { Rotation = 10f }, false, ["Background/lake", "UI/panel", "UI/icon"] },
        { "a panel clipped short of the area does not", Panel(), true, ["Background/lake", "UI/panel", "UI/icon"] },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void Repainting_an_area_starts_at_the_last_opaque_draw_covering_it(string _, PictureDraw panel, bool clipped, string[] expected)
    {
        var frame = new FrameRecording(name => name != "UI/round", PictureBounds, TextBounds);
        frame.Clear(White);
        frame.DrawPicture(new PictureDraw("Background/lake", new Vector2(270, 480), new Vector2(540, 960), 0f, White));
        // This clip ends at y 105 while the area reaches 120, so the panel leaves the lowest 15
        // units uncovered.
        if (clipped) frame.PushClip(new RectangleF(new Vector2(0, 0), new Vector2(540, 105)));
        frame.DrawPicture(panel);
        if (clipped) frame.PopClip();
        frame.DrawPicture(Icon(100));
        frame.DrawPicture(Icon(400)); // outside the area

        var replayed = new List<string>();
        var area = new RectangleF(new Vector2(80, 80), new Vector2(40, 40));
        // Painted would note a replayed clear as well, so a list that begins with the lake also
        // shows that the opaque lake made the clear needless.
        frame.Replay(new Painted(replayed), area, area);

        Assert.Equal(expected, replayed);
    }

    /// <summary>
    /// The first half ends at x 100, inside the area's 80 to 120. A second half starting at 100
    /// closes the seam; starting at 101 it leaves a strip where the lake shows, so the lake must be
    /// replayed.
    /// </summary>
    [Theory]
    [InlineData(100f, new[] { "UI/panel", "UI/panel", "UI/icon" })]
    [InlineData(101f, new[] { "Background/lake", "UI/panel", "UI/panel", "UI/icon" })]
    public void Two_opaque_halves_side_by_side_cover_an_area_across_their_seam_only_without_a_gap(float secondLeft, string[] expected)
    {
        var frame = new FrameRecording(_ => true, PictureBounds, TextBounds);
        frame.Clear(White);
        frame.DrawPicture(new PictureDraw("Background/lake", new Vector2(270, 480), new Vector2(540, 960), 0f, White));
        frame.DrawPicture(new PictureDraw("UI/panel", new Vector2(50, 150), new Vector2(100, 300), 0f, White));
        frame.DrawPicture(new PictureDraw("UI/panel", new Vector2(secondLeft + 50, 150), new Vector2(100, 300), 0f, White));
        frame.DrawPicture(Icon(100));

        var replayed = new List<string>();
        var area = new RectangleF(new Vector2(80, 80), new Vector2(40, 40));
        frame.Replay(new Painted(replayed), area, area);

        Assert.Equal(expected, replayed);
    }

    /// <summary>
    /// Spans 50 to 250 on both axes, well round the area of 80 to 120, so a case fails to cover
    /// only through the one property it changes.
    /// </summary>
    private static PictureDraw Panel() => new("UI/panel", new Vector2(150, 150), new Vector2(200, 200), 0f, White);

    private sealed class Painted(List<string> pictures) : IDrawSink
    {
        public void Clear(Color background) => pictures.Add("clear");
        public void DrawPicture(in PictureDraw draw) => pictures.Add(draw.Picture!);
        public void DrawText(in TextDraw draw) => pictures.Add(draw.Text);
        public void PushClip(RectangleF screenRect) { }
        public void PopClip() { }
        public bool IsOpaque(string picture) => false;
    }

    /// <summary>
    /// No picture counts as opaque here, as these recordings are only compared and not replayed.
    /// </summary>
    private static FrameRecording Recording() => new(_ => false, PictureBounds, TextBounds);

    /// <summary>
    /// The clip runs 400 down from clipY and holds the icon and the optional cell, but not the
    /// text. A cell at 395 spans 385 to 405 and is cut at 400, leaving 15 units; one at 460 starts
    /// at 450, wholly outside, and changes nothing.
    /// </summary>
    private static void Screen(IDrawSink sink, float iconX, string text, float clipY = 0, float iconY = 100, float? cellY = null)
    {
        sink.Clear(White);
        sink.DrawPicture(new PictureDraw("UI/panel", new Vector2(270, 480), new Vector2(540, 960), 0f, White));
        sink.PushClip(new RectangleF(new Vector2(0, clipY), new Vector2(540, 400)));
        sink.DrawPicture(Icon(iconX) with { Centre = new Vector2(iconX, iconY) });
        if (cellY is { } y) sink.DrawPicture(Icon(100) with { Centre = new Vector2(100, y) });
        sink.PopClip();
        sink.DrawText(new TextDraw(text, new Vector2(350, 500), new Vector2(100, 20), 20f, White, TextAlign.Center, null));
    }

    private static PictureDraw Icon(float x) => new("UI/icon", new Vector2(x, 100), new Vector2(20, 20), 0f, White);

    /// <summary>
    /// Rotation is ignored, so the turned panel reports the same box as the upright one and must be
    /// ruled out as a cover by its rotation alone.
    /// </summary>
    private static RectangleF PictureBounds(PictureDraw d) => new(d.Centre - d.Size / 2f, d.Size);

    /// <summary>
    /// The whole text box counts, whatever the glyphs fill: the countdown at (350, 500) sized 100
    /// by 20 gives 300, 490, 100, 20 for any changed digit.
    /// </summary>
    private static RectangleF TextBounds(TextDraw d) => new(d.Centre - d.Box / 2f, d.Box);
}
