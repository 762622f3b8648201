using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Desktop;

/// <summary>
/// The few rectangles of the screen a frame must repaint. Rectangles that overlap, or lie so close that one
/// box around both adds little, become one; beyond <see cref="Most"/> the new one joins the one it grows
/// least. Fish flying at opposite ends of the lake repaint two small boxes, not the lake between them.
/// </summary>
public sealed class DamagedAreas
{
    public const int Most = 8;
    /// <summary>What one more area costs (another pass over the frame's draws), in canvas pixels of fill.</summary>
    private const float AreaCost = 64f * 64f;
    private readonly List<RectangleF> _areas = [];

    public int Count => _areas.Count;

    public RectangleF this[int index] => _areas[index];

    public void Clear() => _areas.Clear();

    /// <summary>An empty rectangle (a draw cut away entirely by its clip) adds nothing, not even its corner.</summary>
    public void Add(RectangleF area)
    {
        if (area.Size.X <= 0f || area.Size.Y <= 0f) return;
        for (int i = 0; i < _areas.Count; i++)
        {
            if (Size(Union(_areas[i], area)) > Size(_areas[i]) + Size(area) + AreaCost) continue;
            area = Union(_areas[i], area);
            _areas.RemoveAt(i);
            i = -1; // the grown area may now reach others
        }
        if (_areas.Count < Most) _areas.Add(area);
        else Add(TakeLeastGrown(area));
    }

    private RectangleF TakeLeastGrown(RectangleF area)
    {
        int best = 0;
        for (int i = 1; i < _areas.Count; i++)
            if (Size(Union(_areas[i], area)) - Size(_areas[i]) < Size(Union(_areas[best], area)) - Size(_areas[best])) best = i;
        RectangleF joined = Union(_areas[best], area);
        _areas.RemoveAt(best);
        return joined;
    }

    private static float Size(RectangleF r) => r.Size.X * r.Size.Y;

    private static RectangleF Union(RectangleF a, RectangleF b)
    {
        Vector2 min = Vector2.Min(a.Min, b.Min);
        return new RectangleF(min, Vector2.Max(a.Max, b.Max) - min);
    }
}
