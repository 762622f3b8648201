using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>One entry of the owned-fish list.</summary>
public sealed class OwnFishCollect : Behaviour
{
    public int Number;
    public Image? image;
    public GameObject? choice;

    public void OnClickButton()
    {
        choice?.SetActive(true);
        FishCollectionCtrl.instance.ChoiceFishSelect(Number);
    }
}
