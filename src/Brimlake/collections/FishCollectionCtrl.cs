/*
 * Runs the fish album and the two ways to gain a species: a reward box and the duplicate box. Both
 * draw from the whole list; an owned species becomes one duplicate, a new one goes through
 * AddSpecies, after which quests and badges are refreshed. The species count, the duplicates and
 * the chosen fish are kept in the store, and each entry keeps its own owned flag, so count and
 * flag must change together. Awake fills the pictures that Start hands to the entries.
 */
using System.Collections;
using System.Globalization;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Quests;

namespace Brimlake.Collections;

/// <summary>The fish album: which species are owned, the chosen fish that every catch shows, and the duplicate box.</summary>
public sealed class FishCollectionCtrl : SharedBehaviour<FishCollectionCtrl>
{
    /// <summary>A new save's first three boxes give these species, in this order.</summary>
    private static readonly int[] OpeningSpecies = [9, 8, 12];

    public FishPopupCtrl? popups;
    public MainQuest_Ctrl? quests;
    public FishBadgeController? badges;
    public Language_Ctrl? language;
    public OwnFishCollectionCtrl? ownFish;

    public string key = SaveKeys.Main;
    /// <summary>One picture a species.</summary>
    public string?[] SpriteList = new string?[ArtNames.FishCount];
    public FishCollinfo[] fishCollinfo = [];
    public Label? FishCollectText;
    public Label? OverlapFishText;
    public Label? OverlapPanelText;
    public GameObject? OverlapFishBoxPanel;
    public GameObject? openBtn;
    public GameObject? okBtn;
    public GameObject? NewObj;
    public Image? FishImage;

    private readonly JoinedKey _fishNumKey = new("FishNum_");
    public int FishNum
    {
        get => _fishNumKey.GetInt(Scene.Store, key, 0);
        set => _fishNumKey.SetInt(Scene.Store, key, value);
    }

    private readonly JoinedKey _currentFishKey = new("CurrentFish_");
    /// <summary>Species owned, species 0 included.</summary>
    public int CurrentFish
    {
        // Defaults to 1 because species 0 is owned without ever being stored.
        get => _currentFishKey.GetInt(Scene.Store, key, 1);
        set => _currentFishKey.SetInt(Scene.Store, key, value);
    }

    private readonly JoinedKey _overlapFishKey = new("OverlapFish_");
    public int OverlapFish
    {
        get => _overlapFishKey.GetInt(Scene.Store, key, 0);
        set
        {
            // Gets the current and the new count before the write, so gains and payments both pass
            // through it.
            Payment.CheckWrite(Scene.Store, OverlapFish, value);
            _overlapFishKey.SetInt(Scene.Store, key, value);
        }
    }

    private int N => SpriteList.Length;

    protected override void Awake()
    {
        base.Awake();
        // Fills only the empty slots, so a picture assigned beforehand stays.
        for (int i = 0; i < SpriteList.Length; i++) SpriteList[i] ??= ArtNames.Fish(i);
    }

    protected override void Start()
    {
        // Entry i shows picture i, and draws index both lists with the same number, so the entries
        // must stand in species order, each with an image.
        for (int i = 0; i < fishCollinfo.Length; i++) fishCollinfo[i].image!.sprite = SpriteList[i];
        StartCoroutine(StartDelay());
    }

    private IEnumerator StartDelay()
    {
        yield return Wait.Seconds(2f);
        // Repeats the tap on the stored fish, which brings the marker and the own-fish choice in
        // line with the save. A fish that is not owned is ignored.
        ChoiceFishSelect(FishNum);
        WriteCount();
        OverlapCountTextInput();
    }

