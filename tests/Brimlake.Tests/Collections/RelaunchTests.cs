/*
 * Plays enough of the game to change the collections, restarts it on the same save and compares
 * the state before and after. Snapshot.Take copies the state out of the live controllers into a
 * record, which SameAs then compares. Texts and marks that follow from that state are checked
 * apart, at the end.
 */
using Brimlake.Collections;
using static Brimlake.Tests.Collections.CollectionPlay;

namespace Brimlake.Tests.Collections;

public sealed class RelaunchTests
{
    private sealed record Snapshot(
        int Fish, int Chosen, int FishDup, bool[] Species, int[] Finds, bool[] Collected, bool[] Claimed, int TrashDup,
        int CostumeCount, int CostumeDup, int[] Worn, string?[] OnCat, bool[] Owned, int Badge, int Pearls, float Chance)
    {
        /// <summary>
        /// Values are copied into fresh arrays, so the snapshot taken before the restart keeps its
        /// contents whatever the controllers do later.
        /// </summary>
        public static Snapshot Take() => new(
            Album.CurrentFish, Album.FishNum, Album.OverlapFish, [.. Album.fishCollinfo.Select(e => e.isPurchased)],
            [.. Trash.trashinfo.Select(t => t.current)], [.. Trash.trashinfo.Select(t => t.isPurchased)],
            [.. Trash.ButtonList.Select(b => b.GetComponent<TrashButton>()!.isPurchased)], Trash.OverlapTrash,
            Costumes.CurrentCostume, Costumes.OverlapCostume, [Costumes.CapNum, Costumes.GlassNum, Costumes.WatchNum, Costumes.ShoesNum],
            [Costumes.capSprite!.sprite, Costumes.glassSprite!.sprite, Costumes.watchSprite!.sprite, Costumes.shoesSprite_L!.sprite],
            [.. Costumes.CostumeList.Select(c => c.isPurchased)], FishBadgeController.instance.FishBadgeLevel, Data.Pearl, Data.BoxGetPercent);

        /// <summary>
        /// A record's own equality compares arrays by reference, so two snapshots with equal
        /// contents would still differ; the arrays are therefore compared item by item and the
        /// single values as a tuple.
        /// </summary>
        public bool SameAs(Snapshot o) =>
            (Fish, Chosen, FishDup, TrashDup, CostumeCount, CostumeDup, Badge, Pearls, Chance) == (o.Fish, o.Chosen, o.FishDup, o.TrashDup, o.CostumeCount, o.CostumeDup, o.Badge, o.Pearls, o.Chance)
            && Species.SequenceEqual(o.Species) && Finds.SequenceEqual(o.Finds) && Collected.SequenceEqual(o.Collected)
            && Claimed.SequenceEqual(o.Claimed) && Worn.SequenceEqual(o.Worn) && OnCat.SequenceEqual(o.OnCat) && Owned.SequenceEqual(o.Owned);
    }

    [Fact]
    public void A_relaunch_restores_every_collection_exactly()
    {
        var h = Start();
        for (int i = 0; i < 60; i++)
        {
            OpenBox(h);
            FishPopupCtrl.instance.PopupPenel_close();
        }
        for (int i = 0; i < 30; i++) Trash.BoxTrashRandomResult(LaunchBox(), 0);
        for (int i = 3 * 4; i < 3 * 4 + 3; i++) Trash.trashinfo[i].AddFind();
        Trash.TrashRewardBtn_Check();
        Trash.ButtonList[0].GetComponent<TrashButton>()!.OnClickRewardButton();
        // Pearls are given before the costume draws, as draws of kind 0 are paid for in pearls.
        Data.Pearl = 40;
        Costumes.OnClickFreeButton();
        for (int i = 0; i < 4; i++) Costumes.BoxCostumeRandomResult(0);
        FishBadgeController.instance.BadgebarInfo_isPurchased_Check();
        FishBadgeController.instance.FishBadgeLevelUP();
        Album.ChoiceFishSelect(9);
        Snapshot before = Snapshot.Take();
        // Guards the comparison: had play changed nothing, a relaunch that merely loaded the
        // defaults would pass as well.
        Assert.True(before.Fish > 4 && before.CostumeCount > 1 && before.Badge > 0);

        h.Driver.Restart();
        h.PastLoading();
        h.Wait(2.2f);
        Snapshot after = Snapshot.Take();
        Assert.True(before.SameAs(after));
        Assert.Equal(Album.CountText(), Album.FishCollectText!.text);
        Assert.True(Album.fishCollinfo[9].choice!.ActiveSelf);
        // The owned list must come back with one active entry for each owned species.
        Assert.Equal(Album.CurrentFish, OwnFishCollectionCtrl.instance.objectList.Count(o => o.ActiveSelf));
    }
}
