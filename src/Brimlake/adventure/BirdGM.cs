using System.Globalization;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Sound;
using Brimlake.Quests;
using Brimlake.Timers;

namespace Brimlake.Adventure;

/// <summary>
/// The adventure around the flying run: unlocks its button at catch level 6, opens the lobby with the
/// best score and its rank, starts a run for a heart, counts and keeps the score, ends the run, and
/// refills hearts for cans or an ad. Screen parts named "L…" are the lobby's, "P…" the play screen's.
/// </summary>
public sealed class BirdGM : SharedBehaviour<BirdGM>
{
    public const int UnlockLevel = 6;
    public const int RankCount = 20;
    public const int ScorePerRank = 3;
    public const int HeartRefillCans = 3;
    public const int ShortCansWarning = 4;

    public DataController? data;
    public MainQuest_Ctrl? quests;
    public Language_Ctrl? language;

    public string key = SaveKeys.Main;
    public FlappyType flappyType;
    /// <summary>The adventure run; casts do nothing while it is shown.</summary>
    public GameObject? FlappySet;
    public GameObject? FlappyStartPanel;
    public Button? FlappyBtn;
    public GameObject? FlappyBtnLock;
    public GameObject? FlappyFinger_0;
    public GameObject? FlappyFinger_1;
    public GameObject? LHeartlackPanel;
    public GameObject? LBtnSetRoot;
    public GameObject? LOkButton;
    public GameObject? PHeartlackPanel;
    public GameObject? PBtnSetRoot;
    public GameObject? POkButton;
    public GameObject? LRatingTablePanel;
    public Image? LFlappyScoreIcon;
    public Image? PFlappyScoreIcon;
    public Label? LBestText;
    public GameObject? NewBest;
    public int CurrentScore;
    public Label? CurrentScoreText;
    public Label? BestScoreText;
    public Label? PlayScoreText;
    public Label? PlayBestText;
    /// <summary>The lobby's can count, written by the currency display every frame.</summary>
    public Label? PlaydiaText;
    public GameObject? PScoreIconbar;
    public GameObject? PgameOverPanel;
    public GameObject? PstartPanel;
    public bool gameOver;
    public float scrollSpeed = -1.5f;
    public Bird? bird;
    public ScrollingObject? scrollingObjectA;
    public ScrollingObject? scrollingObjectB;
    public ColumnPool? columnPool;
    public HeartTimerCtrl? heartTimerCtrl;
    public rankbarInfo[] rankbarInfoList = [];

    private readonly JoinedKey _birdBestScoreKey = new("Bird_BestScore");
    public int BirdBestScore
    {
        get => _birdBestScoreKey.GetInt(Scene.Store, key, 0);
        set => _birdBestScoreKey.SetInt(Scene.Store, key, value);
    }

    private readonly JoinedKey _flappyFirstCheckKey = new("FlappyFirstCheck_");
    public int FlappyFirstCheck
    {
        get => _flappyFirstCheckKey.GetInt(Scene.Store, key, 0);
        set => _flappyFirstCheckKey.SetInt(Scene.Store, key, value);
    }

    /// <summary>The rank of a best score: one more every three points, the last from 57.</summary>
    public static int RankOf(int bestScore) => Math.Min(Math.Max(bestScore, 0) / ScorePerRank, RankCount - 1);

    protected override void Awake()
    {
        if (Scene.TryGetShared<BirdGM>() is { } first && first != this)
        {
            Scene.Destroy(GameObject);
            return;
        }
        base.Awake();
    }

    protected override void Start()
    {
        Invoke(FlappyBtnLockCheck, 0.5f);
        FindFlappyScoreIcon();
    }

    public void FlappyBtnLockCheck()
    {
        bool unlocked = data!.fishButton is { level: >= UnlockLevel };
        if (FlappyBtn is not null) FlappyBtn.interactable = unlocked;
        FlappyBtnLock?.SetActive(!unlocked);
        if (!unlocked || FlappyFirstCheck != 0) return;
        FlappyFinger_0?.SetActive(true);
        FlappyFinger_1?.SetActive(true);
        Scene.Store.Transaction(() =>
        {
            heartTimerCtrl?.TimerDirectComplete();
            FlappyFirstCheck = 1;
        });
    }

    public void FlappyStartPanel_Open()
    {
        FlappyStartPanel?.SetActive(true);
        FindFlappyScoreIcon();
    }

    public void FlappyStartPanel_Close() => FlappyStartPanel?.SetActive(false);

    public void Regame()
    {
        if (FlappyFirstCheck > 0)
        {
            FlappyFinger_0?.SetActive(false);
            FlappyFinger_1?.SetActive(false);
        }
        FlappySet?.SetActive(true);
        FlappyStartPanel?.SetActive(false);
        NewBest?.SetActive(false);
        PgameOverPanel?.SetActive(false);
        CurrentScore = 0;
        gameOver = false;
        SetText(PlayScoreText, "Score: " + 0);
        scrollingObjectA?.StartScrolling();
        scrollingObjectB?.StartScrolling();
        columnPool?.RestartcolumnsReset();
        bird?.ResetBird();
        FlappyStart();
        PScoreIconbar?.SetActive(true);
    }