    /// <summary>
    /// With openNum 0 the result rises from the box as a pop-up; any other value puts the picture
    /// on the box itself, if it has an Image.
    /// </summary>
    public void BoxFishRandomResult(GameObject box, int openNum)
    {
        int s = Scene.Random.Range(0, N);
        int opening = CurrentFish - 1;
        // A count of 1 gives opening 0 and species 9, 2 gives species 8, 3 gives species 12; from
        // 4 on the random draw stands. A species won from the duplicate box raises the same count
        // and so moves this list on too.
        if (opening >= 0 && opening < OpeningSpecies.Length) s = OpeningSpecies[opening];
        if (openNum == 0) popups!.BoxFishPopup(s, box);
        else if (box.GetComponent<Image>() is { } picture) picture.sprite = SpriteList[s];
        if (fishCollinfo[s].isPurchased)
        {
            OverlapFish += 1;
            OverlapCountTextInput();
            return;
        }
        // Must come before the popup, whose text and bar read the raised count.
        AddSpecies(s);
        popups!.PopupPenel_open(s);
        quests!.RefreshMainQuest();
        badges!.BadgebarInfo_isPurchased_Check();
    }

    public void OverlapFishBoxPanel_open() => DuplicateBoxView.Open(OverlapFishBoxPanel, openBtn, okBtn, NewObj);

    public void OverlapFishBoxPanel_close() => DuplicateBoxView.Close(OverlapFishBoxPanel, openBtn, okBtn);

    public void OnClickOverlapFish_open()
    {
        if (OverlapFish < CollectionValues.DuplicatesPerBox)
        {
            language!.ShowWarning(1);
            OverlapCountTextInput();
            return;
        }
        // The payment and what it buys are one transaction, so a save does not hold one without
        // the other.
        Scene.Store.Transaction(OpenDuplicateBox);
        OverlapCountTextInput();
    }

    private void OpenDuplicateBox()
    {
        // Paid before the draw; an owned species then gives one back, so 12 duplicates end as 12 -
        // 10 + 1 = 3.
        OverlapFish -= CollectionValues.DuplicatesPerBox;
        // The open button stays hidden until OK is pressed, and OK appears only after the delay,
        // so the next box waits for this one to be shown.
        openBtn?.SetActive(false);
        Invoke(DelayOkButton, CollectionValues.FishOkDelay);
        int a = Scene.Random.Range(0, N);
        if (FishImage is not null) FishImage.sprite = SpriteList[a];
        if (fishCollinfo[a].isPurchased)
        {
            OverlapFish += 1;
            NewObj?.SetActive(false);
            return;
        }
        AddSpecies(a);
        NewObj?.SetActive(true);
        quests!.RefreshMainQuest();
        badges!.BadgebarInfo_isPurchased_Check();
    }

    public void DelayOkButton() => okBtn?.SetActive(true);

    public void OnClickBtn_ok() => DuplicateBoxView.Ok(openBtn, okBtn, NewObj);

    /// <summary>
    /// The setter of OverlapFish leaves the labels alone, so this has to follow each change of the
    /// count.
    /// </summary>
    public void OverlapCountTextInput()
    {
        string text = language!.DuplicateStr + OverlapFish.ToString(CultureInfo.InvariantCulture);
        if (OverlapFishText is not null) OverlapFishText.text = text;
        if (OverlapPanelText is not null) OverlapPanelText.text = text;
    }

    /// <summary>Selects species num as the chosen fish, as a tap on its album entry does.</summary>
    public void ChoiceFishSelect(int num)
    {
        // A damaged stored number outside the list selects nothing instead of throwing.
        if (num >= 0 && num < fishCollinfo.Length) fishCollinfo[num].OnClickButton();
    }

    public string CountText() => CurrentFish.ToString(CultureInfo.InvariantCulture) + "/" + N.ToString(CultureInfo.InvariantCulture);

    /// <summary>A species joins the album and becomes the chosen fish.</summary>
    private void AddSpecies(int s)
    {
        // Callers test isPurchased first; an owned species passed here would be counted twice. The
        // count goes up before WriteCount reads it.
        CurrentFish += 1;
        WriteCount();
        // The flag must be set before the click below, since a click on an entry that is not owned
        // returns at once.
        fishCollinfo[s].isPurchased = true;
        ownFish!.OwnFishListFind();
        fishCollinfo[s].OnClickButton();
    }

    private void WriteCount()
    {
        if (FishCollectText is not null) FishCollectText.text = CountText();
    }
}
