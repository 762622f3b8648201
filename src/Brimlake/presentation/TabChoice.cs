using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>What choosing a tab does on every tabbed screen: the tints, the chosen list on top, its view from the top.</summary>
public static class TabChoice
{
    /// <summary>Tints the chosen one with <c>tints[0]</c> and every other with <c>tints[1]</c>.</summary>
    public static void Tint(IEnumerable<Graphic?> graphics, Graphic? chosen, Color[] tints)
    {
        foreach (Graphic? graphic in graphics)
            if (graphic is not null) graphic.color = tints[graphic == chosen ? 0 : 1];
    }

    /// <summary>Re-parenting appends, so the chosen list becomes the last child and is drawn, and pressed, on top.</summary>
    public static void BringToFront(GameObject? list, GameObject? root)
    {
        if (list is null) return;
        list.SetParent(root);
        list.LocalScale = Vector2.One;
    }

    /// <summary>The scroll view shows the chosen content from its top.</summary>
    public static void Show(ScrollView? view, GameObject? content)
    {
        if (view is null || content is null) return;
        view.content = content;
        view.contentHeight = content.Size.Y;
        view.Scroll = 0f;
    }
}
