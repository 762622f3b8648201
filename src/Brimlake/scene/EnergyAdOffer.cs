/*
 * Adds an ad button, a wait cover and a views badge to the first page of the energy panel.
 * FishingControls.Build has to run earlier, because it creates that panel and stores it in
 * EnergyFastPanel. Taps go to AdMobManager, while AdsLimitTimer receives the cover and both of its
 * labels.
 */
using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Services;
using Brimlake.Timers;

namespace Brimlake.Scenes;

/// <summary>The energy panel's ad offer beside the can price: the views left as a badge, and the limit's wait covering the button.</summary>
public static class EnergyAdOffer
{
    /// <summary>
    /// Continues the row of the can button, which ends at 140 + 214 = 354, after a gap of 12.
    /// </summary>
    private const float X = 366, Y = 570, Width = 214, Height = 84;

    public static void Build(EnergybarCtrl energy, AdMobManager ads, AdsLimitTimer limit, Language_Ctrl language)
    {
        // Child 0 is the offer page only because it is created before the confirmation page.
        GameObject offer = energy.EnergyFastPanel!.GetChild(0);
        Button ad = Ui.SkinButton(offer, "EnergyFastAdBtn", X, Y, Width, Height, ButtonColor.Orange);
        ad.AddListener(ads.AdMobVideoPlay_A);
        language.EnergyAdText = Ui.ButtonLabel(ad, "EnergyFastAdText", "", 30);

        // Has the button's exact rectangle and is added after it, so it hides the button while
        // active.
        Image wait = Ui.Panel(offer, "AdsLimitTimerbar", X, Y, Width, Height, Color.White, ArtNames.Button(ButtonColor.Grey));
        wait.slice = Skin.ButtonSlice;
        limit.TimerText = Ui.OutlinedText(wait.GameObject, "AdsLimitTimerText", "", 32, Color.White);
        limit.Timerbar = wait.GameObject;
        wait.GameObject.SetActive(false);

        // Comes after the cover so the count stays visible during the wait; it ignores raycasts
        // because it overlaps the button's corner.
        Image badge = Ui.Panel(offer, "AdsCountBadge", X + Width - 78, Y - 20, 84, 34, Color.White, ArtNames.BarBack);
        (badge.slice, badge.raycastTarget) = (Skin.BarSlice, false);
        Label count = Ui.Text(badge.GameObject, "AdsCountText", "", 22, Color.White);
        limit.AdsCountText = count;
    }
}
