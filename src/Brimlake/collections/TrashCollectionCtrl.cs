/*
 * Draws random trash items, from an opened box or in exchange for saved-up duplicates, and records
 * each draw on the item itself or as one more duplicate in OverlapTrash. Both ways then call
 * TrashRewardBtn_Check, since a find may have completed a group. Start fills SpriteList and the
 * item pictures at once, while the stored count and waiting rewards appear a second later. The tab
 * handlers share ChooseTab, which switches the window between its three lists.
 */
using System.Globalization;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Collections;

/// <summary>The trash collection, its group rewards and duplicate box, and the collection window's three tabs.</summary>
public sealed class TrashCollectionCtrl : SharedBehaviour<TrashCollectionCtrl>
{
    public FishPopupCtrl? popups;
    public Language_Ctrl? language;

    public string key = SaveKeys.Main;
    public string?[] SpriteList = new string?[ArtNames.TrashCount];
    public TrashInfo[] trashinfo = [];
    public GameObject[] ButtonList = [];
    public Label? OverlapTrashText;
    public Label? OverlapPanelText;
    public GameObject? GlowIcon_0;
    public GameObject? GlowIcon_1;
    public GameObject? OverlapTrashBoxPanel;
    public GameObject? openBtn;
    public GameObject? okBtn;
    public GameObject? NewObj;
    public Image? TrashImage;
    public ScrollView? ScrollView_B;
    public GameObject? Content_Fish;
    public GameObject? Content_OwnFish;
    public GameObject? Content_Trash;
    public GameObject? ScrollList_Fish;
    public GameObject? ScrollList_OwnFish;
    public GameObject? ScrollList_Trash;
    public Image? FishBtnImage;
    public Image? OwnFishBtnImage;
    public Image? TrashBtnImage;
    public GameObject? ScrollList_Root;
    /// <summary>[0] the chosen tab, [1] the others.</summary>
    public Color[] ColorList = [];

    private readonly JoinedKey _overlapTrashKey = new("OverlapTrash_");
    public int OverlapTrash
    {
        get => _overlapTrashKey.GetInt(Scene.Store, key, 0);
        set
        {
            // Runs before the write, while the getter still returns the old count to compare with
            // the new one.
            Payment.CheckWrite(Scene.Store, OverlapTrash, value);
            _overlapTrashKey.SetInt(Scene.Store, key, value);
        }
    }

    protected override void Start()
    {
        for (int i = 0; i < SpriteList.Length; i++)
        {
            SpriteList[i] = ArtNames.Trash(i);
            if (i < trashinfo.Length) trashinfo[i].image!.sprite = SpriteList[i];
        }
        Invoke(StartDelay, 1f);
    }

    public void StartDelay()
    {
        OverlapCountTextInput();
        TrashRewardBtn_Check();
    }

    public void BoxTrashRandomResult(GameObject box, int openNum)
    {
        int n = Scene.Random.Range(0, trashinfo.Length);
        // With openNum 0 the result pops up over the box; otherwise the picture is put on the box
        // object's own Image, if it has one.
        if (openNum == 0) popups!.BoxTrashPopup(n, box);
        else if (box.GetComponent<Image>() is { } picture) picture.sprite = SpriteList[n];
        TrashInfo item = trashinfo[n];
        // A collected item turns further draws into duplicates: with max 3, the first three draws
        // raise its count and the fourth adds one to OverlapTrash.
        if (item.isPurchased)
        {
            OverlapTrash += 1;
            OverlapCountTextInput();
        }
        else item.AddFind();
        TrashRewardBtn_Check();
    }

    /// <summary>A complete group whose reward waits becomes tappable and lights both glows.</summary>
    public void TrashRewardBtn_Check()
    {
        // Both glows are cleared before the loop, so they stay lit only if some group still has a
        // reward waiting.
        GlowIcon_0?.SetActive(false);
        GlowIcon_1?.SetActive(false);
        for (int g = 0; g < ButtonList.Length; g++)
        {
            // Group g owns the TrashGroupSize items starting here, so trashinfo must be in group
            // order and hold a full group for each button, or the lookup runs past its end.
            int first = g * ArtNames.TrashGroupSize;
            bool complete = Enumerable.Range(first, ArtNames.TrashGroupSize).All(i => trashinfo[i].isPurchased);
            TrashButton reward = ButtonList[g].GetComponent<TrashButton>()!;
            if (!complete || reward.isPurchased) continue;
            reward.Button.interactable = true;
            GlowIcon_0?.SetActive(true);
            GlowIcon_1?.SetActive(true);
        }
    }

    public void OverlapTrashBoxPanel_open() => DuplicateBoxView.Open(OverlapTrashBoxPanel, openBtn, okBtn, NewObj);

    public void OverlapTrashBoxPanel_close() => DuplicateBoxView.Close(OverlapTrashBoxPanel, openBtn, okBtn);

    public void OnClickBtn_ok() => DuplicateBoxView.Ok(openBtn, okBtn, NewObj);

    public void OnClickOverlapTrash_open()
    {
        if (OverlapTrash < CollectionValues.DuplicatesPerBox) language!.ShowWarning(1);
        else Scene.Store.Transaction(OpenDuplicateBox);
        TrashRewardBtn_Check();
        OverlapCountTextInput();
    }

    /// <summary>Unlike the fish box, the OK button shows at once.</summary>
    private void OpenDuplicateBox()
    {
        // The price is taken first and a duplicate result gives one back: from 10 stored, at a
        // price of 10, the count ends at 1 after a duplicate and at 0 after a find.
        OverlapTrash -= CollectionValues.DuplicatesPerBox;
        openBtn?.SetActive(false);
        okBtn?.SetActive(true);
        int a = Scene.Random.Range(0, trashinfo.Length);
        if (TrashImage is not null) TrashImage.sprite = SpriteList[a];
        TrashInfo item = trashinfo[a];
        if (item.isPurchased)
        {
            OverlapTrash += 1;
            NewObj?.SetActive(false);
            return;
        }
        item.AddFind();
        // Marks each find that counts, not just the one completing the item, so an item with max 3
        // can show it three times.
        NewObj?.SetActive(true);
    }

    public void OverlapCountTextInput()
    {
        string text = language!.DuplicateStr + OverlapTrash.ToString(CultureInfo.InvariantCulture);
        if (OverlapTrashText is not null) OverlapTrashText.text = text;
        if (OverlapPanelText is not null) OverlapPanelText.text = text;
    }

    public void OnClickTapBtn_Fish() => ChooseTab(Content_Fish, ScrollList_Fish, FishBtnImage);

    public void OnClickTapBtn_OwnFish() => ChooseTab(Content_OwnFish, ScrollList_OwnFish, OwnFishBtnImage);

    public void OnClickTapBtn_Trash() => ChooseTab(Content_Trash, ScrollList_Trash, TrashBtnImage);

    private void ChooseTab(GameObject? content, GameObject? list, Image? tab)
    {
        TabChoice.Show(ScrollView_B, content);
        TabChoice.BringToFront(list, ScrollList_Root);
        // All three tab images are passed, so the tab chosen before loses its highlight as the new
        // one gains it.
        TabChoice.Tint([FishBtnImage, OwnFishBtnImage, TrashBtnImage], tab, ColorList);
    }
}
