using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>
/// Keeps the warning bar off the buttons of the open window: the bar waits at its place over the lake
/// while no window is open, and just under the top window's card (above it when the card reaches the
/// bottom) while one is.
/// </summary>
public sealed class WarningBarPlacement : Behaviour
{
    private const float Gap = 16f;
    private Vector2 _home;

    protected override void Awake() => _home = GameObject.Position;

    protected override void LateUpdate()
    {
        RectangleF bar = UiEvents.ScreenRect(GameObject);
        float? top = Backdrop.Top(Scene) is { } window ? TopBeside(CardOf(window.GameObject), bar.Size.Y) : null;
        GameObject.Position = top is { } y ? Screen.ToCanvas(new Vector2(bar.Centre.X, y + bar.Size.Y / 2f)) : _home;
    }

    private static float? TopBeside(RectangleF card, float height)
    {
        if (card.Size == Vector2.Zero) return null;
        float below = card.Max.Y + Gap;
        if (below + height <= Screen.Height) return below;
        float above = card.Min.Y - Gap - height;
        return above >= 0f ? above : null;
    }

    /// <summary>What the window shows on its dim: its shown pages, cards and buttons together.</summary>
    private static RectangleF CardOf(GameObject backdrop)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < backdrop.Children.Count; i++)
        {
            GameObject child = backdrop.Children[i];
            if (!child.ActiveSelf) continue;
            RectangleF r = UiEvents.ScreenRect(child);
            (min, max) = (Vector2.Min(min, r.Min), Vector2.Max(max, r.Max));
        }
        return min.X > max.X ? default : new RectangleF(min, max - min);
    }
}
