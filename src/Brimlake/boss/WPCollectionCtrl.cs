/*
 * Runs gear draws, level-ups and the order of the gear list. A paid draw checks the balance,
 * clears the old cards, then pays, adds copies and advances the guide inside one store
 * transaction. Gear is identified by its index in wpCollectInfo, which links the draw, the entry
 * and the picture. A single draw shows its card within the transaction, while a draw of fifteen
 * settles everything first and leaves a coroutine to display the numbers already drawn. Closing
 * the panel destroys the cards and rechecks whether a level-up is possible.
 */
using System.Collections;
using System.Numerics;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Boss;

/// <summary>The gear collection: draws paid in cans, gear prizes of boxes, the draw panel's result cards, level-ups and the list order.</summary>
public sealed class WPCollectionCtrl : SharedBehaviour<WPCollectionCtrl>
{
    public DataController? data;
    public BossGuideCtrl? bossGuide;
    public Language_Ctrl? language;
    public GM? gm;
    public FishPopupCtrl? popups;
    public BossDataController? bossData;

    /// <summary>
    /// The position here is the gear's number, used for drawing and for ArtNames.Weapon. Each
    /// entry's num must match its position, because LevelUpgrade passes num back to PickPanelResult
    /// as an index.
    /// </summary>
    public WPCollectInfo[] wpCollectInfo = [];
    /// <summary>
    /// A separate list for sorting, so that ordering by level never disturbs the indexes of
    /// wpCollectInfo.
    /// </summary>
    public List<WPCollectInfo> wpCollectInfoList = [];
    public GameObject? WeaponPickPanel;
    public GameObject? ContentRoot;
    public WeaponPick? weaponPickTemplate;
    public Button? PickOkBtn;
    public Button? WeaponPick1Btn;
    public Button? WeaponPick15Btn;
    public bool pickLoopbool;
    public int pickLoopcount;
    public Button? AllUpgradeBtn;
    public GameObject? ScrollView_A;
    public GameObject? Content_WP;
    public GameObject? Content_Facke;

    protected override void Awake()
    {
        base.Awake();
        foreach (WPCollectInfo entry in wpCollectInfo) entry.LoadRecord();
    }

    protected override void Start()
    {
        for (int i = 0; i < wpCollectInfo.Length; i++)
            if (wpCollectInfo[i].image is { } picture) picture.sprite = ArtNames.Weapon(i);
        Invoke(StartDelay, 1f);
    }

    public void StartDelay() => WPCollectList_ReLineup();

    /// <summary>The cans, the gear and the guide's step are saved as one.</summary>
    public void OnClickPick_1count()
    {
        if (!CanPay(BossValues.PickOnePrice)) return;
        // Clearing has to come before the draw: BoxRandomResult opens the panel and adds the new
        // card, which a later call would hide and destroy.
        OnClickPickOkBtn();
        Scene.Store.Transaction(() =>
        {
            data!.PayDia(BossValues.PickOnePrice);
            BoxRandomResult("pickpanel", null);
            bossGuide!.Advance(BossGuideCtrl.DrawStep);
        });
        WeaponPick1Btn?.GameObject.SetActive(true);
        WeaponPick15Btn?.GameObject.SetActive(true);
    }

    /// <summary>All fifteen are paid, drawn and saved as one action; the loop then lays their cards out one by one.</summary>
    public void OnClickPick_15count()
    {
        if (!CanPay(BossValues.PickFifteenPrice)) return;
        OnClickPickOkBtn();
        var drawn = new int[BossValues.PickFifteenCount];
        Scene.Store.Transaction(() =>
        {
            data!.PayDia(BossValues.PickFifteenPrice);
            // Each draw is independent, so a number can repeat; drawing 4 twice adds two copies to
            // entry 4 and later shows two cards.
            for (int i = 0; i < drawn.Length; i++) Collect(drawn[i] = DrawNumber());
            bossGuide!.Advance(BossGuideCtrl.DrawStep);
        });
        // The flag must be true before the coroutine starts. PickLoop tests it on entry and would
        // otherwise end without showing a card or unlocking the buttons.
        pickLoopbool = true;
        // The buttons stay locked while cards appear, because OK would destroy those already laid
        // out and another draw would reset the shared pickLoopcount.
        SetPanelButtons(false);
        WeaponPick1Btn?.GameObject.SetActive(true);
        WeaponPick15Btn?.GameObject.SetActive(true);
        pickLoopcount = 0;
        StartCoroutine(PickLoop(drawn));
    }

    private bool CanPay(int price)
    {
        if (data!.Dia >= price) return true;
        language!.ShowWarning(4);
        gm!.ShopPanel_Open();
        return false;
    }

    private IEnumerator PickLoop(int[] drawn)
    {
        while (pickLoopbool)
        {
            PickPanelResult("pick", "null", drawn[pickLoopcount]);
            pickLoopcount += 1;
            // With fifteen numbers, the card at index 14 raises the count to 15, so the buttons
            // unlock together with the last card. The loop ends after one more wait.
            if (pickLoopcount >= drawn.Length)
            {
                pickLoopbool = false;
                SetPanelButtons(true);
            }
            yield return Wait.Seconds(BossValues.PickLoopSeconds);
        }
    }

