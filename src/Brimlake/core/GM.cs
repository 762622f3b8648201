/*
 * Runs the shell around the play: it shows the loading picture, opens and closes the windows, and
 * tracks whether the game is in the background. Button handlers mostly toggle panels, while the
 * option window also gathers figures from the ledger, album, bird, boss and costumes. Pausing and
 * resuming pass through OnApplicationPause, which uses isPaused to pair each return with an
 * earlier departure and drives the timer accordingly. The tutorial and review flags live in the
 * save store, not in fields.
 */
using System.Globalization;
using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Services;
using Brimlake.Timers;
using Microsoft.Extensions.Logging;

namespace Brimlake.Core;

/// <summary>The game shell: start-up, loading screen, shop, option, review and exit windows, background and return.</summary>
public sealed class GM : Behaviour
{
    public const int FramesPerSecond = 60;

    /// <summary>
    /// These seven are dereferenced without a null check, album already in Start and the rest when
    /// the option window opens, so they must be assigned. The panels, labels and services further
    /// down may stay null; their steps are then skipped.
    /// </summary>
    public FishCollectionCtrl? album;
    public DataController? data;
    public CollectInfobarCtrl? collectInfo;
    public Language_Ctrl? language;
    public BirdGM? bird;
    public BossHPCtrl? boss;
    public CostumeCollectionCtrl? costumes;

    public string key = SaveKeys.Main;
    public GameObject? LoadingPanel;
    public Image? LoadingImage;
    public GameObject? OptionPanel;
    public GameObject? ReviewPanel;
    public GameObject? Reviewbar_0;
    public GameObject? Reviewbar_1;
    public Image?[] ReFishIconList = [];
    public GameObject? ShopPanel;
    public GameObject? ExitPanel;
    public GoHomeTimerCtrl? goHomeTimerCtrl;
    public GPGSBtn? gPGBtn;
    public AdMobManager? adMobManager;
    public bool isPaused;

    /// <summary>
    /// Looks for a registered shell, then for one in the scene, and creates one only as a last
    /// resort. The result is registered, so later calls skip the search.
    /// </summary>
    public static GM Instance
    {
        get
        {
            Scene scene = Scene.Active;
            if (scene.TryGetShared<GM>() is { } registered) return registered;
            GM found = scene.FindFirst<GM>() ?? scene.CreateObject("GM").AddComponent<GM>();
            scene.SetShared(found);
            return found;
        }
    }

    private readonly JoinedKey _tutoCheckKey = new("TutoCheck_");
    public int TutoCheck
    {
        get => _tutoCheckKey.GetInt(Scene.Store, key, 0);
        set => _tutoCheckKey.SetInt(Scene.Store, key, value);
    }

    private readonly JoinedKey _reviewYesCheckKey = new("ReviewYesCheck2_");
    public int ReviewYesCheck
    {
        get => _reviewYesCheckKey.GetInt(Scene.Store, key, 0);
        set => _reviewYesCheckKey.SetInt(Scene.Store, key, value);
    }

    /// <summary>
    /// Registers unconditionally, so the shell that wakes last replaces an earlier one, unlike the
    /// ledger, which keeps the first.
    /// </summary>
    protected override void Awake()
    {
        Scene.SetShared(this);
        Scene.Services.Platform.RequestFrameRate(FramesPerSecond);
        Scene.Services.Platform.KeepScreenOn();
    }

    protected override void Start()
    {
        LoadingPanel?.SetActive(true);
        // The album's sprite count sets the range, so the picture names "Fish/fish_" plus a number
        // must follow the album's numbering.
        int n = Scene.Random.Range(0, album!.SpriteList.Length);
        if (LoadingImage is not null) LoadingImage.sprite = "Fish/fish_" + n;
        Scene.Log.LogInformation("Loading fish {Number}", n);
    }

    public void ShopPanel_Open() => ShopPanel?.SetActive(true);

    public void ShopPanel_Close() => ShopPanel?.SetActive(false);

    public void OptionWindow_Open()
    {
        // Two fixed decimals in the invariant culture: a stored chance of 1.5 shows as "1.50%".
        if (data!.boxPerText is not null) data.boxPerText.text = data.BoxGetPercent.ToString("N2", CultureInfo.InvariantCulture) + "%";
        OptionPanel?.SetActive(true);
        collectInfo!.OnClickCollectInfobar_Load();
        ShowScores();
    }

    private void ShowScores()
    {
        Language_Ctrl texts = language!;
        int best = bird!.BirdBestScore;
        int bossLevel = boss!.level;
        // The total adds unlike counts one for one: 12 fish, 3 costumes, a best score of 40 and
        // boss level 5 give 60.
        int total = album!.CurrentFish + costumes!.CurrentCostume + best + bossLevel;
        if (texts.optionText_7 is not null) texts.optionText_7.text = texts.optionText_7String + best.ToString(CultureInfo.InvariantCulture);
        if (texts.optionText_8 is not null) texts.optionText_8.text = texts.optionText_8String + total.ToString(CultureInfo.InvariantCulture);
        if (texts.optionText_10 is not null) texts.optionText_10.text = texts.optionText_10String + bossLevel.ToString(CultureInfo.InvariantCulture);
    }

    public void OptionWindow_Close() => OptionPanel?.SetActive(false);

    public void ReviewWindow_Open() => ReviewPanel?.SetActive(true);

    /// <summary>
    /// Only swaps the first bar for the second; the answer is not recorded until ReviewLinkurl
    /// runs.
    /// </summary>
    public void ReviewWindow_Yes()
    {
        Reviewbar_0?.SetActive(false);
        Reviewbar_1?.SetActive(true);
    }

    public void ReviewLinkurl()
    {
        // Stored before the page opens, so the flag records that the link was followed, not that a
        // review was written.
        ReviewYesCheck = 1;
        Scene.Services.Platform.OpenUrl(ShellValues.StorePageUrl);
        ReviewWindow_Close();
    }

    public void ReviewWindow_Close() => ReviewPanel?.SetActive(false);

    public void ExitPanel_Yes()
    {
        // Hidden before leaving because the game is only moved to the background, not ended; the
        // question is then no longer open on return.
        ExitPanel?.SetActive(false);
        Scene.Services.Platform.MoveToBackground();
    }

    public void ExitPanel_No() => ExitPanel?.SetActive(false);

    public void PrivacyPolicy() => Scene.Services.Platform.OpenUrl(ShellValues.PrivacyPolicyUrl);

    public void GPGLeaderboardSave() => gPGBtn?.Leaderboard_Show();

    protected override void OnApplicationPause(bool paused)
    {
        // A resume without an earlier pause is ignored, so LoadTimer runs only after
        // GoToBackground has set isPaused and called StartTimer.
        if (paused) GoToBackground();
        else if (isPaused) ReturnToForeground();
    }

    private void GoToBackground()
    {
        isPaused = true;
        Scene.Log.LogInformation("어플리케이션이 비활성화");
        goHomeTimerCtrl?.StartTimer();
    }

    private void ReturnToForeground()
    {
        // Cleared first, so a second resume signal does not load the timer again.
        isPaused = false;
        Scene.Log.LogInformation("어플리케이션이 활성화 되었습니다.");
        goHomeTimerCtrl?.LoadTimer();
    }
}
