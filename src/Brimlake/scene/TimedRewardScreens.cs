using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Services;
using Brimlake.Timers;

namespace Brimlake.Scenes;

/// <summary>The timed rewards' screens: their buttons in the feature column, the daily reward, roulette, gift box and ship box.</summary>
public static class TimedRewardScreens
{
    /// <summary>Above the level-up panel, below the shell's windows and the flying rewards, so a claim's cans fly over it.</summary>
    public const int SortingOrder = 15;

    /// <summary>The feature column down the right of the sky; each feature has its slot.</summary>
    private const float ColumnX = 600, ColumnY = 92, ColumnStep = 62, ButtonWidth = 112, ButtonHeight = 58;

    public sealed record Context(
        DailyRewardCtrl Daily, PHPTimeLoad Time, RouleTimer_Ctrl Roule, DailyBonusController Wheel,
        GiftboxTimer_Ctrl GiftTimer, GiftboxLoad_Ctrl Gift, ShipBoxCtrl Ship, AdMobManager Ads, Language_Ctrl Language);

    /// <summary>The buttons and the gift box go with the feature buttons, which boss mode hides.</summary>
    public static void Build(Scene scene, GameObject features, Context c)
    {
        GameObject canvas = Ui.Canvas(scene, "TimedRewardCanvas", SortingOrder).GameObject;
        DailyButton(features, c);
        RouleButton(features, c);
        ShipButton(features, c);
        GiftBox.Build(features, canvas, c);
        ShipBoxPanel.Build(canvas, c);
        RoulettePanel.Build(canvas, c);
        DailyRewardPanel.Build(canvas, c);
    }

    private static void DailyButton(GameObject features, Context c)
    {
        Button button = FeatureButton(features, "DailyBtn", 0, ButtonColor.Orange, ArtNames.Can, out Label text);
        c.Language.DailyBtnText = text;
        button.AddListener(c.Daily.MainPanelOn);
        c.Daily.OpenBtn = button.GameObject;
    }

    private static void RouleButton(GameObject features, Context c)
    {
        Button button = FeatureButton(features, "RouleBtn", 1, ButtonColor.Green, ArtNames.RouletteWheel, out Label text);
        c.Language.RouleBtnText = text;
        button.AddListener(c.Roule.RouleWindowOn);
        c.Roule.ButtonGlow = Glow(button.GameObject, "RouleBtnGlow", 1);
    }

    /// <summary>The ship button: the ring drains as the ship comes back; a glow says a load is in; a lock until level 3.</summary>
    private static void ShipButton(GameObject features, Context c)
    {
        ShipBoxCtrl ship = c.Ship;
        Button button = FeatureButton(features, "ShipBtn", 2, ButtonColor.Blue, ArtNames.Ship, out Label text);
        c.Language.ShipBtnText = text;
        button.AddListener(ship.ShipBoxPanel_open);
        ship.ShipBtn = button;
        float y = SlotY(2);
        ShipCooltimer ring = button.GameObject.AddComponent<ShipCooltimer>();
        ring.itemSlider = Ui.Icon(button.GameObject, "ShipCoolRing", ColumnX + 2, y + 2, ButtonHeight - 4, ButtonHeight - 4, ArtNames.Ring(ArtNames.RingSteps));
        ring.itemSlider.GameObject.SetActive(false);
        ring.ShipBtnGlow = Glow(button.GameObject, "ShipBtnGlow", 2);
        ship.shipCooltimer = ship.shipTimer!.ShipCooltimer = ring;

        Image cover = Ui.Panel(button.GameObject, "ShipBtnLock", ColumnX, y, ButtonWidth, ButtonHeight, Color.White, ArtNames.PanelDark);
        cover.slice = Skin.PanelSlice;
        Ui.Icon(cover.GameObject, "ShipBtnLockIcon", ColumnX + 6, y + 6, 46, 46, ArtNames.Lock);
        Ui.Text(Ui.Rect(cover.GameObject, "ShipBtnLockBox", ColumnX + 50, y, 60, ButtonHeight), "ShipBtnLockText", "Lv." + ShipBoxCtrl.UnlockLevel, 24, Palette.Cream);
        ship.ShipBtnLock = cover.GameObject;
        ship.ShipFinger_0 = Ui.Finger(features, "ShipFinger_0", ColumnX - 70, y, 80);
    }

    private static Button FeatureButton(GameObject features, string name, int slot, ButtonColor color, string icon, out Label text)
    {
        float y = SlotY(slot);
        Button button = Ui.SkinButton(features, name, ColumnX, y, ButtonWidth, ButtonHeight, color);
        Ui.Icon(button.GameObject, name + "Icon", ColumnX + 6, y + 5, 48, 48, icon);
        text = Ui.OutlinedText(Ui.Rect(button.GameObject, name + "Box", ColumnX + 50, y, ButtonWidth - 54, ButtonHeight), name + "Text", "", 22, Color.White);
        return button;
    }

    private static GameObject Glow(GameObject button, string name, int slot)
    {
        GameObject glow = Ui.Icon(button, name, ColumnX - 14, SlotY(slot) - 14, ButtonWidth + 28, ButtonHeight + 28, ArtNames.Glow).GameObject;
        glow.SetActive(false);
        return glow;
    }

    private static float SlotY(int slot) => ColumnY + slot * ColumnStep;
}
