using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Scenes;

/// <summary>Lays out the shown children of its object in rows, in child order, and sizes the scroll list it fills.</summary>
public sealed class ChildGrid : Behaviour
{
    /// <summary>Centre of the first cell, in the object's own space.</summary>
    public Vector2 FirstCell;
    /// <summary>From one cell to the next to its right (X) and below (Y, canvas units, so negative).</summary>
    public Vector2 Step;
    public int Columns = 1;
    public ScrollView? List;
    /// <summary>
    /// Rows the grid has room for when it centres what it holds: a short row sits in the middle of its row and
    /// fewer rows in the middle of the room. 0 fills from the first cell, as a scrolled list does.
    /// </summary>
    public int CentredRows;
    /// <summary>Shown only while the grid has nothing to lay out.</summary>
    public GameObject? EmptyHint;
    private int? _laidOut;

    /// <summary>Lays out again only when the shown children change; in between the cells stay where they are.</summary>
    protected override void LateUpdate()
    {
        int shownSet = ShownSet();
        if (shownSet == _laidOut) return;
        _laidOut = shownSet;
        Layout();
    }

    /// <summary>Indexed rather than a foreach over the list's interface, which would make an enumerator every frame.</summary>
    private int ShownSet()
    {
        HashCode set = new();
        IReadOnlyList<GameObject> children = GameObject.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is { ActiveSelf: true, IsDestroyed: false } child) set.Add(child);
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
            child.LocalPosition = FirstCell + Centring(shown, count) + new Vector2(shown % Columns * Step.X, shown / Columns * Step.Y);
            shown++;
        }
        EmptyHint?.SetActive(shown == 0);
        if (List is null) return;
        int rows = (shown + Columns - 1) / Columns;
        List.contentHeight = rows * -Step.Y;
        List.Scroll = List.Scroll;
    }

    private Vector2 Centring(int index, int count)
    {
        if (CentredRows <= 0) return Vector2.Zero;
        int rows = (count + Columns - 1) / Columns;
        int inRow = Math.Min(Columns, count - index / Columns * Columns);
        return new Vector2((Columns - inRow) * Step.X / 2f, Math.Max(0, CentredRows - rows) * Step.Y / 2f);
    }

    /// <summary>A grid whose first cell is centred on a point of the 720×1280 screen.</summary>
    public static ChildGrid On(GameObject content, Vector2 firstCellOnScreen, Vector2 step, int columns, ScrollView? list = null)
    {
        ChildGrid grid = content.AddComponent<ChildGrid>();
        grid.FirstCell = content.InverseTransformPoint(Screen.ToCanvas(firstCellOnScreen));
        grid.Step = step;
        grid.Columns = columns;
        grid.List = list;
        return grid;
    }
}
