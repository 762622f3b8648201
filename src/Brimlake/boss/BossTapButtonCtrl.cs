using System.Numerics;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Boss;

/// <summary>The boss screen's two tabs, the gear list (A) and the gear draws (B): the chosen list is drawn, and takes presses, above the other.</summary>
public sealed class BossTapButtonCtrl : SharedBehaviour<BossTapButtonCtrl>
{
    public GM? gm;
    public BossGuideCtrl? bossGuide;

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

    /// <summary>The start's choice of the gear list is the game's, not the player's, so it passes no guide step.</summary>
    protected override void Start()
    {
        if (gm!.TutoCheck != 0) ChooseGearList();
    }

    public void Tap_A_Btn()
    {
        ChooseGearList();
        if (bossGuide!.BossGuideLevel == BossGuideCtrl.DefeatStep) bossGuide.Advance(BossGuideCtrl.DoneStep);
    }

    private void ChooseGearList() => Choose(scrollview_A!, Tap_A!, Text_A!);

    public void Tap_B_Btn() => Choose(scrollview_B!, Tap_B!, Text_B!);

    private void Choose(GameObject list, Image tab, Label text)
    {
        TabChoice.Tint([Tap_A, Tap_B], tab, ColorList);
        TabChoice.Tint([Text_A, Text_B], text, TextColor);
        TabChoice.BringToFront(list, parentRoot);
    }
}
