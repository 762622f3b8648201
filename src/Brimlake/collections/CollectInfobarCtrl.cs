/*
 * Fills the option window's collection page on demand. The click handler reads an owned and a
 * total number from the album and from the costume collection, and Show writes each pair as a
 * count, a bar and a percentage.
 */
using System.Globalization;
using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>The option window's collection progress: fish album and costumes as counts, bars and percentages.</summary>
public sealed class CollectInfobarCtrl : SharedBehaviour<CollectInfobarCtrl>
{
    public FishCollectionCtrl? album;
    public CostumeCollectionCtrl? costumes;

    public Label? InfoFperText;
    public Label? InfoCperText;
    public Label? InfoFcountText;
    public Label? InfoCcountText;
    public CollectInfoSlider? InfoFishSlider;
    public CollectInfoSlider? InfoClothSlider;

    public void OnClickCollectInfobar_Load()
    {
        int f = album!.CurrentFish, n = album.SpriteList.Length;
        // CostumeList leaves out entry 0 of each kind and CurrentCostume does not count it, so
        // costumes start at 0, while the fish count starts at 1 with species 0.
        int c = costumes!.CurrentCostume, k = costumes.CostumeList.Count;
        Show(InfoFcountText, InfoFishSlider, InfoFperText, f, n);
        Show(InfoCcountText, InfoClothSlider, InfoCperText, c, k);
    }

    /// <summary>
    /// 3 of 40 gives "7.50%"; a total of 0 gives "0.00%" instead of a division by zero.
    /// </summary>
    public static string Percent(int current, int max) =>
        (max == 0 ? 0f : (float)current / max * 100f).ToString("N2", CultureInfo.InvariantCulture) + "%";

    private static void Show(Label? count, CollectInfoSlider? bar, Label? percent, int current, int max)
    {
        if (count is not null) count.text = current.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
        bar?.SliderUpdate(current, max);
        if (percent is not null) percent.text = Percent(current, max);
    }
}
