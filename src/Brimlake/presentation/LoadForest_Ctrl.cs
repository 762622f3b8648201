using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>The scenery behind the lake: one variant, drawn afresh each time the lake comes into view.</summary>
public sealed class LoadForest_Ctrl : Behaviour
{
    public const int VariantCount = 12;

    public GameObject[] TFList = [];

    protected override void OnEnable()
    {
        int drawn = Scene.Random.Range(0, VariantCount);
        foreach (GameObject variant in TFList) variant.SetActive(false);
        if (drawn < TFList.Length) TFList[drawn].SetActive(true);
    }
}
