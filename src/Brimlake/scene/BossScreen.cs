using System.Numerics;
using Brimlake.Boss;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Services;

namespace Brimlake.Scenes;

/// <summary>
/// Boss mode's screen: the arena beside the lake (it slides in as the lake slides aside), the boss with its
/// hit-points bar, level and fight timer, the start and close cards, the guide's hints, the boss button of
/// the fishing screen, and the gear lists under the fishing button.
/// </summary>
public static class BossScreen
{
    private const string OpenButtonName = "BossModeBtn";
    private const float BossCentreY = 392f;
    private const float BossSize = 3.1f;
    private const float CardTop = 476f;
    /// <summary>The main camera shows 12.8 world units over the 1280 screen pixels.</summary>
    private const float PixelsPerUnit = 100f;

    public sealed record Controllers(BossBtnCtrl Mode, BossHPCtrl Boss, BossDataController Data, BossTimerSliderCtrl Timer,
        BossTapButtonCtrl Tabs, WPCollectionCtrl Gear, BossGuideCtrl Guide, AdMobManager Ads, Language_Ctrl Language);

    /// <summary>What boss mode takes from the fishing screen: the feature buttons' group, the list panel and the fishing controls.</summary>
    public sealed record FishingParts(GameObject Features, GameObject ListPanel, FishingControls.Parts Controls);

    public static void Build(GameObject field, GameObject mainCanvas, GameObject goldCounter, FishingParts fishing, Controllers c)
    {
        Scene scene = field.Scene;
        c.Mode.CatBgRoot = field;
        c.Mode.bossTimerSlider = c.Timer;
        Arena(field, c);
        c.Mode.goldbar = goldCounter;
        FishingScreen(mainCanvas, fishing, c);
        Canvas layer = Ui.Canvas(scene, "BossCanvas", c.Mode.bossLayerOrders[1]);
        c.Mode.Canvas_5560_cam = layer;
        GameObject hud = scene.CreateObject("BossBackGround", layer.GameObject);
        hud.Size = layer.GameObject.Size;
        c.Mode.BossBackGround = hud;
        AttackPill(hud, c.Data);
        // An opaque header under the status, so the fishing screen's guide bar never shows through it.
        Ui.Panel(hud, "BossStatusBand", 0, 84, Screen.Width, 166, BossValues.StatusBand, ArtNames.PanelDark).slice = Skin.PanelSlice;
        c.Mode.BossStartPanel = StartCard(hud, c);
        c.Mode.BossClosePanel = CloseCard(hud, c);
        Status(hud, c);
        Critical(hud, c);
        BossLists.Build(hud, c);
        BossGuide.Build(hud, c.Guide, c.Language);
        hud.SetActive(false);
        WeaponPickPanel.Build(scene, c.Gear, c.Language);
    }

    /// <summary>The arena lies a view to the left of the lake, so sliding the field right by a view brings it in.</summary>
    private static void Arena(GameObject field, Controllers c)
    {
        Scene scene = field.Scene;
        Vector2 arenaAt = -BossValues.SlideAside;
        GameObject arena = scene.CreateObject("BossArena", field);
        arena.LocalPosition = arenaAt;
        arena.Size = new Vector2(Screen.Width, Screen.Height) / PixelsPerUnit;
        arena.AddComponent<SpriteRenderer>().sprite = ArtNames.BossArena;

        Vector2 bossAt = arenaAt + new Vector2(0f, (Screen.Height / 2f - BossCentreY) / PixelsPerUnit);
        GameObject root = scene.CreateObject("BossRoot", field);
        root.LocalPosition = bossAt;
        root.Size = new Vector2(BossSize);
        SpriteRenderer picture = root.AddComponent<SpriteRenderer>();
        picture.sprite = ArtNames.Boss(0);
        root.SetActive(false);
        (c.Mode.BossRoot, c.Mode.BossImae) = (root, picture);

        GameObject damage = scene.CreateObject("DamagePos", field);
        damage.LocalPosition = bossAt + new Vector2(0f, BossSize * 0.12f);
        c.Boss.DamagePos = damage;
    }

    /// <summary>
    /// The parts of the fishing screen that boss mode hides or moves: the energy row and the feature buttons
    /// hide; the fish button and the automatic switch rise into the energy row's place.
    /// </summary>
    private static void FishingScreen(GameObject mainCanvas, FishingParts fishing, Controllers c)
    {
        c.Mode.TapButtonCtrl = fishing.ListPanel;
        c.Mode.fishbar = Group(mainCanvas, "fishbar", fishing.Controls.EnergyRow);
        c.Mode.MiddleMenubar = Group(mainCanvas, "MiddleMenubar", fishing.Controls.Menubar);
        c.Mode.MiddlePos = [Anchor(mainCanvas, "MiddlePos_0", Vector2.Zero), Anchor(mainCanvas, "MiddlePos_1", new Vector2(0f, BossValues.MenubarRise))];
        c.Mode.TopBtnOffList = fishing.Features;
        OpenButton(fishing.Features, c);
    }

