namespace Brimlake.Collections;

/// <summary>One album entry: a species, owned or not; a tap on an owned one makes it the chosen fish.</summary>
public sealed class FishCollinfo : CollectionEntry
{
    public void OnClickButton()
    {
        if (!isPurchased) return;
        FishCollectionCtrl album = FishCollectionCtrl.instance;
        foreach (FishCollinfo entry in album.fishCollinfo) entry.choice?.SetActive(false);
        choice?.SetActive(true);
        album.FishNum = Number;
        Tint();
        OwnFishCollectionCtrl.instance.ChoiceOwnFishSelect(Number);
    }
}
