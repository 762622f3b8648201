/*
 * A tap shows this entry's choice mark, then passes Number, rewritten whenever the list refills,
 * to the album's ChoiceFishSelect.
 */
using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>One entry of the owned-fish list.</summary>
public sealed class OwnFishCollect : Behaviour
{
    public FishCollectionCtrl? album;

    public int Number;
    public Image? image;
    public GameObject? choice;

    public void OnClickButton()
    {
        choice?.SetActive(true);
        album!.ChoiceFishSelect(Number);
    }
}
