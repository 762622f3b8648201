using Brimlake.Collections;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Tests.Fishing;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Collections;

/// <summary>A game past its start screen, with every delayed start step of the collections done.</summary>
internal static class CollectionPlay
{
    public static PlayHarness Start(MemorySaveStore? store = null)
    {
        PlayHarness h = FishingPlay.Start(store: store);
        h.Wait(2.2f);
        return h;
    }

    public static FishCollectionCtrl Album => FishCollectionCtrl.instance;
    public static TrashCollectionCtrl Trash => TrashCollectionCtrl.instance;
    public static CostumeCollectionCtrl Costumes => CostumeCollectionCtrl.instance;
    public static DataController Data => DataController.Instance;

    /// <summary>A box lying on the table, as a lucky cast leaves it.</summary>
    public static GameObject LaunchBox()
    {
        BoxListCtrl boxes = RewardBoxCtrl.instance.boxListCtrl!;
        GameObject box = boxes.GetPoolObj_A()!;
        box.SetActive(true);
        return box;
    }

    public static void OpenBox(PlayHarness h) => RewardBoxCtrl.instance.OnClickButton_BoxReward(LaunchBox());

    /// <summary>The deck holds this one card, so every box draws it.</summary>
    public static void DeckOf(string name) => RandomSelect.instance.deck = [new Card(name, 1)];

    /// <summary>Species 0 to count − 1 owned, as boxes would have left them.</summary>
    public static void OwnFish(int count)
    {
        for (int i = 1; i < count; i++) Album.fishCollinfo[i].isPurchased = true;
        Album.CurrentFish = count;
    }

    public static bool Shown(PlayHarness h, string name) => h.Scene.Find(name)!.ActiveInHierarchy;
}
