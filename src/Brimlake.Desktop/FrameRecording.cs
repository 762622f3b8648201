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
