/*
 * Connects the game to a game-services client and to the platform's share function. Start and
 * StartLogin lead to LoginCheck, while Leaderboard_Show tries the automatic sign-in first and the
 * interactive one only if that fails. Sign-in answers arrive in callbacks, which set Loginbool and
 * send the scores through Leaderboard_Save. The stored GpgsLoginCheck decides whether the next
 * start signs in by itself. Sharing runs apart from this, as a coroutine.
 */
using System.Collections;
using System.Globalization;
using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Microsoft.Extensions.Logging;

namespace Brimlake.Services;

/// <summary>
/// Signs in to the game services, reports the four scores and opens the leaderboards; also shares the game.
/// Once a sign-in has succeeded, every later start signs in silently.
/// </summary>
public sealed class GPGSBtn : Behaviour
{
    public Language_Ctrl? language;

    public string key = SaveKeys.Main;
    public bool Loginbool;
    public string subject = "Brimlake";
    public string body = ServiceValues.ShareBody;
    public IGameServicesClient? client;
    /// <summary>The share button's label, which briefly confirms the copy.</summary>
    public Label? shareLabel;

    /// <summary>
    /// The flag is stored under a name joined with the save key, and reads 0 until a sign-in has
    /// set it to 1.
    /// </summary>
    private readonly JoinedKey _gpgsLoginCheckKey = new("GpgsLoginCheck_");
    public int GpgsLoginCheck
    {
        get => _gpgsLoginCheckKey.GetInt(Scene.Store, key, 0);
        set => _gpgsLoginCheckKey.SetInt(Scene.Store, key, value);
    }

    private ILogger Log => Scene.Log;
    /// <summary>
    /// Awake tolerates a missing client, but code that goes through this property throws without
    /// one. Start reaches it only when the stored flag is 1.
    /// </summary>
    private IGameServicesClient Client => client ?? throw new InvalidOperationException("No game-services client in this scene.");

    protected override void Awake() => client?.Activate(debugLog: true);

    protected override void Start()
    {
        if (GpgsLoginCheck == 1) LoginCheck();
    }

    public void StartLogin() => LoginCheck();

    private void LoginCheck()
    {
        if (Client.IsAuthenticated)
        {
            Loginbool = true;
            return;
        }
        Log.LogInformation("{Name} 로그인 시도 (Silent)...", Client.DisplayName);
        Client.Authenticate(status =>
        {
            if (status == SignInStatus.Success)
            {
                Log.LogInformation("{Name} 로그인 성공", Client.DisplayName);
                Loginbool = true;
                // Scores go out as soon as the player is signed in, since Leaderboard_Save returns
                // at once for a client that is not authenticated.
                Leaderboard_Save();
                GpgsLoginCheck = 1;
                return;
            }
            Log.LogInformation("{Name} 로그인 실패 또는 취소: {Status}", Client.DisplayName, status);
            Loginbool = false;
        });
    }

    public void Leaderboard_Save()
    {
        if (!Client.IsAuthenticated) return;
        Log.LogInformation("[GPGS] 리더보드 점수 기록 시도...");
        FishCollectionCtrl? fish = Scene.TryGetShared<FishCollectionCtrl>();
        CostumeCollectionCtrl? costumes = Scene.TryGetShared<CostumeCollectionCtrl>();
        BirdGM? adventure = Scene.TryGetShared<BirdGM>();
        BossHPCtrl? boss = Scene.TryGetShared<BossHPCtrl>();
        // The collection score is a sum, so it is reported only when both controllers exist; half
        // of it would be a misleading score.
        if (fish is not null && costumes is not null)
            Report(fish.CurrentFish + costumes.CurrentCostume, ServiceValues.LeaderboardCollect, "수집 점수 저장 성공: ");
        if (adventure is not null) Report(adventure.BirdBestScore, ServiceValues.LeaderboardAdventure, "모험 점수 저장 성공: ");
        if (boss is not null) Report(boss.level, ServiceValues.LeaderboardBoss, "보스 레벨 저장 성공: ");
        try
        {
            // Here a missing controller counts as 0 instead of stopping the report: 12 fish, 3
            // costumes, a best score of 40 and no boss give 55. The cast on the first term makes
            // the whole sum run in long.
            long total = (long)(fish?.CurrentFish ?? 0) + (costumes?.CurrentCostume ?? 0) + (adventure?.BirdBestScore ?? 0) + (boss?.level ?? 0);
            Report(total, ServiceValues.LeaderboardTotal, "종합 점수 저장 성공: ");
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or Microsoft.Data.Sqlite.SqliteException)
        {
            Log.LogError("[GPGS] 종합 점수 계산 중 오류: {Message}", e.Message);
        }
    }

    public void Leaderboard_Show()
    {
        if (Client.IsAuthenticated)
        {
            Loginbool = true;
            OpenTotal();
            return;
        }
        Log.LogInformation("[GPGS] 로그인 안됨, 자동 로그인 시도...");
        Client.Authenticate(status =>
        {
            if (status == SignInStatus.Success)
            {
                Log.LogInformation("[GPGS] 자동 로그인 성공");
                Loginbool = true;
                OpenTotal();
                return;
            }
            Log.LogInformation("[GPGS] 자동 로그인 실패 ({Status}), 수동 로그인 시도...", status);
            // Reached only after the automatic attempt has failed, because this sign-in may put
            // screens in front of the player.
            Client.ManuallyAuthenticate(Manual);
        });
    }

    private void Manual(SignInStatus status)
    {
        if (status != SignInStatus.Success)
        {
            Log.LogWarning("[GPGS] 수동 로그인 실패: {Status}", status);
            Loginbool = false;
            return;
        }
        Log.LogInformation("[GPGS] 수동 로그인 성공");
        Loginbool = true;
        GpgsLoginCheck = 1;
        OpenTotal();
    }

    private void OpenTotal()
    {
        // The current scores are sent before the board opens, but their answers are not awaited,
        // so the board may open before they are confirmed.
        Leaderboard_Save();
        Client.ShowLeaderboardUI(ServiceValues.LeaderboardTotal);
    }

    private void Report(long score, string leaderboardId, string success) =>
        Client.ReportScore(score, leaderboardId, ok =>
        {
            if (ok) Log.LogInformation("{Success}{Score}", success, score.ToString(CultureInfo.InvariantCulture));
        });

    public void ShareShow() => StartCoroutine(ShareAndroidText());

    private IEnumerator ShareAndroidText()
    {
        yield return Wait.EndOfFrame;
        // Ends here when Share returns false or there is no label to change, so the language
        // controller is needed only for the confirmation text.
        if (!Scene.Services.Platform.Share.Share(subject, body, "Share Via") || shareLabel is null) yield break;
        string text = shareLabel.text;
        shareLabel.text = language!.ShareCopiedStr;
        yield return Wait.Seconds(ServiceValues.ShareConfirmSeconds);
        shareLabel.text = text;
    }
}
