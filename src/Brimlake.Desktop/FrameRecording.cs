using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Desktop;

/// <summary>
/// The draw commands of one frame as the scene listed them. A frame that lists exactly what the last one
/// did looks exactly the same, so the window shows the last picture again instead of painting it anew.
/// </summary>
public sealed class FrameRecording(Func<string, bool> isOpaque, Func<PictureDraw, RectangleF> pictureBounds, Func<TextDraw, RectangleF> textBounds) : IDrawSink
{
    private readonly List<Command> _commands = [];
    private readonly List<RectangleF> _clipsNow = [], _clipsBefore = [];

    public void Reset() => _commands.Clear();

    /// <summary>
    /// Where on the screen this frame differs from the other, into <paramref name="damage"/>: what the
    /// differing draws cover before and after, each cut to the clip it is drawn in, none when nothing
    /// differs. False when only a whole repaint is safe (a different background, or draws that end up
    /// under a different clip). Commands paired one to one are compared pair by pair; otherwise (a list
    /// scrolled a cell into view) what lies between the longest common start and end differs, in both frames.
    /// </summary>
    public bool ChangedAreas(FrameRecording other, DamagedAreas damage)
    {
        damage.Clear();
        List<Command> now = _commands, before = other._commands;
        int start = 0, common = Math.Min(now.Count, before.Count);
        while (start < common && now[start].Equals(before[start])) start++;
        if (start == now.Count && start == before.Count) return true;
        int end = 0;
        while (end < common - start && now[now.Count - 1 - end].Equals(before[before.Count - 1 - end])) end++;
        ClipsAt(start, _clipsNow);
        if (now.Count == before.Count && PairedAreas(other, start, now.Count - end, damage)) return true;
        damage.Clear();
        ClipsAt(start, _clipsNow);
        ClipsAt(start, _clipsBefore);
        return DrawnAreas(now, start, now.Count - end, _clipsNow, damage) &&
               DrawnAreas(before, start, before.Count - end, _clipsBefore, damage) && SameClips();
    }

    /// <summary>False when the pairs differ in kind or clip: then only the whole stretch between them tells.</summary>
    private bool PairedAreas(FrameRecording other, int from, int to, DamagedAreas damage)
    {
        for (int i = from; i < to; i++)
        {
            Command now = _commands[i], before = other._commands[i];
            if (now.Equals(before))
            {
                Follow(now, _clipsNow);
                continue;
            }
            if (now.Kind != before.Kind || now.Kind is not (Kind.Picture or Kind.Text)) return false;
            damage.Add(Bounds(now, _clipsNow));
            damage.Add(Bounds(before, _clipsNow));
        }
        return true;
    }

    /// <summary>Adds what the commands draw and follows their clips; false at a background change.</summary>
    private bool DrawnAreas(List<Command> commands, int from, int to, List<RectangleF> clips, DamagedAreas damage)
    {
        for (int i = from; i < to; i++)
        {
            Command c = commands[i];
            if (c.Kind == Kind.Clear) return false;
            if (c.Kind is Kind.Picture or Kind.Text) damage.Add(Bounds(c, clips));
            else Follow(c, clips);
        }
        return true;
    }

    /// <summary>The clips in force before the command at the index, innermost last, each already cut to the ones around it.</summary>
    private void ClipsAt(int index, List<RectangleF> clips)
    {
        clips.Clear();
        for (int i = 0; i < index; i++) Follow(_commands[i], clips);
    }

    private bool SameClips()
    {
        if (_clipsNow.Count != _clipsBefore.Count) return false;
        for (int i = 0; i < _clipsNow.Count; i++)
            if (_clipsNow[i] != _clipsBefore[i]) return false;
        return true;
    }

    private static void Follow(Command c, List<RectangleF> clips)
    {
        if (c.Kind == Kind.PushClip) clips.Add(clips.Count > 0 ? c.Clip.Intersect(clips[^1]) : c.Clip);
        else if (c.Kind == Kind.PopClip && clips.Count > 0) clips.RemoveAt(clips.Count - 1);
    }

    private RectangleF Bounds(Command c) => c.Kind == Kind.Picture ? pictureBounds(c.Picture) : textBounds(c.Text);

    private RectangleF Bounds(Command c, List<RectangleF> clips)
    {
        RectangleF bounds = Bounds(c);
        return clips.Count > 0 ? bounds.Intersect(clips[^1]) : bounds;
    }

