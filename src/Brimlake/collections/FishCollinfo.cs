using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>One album entry: a species, owned or not; a tap on an owned one makes it the chosen fish.</summary>
public sealed class FishCollinfo : Behaviour
{
    public string SaveName = "";
    public int Number;
    public Image? image;
    public GameObject? choice;
    /// <summary>[0] a species not owned, [1] an owned one.</summary>
    public Color[] ColorList = [];

    /// <summary>Species 0 is owned from the start and never stored.</summary>
    public bool isPurchased
    {
        get => Number == 0 || Scene.Store.GetInt(SaveName + "_isPurchased", 0) == 1;
        set { if (Number != 0) Scene.Store.SetInt(SaveName + "_isPurchased", value ? 1 : 0); }
    }

    protected internal override void Start() => Tint();

    public void OnClickButton()
    {
        if (isPurchased)
        {
            FishCollectionCtrl album = FishCollectionCtrl.instance;
            foreach (FishCollinfo entry in album.fishCollinfo) entry.choice?.SetActive(false);
            choice?.SetActive(true);
            album.FishNum = Number;
            Tint();
            OwnFishCollectionCtrl.instance.ChoiceOwnFishSelect(Number);
        }
    }

    public void Tint()
    {
        if (image is not null) image.color = ColorList[isPurchased ? 1 : 0];
    }
}
