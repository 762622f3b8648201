/*
 * Builds the floating gift box and the popup it leads to. Both the box and the popup start from
 * hidden pieces that GiftboxLoad_Ctrl switches on, and the popup leads from an ad button to a
 * reward button. The gift timer shares the box object with that controller.
 */
using System.Globalization;
using System.Numerics;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation.Art;
using Brimlake.Timers;

namespace Brimlake.Scenes;

/// <summary>The gift box over the lake (the first child of its controllers' object) and its reward popup.</summary>
public static class GiftBox
{
    private const float CardX = 130, CardY = 380, CardWidth = 460, CardHeight = 520;

    /// <summary>The box floats in among the feature buttons, so boss mode hides it with them.</summary>
    public static void Build(GameObject features, GameObject windows, TimedRewardScreens.Context c)
    {
        GiftboxLoad_Ctrl gift = c.Gift;
        Button box = Ui.Button(features, "Giftbox", 250, 290, 128, 128, Color.White, ArtNames.Gift);
        box.GameObject.GetComponent<Image>()!.preserveAspect = true;
        box.AddListener(gift.giftbox_Btn);
        box.GameObject.AddComponent<GiftboxBob>();
        box.GameObject.SetActive(false);
        // Both controllers hold the same object, so a change of its active state by one is seen by
        // the other.
        c.GiftTimer.giftbox = gift.giftbox = box.GameObject;
        Popup(windows, c);
    }

    private static void Popup(GameObject windows, TimedRewardScreens.Context c)
    {
        GiftboxLoad_Ctrl gift = c.Gift;
        (GameObject panel, GameObject card) = Ui.Window(windows, "GiftPopupPanel", CardX, CardY, CardWidth, CardHeight);
        gift.GiftPopupPanel = panel;
        c.Language.GiftTitleText = Ui.Caption(card, "GiftTitle", CardX, CardY + 30, CardWidth, 64, 46);
        // One face per slot of giftbar, which must be allocated beforehand, and dia needs at least
        // as many entries. The faces lie on top of each other, all hidden, so that one can be
        // shown for the gift drawn.
        for (int i = 0; i < gift.giftbar.Length; i++)
        {
            GameObject face = Ui.Icon(card, "Giftbar_" + i, CardX + 110, CardY + 100, CardWidth - 220, 200, ArtNames.Glow).GameObject;
            Ui.Icon(face, "Giftbar_" + i + "Can", CardX + 160, CardY + 130, CardWidth - 320, 140, ArtNames.Can);
            // The amount is written once, while building: 5 becomes "x 5", and a later change to
            // dia would not reach the label. The invariant culture keeps the format independent of
            // the device's settings.
            Ui.Caption(face, "Giftbar_" + i + "Amount", CardX, CardY + 300, CardWidth, 60, 46).text =
                "x " + gift.dia[i].ToString(CultureInfo.InvariantCulture);
            face.SetActive(false);
            gift.giftbar[i] = face;
        }
        float y = CardY + CardHeight - 140;
        Button ads = Ui.SkinButton(card, "GiftAdsBtn", CardX + 70, y, CardWidth - 140, 100, ButtonColor.Green);
        c.Language.GiftAdsText = Ui.ButtonLabel(ads, "GiftAdsText", "", 40);
        ads.AddListener(gift.giftbox_AdsBtn);
        // A second listener on the same button starts the ad and passes giftbox_AdsComplete as its
        // callback, so the reward step hangs on the ad service and not on the tap. c.Ads is read
        // at the tap.
        ads.AddListener(() => c.Ads.PlaySceneRewardAd(gift.giftbox_AdsComplete));
        gift.AdsBtn = ads;
        // Lies exactly over the ad button and starts hidden, so the ad is offered first and the
        // controller swaps the two.
        Button reward = Ui.SkinButton(card, "GiftRewardBtn", CardX + 70, y, CardWidth - 140, 100, ButtonColor.Orange);
        c.Language.GiftRewardText = Ui.ButtonLabel(reward, "GiftRewardText", "", 44);
        reward.AddListener(gift.giftbox_RewardBtn);
        gift.RewardBtn = reward;
        reward.GameObject.SetActive(false);
        gift.BackBtn = Ui.CloseButton(card, "GiftBackBtn", gift.giftbox_Close);
    }
}
