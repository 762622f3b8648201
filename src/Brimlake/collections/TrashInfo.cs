using System.Globalization;
using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>One trash item: collected once it has been found <see cref="max"/> times.</summary>
public sealed class TrashInfo : Behaviour
{
    public string SaveName = "";
    public int Number;
    public Image? image;
    public int max = 1;
    public Label? countText;
    private static readonly Color Uncollected = Color.White.WithAlpha(0.45f);

    public bool isPurchased
    {
        get => Scene.Store.GetInt(SaveName + "_isPurchased", 0) == 1;
        set => Scene.Store.SetInt(SaveName + "_isPurchased", value ? 1 : 0);
    }

    public int current
    {
        get => Scene.Store.GetInt(SaveName + "_current", 0);
        set => Scene.Store.SetInt(SaveName + "_current", value);
    }

    protected override void Start() => WriteCount();

    /// <summary>One more find of an item still being collected; the last needed find collects it.</summary>
    public void AddFind()
    {
        if (current >= max) return;
        current += 1;
        if (current >= max) isPurchased = true;
        WriteCount();
    }

    /// <summary>The count, and the picture in full colour once collected.</summary>
    public void WriteCount()
    {
        if (image is not null) image.color = isPurchased ? Color.White : Uncollected;
        if (countText is not null) countText.text = current.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
    }
}