    /// <summary>
    /// Replays the frame; within an area, only the draws that reach into it (the rest would be clipped away
    /// whole); and nothing before the last opaque draw that covers all the pixels to be painted (the
    /// list's panel under the cells it scrolls: the lake, the play screen and the window's shade beneath
    /// need no painting).
    /// </summary>
    public void Replay(IDrawSink sink, RectangleF? within = null, RectangleF? covered = null)
    {
        int from = covered is { } area ? LastCover(area) : 0;
        for (int i = 0; i < _commands.Count; i++)
        {
            Command c = _commands[i];
            if (i < from && c.Kind is not (Kind.PushClip or Kind.PopClip)) continue;
            switch (c.Kind)
            {
                case Kind.Clear: sink.Clear(c.Colour); break;
                case Kind.Picture: if (Reaches(c, within)) sink.DrawPicture(c.Picture); break;
                case Kind.Text: if (Reaches(c, within)) sink.DrawText(c.Text); break;
                case Kind.PushClip: sink.PushClip(c.Clip); break;
                case Kind.PopClip: sink.PopClip(); break;
            }
        }
    }

    /// <summary>
    /// The last opaque draw that covers the area, alone or with the opaque draw before it (the sky in two
    /// halves side by side); 0, the background, when none does.
    /// </summary>
    private int LastCover(RectangleF area)
    {
        int cover = 0, previous = -1;
        RectangleF previousPainted = default;
        _clipsNow.Clear();
        for (int i = 0; i < _commands.Count; i++)
        {
            Command c = _commands[i];
            if (c.Kind != Kind.Picture)
            {
                Follow(c, _clipsNow);
                continue;
            }
            if (!Covers(c.Picture)) continue;
            RectangleF painted = Painted(c.Picture);
            if (_clipsNow.Count > 0) painted = painted.Intersect(_clipsNow[^1]);
            if (Contains(painted, area)) cover = i;
            else if (previous >= 0 && TogetherContain(previousPainted, painted, area)) cover = previous;
            (previous, previousPainted) = (i, painted);
        }
        return cover;
    }

    /// <summary>Exactly the box an unturned picture paints, with no pixels spared: a cover must not claim more than it paints.</summary>
    private static RectangleF Painted(in PictureDraw draw)
    {
        Vector2 size = Vector2.Abs(draw.Size);
        return new RectangleF(draw.Centre - size / 2f, size);
    }

    private static bool Contains(RectangleF outer, RectangleF inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    /// <summary>Two boxes side by side (or one above the other) that between them leave no gap across the area.</summary>
    private static bool TogetherContain(RectangleF a, RectangleF b, RectangleF area)
    {
        if (a.Min.X > b.Min.X) (a, b) = (b, a);
        bool acrossX = a.Min.Y <= area.Min.Y && a.Max.Y >= area.Max.Y && b.Min.Y <= area.Min.Y && b.Max.Y >= area.Max.Y &&
                       a.Min.X <= area.Min.X && b.Max.X >= area.Max.X && a.Max.X >= b.Min.X;
        if (a.Min.Y > b.Min.Y) (a, b) = (b, a);
        bool acrossY = a.Min.X <= area.Min.X && a.Max.X >= area.Max.X && b.Min.X <= area.Min.X && b.Max.X >= area.Max.X &&
                       a.Min.Y <= area.Min.Y && b.Max.Y >= area.Max.Y && a.Max.Y >= b.Min.Y;
        return acrossX || acrossY;
    }

    /// <summary>Whether the draw paints every pixel of its box opaque.</summary>
    private bool Covers(in PictureDraw draw) =>
        draw.Tint.A == 255 && draw.Rotation == 0f && !draw.PreserveAspect &&
        (draw.Fill == FillMethod.None || (draw.Fill != FillMethod.Radial360 && draw.FillAmount >= 1f)) &&
        (draw.Picture is null || isOpaque(draw.Picture));

    private bool Reaches(Command c, RectangleF? within)
    {
        if (within is not { } area) return true;
        RectangleF bounds = Bounds(c);
        return bounds.Min.X < area.Max.X && bounds.Max.X > area.Min.X && bounds.Min.Y < area.Max.Y && bounds.Max.Y > area.Min.Y;
    }

    public void Clear(Color background) => _commands.Add(new Command(Kind.Clear, Colour: background));

    public void DrawPicture(in PictureDraw draw) => _commands.Add(new Command(Kind.Picture, Picture: draw));

    public void DrawText(in TextDraw draw) => _commands.Add(new Command(Kind.Text, Text: draw));

    public void PushClip(RectangleF screenRect) => _commands.Add(new Command(Kind.PushClip, Clip: screenRect));

    public void PopClip() => _commands.Add(new Command(Kind.PopClip));

    public bool IsOpaque(string picture) => isOpaque(picture);

    private enum Kind : byte { Clear, Picture, Text, PushClip, PopClip }

    private readonly record struct Command(Kind Kind, PictureDraw Picture = default, TextDraw Text = default, RectangleF Clip = default, Color Colour = default);
}
