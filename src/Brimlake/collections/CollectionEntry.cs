using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>An entry of the album or of a costume kind: owned or not, tinted by it; entry 0 is owned from the start and never stored.</summary>
public abstract class CollectionEntry : Behaviour
{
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

    protected override void Start() => Tint();

    public void Tint()
    {
        if (image is not null) image.color = ColorList[isPurchased ? 1 : 0];
    }
}
