using System.Collections;
using System.Globalization;
using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>The owned-fish list: only the owned species, lowest number first; a tap chooses the catch fish.</summary>
public sealed class OwnFishCollectionCtrl : SharedBehaviour<OwnFishCollectionCtrl>
{
    public FishCollectionCtrl? album;

    public GameObject? root;
    /// <summary>One entry a species, laid out in list order by the scene.</summary>
    public List<GameObject> objectList = [];
    public Label? FishCountText;
    /// <summary>Height of one row of entries; the list's content grows by rows as fish are owned.</summary>
    public float rowHeight;
    public int columns = 1;
    /// <summary>The window's scroll view, which learns the new height while it shows this list.</summary>
    public ScrollView? view;

    protected override void Start() => StartCoroutine(StartDelay());

    private IEnumerator StartDelay()
    {
        yield return Wait.Seconds(1f);
        OwnFishListFind();
    }

    public void OwnFishListFind()
    {
        foreach (GameObject entry in objectList) entry.SetActive(false);
        int shown = 0;
        foreach (FishCollinfo info in album!.fishCollinfo)
        {
            if (!info.isPurchased) continue;
            OnClickCreateOwnFish(info.Number, album.SpriteList[info.Number]);
            shown++;
        }
        if (root is not null)
        {
            root.Size = root.Size with { Y = (shown + columns - 1) / columns * rowHeight };
            if (view is not null && view.content == root) view.contentHeight = root.Size.Y;
        }
        if (FishCountText is not null) FishCountText.text = album.CurrentFish.ToString(CultureInfo.InvariantCulture);
        ChoiceOwnFishSelect(album.FishNum);
    }

    public void OnClickCreateOwnFish(int num, string? sprite)
    {
        if (GetPoolObj_A() is not { } entry) return;
        entry.SetActive(true);
        OwnFishCollect own = entry.GetComponent<OwnFishCollect>()!;
        own.Number = num;
        own.image!.sprite = sprite;
    }

    /// <summary>Free means not shown itself: the whole list is hidden while its window is closed.</summary>
    public GameObject? GetPoolObj_A() => objectList.FirstOrDefault(entry => !entry.ActiveSelf);

    public void ChoiceOwnFishSelect(int num)
    {
        foreach (GameObject entry in objectList)
        {
            if (!entry.ActiveSelf) continue;
            OwnFishCollect own = entry.GetComponent<OwnFishCollect>()!;
            own.choice?.SetActive(own.Number == num);
        }
    }
}
