/*
 * Lays out the badge button, the badge window and a large badge picture, and hands
 * FishBadgeController and the language controller the parts they later fill, show or hide. Build
 * makes the button first, then the window with its rows and claim button, and the large picture
 * last. One badge number, counted from 0 tier by tier, ties together the sprite, reward count, row
 * name and labels. Rows must size the controller's arrays before Row writes into them.
 */
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The badge button in the top bar and the badge panel: 25 badges in five tiers, and the claim of the newest reached.</summary>
public static class BadgePanel
{
    private const float Left = 30, Top = 120, Width = 660, Height = 1040;
    /// <summary>
    /// Has to divide CollectionValues.Badges evenly, since Rows uses a whole-number division and
    /// badges left over would get no row.
    /// </summary>
    private const int PerTier = 5;
    /// <summary>
    /// Rows start at y 266, and the fifth ends at 266 + 4 * 160 + 150 = 1056, only 8 above the
    /// claim button at 1064. Taller rows or another tier would run into it.
    /// </summary>
    private const float RowY = Top + 146, RowStep = 160, Badge = 84, BadgeStep = 96;

    /// <summary>The badge button sits in the top bar's corner but with the feature buttons, so boss mode hides it: boxes claimed there would land unopenable behind the boss.</summary>
    public static void Build(GameObject canvas, CollectionScreens.Controllers c, GameObject features)
    {
        FishBadgeController badges = c.Badges;
        // The glow goes with its button, so the costume window, which hides the button, leaves no glow alone in the bar.
        GameObject group = Ui.Rect(features, "BadgeBtnGroup", 548, 2, 84, 80);
        BadgeButton(group, badges);
        // Adds the group to whatever the list already holds, so the list must be set before this
        // runs, and a plain assignment afterwards would drop the group again.
        c.CostumeWindow.TopBtnOffList = [.. c.CostumeWindow.TopBtnOffList, group];

        (GameObject panel, GameObject card) = Ui.Window(canvas, "BadgePanel", Left, Top, Width, Height);
        badges.BadgePanel = panel;
        Button close = Ui.CloseButton(card, "BadgeCloseBtn", badges.BadgePanel_Close);
        badges.CloseBtn = close.GameObject;
        c.Language.BadgeWindowText[0] = Ui.Caption(card, "BadgeTitle", Left + 30, Top + 18, 440, 60, 42, TextAlign.Left);
        // Slot 5 follows the five tier names, which Rows puts in slots 0 to 4; a sixth tier would
        // overwrite this line's label.
        c.Language.BadgeText[5] = Ui.Caption(card, "BadgeInfo", Left + 30, Top + 84, Width - 60, 44, 26, TextAlign.Left, color: Palette.Ink.WithAlpha(0.8f));
        // One parent for all the rows, so the controller can reach them together; the claim button
        // hangs on the card instead.
        GameObject bar = card.Scene.CreateObject("Badgebar", card);
        badges.Badgebar = bar;
        Rows(bar, c);
        Claim(card, badges, c);

        // A child of the canvas, not of the window, so closing the window does not hide it. It
        // starts inactive and without a sprite, and needs one before it is shown.
        Image shown = Ui.Icon(canvas, "BadgeimageAni", 210, 400, 300, 300, null);
        shown.GameObject.AddComponent<BadgeimageAni_False>();
        shown.GameObject.SetActive(false);
        badges.BadgeimageAni = shown;
    }

    private static void BadgeButton(GameObject features, FishBadgeController badges)
    {
        // Created ahead of the button and larger than it, so that it shows around the edges. It is
        // a sibling, so it can be switched on and off without touching the button.
        Image glow = Ui.Icon(features, "BadgeBtnGlow", 548, 2, 84, 80, ArtNames.Glow);
        glow.GameObject.SetActive(false);
        badges.BadgeBtnGlow = glow.GameObject;
        Button button = Ui.Button(features, "BadgeBtn", 562, 12, 64, 60, Color.White, ArtNames.Panel);
        // Relies on Ui.Button putting an Image on the button's own object; without one this would
        // throw.
        button.GameObject.GetComponent<Image>()!.slice = Skin.PanelSlice;
        button.AddListener(badges.BadgePanel_Open);
        badges.BadgeBtnimage = Ui.Icon(button.GameObject, "BadgeBtnImage", 564, 12, 60, 60, ArtNames.Badge(0));
    }

