/*
 * Keeps raylib's single scissor rectangle in step with a stack of nested clips. Push stores each
 * clip already cut to the one around it, so the top entry alone describes the visible area; each
 * Push needs a matching Pop.
 */
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>Nested clips in window pixels: each one drawn is cut to every clip around it.</summary>
public sealed class ScissorStack
{
    private readonly Stack<Rectangle> _clips = new();

    public void Push(Rectangle rect)
    {
        if (_clips.TryPeek(out Rectangle outer)) rect = Intersect(rect, outer);
        _clips.Push(rect);
        Scissor(rect);
    }

    public void Pop()
    {
        _clips.Pop();
        Raylib.EndScissorMode();
        // Ending scissor mode turns clipping off altogether, so the enclosing clip must be set
        // again.
        if (_clips.TryPeek(out Rectangle outer)) Scissor(outer);
    }

    private static void Scissor(Rectangle r) =>
        Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)Math.Max(0, r.Width), (int)Math.Max(0, r.Height));

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        float x = Math.Max(a.X, b.X), y = Math.Max(a.Y, b.Y);
        float right = Math.Min(a.X + a.Width, b.X + b.Width), bottom = Math.Min(a.Y + a.Height, b.Y + b.Height);
        // Spans 0 to 100 and 80 to 150 give x 80, width 20; disjoint ones give width 0, not a
        // negative.
        return new Rectangle(x, y, Math.Max(0, right - x), Math.Max(0, bottom - y));
    }
}