    private void SetPanelButtons(bool interactable)
    {
        foreach (Button? button in new[] { PickOkBtn, WeaponPick1Btn, WeaponPick15Btn })
            if (button is not null) button.interactable = interactable;
    }

    public void OnClickPickOkBtn()
    {
        WeaponPickPanel?.SetActive(false);
        // Loops over a copy of the children, so destroying cards cannot disturb the enumeration.
        if (ContentRoot is not null)
            foreach (GameObject card in ContentRoot.Children.ToList()) Scene.Destroy(card);
        UpgradeWeaponCheck();
    }

    /// <summary>Awards one gear drawn uniformly; the caller names where it came from: "pickpanel", "box" or "ship".</summary>
    public void BoxRandomResult(string type, GameObject? pos)
    {
        int number = DrawNumber();
        // The three tests only choose how the award is shown. Collect runs in every case, so a box
        // or ship award with a null pos still adds the copy.
        if (type.Contains("pickpanel", StringComparison.Ordinal)) PickPanelResult("pick", "null", number);
        if (type.Contains("box", StringComparison.Ordinal) && pos is not null) popups!.BoxWeaponPopup(number, pos);
        if (type.Contains("ship", StringComparison.Ordinal) && pos?.GetComponent<Image>() is { } icon) icon.sprite = wpCollectInfo[number].image?.sprite;
        Collect(number);
    }

    /// <summary>
    /// The upper bound is exclusive: 12 entries give indexes 0 to 11.
    /// </summary>
    private int DrawNumber() => Scene.Random.Range(0, wpCollectInfo.Length);

    /// <summary>One more copy, owned from the first; shown in the list at once, placed by the next re-ordering.</summary>
    private void Collect(int number)
    {
        WPCollectInfo entry = wpCollectInfo[number];
        entry.count += 1;
        entry.sliderInput();
        if (!entry.isPurchased)
        {
            entry.GameObject.SetActive(true);
            entry.isPurchased = true;
        }
        // During a paid draw this save opens its own transaction inside the draw's, so the store
        // has to accept nested transactions.
        bossData!.SaveWPCollButton(entry);
    }

    public void PickPanelResult(string type, string atkstr, int num)
    {
        // Both checks run before the panel opens or a card is made, so a bad number throws without
        // leaving a half-filled card behind.
        ArgumentOutOfRangeException.ThrowIfNegative(num);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(num, wpCollectInfo.Length);
        WeaponPickPanel?.SetActive(true);
        WeaponPick card = Scene.Instantiate(weaponPickTemplate!, ContentRoot);
        card.GameObject.Position = GameObject.Position;
        card.GameObject.SetActive(true);
        card.GameObject.LocalScale = Vector2.One;
        if (card.image is not null) card.image.sprite = wpCollectInfo[num].image?.sprite ?? ArtNames.Weapon(num);
        if (card.AtkgrowText is null) return;
        // Draws pass the text "null" as atkstr, which is never read on this path; only "upgrade"
        // formats it as a number.
        if (type.Contains("pick", StringComparison.Ordinal)) card.AtkgrowText.GameObject.SetActive(false);
        if (type.Contains("upgrade", StringComparison.Ordinal))
        {
            card.AtkgrowText.text = BigIntegerCtrl_global.bigInteger!.ChangeMoney(atkstr);
            card.AtkgrowText.GameObject.SetActive(true);
        }
    }

    public void UpgradeWeaponCheck()
    {
        if (AllUpgradeBtn is not null) AllUpgradeBtn.interactable = wpCollectInfo.Any(e => e.count >= BossValues.CopiesPerLevel);
    }

    public void OnClickButton_AllUpgrade()
    {
        // The panel now shows level-up results, so the draw buttons are hidden until the next paid
        // draw shows them again.
        WeaponPick1Btn?.GameObject.SetActive(false);
        WeaponPick15Btn?.GameObject.SetActive(false);
        Scene.Store.Transaction(() =>
        {
            // Each entry gains at most one level per press. If CopiesPerLevel is 10, an entry with
            // 25 copies keeps 16, since LevelUpgrade takes 9, and still qualifies for the next
            // press.
            foreach (WPCollectInfo entry in wpCollectInfo)
                if (entry.count >= BossValues.CopiesPerLevel) entry.LevelUpgrade();
        });
        WPCollectList_ReLineup();
    }

    /// <summary>Highest level first; re-parenting appends, so each entry in turn becomes the last item of the list.</summary>
    public void WPCollectList_ReLineup()
    {
        wpCollectInfoList.Clear();
        wpCollectInfoList.AddRange(wpCollectInfo);
        // Comparing b with a sorts downwards, so levels 1, 3, 2 become 3, 2, 1. List.Sort is not
        // stable, so entries of equal level may change places.
        wpCollectInfoList.Sort((a, b) => b.level.CompareTo(a.level));
        foreach (WPCollectInfo entry in wpCollectInfoList)
        {
            // Moving the entry out to Content_Facke first makes its return to Content_WP a real
            // change of parent, even if it was already there.
            entry.GameObject.SetParent(Content_Facke);
            entry.GameObject.SetParent(Content_WP);
            entry.GameObject.LocalScale = Vector2.One;
        }
    }
}