    private static GameObject Group(GameObject canvas, string name, GameObject[] members)
    {
        GameObject group = canvas.Scene.CreateObject(name, canvas);
        foreach (GameObject member in members) member.SetParent(group);
        return group;
    }

    private static GameObject Anchor(GameObject canvas, string name, Vector2 local)
    {
        GameObject anchor = canvas.Scene.CreateObject(name, canvas);
        anchor.LocalPosition = local;
        return anchor;
    }

    /// <summary>In the feature column at the right of the lake; the lock covers it until catch level 4.</summary>
    private static void OpenButton(GameObject features, Controllers c)
    {
        const float x = 600, y = 286, w = 110, h = 60;
        Button open = Ui.SkinButton(features, OpenButtonName, x, y, w, h, ButtonColor.Red);
        open.AddListener(c.Mode.BossModeOpen);
        Ui.Panel(open.GameObject, "BossModeBtnIcon", x + 2, y + 2, 56, 56, Color.White, ArtNames.Boss(0)).raycastTarget = false;
        GameObject caption = Ui.Rect(open.GameObject, "BossModeBtnBox", x + 52, y, w - 56, h);
        c.Language.BossText[11] = Ui.OutlinedText(caption, "BossModeBtnText", "", 24, Color.White);
        // Inside the button's corner, so the lock covers it whole: a locked button must not call for attention.
        Image ready = Ui.Panel(open.GameObject, "BossModeGlow", x + 4, y + 4, 24, 24, Color.White, ArtNames.NewMarker);
        ready.raycastTarget = false;
        ready.GameObject.SetActive(false);
        if (c.Mode.canRewardTimer is { } counter) counter.BossModeGlow = ready.GameObject;
        Image lockCover = Ui.Panel(features, "BossBtnLock", x, y, w, h, Color.White, ArtNames.PanelDark);
        lockCover.slice = Skin.PanelSlice;
        Ui.Panel(lockCover.GameObject, "BossBtnLockIcon", x + 6, y + 10, 40, 40, Color.White, ArtNames.Lock).raycastTarget = false;
        Ui.Text(Ui.Rect(lockCover.GameObject, "BossBtnLockBox", x + 44, y, w - 48, h), "BossBtnLockText", "Lv." + BossBtnCtrl.UnlockLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), 26, Palette.Cream);
        (c.Mode.BossModeBtn, c.Mode.BossBtnLock) = (open, lockCover.GameObject);
        open.interactable = false;
    }

    /// <summary>Takes the gold counter's place while gold does not matter: the attack of the owned gear.</summary>
    private static void AttackPill(GameObject hud, BossDataController data)
    {
        Image back = Ui.Panel(hud, "AttackCounter", 10, 12, 220, 60, Color.Hex("#FFC9B8"), ArtNames.Panel);
        back.slice = Skin.PanelSlice;
        Ui.Panel(back.GameObject, "AttackCounterIcon", 14, 14, 56, 56, Color.White, ArtNames.Weapon(3)).raycastTarget = false;
        data.attackText = Ui.Text(Ui.Rect(back.GameObject, "AttackCounterBox", 72, 12, 150, 60), "AttackCounterText", "0", 34, Palette.Ink);
    }

    /// <summary>Level plate, hit points and the fight timer across the top of the arena, with the give-up and help buttons.</summary>
    private static void Status(GameObject hud, Controllers c)
    {
        Image plate = Ui.Panel(hud, "BossLevelPlate", 230, 96, 260, 54, Palette.Ink.WithAlpha(0.75f), ArtNames.Panel);
        plate.slice = Skin.PanelSlice;
        c.Boss.levelText = c.Language.ShownInLanguage(Ui.OutlinedText(plate.GameObject, "BossLevelText", "", 36, Color.Hex("#FFE08A")));
        plate.GameObject.AddComponent<PopOnChange>().Label = c.Boss.levelText;

        c.Boss.slider = Ui.Bar(hud, "BossHPBar", 40, 160, 640, 46, ArtNames.BarFillHp, BossHPCtrl.BarRange, BossHPCtrl.BarRange);
        c.Boss.currentText = Ui.OutlinedText(c.Boss.slider.GameObject, "BossHPText", "", 30, Color.White);

        c.Timer.itemSlider = Ui.Bar(hud, "BossTimerBar", 120, 214, 480, 28, ArtNames.BarFillTimer, value: 1f);
        c.Timer.timeText = Ui.OutlinedText(Ui.Rect(c.Timer.itemSlider.GameObject, "BossTimerBox", 604, 206, 80, 44), "BossTimerText", "", 30, Color.White);
        c.Timer.ResetSlider();

        Button giveUp = Ui.SkinButton(hud, "BossGiveUpBtn", 560, 96, 148, 54, ButtonColor.Grey);
        giveUp.AddListener(c.Mode.BossGiveUpBtn);
        c.Language.BossText[1] = Ui.ButtonLabel(giveUp, "BossGiveUpText", "", 26);
        ShownWhileFighting shown = hud.AddComponent<ShownWhileFighting>();
        (shown.Timer, shown.Target) = (c.Timer, giveUp.GameObject);
        Button help = Ui.SkinButton(hud, "BossGuideBtn", 12, 96, 64, 54, ButtonColor.Blue);
        help.AddListener(c.Guide.OnClickBossGuideBtnPanel_Open);
        Ui.ButtonLabel(help, "BossGuideBtnText", "?", 34);
    }


    private static GameObject StartCard(GameObject hud, Controllers c)
    {
        GameObject card = Card(hud, "BossStartPanel");
        c.Language.BossText[6] = Ui.Caption(card, "BossStartInfo", 130, CardTop + 24, 460, 80, 26);
        Button leave = Ui.TextButton(card, "BossStartLeaveBtn", 140, CardTop + 124, 200, 76, ButtonColor.Grey, "", c.Mode.BossModeClose);
        c.Language.BossText[3] = leave.GameObject.GetComponentInChildren<Label>();
        Button start = Ui.TextButton(card, "BossStartBtn", 360, CardTop + 124, 220, 76, ButtonColor.Green, "", c.Mode.BossStartBtn);
        c.Language.BossText[0] = start.GameObject.GetComponentInChildren<Label>();
        return card;
    }

    private static GameObject CloseCard(GameObject hud, Controllers c)
    {
        GameObject card = Card(hud, "BossClosePanel");
        Label title = Ui.Caption(card, "BossCloseTitle", 130, CardTop + 24, 460, 80, 44);
        title.color = BossValues.Critical;
        c.Language.BossText[4] = title;
        Label stopped = c.Language.Word(Ui.Caption(card, "BossStoppedTitle", 130, CardTop + 24, 460, 80, 44), LanguageTable.Word.GaveUp);
        FightEndTitle choice = card.AddComponent<FightEndTitle>();
        (choice.Timer, choice.TimeUp, choice.Stopped) = (c.Timer, title.GameObject.Parent, stopped.GameObject.Parent);
        Button leave = Ui.TextButton(card, "BossCloseLeaveBtn", 140, CardTop + 124, 200, 76, ButtonColor.Grey, "", c.Mode.BossModeClose);
        Button again = Ui.TextButton(card, "BossRetryBtn", 360, CardTop + 124, 220, 76, ButtonColor.Green, "", c.Mode.BossStartBtn);
        c.Language.BossText[2] = again.GameObject.GetComponentInChildren<Label>();
        c.Language.BossText[12] = leave.GameObject.GetComponentInChildren<Label>();
        card.SetActive(false);
        return card;
    }

    /// <summary>
    /// A card on a light veil over the arena and the fish button: until the player presses Start, taps cannot
    /// strike a boss whose timer is not running. The status across the top is drawn over it; the lists stay clear.
    /// </summary>
    private static GameObject Card(GameObject hud, string name)
    {
        const float veilTop = 84f, veilBottom = 892f;
        Image veil = Ui.Panel(hud, name, 0, veilTop, Screen.Width, veilBottom - veilTop, Palette.Ink.WithAlpha(0.35f));
        Ui.SkinPanel(veil.GameObject, name + "Card", 110, CardTop, 500, 230);
        return veil.GameObject;
    }

    private static void Critical(GameObject hud, Controllers c)
    {
        GameObject box = Ui.Rect(hud, "BossCritical", 160, 540, 400, 80);
        Label text = Ui.OutlinedText(box, "BossCriticalText", "", 64, BossValues.Critical);
        box.AddComponent<PopIn>();
        c.Language.BossText[5] = text;
        box.SetActive(false);
        c.Boss.CriticalMark = box;
    }
}
