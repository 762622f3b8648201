using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>A panel of two lists with a tab each: the chosen list is drawn, and takes presses, above the other.</summary>
public abstract class TwoTabs<T> : SharedBehaviour<T> where T : TwoTabs<T>
{
    public GM? gm;

    public GameObject? scrollview_A;
    public GameObject? scrollview_B;
    public Image? Tap_A;
    public Image? Tap_B;
    public Label? Text_A;
    public Label? Text_B;
    public GameObject? parentRoot;
    /// <summary>Index 0 the chosen tab, 1 the other.</summary>
    public Color[] ColorList = [];
    public Color[] TextColor = [];

    /// <summary>Once the tutorial is done the panel opens on the first list.</summary>
    protected override void Start()
    {
        if (gm!.TutoCheck != 0) ChooseA();
    }

    public void Tap_B_Btn() => Choose(scrollview_B!, Tap_B!, Text_B!);

    protected void ChooseA() => Choose(scrollview_A!, Tap_A!, Text_A!);

    private void Choose(GameObject list, Image tab, Label text)
    {
        TabChoice.Tint([Tap_A, Tap_B], tab, ColorList);
        TabChoice.Tint([Text_A, Text_B], text, TextColor);
        TabChoice.BringToFront(list, parentRoot);
    }
}
