/*
 * Pays a trash group's reward a single time and keeps the claim in the store under SaveName.
 * StartLoad redraws the button from that stored flag, at Start and again after a claim. Here the
 * button is only ever switched off; TrashCollectionCtrl.TrashRewardBtn_Check switches it on once
 * the group is complete.
 */
using System.Globalization;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Collections;

/// <summary>A trash group's one-time reward: cans, and a permanently higher chance that a catch is a box.</summary>
public sealed class TrashButton : Behaviour
{
    public Language_Ctrl? language;
    public CoinsManager? coins;
    public DataController? data;
    public TrashCollectionCtrl? trash;

    public string SaveName = "";
    public string RewardCount = "0";
    public Label? diaText;
    public float BoxPercent;
    public Label? BoxPercentText;
    public GameObject? TrashButtonClear;
    public Image? Percentbar;
    public Color[] ColorList = [];

    public bool isPurchased
    {
        get => Scene.Store.GetInt(SaveName + "_isPurchased", 0) == 1;
        set => Scene.Store.SetInt(SaveName + "_isPurchased", value ? 1 : 0);
    }

    public Button Button => GameObject.GetComponent<Button>()!;

    protected override void Start() => StartLoad();

    public void StartLoad()
    {
        if (isPurchased)
        {
            Button.interactable = false;
            TrashButtonClear?.SetActive(true);
            if (Percentbar is not null) Percentbar.color = ColorList[0];
        }
        else TrashButtonClear?.SetActive(false);
        if (diaText is not null) diaText.text = RewardCount;
        if (BoxPercentText is not null)
            BoxPercentText.text = language!.BoxGetPerStr + "\n+" + BoxPercent.ToString(CultureInfo.InvariantCulture) + "%";
    }

    public void OnClickRewardButton()
    {
        if (isPurchased) return;
        // Payment, claimed flag and raised box chance are saved together, so a claim cannot be
        // paid yet stay open to a second tap.
        Scene.Store.Transaction(() =>
        {
            coins!.MissionCoinList_call("dia", CollectionValues.TrashRewardIcons, RewardCount, GameObject);
            isPurchased = true;
            data!.BoxGetPercent += BoxPercent;
        });
        StartLoad();
        // Must follow the flag: the check skips claimed groups, so the glows go out unless another
        // group waits.
        trash!.TrashRewardBtn_Check();
    }
}
