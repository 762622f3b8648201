using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;

namespace Brimlake.Scenes;

/// <summary>The canvas above every screen where reward icons fly to the top bar's counters and value pop-ups rise over them.</summary>
public static class RewardLayer
{
    public const int SortingOrder = 20;

    public static void Build(Scene scene, CoinsManager coins)
    {
        GameObject layer = Ui.Canvas(scene, "RewardLayer", SortingOrder).GameObject;
        coins.cointarget = scene.Find("GoldCounter");
        coins.diatarget = scene.Find("CanCounter");
        coins.goldTextPos = Ui.Rect(layer, "GoldTextPos", 12, 96, 212, 48);
        coins.diaTextPos = Ui.Rect(layer, "DiaTextPos", 236, 96, 150, 48);
        coins.CoinRoot = scene.CreateObject("CoinRoot", layer);
        coins.DiaRoot = scene.CreateObject("DiaRoot", layer);
        coins.coinValueList = PopupPool(scene, layer);
        coins.coinTemplate = Icon(layer, "CoinIcon", 38, 38, RewardValues.CoinIcon, RewardValues.CoinIconFace);
        coins.diaTemplate = Icon(layer, "DiaIcon", 30, 40, RewardValues.CanIcon, RewardValues.CanIconFace);
    }

    private static CoinValueList PopupPool(Scene scene, GameObject layer)
    {
        GameObject root = scene.CreateObject("CoinValues", layer);
        GameObject template = Ui.Rect(root, "CoinValue", 0, 0, 260, 48);
        CoinValue popup = template.AddComponent<CoinValue>();
        popup.camSize = scene.MainCamera;
        popup.TextColor = RewardValues.TextColor;
        Label text = Ui.Text(template, "CoinValueText", "", RewardValues.PopupFontSize, RewardValues.TextColor[0]);
        text.outline = Palette.Ink;
        template.SetActive(false);
        CoinValueList list = root.AddComponent<CoinValueList>();
        list.template = template;
        list.root = root;
        return list;
    }

    /// <summary>A rim with a lighter face; icons never take presses, so buttons under a flight stay usable.</summary>
    private static GameObject Icon(GameObject layer, string name, float width, float height, Color rim, Color face)
    {
        Image icon = Ui.Panel(layer, name, 0, 0, width, height, rim);
        Image inner = Ui.Panel(icon.GameObject, name + "Face", 0, 0, width * 0.64f, height * 0.64f, face);
        inner.GameObject.LocalPosition = System.Numerics.Vector2.Zero;
        icon.raycastTarget = false;
        inner.raycastTarget = false;
        icon.GameObject.SetActive(false);
        return icon.GameObject;
    }
}
