using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The row of tabs along the bottom edge: Shop, Exchange, Rank and Option. The shop, the leaderboards and the option window open here; the exchange panel hooks itself on.</summary>
public static class BottomTabs
{
    private static readonly string[] Names = ["Shop", "Exchange", "Rank", "Option"];
    private static readonly string[] Icons = [ArtNames.IconShop, ArtNames.IconExchange, ArtNames.IconRank, ArtNames.IconOption];

    /// <returns>The shop's tab, which the S key presses.</returns>
    public static Button Build(GameObject canvas, GM gm, Language_Ctrl language)
    {
        Label[] labels = new Label[Names.Length];
        Button[] tabs = new Button[Names.Length];
        for (int i = 0; i < Names.Length; i++)
        {
            float x = 6 + i * 177;
            Button tab = tabs[i] = Ui.Button(canvas, "BottomTab_" + Names[i], x, 1204, 174, 72, Color.White, ArtNames.Panel);
            tab.GameObject.GetComponent<Image>()!.slice = Skin.PanelSlice;
            Ui.Panel(tab.GameObject, "BottomTabIcon_" + Names[i], x + 10, 1214, 50, 50, Color.White, Icons[i]).raycastTarget = false;
            GameObject textBox = Ui.Rect(tab.GameObject, "BottomTabBox_" + Names[i], x + 60, 1204, 100, 72);
            labels[i] = Ui.Text(textBox, "BottomTabText_" + Names[i], "", 28, Palette.Ink);
        }
        tabs[0].AddListener(gm.ShopPanel_Open);
        tabs[3].AddListener(gm.OptionWindow_Open);
        tabs[2].AddListener(gm.GPGLeaderboardSave);
        (language.BottomTap_0, language.BottomTap_1, language.BottomTap_2, language.BottomTap_3) = (labels[0], labels[1], labels[2], labels[3]);
        return tabs[0];
    }
}
