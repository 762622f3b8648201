/*
 * Compares the album's fish count with a badge threshold and colours the row to match. The claim
 * button, glow and reward text belong to the shared FishBadgeController, so a reached row writes
 * to widgets that other rows use too, and an unclaimed one also registers itself as BadgeTarget.
 * Whether it was claimed is read from the store.
 */
using System.Globalization;
using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>One badge row: unreached, reached (its claim offered) or claimed.</summary>
public sealed class BadgebarInfo : Behaviour
{
    public FishBadgeController? badges;
    public FishCollectionCtrl? album;

    public int Number;
    public Label? CountText;
    public Image? badgeicon;
    public int rewardcount;
    /// <summary>[0] a reached badge, [1] one below its threshold.</summary>
    public Color[] BtnColorList = [];

    /// <summary>Keyed by the row object's name, which therefore never changes.</summary>
    public bool isPurchased
    {
        get => Scene.Store.GetInt(Key, 0) == 1;
        set => Scene.Store.SetInt(Key, value ? 1 : 0);
    }

    private string Key => GameObject.Name + badges!.key + "_isPurchased";

    protected override void Start() => NumberCountCheck(Number);

    /// <summary>
    /// The argument k selects only the threshold; the claimed flag, colours and reward are this
    /// row's own.
    /// </summary>
    public void NumberCountCheck(int k)
    {
        int threshold = FishBadgeController.Threshold(k);
        // Meeting the threshold exactly counts: at 10, ten fish reach it and nine do not.
        bool reached = album!.CurrentFish >= threshold;
        if (badgeicon is not null) badgeicon.color = BtnColorList[reached ? 0 : 1];
        if (reached)
        {
            bool claimed = isPurchased;
            badges!.BadgeBtnGlow?.SetActive(!claimed);
            badges.RewardBtn?.SetActive(!claimed);
            if (!claimed)
            {
                if (badges.RewardBtnText is not null) badges.RewardBtnText.text = rewardcount.ToString(CultureInfo.InvariantCulture);
                badges.BadgeTarget = this;
            }
        }
        if (CountText is not null) CountText.text = threshold.ToString(CultureInfo.InvariantCulture);
    }
}
