/*
 * Drives the costume window from the lock on its button to the tab in front. Start sets the price
 * and schedules the level check, which also shows the first-draw hints. Opening the panel selects
 * the cap tab, refreshes the counts and shortly after puts the worn cap on again. The costume
 * collection calls back into it: a draw reads PearlCost, switches to the tab of the drawn kind and
 * hides the hints once the first draw is made.
 */
using System.Globalization;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Collections;

/// <summary>The costume window: locked until the catch level 5, its four kind tabs and its draw panel.</summary>
public sealed class CostumeCtrl : SharedBehaviour<CostumeCtrl>
{
    /// <summary>The catch level that opens the window.</summary>
    public const int UnlockLevel = 5;

    public DataController? data;
    public CostumeCollectionCtrl? costumes;

    public GameObject? CostumePanel;
    public GameObject? CostumeBoxPanel;
    /// <summary>Shown by the currency display while the pearls buy a draw.</summary>
    public GameObject? CostumeBtnGlow;
    public GameObject? CostumeBtnLock;
    public Button? CostumeBtn;
    public GameObject? CostumeFinger_0;
    public GameObject? CostumeFinger_1;
    public GameObject? CostumeFinger_2;
    public GameObject[] TopBtnOffList = [];
    public ScrollView? scrollview;
    public GameObject? ScrollList_Root;
    public GameObject[] ScrollList = [];
    public GameObject[] ContentList = [];
    public Image[] TapBtnList = [];
    /// <summary>[0] the chosen tab, [1] the others.</summary>
    public Color[] ColorList = [];
    /// <summary>The price of a pearl draw.</summary>
    public int PearlCost = 10;
    public Label? PearlCostText;

    protected override void Start()
    {
        // Overwrites a price set on the field before Start. The free draw adds this same amount
        // before paying it, so both sides must read this one field.
        PearlCost = 10;
        if (PearlCostText is not null) PearlCostText.text = PearlCost.ToString(CultureInfo.InvariantCulture);
        Invoke(CostumeBtnLockCheck, 0.5f);
    }

    /// <summary>
    /// Level 4 keeps the button locked, level 5 frees it. The hints are only switched on here; the
    /// first draw switches them off.
    /// </summary>
    public void CostumeBtnLockCheck()
    {
        bool locked = data!.fishButton!.level < UnlockLevel;
        if (CostumeBtn is not null) CostumeBtn.interactable = !locked;
        CostumeBtnLock?.SetActive(locked);
        if (!locked && costumes!.CostumeFirstCheck == 0) ShowFirstDrawHints(true);
    }

    public void HideFirstDrawHints() => ShowFirstDrawHints(false);

    public void CostumePanel_Open()
    {
        CostumePanel?.SetActive(true);
        CurrentCostumeLoadStart();
        foreach (GameObject button in TopBtnOffList) button.SetActive(false);
    }

    public void CostumePanel_Close()
    {
        CostumePanel?.SetActive(false);
        // Switches each listed button on, even one that was already off when the panel opened.
        foreach (GameObject button in TopBtnOffList) button.SetActive(true);
    }

    public void CostumeBoxPanel_Open() => CostumeBoxPanel?.SetActive(true);

    public void CostumeBoxPanel_Close() => CostumeBoxPanel?.SetActive(false);

    public void CurrentCostumeLoadStart()
    {
        OnClickTapBtn(0);
        costumes!.WriteCount();
        costumes.WriteOverlap();
        // The worn cap is looked up when the delay ends, so a cap changed in that tenth of a
        // second is kept. The click stores the number again, dresses the cat and moves the marker.
        Invoke(() => costumes.CapCostumeInfo[WornCap(costumes)].OnClickButton(), 0.1f);
    }

    /// <summary>
    /// Takes 0 to 3 in the order of CostumeType, since a draw passes the kind cast to int.
    /// </summary>
    public void OnClickTapBtn(int num)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(num);
        // The shortest of the three lists sets the limit: with lengths 4, 4 and 3, tab 3 throws.
        // Checking first means a bad number leaves the current tab untouched.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(num, Math.Min(ContentList.Length, Math.Min(ScrollList.Length, TapBtnList.Length)));
        TabChoice.Show(scrollview, ContentList[num]);
        TabChoice.BringToFront(ScrollList[num], ScrollList_Root);
        TabChoice.Tint(TapBtnList, TapBtnList[num], ColorList);
    }

    /// <summary>
    /// The free button appears and disappears with the fingers, because it is only good for the
    /// first draw.
    /// </summary>
    private void ShowFirstDrawHints(bool shown)
    {
        foreach (GameObject? hint in (GameObject?[])[CostumeFinger_0, CostumeFinger_1, CostumeFinger_2, costumes!.FreeButton])
            hint?.SetActive(shown);
    }

    /// <summary>
    /// A stored cap number outside the list falls back to index 0, so the delayed click cannot
    /// index out of range.
    /// </summary>
    private static int WornCap(CostumeCollectionCtrl costumes) =>
        costumes.CapNum >= 0 && costumes.CapNum < costumes.CapCostumeInfo.Length ? costumes.CapNum : 0;
}
