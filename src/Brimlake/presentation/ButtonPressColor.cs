using System.Collections;
using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>A tile that flashes its pressed colour for a moment: <see cref="TileColorList"/> [0] normal, [1] pressed.</summary>
public sealed class ButtonPressColor : Behaviour
{
    private static readonly Wait Flash = Wait.Seconds(0.15f);

    public Color[] TileColorList = [];

    private Image Tile => GameObject.GetComponent<Image>()!;

    public void PressBtn() => StartCoroutine(Flashing());

    /// <summary>Hiding stops the flash, so the tile is put back to normal rather than left pressed.</summary>
    protected override void OnDisable()
    {
        if (TileColorList is [Color normal, ..]) Tile.color = normal;
    }

    private IEnumerator Flashing()
    {
        Tile.color = TileColorList[1];
        yield return Flash;
        Tile.color = TileColorList[0];
    }
}