    /// <summary>Each tier a row: its name, then its five badges with the species they need and the boxes they give.</summary>
    private static void Rows(GameObject bar, CollectionScreens.Controllers c)
    {
        FishBadgeController badges = c.Badges;
        badges.spriteList = [.. Enumerable.Range(0, CollectionValues.Badges).Select(ArtNames.Badge)];
        badges.badgebarInfo = new BadgebarInfo[CollectionValues.Badges];
        // Row reads the same function for its own rewardcount, so the controller's list and the
        // rows agree.
        badges.rewardCount = [.. Enumerable.Range(0, CollectionValues.Badges).Select(CollectionValues.BadgeRewardCount)];
        badges.RewardCountText = new Label?[CollectionValues.Badges];
        for (int tier = 0; tier < CollectionValues.Badges / PerTier; tier++)
        {
            float y = RowY + tier * RowStep;
            Ui.SkinPanel(bar, "BadgeTier" + tier, Left + 20, y, Width - 40, RowStep - 10, tier % 2 == 0 ? Palette.Cream : Palette.Can).raycastTarget = false;
            c.Language.BadgeText[tier] = Ui.Caption(bar, "BadgeTierName" + tier, Left + 24, y, 124, RowStep - 10, 22);
            // Tier 2 with i = 3 gives badge 13, placed at x 178 + 3 * 96 = 466 and y 586 + 4 =
            // 590.
            for (int i = 0; i < PerTier; i++) Row(bar, c, tier * PerTier + i, Left + 148 + i * BadgeStep, y + 4);
        }
    }

    /// <summary>The row's object name is part of its saved key and never changes.</summary>
    private static void Row(GameObject bar, CollectionScreens.Controllers c, int k, float x, float y)
    {
        // The labels of a row have two owners: the species count belongs to the row's
        // BadgebarInfo, the reward count to the controller's array at index k. The icon starts
        // without a sprite.
        FishBadgeController badges = c.Badges;
        GameObject row = Ui.Rect(bar, CollectionValues.BadgeRowName(k), x, y, BadgeStep, RowStep - 10);
        BadgebarInfo info = row.AddComponent<BadgebarInfo>();
        (info.Number, info.rewardcount, info.BtnColorList) = (k, CollectionValues.BadgeRewardCount(k), CollectionValues.BadgeTints);
        (info.badges, info.album) = (badges, c.Fish);
        info.badgeicon = Ui.Icon(row, "BadgeIcon" + k, x + 6, y + 4, Badge, Badge, null);
        info.CountText = Ui.Caption(row, "BadgeCount" + k, x, y + 88, BadgeStep, 28, 24);
        Ui.Icon(row, "BadgeBox" + k, x + 16, y + 118, 28, 28, ArtNames.BoxClosed);
        badges.RewardCountText[k] = Ui.Caption(row, "BadgeReward" + k, x + 46, y + 116, 50, 32, 24, TextAlign.Left);
        badges.badgebarInfo[k] = info;
    }

    private static void Claim(GameObject card, FishBadgeController badges, CollectionScreens.Controllers c)
    {
        // Centred in the window: it runs from x 200 to 520 around the middle at 360. The label,
        // the box and the count stand side by side on it without overlapping.
        Button claim = Ui.SkinButton(card, "BadgeRewardBtn", Left + 170, Top + Height - 96, 320, 84, ButtonColor.Orange);
        claim.AddListener(badges.FishBadgeLevelUP);
        c.Language.BadgeWindowText[1] = Ui.Caption(claim.GameObject, "BadgeRewardBtnLabel", Left + 190, Top + Height - 96, 150, 84, 34, TextAlign.Left, color: Color.White);
        c.Language.BadgeWindowText[1]!.outline = Palette.Ink;
        Ui.Icon(claim.GameObject, "BadgeRewardBox", Left + 350, Top + Height - 84, 60, 60, ArtNames.BoxClosed);
        badges.RewardBtnText = Ui.Caption(claim.GameObject, "BadgeRewardCount", Left + 412, Top + Height - 96, 70, 84, 34, TextAlign.Left, color: Color.White);
        badges.RewardBtnText.outline = Palette.Ink;
        // Starts hidden; the controller gets the object itself, so it can show the button when
        // there is a badge to claim.
        claim.GameObject.SetActive(false);
        badges.RewardBtn = claim.GameObject;
    }
}
