using System.Globalization;
using System.Numerics;
using Brimlake.Boss;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>Opens the reward boxes a lucky cast brings up.</summary>
public sealed class RewardBoxCtrl : SharedBehaviour<RewardBoxCtrl>
{
    public const int Fish = 0, Gold = 1, Trash = 2, Pearl = 3, Weapon = 4;
    /// <summary>Until the album holds more than this many species, every box gives a fish.</summary>
    private const int OpeningFish = 3;

    public BoxListCtrl? boxListCtrl;

    /// <summary>
    /// A box already back in the pool (taken away, or opened by an earlier tap) gives nothing. The draw, its
    /// rewards and the box's return are one saved action, so a reward is kept whole or not at all.
    /// </summary>
    public void OnClickButton_BoxReward(GameObject box)
    {
        if (!box.ActiveInHierarchy) return;
        Scene.Store.Transaction(() => RandomSelect.instance.StartRandomCall(box, 0));
    }

    public void BoxRandomResult(int type, GameObject box)
    {
        if (BossBtnCtrl.instance.BossModebool) return;
        if (FishCollectionCtrl.instance.CurrentFish <= OpeningFish) type = Fish;
        switch (type)
        {
            case Gold: GoldBag(box); break;
            case Trash: TrashCollectionCtrl.instance.BoxTrashRandomResult(box, 0); break;
            case Pearl:
                FishPopupCtrl.instance.BoxPearlPopup(box);
                DataController.Instance.Pearl += 1;
                break;
            case Weapon: WPCollectionCtrl.instance.BoxRandomResult("box", box); break;
            default: FishCollectionCtrl.instance.BoxFishRandomResult(box, 0); break;
        }
        DataController.Instance.BoxesOpened += 1;
        box.SetActive(false);
    }

    private static void GoldBag(GameObject box)
    {
        int level = DataController.Instance.fishButton!.level;
        BigInteger amount = BigInteger.One * BigInteger.Pow(FishButtonCtrl.instance.costPow, level) * CollectionValues.GoldBagCatches;
        CoinsManager.instance.MissionCoinList_call("coin", CollectionValues.GoldBagIcons, amount.ToString(CultureInfo.InvariantCulture), box);
    }
}
