using Brimlake.Platform;

namespace Brimlake.Scenes;

/// <summary>Each time its object is shown, scrolls the List just enough that the row it talks about can be seen.</summary>
public sealed class ScrollIntoView : Behaviour
{
    public ScrollView? List;
    public GameObject? Row;

    protected override void OnEnable()
    {
        if (List is null || Row is null) return;
        // Canvas y grows upward, and the list's content slides up as its scroll grows.
        float rowTop = Row.Position.Y + Row.Size.Y / 2, rowBottom = Row.Position.Y - Row.Size.Y / 2;
        float listTop = List.GameObject.Position.Y + List.GameObject.Size.Y / 2, listBottom = List.GameObject.Position.Y - List.GameObject.Size.Y / 2;
        if (rowBottom < listBottom) List.Scroll += listBottom - rowBottom;
        else if (rowTop > listTop) List.Scroll -= rowTop - listTop;
    }
}
