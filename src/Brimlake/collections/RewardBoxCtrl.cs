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

    public RandomSelect? draw;
    public BossBtnCtrl? bossMode;
    public FishCollectionCtrl? album;
    public TrashCollectionCtrl? trash;
    public FishPopupCtrl? popups;
    public DataController? data;
    public WPCollectionCtrl? gear;
    public FishButtonCtrl? fishing;
    public CoinsManager? coins;

    public BoxListCtrl? boxListCtrl;

    /// <summary>
    /// A box already back in the pool (taken away, or opened by an earlier tap) gives nothing. The draw, its
    /// rewards and the box's return are one saved action, so a reward is kept whole or not at all.
    /// </summary>
    public void OnClickButton_BoxReward(GameObject box)
    {
        if (!box.ActiveInHierarchy) return;
        Scene.Store.Transaction(() => draw!.StartRandomCall(box, 0));
    }

    public void BoxRandomResult(int type, GameObject box)
    {
        if (bossMode!.BossModebool) return;
        if (album!.CurrentFish <= OpeningFish) type = Fish;
        switch (type)
        {
            case Gold: GoldBag(box); break;
            case Trash: trash!.BoxTrashRandomResult(box, 0); break;
            case Pearl:
                popups!.BoxPearlPopup(box);
                data!.Pearl += 1;
                break;
            case Weapon: gear!.BoxRandomResult("box", box); break;
            default: album.BoxFishRandomResult(box, 0); break;
        }
        data!.BoxesOpened += 1;
        box.SetActive(false);
    }

    private void GoldBag(GameObject box)
    {
        int level = data!.fishButton!.level;
        BigInteger amount = BigInteger.One * BigInteger.Pow(fishing!.costPow, level) * CollectionValues.GoldBagCatches;
        coins!.PayGold(CollectionValues.GoldBagIcons, amount, box);
    }
}
