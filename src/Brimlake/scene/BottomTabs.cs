using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Scenes;

/// <summary>The row of tabs along the bottom edge: Shop, Exchange, Rank and Option. Only the shop opens something yet.</summary>
public static class BottomTabs
{
    private static readonly string[] Names = ["Shop", "Exchange", "Rank", "Option"];

    public static void Build(GameObject canvas, Language_Ctrl language)
    {
        Label[] labels = new Label[Names.Length];
        for (int i = 0; i < Names.Length; i++)
        {
            Button tab = Ui.Button(canvas, "BottomTab_" + Names[i], 8 + i * 177, 1210, 172, 65, Palette.Button);
            labels[i] = Ui.Text(tab.GameObject, "BottomTabText_" + Names[i], "", 30, Palette.Ink);
        }
        canvas.Find("BottomTab_Shop")!.GetComponent<Button>()!.AddListener(() => GM.Instance.ShopPanel_Open());
        (language.BottomTap_0, language.BottomTap_1, language.BottomTap_2, language.BottomTap_3) = (labels[0], labels[1], labels[2], labels[3]);
    }
}
