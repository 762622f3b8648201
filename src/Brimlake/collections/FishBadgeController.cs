/*
 * Keeps the last claimed fish badge and hands out the reward boxes of a claim. A second after
 * Start the stored level is put on the badge button and its row is marked as owned, then the rows
 * check themselves. A claim takes BadgeTarget, stores its number, launches its boxes, closes the
 * panel and has the rows check again. The album asks for the same check after each new species.
 */
using System.Globalization;
using System.Numerics;
using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>Fish badges: badge k is reached at 10 × k species (badge 0 at one); claiming one launches reward boxes.</summary>
public sealed class FishBadgeController : SharedBehaviour<FishBadgeController>
{
    public RewardBoxCtrl? rewardBoxes;

    public string key = SaveKeys.Main;
    public Image? BadgeBtnimage;
    public string[] spriteList = [];
    public BadgebarInfo[] badgebarInfo = [];
    public int[] rewardCount = [];
    public Label?[] RewardCountText = [];
    public GameObject? BadgePanel;
    public GameObject? Badgebar;
    public GameObject? CloseBtn;
    public GameObject? RewardBtn;
    public Label? RewardBtnText;
    public GameObject? BadgeBtnGlow;
    public Image? BadgeimageAni;
    /// <summary>
    /// The row whose badge a claim takes; while it is null, claiming does nothing.
    /// </summary>
    public BadgebarInfo? BadgeTarget;

    private readonly JoinedKey _fishBadgeLevelKey = new("FishBadgeLevel_");
    /// <summary>The last claimed badge.</summary>
    public int FishBadgeLevel
    {
        get => _fishBadgeLevelKey.GetInt(Scene.Store, key, 0);
        set => _fishBadgeLevelKey.SetInt(Scene.Store, key, value);
    }

    /// <summary>
    /// Badge 3 needs 30 species and badge 24, the last with a threshold, needs 240. Any other k
    /// gives 0, a number that every count reaches.
    /// </summary>
    public static int Threshold(int k) => k == 0 ? 1 : k is > 0 and < 25 ? 10 * k : 0;

    protected override void Start()
    {
        // Stops at the shorter list, so rows without a picture keep the one they have.
        for (int k = 0; k < badgebarInfo.Length && k < spriteList.Length; k++)
            if (badgebarInfo[k].badgeicon is { } icon) icon.sprite = spriteList[k];
        for (int i = 0; i < rewardCount.Length && i < RewardCountText.Length; i++)
            if (RewardCountText[i] is { } text) text.text = rewardCount[i].ToString(CultureInfo.InvariantCulture);
        Invoke(StartDelay, 1f);
    }

    /// <summary>
    /// The claimed row is marked before the rows are checked, so the check runs on the restored
    /// state.
    /// </summary>
    public void StartDelay()
    {
        FishBadgeLevel_Load();
        BadgebarInfo_isPurchased_Check();
    }

    /// <summary>Every row in order; the last reached row decides the claim button.</summary>
    public void BadgebarInfo_isPurchased_Check()
    {
        foreach (BadgebarInfo row in badgebarInfo) row.NumberCountCheck(row.Number);
    }

    public void FishBadgeLevel_Load()
    {
        int level = FishBadgeLevel;
        // With 25 pictures, a stored level of -1 or 25 shows the last picture and marks no row.
        if (level < 0 || level >= spriteList.Length)
        {
            if (BadgeBtnimage is not null && spriteList.Length > 0) BadgeBtnimage.sprite = spriteList[^1];
            return;
        }
        if (BadgeBtnimage is not null) BadgeBtnimage.sprite = spriteList[level];
        // Marks only the row of the current level; lower rows are left alone. The test is needed
        // because there may be more pictures than rows.
        if (level < badgebarInfo.Length) badgebarInfo[level].isPurchased = true;
    }

    public void FishBadgeLevelUP()
    {
        if (BadgeTarget is not { } target) return;
        Scene.Store.Transaction(() =>
        {
            // The level must be stored first, because the load that follows reads it back to
            // choose the button's picture.
            FishBadgeLevel = target.Number;
            FishBadgeLevel_Load();
            BoxReward_Call(target.rewardcount);
        });
        BadgePanel_Close();
        BadgebarInfo_isPurchased_Check();
        if (BadgeimageAni is not null)
        {
            // Copies the button's picture, which the transaction has already changed to the new
            // badge.
            BadgeimageAni.sprite = BadgeBtnimage?.sprite;
            BadgeimageAni.GameObject.SetActive(true);
        }
    }

    /// <summary>Launches that many reward boxes, as far as the pool has boxes left.</summary>
    public void BoxReward_Call(int count)
    {
        // A count of zero or less launches nothing.
        for (int i = 0; i < count; i++) rewardBoxes!.boxListCtrl!.OnClickCreateBox();
    }

    public void BadgePanel_Open()
    {
        BadgePanel?.SetActive(true);
        if (Badgebar is null) return;
        Badgebar.LocalPosition = Vector2.Zero;
        // Switching off and on makes the bar go through activation again, even when it was still
        // active from the last time.
        Badgebar.SetActive(false);
        Badgebar.SetActive(true);
    }

    public void BadgePanel_Close()
    {
        BadgePanel?.SetActive(false);
        // The bar is moved out to x = 2000 rather than switched off; opening the panel brings it
        // back to zero.
        if (Badgebar is not null) Badgebar.LocalPosition = new Vector2(2000f, 0f);
    }
}
