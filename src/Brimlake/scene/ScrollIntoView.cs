using Brimlake.Platform;

namespace Brimlake.Scenes;

/// <summary>Each time its object is shown, scrolls the list just enough that the row it talks about can be seen.</summary>
public sealed class ScrollIntoView : Behaviour
{
    public ScrollView? list;
    public GameObject? row;

    protected override void OnEnable()
    {
        if (list is null || row is null) return;
        // Canvas y grows upward, and the list's content slides up as its scroll grows.
        float rowTop = row.Position.Y + row.Size.Y / 2, rowBottom = row.Position.Y - row.Size.Y / 2;
        float listTop = list.GameObject.Position.Y + list.GameObject.Size.Y / 2, listBottom = list.GameObject.Position.Y - list.GameObject.Size.Y / 2;
        if (rowBottom < listBottom) list.Scroll += listBottom - rowBottom;
        else if (rowTop > listTop) list.Scroll -= rowTop - listTop;
    }
}
