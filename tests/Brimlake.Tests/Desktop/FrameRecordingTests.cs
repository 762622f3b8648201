using System.Numerics;
using Brimlake.Desktop;
using Brimlake.Platform;

namespace Brimlake.Tests.Desktop;

/// <summary>What the window repaints: a wrong area leaves stale pixels on screen, a missing null paints over a changed clip.</summary>
public sealed class FrameRecordingTests
{
    private static readonly Color White = new(255, 255, 255);

    public static TheoryData<string, Action<IDrawSink>, (float X, float Y, float W, float H)?> Changes => new()
    {
        { "nothing changed", s => Screen(s, iconX: 100, text: "00:10"), (0, 0, 0, 0) },
        { "the countdown ticked", s => Screen(s, iconX: 100, text: "00:09"), (300, 490, 100, 20) },
        { "the icon moved", s => Screen(s, iconX: 160, text: "00:10"), (90, 90, 80, 20) },
        { "one draw more", s => { Screen(s, iconX: 100, text: "00:10"); s.DrawPicture(Icon(5)); }, (-5, 90, 20, 20) },
        { "a cell scrolled into the list, cut at its edge", s => Screen(s, iconX: 100, text: "00:10", cellY: 395), (90, 385, 20, 15) },
        { "the icon moved half out of its list", s => Screen(s, iconX: 100, text: "00:10", iconY: 395), (90, 90, 20, 310) },
        { "a cell scrolled away entirely", s => Screen(s, iconX: 100, text: "00:10", cellY: 460), (0, 0, 0, 0) },
        { "the list scrolled its clip", s => Screen(s, iconX: 100, text: "00:10", clipY: 20), null },
        { "another background", s => { s.Clear(new Color(0, 0, 0)); Screen(s, iconX: 100, text: "00:10"); }, null },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_changed_area_covers_what_differs_before_and_after(string _, Action<IDrawSink> next, (float X, float Y, float W, float H)? expected)
    {
        var shown = new FrameRecording(_ => false);
        Screen(shown, iconX: 100, text: "00:10");
        var frame = new FrameRecording(_ => false);
        next(frame);

        RectangleF? area = frame.ChangedArea(shown, PictureBounds, TextBounds);

        Assert.Equal(expected is { } e ? new RectangleF(new Vector2(e.X, e.Y), new Vector2(e.W, e.H)) : null, area);
    }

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

    private static RectangleF PictureBounds(PictureDraw d) => new(d.Centre - d.Size / 2f, d.Size);

    private static RectangleF TextBounds(TextDraw d) => new(d.Centre - d.Box / 2f, d.Box);
}
