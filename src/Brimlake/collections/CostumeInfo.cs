using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>One costume of a kind; entry 0 of each kind is the bare look, owned from the start.</summary>
public sealed class CostumeInfo : Behaviour
{
    public CostumeType costumeType;
    public string SaveName = "";
    public int Number;
    public Image? image;
    public GameObject? choice;
    /// <summary>[0] not owned, [1] owned.</summary>
    public Color[] ColorList = [];

    public bool isPurchased
    {
        get => Number == 0 || Scene.Store.GetInt(SaveName + "_isPurchased", 0) == 1;
        set { if (Number != 0) Scene.Store.SetInt(SaveName + "_isPurchased", value ? 1 : 0); }
    }

    protected internal override void Start() => Tint();

    /// <summary>Puts an owned costume on; the others of its kind come off.</summary>
    public void OnClickButton()
    {
        if (!isPurchased) return;
        CostumeCollectionCtrl costumes = CostumeCollectionCtrl.instance;
        foreach (CostumeInfo entry in costumes.Kind(costumeType)) entry.choice?.SetActive(false);
        costumes.SetWorn(costumeType, Number);
        costumes.StartCostumeLoad();
        choice?.SetActive(true);
        Tint();
    }

    public void Tint()
    {
        if (image is not null) image.color = ColorList[isPurchased ? 1 : 0];
    }
}