    /// <summary>The whole game's game time waits for the start tap, not only the run.</summary>
    public void FlappyStart()
    {
        Result_Score();
        PstartPanel?.SetActive(true);
        Time.TimeScale = 0f;
    }

    public void OnClick_StartBtn()
    {
        Time.TimeScale = 1f;
        PstartPanel?.SetActive(false);
        if (bird?.rb2d is { } body) body.freezeRotation = false;
    }

    public void BirdScored()
    {
        if (gameOver) return;
        CurrentScore++;
        SetText(PlayScoreText, "Score: " + Number(CurrentScore));
        Sound(SoundNames.Coin);
    }

    public void BirdDied()
    {
        Result_Score();
        PgameOverPanel?.SetActive(true);
        gameOver = true;
        FindFlappyScoreIcon();
        Sound(SoundNames.GameOver);
    }

    public void Result_Score()
    {
        SetText(CurrentScoreText, Number(CurrentScore));
        if (BirdBestScore < CurrentScore)
        {
            BirdBestScore = CurrentScore;
            NewBest?.SetActive(true);
        }
        SetText(BestScoreText, Number(BirdBestScore));
        SetText(PlayBestText, "BEST: " + Number(BirdBestScore));
        quests!.RefreshMainQuest();
    }

    public void GoLobby()
    {
        PgameOverPanel?.SetActive(false);
        FlappySet?.SetActive(false);
        flappyType = FlappyType.Lobby;
        FindFlappyScoreIcon();
    }

    public void FindFlappyScoreIcon()
    {
        int best = BirdBestScore;
        SetText(LBestText, "BEST: " + Number(best));
        if (best >= 0 && LFlappyScoreIcon is not null && rankbarInfoList.Length == RankCount
            && rankbarInfoList[RankOf(best)].rankicon is { } icon)
            LFlappyScoreIcon.sprite = icon.sprite;
        if (PFlappyScoreIcon is not null && LFlappyScoreIcon is not null) PFlappyScoreIcon.sprite = LFlappyScoreIcon.sprite;
    }

    /// <summary>A refill is credited when paid, so closing its OK page must turn the panel back to paying: an OK page left open would refill for free next time.</summary>
    public void HeartlackPanel_CloseBtn()
    {
        if (flappyType == FlappyType.Lobby)
        {
            LBtnSetRoot?.SetActive(true);
            LOkButton?.SetActive(false);
            LHeartlackPanel?.SetActive(false);
            return;
        }
        PBtnSetRoot?.SetActive(true);
        POkButton?.SetActive(false);
        PHeartlackPanel?.SetActive(false);
        PScoreIconbar?.SetActive(true);
    }

    public void FlappyDiaUse()
    {
        if (data!.Dia < HeartRefillCans)
        {
            if (flappyType == FlappyType.Lobby) language!.ShowWarning(ShortCansWarning);
            return;
        }
        Scene.Store.Transaction(() =>
        {
            data.PayDia(HeartRefillCans);
            HeartChargeComplete();
        });
    }

    /// <summary>
    /// The refill is credited here, with the payment, and the OK page only confirms it: a game closed
    /// before OK keeps the hearts it paid for. Crediting again at OK is harmless, as it sets three.
    /// </summary>
    public void HeartChargeComplete()
    {
        heartTimerCtrl?.TimerDirectComplete();
        if (flappyType == FlappyType.Play)
        {
            PBtnSetRoot?.SetActive(false);
            POkButton?.SetActive(true);
            return;
        }
        LBtnSetRoot?.SetActive(false);
        LOkButton?.SetActive(true);
    }

    public void HeartCharge_OkButton()
    {
        heartTimerCtrl?.TimerDirectComplete();
        if (flappyType == FlappyType.Play)
        {
            PBtnSetRoot?.SetActive(true);
            POkButton?.SetActive(false);
            PHeartlackPanel?.SetActive(false);
            PScoreIconbar?.SetActive(true);
            return;
        }
        LBtnSetRoot?.SetActive(true);
        LOkButton?.SetActive(false);
        LHeartlackPanel?.SetActive(false);
    }

    public void LRatingTablePanel_Open() => LRatingTablePanel?.SetActive(true);

    public void LRatingTablePanel_Close() => LRatingTablePanel?.SetActive(false);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void SetText(Label? label, string text)
    {
        if (label is not null) label.text = text;
    }

    private void Sound(string name)
    {
        if (!Scene.Services.Audio.Muted) Scene.Services.Audio.PlayEffect(name);
    }
}
