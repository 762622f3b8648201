namespace Brimlake.Collections;

/// <summary>One costume of a kind; entry 0 of each kind is the bare look.</summary>
public sealed class CostumeInfo : CollectionEntry
{
    public CostumeCollectionCtrl? costumes;

    public CostumeType costumeType;

    /// <summary>Puts an owned costume on; the others of its kind come off.</summary>
    public void OnClickButton()
    {
        if (!isPurchased) return;
        foreach (CostumeInfo entry in costumes!.Kind(costumeType)) entry.choice?.SetActive(false);
        costumes.SetWorn(costumeType, Number);
        costumes.StartCostumeLoad();
        choice?.SetActive(true);
        Tint();
    }
}
