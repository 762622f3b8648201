using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Scenes;

/// <summary>Lays out the shown children of its object in rows, in child order, and sizes the scroll list it fills.</summary>
public sealed class ChildGrid : Behaviour
{
    /// <summary>Centre of the first cell, in the object's own space.</summary>
    public Vector2 firstCell;
    /// <summary>From one cell to the next to its right (X) and below (Y, canvas units, so negative).</summary>
    public Vector2 step;
    public int columns = 1;
    public ScrollView? list;
    /// <summary>
    /// Rows the grid has room for when it centres what it holds: a short row sits in the middle of its row and
    /// fewer rows in the middle of the room. 0 fills from the first cell, as a scrolled list does.
    /// </summary>
    public int centredRows;
    /// <summary>Shown only while the grid has nothing to lay out.</summary>
    public GameObject? emptyHint;
    private int? _laidOut;

    /// <summary>Lays out again only when the shown children change; in between the cells stay where they are.</summary>
    protected override void LateUpdate()
    {
        int shownSet = ShownSet();
        if (shownSet == _laidOut) return;
        _laidOut = shownSet;
        Layout();
    }

    private int ShownSet()
    {
        HashCode set = new();
        foreach (GameObject child in GameObject.Children)
            if (child.ActiveSelf && !child.IsDestroyed) set.Add(child);
        return set.ToHashCode();
    }

    private void Layout()
    {
        int count = 0;
        foreach (GameObject child in GameObject.Children)
            if (child.ActiveSelf && !child.IsDestroyed) count++;
        int shown = 0;
        foreach (GameObject child in GameObject.Children)
        {
            if (!child.ActiveSelf || child.IsDestroyed) continue;
            child.LocalPosition = firstCell + Centring(shown, count) + new Vector2(shown % columns * step.X, shown / columns * step.Y);
            shown++;
        }
        emptyHint?.SetActive(shown == 0);
        if (list is null) return;
        int rows = (shown + columns - 1) / columns;
        list.contentHeight = rows * -step.Y;
        list.Scroll = list.Scroll;
    }

    private Vector2 Centring(int index, int count)
    {
        if (centredRows <= 0) return Vector2.Zero;
        int rows = (count + columns - 1) / columns;
        int inRow = Math.Min(columns, count - index / columns * columns);
        return new Vector2((columns - inRow) * step.X / 2f, Math.Max(0, centredRows - rows) * step.Y / 2f);
    }

    /// <summary>A grid whose first cell is centred on a point of the 720×1280 screen.</summary>
    public static ChildGrid On(GameObject content, Vector2 firstCellOnScreen, Vector2 step, int columns, ScrollView? list = null)
    {
        ChildGrid grid = content.AddComponent<ChildGrid>();
        grid.firstCell = content.InverseTransformPoint(Screen.ToCanvas(firstCellOnScreen));
        grid.step = step;
        grid.columns = columns;
        grid.list = list;
        return grid;
    }
}
