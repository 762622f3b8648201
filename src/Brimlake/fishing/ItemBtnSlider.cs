/*
 * Counts presses in the store from 1 to max; the press made at max opens the item's next
 * compartment and starts again at 1, while at the last compartment, or with no item, the bar stays
 * full.
 */
using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>A train's compartment bar: 25 presses fill a compartment and open the next, up to the seventh.</summary>
public sealed class ItemBtnSlider : Behaviour
{
    public const int LastCompartment = 7;

    public DataController? data;

    public string key = "Velthorn";
    public Slider? slider;
    public int max = 25;
    public ItemButton? itemButton;

    public int current
    {
        get => Scene.Store.GetInt("slidercurrent_" + key + GameObject.Name, 1);
        set => Scene.Store.SetInt("slidercurrent_" + key + GameObject.Name, value);
    }

    protected override void Start() => ShowBar();

    public void ItemSliderButton()
    {
        if (current < max) current++;
        else if (itemButton is not null && itemButton.compartlevel < LastCompartment)
        {
            Scene.Store.Transaction(() =>
            {
                itemButton.compartlevel++;
                data!.SaveItemButton(itemButton);
                current = 1;
            });
        }
        ShowBar();
    }

    private void ShowBar()
    {
        // The cast keeps the fraction: 1 of 25 gives 0.04, where whole-number division would show
        // 0 until the bar is full.
        if (slider is not null) slider.value = (float)current / max;
    }
}
