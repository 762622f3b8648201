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
    /// before and after, empty when nothing differs; null when only a whole repaint is safe (another number
    /// or order of commands, or a different clip or background).
    /// </summary>
    public RectangleF? ChangedArea(FrameRecording other, Func<PictureDraw, RectangleF> pictureBounds, Func<TextDraw, RectangleF> textBounds)
    {
        if (_commands.Count != other._commands.Count) return null;
        RectangleF? area = null;
        for (int i = 0; i < _commands.Count; i++)
        {
            Command now = _commands[i], before = other._commands[i];
            if (now.Equals(before)) continue;
            if (now.Kind != before.Kind || now.Kind is not (Kind.Picture or Kind.Text)) return null;
            area = Union(area, now.Kind == Kind.Picture ? pictureBounds(now.Picture) : textBounds(now.Text));
            area = Union(area, now.Kind == Kind.Picture ? pictureBounds(before.Picture) : textBounds(before.Text));
        }
        return area ?? default(RectangleF);
    }

    private static RectangleF Union(RectangleF? a, RectangleF b)
    {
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
