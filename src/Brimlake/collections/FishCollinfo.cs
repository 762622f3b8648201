namespace Brimlake.Collections;

/// <summary>One album entry: a species, owned or not; a tap on an owned one makes it the chosen fish.</summary>
public sealed class FishCollinfo : CollectionEntry
{
    public FishCollectionCtrl? album;
    public OwnFishCollectionCtrl? ownFish;

    public void OnClickButton()
    {
        if (!isPurchased) return;
        foreach (FishCollinfo entry in album!.fishCollinfo) entry.choice?.SetActive(false);
        choice?.SetActive(true);
        album.FishNum = Number;
        Tint();
        ownFish!.ChoiceOwnFishSelect(Number);
    }
}
