using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Desktop;

/// <summary>
/// The draw commands of one frame as the scene listed them. A frame that lists exactly what the last one
/// did looks exactly the same, so the window shows the last picture again instead of painting it anew.
/// </summary>
public sealed class FrameRecording(Func<string, bool> isOpaque) : IDrawSink
{
    private readonly List<Command> _commands = [];
    private readonly List<RectangleF> _clipsNow = [], _clipsBefore = [];
    private (Func<PictureDraw, RectangleF> Picture, Func<TextDraw, RectangleF> Text) _bounds;

    public void Reset() => _commands.Clear();

    public bool SameAs(FrameRecording other)
    {
        if (_commands.Count != other._commands.Count) return false;
        for (int i = 0; i < _commands.Count; i++)
            if (!_commands[i].Equals(other._commands[i])) return false;
        return true;
    }

    /// <summary>
    /// Where on the screen this frame differs from the other: the union of what the differing draws cover
    /// before and after, each cut to the clip it is drawn in, empty when nothing differs; null when only a
    /// whole repaint is safe (a different background, or draws that end up under a different clip).
    /// Commands paired one to one are compared pair by pair; otherwise (a list scrolled a cell into view)
    /// what lies between the longest common start and end differs, in both frames.
    /// </summary>
    public RectangleF? ChangedArea(FrameRecording other, Func<PictureDraw, RectangleF> pictureBounds, Func<TextDraw, RectangleF> textBounds)
    {
        List<Command> now = _commands, before = other._commands;
        int start = 0, common = Math.Min(now.Count, before.Count);
        while (start < common && now[start].Equals(before[start])) start++;
        if (start == now.Count && start == before.Count) return default(RectangleF);
        int end = 0;
        while (end < common - start && now[now.Count - 1 - end].Equals(before[before.Count - 1 - end])) end++;
        _bounds = (pictureBounds, textBounds);
        ClipsAt(start, _clipsNow);
        if (now.Count == before.Count && PairedArea(other, start, now.Count - end) is { } paired) return paired;
        ClipsAt(start, _clipsNow);
        ClipsAt(start, _clipsBefore);
        RectangleF? area = null;
        if (!DrawnArea(now, start, now.Count - end, _clipsNow, ref area) || !DrawnArea(before, start, before.Count - end, _clipsBefore, ref area))
            return null;
        if (!SameClips()) return null;
        return area ?? default(RectangleF);
    }

    /// <summary>Null when the pairs differ in kind or clip: then only the whole stretch between them tells.</summary>
    private RectangleF? PairedArea(FrameRecording other, int from, int to)
    {
        RectangleF? area = null;
        for (int i = from; i < to; i++)
        {
            Command now = _commands[i], before = other._commands[i];
            if (now.Equals(before))
            {
                Follow(now, _clipsNow);
                continue;
            }
            if (now.Kind != before.Kind || now.Kind is not (Kind.Picture or Kind.Text)) return null;
            area = Union(area, Bounds(now, _clipsNow));
            area = Union(area, Bounds(before, _clipsNow));
        }
        return area ?? default(RectangleF);
    }

    /// <summary>Adds what the commands draw to the area and follows their clips; false at a background change.</summary>
    private bool DrawnArea(List<Command> commands, int from, int to, List<RectangleF> clips, ref RectangleF? area)
    {
        for (int i = from; i < to; i++)
        {
            Command c = commands[i];
            if (c.Kind == Kind.Clear) return false;
            if (c.Kind is Kind.Picture or Kind.Text) area = Union(area, Bounds(c, clips));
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

    private RectangleF Bounds(Command c, List<RectangleF> clips)
    {
        RectangleF bounds = c.Kind == Kind.Picture ? _bounds.Picture(c.Picture) : _bounds.Text(c.Text);
        return clips.Count > 0 ? bounds.Intersect(clips[^1]) : bounds;
    }

    /// <summary>A draw cut away entirely by its clip adds nothing, not even the point where it was cut.</summary>
    private static RectangleF? Union(RectangleF? a, RectangleF b)
    {
        if (b.Size.X <= 0f || b.Size.Y <= 0f) return a;
        if (a is not { } r) return b;
        Vector2 min = Vector2.Min(r.Min, b.Min);
        return new RectangleF(min, Vector2.Max(r.Max, b.Max) - min);
    }

    public void Replay(IDrawSink sink)
    {
        foreach (Command c in _commands)
        {
            switch (c.Kind)
            {
                case Kind.Clear: sink.Clear(c.Colour); break;
                case Kind.Picture: sink.DrawPicture(c.Picture); break;
                case Kind.Text: sink.DrawText(c.Text); break;
                case Kind.PushClip: sink.PushClip(c.Clip); break;
                case Kind.PopClip: sink.PopClip(); break;
            }
        }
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
