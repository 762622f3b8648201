using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The canvas above every screen where reward icons fly to the top bar's counters and value pop-ups rise over them.</summary>
public static class RewardLayer
{
    public const int SortingOrder = 20;

    public static void Build(Scene scene, CoinsManager coins, TopBar.Parts topBar)
    {
        GameObject layer = Ui.Canvas(scene, "RewardLayer", SortingOrder).GameObject;
        coins.cointarget = topBar.GoldCounter;
        coins.diatarget = topBar.CanCounter;
        coins.goldTextPos = Ui.Rect(layer, "GoldTextPos", 12, 96, 212, 48);
        coins.diaTextPos = Ui.Rect(layer, "DiaTextPos", 236, 96, 150, 48);
        coins.CoinRoot = scene.CreateObject("CoinRoot", layer);
        coins.DiaRoot = scene.CreateObject("DiaRoot", layer);
        coins.coinValueList = PopupPool(scene, layer);
        coins.coinTemplate = Icon(layer, "CoinIcon", 44, ArtNames.Coin);
        coins.diaTemplate = Icon(layer, "DiaIcon", 44, ArtNames.Can);
    }

    private static CoinValueList PopupPool(Scene scene, GameObject layer)
    {
        GameObject root = scene.CreateObject("CoinValues", layer);
        GameObject template = Ui.Rect(root, "CoinValue", 0, 0, 260, 48);
        CoinValue popup = template.AddComponent<CoinValue>();
        popup.camSize = scene.MainCamera;
        popup.TextColor = RewardValues.TextColor;
        Label text = Ui.OutlinedText(template, "CoinValueText", "", RewardValues.PopupFontSize, RewardValues.TextColor[0]);
        // The pool resets each copy's scale to one, so the text, not the pop-up, carries the enlargement.
        text.GameObject.LocalScale = new System.Numerics.Vector2(RewardValues.PopupScale);
        text.GameObject.Size /= RewardValues.PopupScale;
        template.SetActive(false);
        CoinValueList list = root.AddComponent<CoinValueList>();
        list.template = template;
        list.root = root;
        return list;
    }

    /// <summary>Icons never take presses, so buttons under a flight stay usable.</summary>
    private static GameObject Icon(GameObject layer, string name, float size, string picture)
    {
        Image icon = Ui.Panel(layer, name, 0, 0, size, size, Color.White, picture);
        icon.raycastTarget = false;
        icon.GameObject.SetActive(false);
        return icon.GameObject;
    }
}
