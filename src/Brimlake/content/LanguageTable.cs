/*
 * Keeps the fixed texts as Korean and English pairs in static tables and picks the column to show.
 * A label's text is addressed by field and index, while the texts in Words are addressed by a
 * constant from the nested Word class, which WordIn looks up and resolves to one language.
 * ShownInKorean works the other way round: it takes finished English label text and swaps the
 * known words in it at display time, so code that reads the label back still finds English. All
 * joins the tables into one sequence for code that must visit the texts together.
 */
namespace Brimlake.Content;

/// <summary>One fixed text in both languages, for a label field (with its index in an array field) of the language controller.</summary>
public sealed record LanguageText(string Field, int Index, string Korean, string English)
{
    /// <summary>
    /// True picks the Korean column, false the English one. The text comes back exactly as stored:
    /// placeholders such as {0} are still unfilled, line breaks and trailing spaces are kept, and
    /// an empty entry such as UpgradeBtn 0 gives an empty string. Filling in numbers is left to the
    /// caller.
    /// </summary>
    public string In(bool korean) => korean ? Korean : English;
}

/// <summary>Every fixed text of the screens. A trailing space inside the quotes is part of the text.</summary>
public static class LanguageTable
{
    /// <summary>The warning bar's slots 0 to 5; slots 6 to 9 stay empty.</summary>
    public static readonly LanguageText[] Warnings =
    [
        new("Warningbar", 0, "에너지가 부족합니다.", "Not enough energy."),
        new("Warningbar", 1, "중복 수집 개수가 부족합니다.", "Not enough of duplicate collections."),
        new("Warningbar", 2, "이전 단계를 먼저 구매하세요.", "Buy the previous step first"),
        new("Warningbar", 3, "골드가 부족합니다.", "Not enough gold."),
        new("Warningbar", 4, "통조림이 부족합니다.", "Not enough can."),
        new("Warningbar", 5, "진주가 부족합니다.", "Not enough Pearl."),
    ];

    /// <summary>Texts written into labels; "UpgradeBtn" entries are the stat rows' captions.</summary>
    public static readonly LanguageText[] Labels =
    [
        new("LoadingText", 0, "게임 삭제 시 데이터가 초기화되오니 주의하시기 바랍니다.", "Please note that the data will be initialized \nwhen you delete the game."),
        new("ReviewText_0", 0, "벌써 10마리의 물고기를 수집하셨습니다.\n현재 게임을 재밌게 플레이하고 있나요?", "You have already collected 10 fish.\nAre you enjoying the game right now?"),
        new("ReviewText_1", 0, "혹시 리뷰를 남겨 주실 수 있나요?", "Mew Can you leave a review?"),
        new("ExitText", 0, "정말로 게임을 종료 하시겠습니까?", "Are you sure you want to quit the game?"),
        new("ExitShareText", 0, "브림레이크를 친구에게 소개하기", "Share the Brimlake to a friend"),
        new("ListTap_0", 0, "업그레이드", "Upgrade"),
        new("ListTap_1", 0, "수집", "Collection"),
        new("BottomTap_0", 0, "상점", "Shop"),
        new("BottomTap_1", 0, "교환", "Exchange"),
        new("BottomTap_2", 0, "랭킹", "Rank"),
        new("BottomTap_3", 0, "옵션", "Option"),
        new("ColTapText_0", 0, "전체", "All"),
        new("ColTapText_1", 0, "보유", "Owned"),
        new("ColTapText_2", 0, "쓰레기", "Trash"),
        new("EnergyText_0", 0, "에너지", "Energy"),
        new("EnergyText_1", 0, "오토", "Auto"),
        new("EnergyText_2", 0, "정지", "Stop"),
        new("UpgradeBtn", 0, "", ""),
        new("UpgradeBtn", 1, "오토 반복 속도", "Auto repeat speed"),
        new("UpgradeBtn", 2, "에너지 회복력", "Energy recovery"),
        new("UpgradeBtn", 3, "에너지 최대값", "Energy maximum"),
        new("GuideTutoText", 0, "브림레이크에 오신것을 환영합니다.\n탭하여 낚시를 하면 골드를 획득합니다.", "Welcome to Brimlake.\nTap to fish to earn gold."),
        new("GuideTutoText", 1, "레벨 만큼 에너지를 차감합니다.", "Deducts energy equal \nto the level value."),
        new("GuideTutoText", 2, "업그레이드할수록 \n더 많은 골드를 획득합니다.", "The more you upgrade, \nthe more gold you get."),
        new("GuideTutoText", 3, "오토 반복 속도를 빠르게 합니다.", "Increases the auto \nrepeat speed."),
        new("GuideTutoText", 4, "에너지 회복력을 증가시킵니다.", "Increases energy recovery."),
        new("GuideTutoText", 5, "에너지 최대값을 증가시킵니다.", "Increases energy max."),
        new("GuideTutoText", 6, "기본적인 튜토리얼을 완료하였습니다.\n이제 신나게 물고기를 수집해 보세요.", "You have completed the basic tutorial.\nNow have fun collecting fish."),
        new("MoneyAdsText_0", 0, "레벨업 보상", "Level UP"),
        new("MoneyAdsText_1", 0, "광고", "Ads"),
        new("MoneyAdsText_2", 0, "레벨업 보상", "Level UP"),
        new("EFText_0", 0, "에너지 충전", "Energy charge"),
        new("EFText_1", 0, "에너지 즉시 충전하기", "Instantly charge your energy"),
        new("EFText_2", 0, "에너지 충전", "Energy charge"),
        new("EFText_3", 0, "에너지가 충전 됩니다.", "Energy is charged."),
        new("FastdiaText_0", 0, "즉시완료", "Complete immediate"),
        new("FastdiaText_1", 0, "다이아를 사용하시겠습니까?", "Would you like to use dia?"),
        new("optionText_0", 0, "사운드", "Sound"),
        new("optionText_1", 0, "확률 정보", "Probability"),
        new("optionText_2", 0, "물고기", "Fish"),
        new("optionText_3", 0, "골드", "Gold"),
        new("optionText_4", 0, "쓰레기", "Trash"),
        new("optionText_5", 0, "진주", "Pearl"),
        new("optionText_6", 0, "수집 정보", "Collect Info"),
        new("optionText_9", 0, "장비", "Gear"),
        new("shopText_0", 0, "상점", "Shop"),
        new("PopupFishText", 0, "새로운 수집을 했습니다.", "Found new collection."),
        new("OverlapFishText_0", 0, "중복 수집 10개를 사용하여 상자를 오픈합니다.", "Use 10 duplicate collections to open box."),
        new("OverlapTrashText_0", 0, "중복 수집 10개를 사용하여 상자를 오픈합니다.", "Use 10 duplicate collections to open box."),
        new("ExText", 0, "교환소", "Exchange"),
        new("ExText", 1, "중복 수집 교환하기", "Exchange duplicate collection"),
        new("ExText", 2, "물고기", "Fish"),
        new("ExText", 3, "쓰레기", "Trash"),
        new("ExText", 4, "물고기", "Fish"),
        new("ExText", 5, "진주", "Pearl"),
        new("CostumeText_0", 0, "수집하기", "Collect"),
        new("CostumeText_1", 0, "고양이 의상을 수집합니다.", "Collect cat costumes."),
        new("ShipBoxText_0", 0, "남은 시간", "Remaining Time"),
        new("ShipBoxText_1", 0, "탐사선이 상자를 찾고 있습니다.", "The probe ship is looking for the Box."),
        new("ShipBoxText_2", 0, "탐사선이 상자를 찾았습니다.", "The probe ship has found a Box."),
        new("ShipBoxText_3", 0, "탐사 재시작", "ReStart"),
        new("ShipBoxText_4", 0, "즉시완료", "Ads"),
        new("ShipBoxText_5", 0, "모두 열기", "All Open"),
        new("LFlappyText_0", 0, "모험하기", "Adventure"),
        new("LFlappyText_1", 0, "최고기록에 도전하세요", "Challenge your highscore"),
        new("LFlappyText_2", 0, "하트 충전소", "Heart charge"),
        new("LFlappyText_3", 0, "광고", "Ads"),
        new("PFlappyText_0", 0, "낚시터", "Home"),
        new("PFlappyText_1", 0, "다시하기", "Regame"),
        new("PFlappyText_2", 0, "하트 충전소", "Heart charge"),
        new("PFlappyText_3", 0, "광고", "Ads"),
        new("ScoreIconText_0", 0, "등급표", "Score\nTier"),
        new("ScoreIconText_1", 0, "등급표", "Score Tier"),
        new("ScoreIconText_2", 0, "최고기록을 세우고 진급하세요", "Set high records and get promoted"),
        new("bosstext", 0, "장비", "Gear"),
        new("bosstext", 1, "뽑기", "Pick"),
        new("bosstext", 2, "모두 강화", "All Upgrade"),
        new("bosstext", 3, "공격력 증가 조건\n-장비를 수집하면 누적되어 공격력 증가\n-같은 장비를 10개 이상 수집하고 강화", "Attack Power increase\n-Collecting gear accumulates and increases attack power\n-Collect and strengthen 10 or more of the same gear"),
        new("bosstext", 4, "장비 상자", "Gear Box"),
        new("bosstext", 5, "캔 10개 받기", "Get 10 Cans"),
        new("bosstext", 6, "1개 열기", "1 open"),
        new("bosstext", 8, "1개 열기", "1 open"),
        new("bosstext", 7, "15개 열기", "15 open"),
        new("bosstext", 9, "15개 열기", "15 open"),
        new("bosstext", 10, "광고", "Ads"),
        new("BadgeText", 0, "초보", "Beginner"),
        new("BadgeText", 1, "아마추어", "Amateur"),
        new("BadgeText", 2, "프로", "Professional"),
        new("BadgeText", 3, "마스터", "Master"),
        new("BadgeText", 4, "챔피언", "Champion"),
        new("BadgeText", 5, "물고기를 수집하고 뱃지와 보상을 받으세요", "Collect Fish and get Badges and Rewards"),
        new("PrivacyText", 0, "개인정보 처리방침", "Privacy Policy"),
        // Daily reward, roulette, gift box and ship box screens.
        new("DailyBtnText", 0, "출석", "Daily"),
        new("DailyTitleText", 0, "출석 보상", "Daily Reward"),
        new("DailyRewardTitleText", 0, "오늘의 보상", "Today's Reward"),
        new("DailyOkText", 0, "확인", "OK"),
        new("DailyCloseText", 0, "닫기", "Close"),
        new("RouleBtnText", 0, "룰렛", "Spin"),
        new("RouleTitleText", 0, "행운의 룰렛", "Lucky Roulette"),
        new("RouleSpinText", 0, "돌리기", "Spin"),
        new("RouleCollectText", 0, "받기", "Collect"),
        new("RouleAdsText", 0, "광고", "Ads"),
        new("RouleWatchText", 0, "광고 보기", "Watch"),
        new("RouleOkText", 0, "확인", "OK"),
        new("RouleBackText", 0, "닫기", "Close"),
        new("GiftTitleText", 0, "선물 상자", "Gift Box"),
        new("GiftAdsText", 0, "광고 보고 받기", "Watch Ad"),
        new("GiftRewardText", 0, "받기", "Collect"),
        new("ShipBtnText", 0, "탐사선", "Ship"),
        new("ShipTitleText", 0, "탐사선", "Probe Ship"),
        // The sponsor clip, the leaderboard screen, the reminder question and the shop's free cans.
        new("AdTitleText", 0, "스폰서 영상", "Sponsored clip"),
        new("AdTaglineText", 0, "고양이가 인정한 낚시 용품!\n더 많이 낚고, 더 많이 자자냥~", "Cat-approved tackle!\nFish more, nap more."),
        new("AdEarnedText", 0, "보상 획득! 닫으면 받을 수 있어요.", "Reward earned! Close to collect."),
        new("EnergyAdText", 0, "광고 보고 충전", "Watch ad"),
        new("LeaderTitleText", 0, "랭킹", "Leaderboards"),
        new("LeaderBoardText", 0, "종합 점수", "Total score"),
        new("LeaderBoardText", 1, "수집 점수", "Collection"),
        new("LeaderBoardText", 2, "모험 최고점수", "Adventure best"),
        new("LeaderBoardText", 3, "보스 레벨", "Boss level"),
        new("LeaderHistoryText", 0, "최근 기록", "Recent reports"),
        new("LeaderEmptyText", 0, "아직 기록이 없습니다.", "No reports yet."),
        new("LeaderSharedText", 0, "모두의 상위 10", "Top 10 of all players"),
        new("PushAskTitleText", 0, "알림", "Reminders"),
        new("PushAskText", 0, "쉬는 동안 고양이가\n알림을 보내도 될까요?", "May the cat remind you\nwhile you are away?"),
        new("PushAskYesText", 0, "허용", "Allow"),
        new("PushAskNoText", 0, "거부", "Deny"),
        new("ShopFreeTitleText", 0, "매일 무료 통조림", "Free cans daily"),
        new("ShopFreeBtnText", 0, "받기", "Get"),
        new("ShopDiaWarnText", 0, "오늘의 무료 통조림을 모두 받았어요.", "Today's free cans are all taken."),
        new("ShopDiaRewardTitleText", 0, "무료 통조림", "Free cans"),
        // Boss screen, draw panel and boss guide
        new("BossText", 0, "시작", "Start"),
        new("BossText", 1, "포기", "Give Up"),
        new("BossText", 2, "다시 도전", "Try Again"),
        new("BossText", 3, "나가기", "Leave"),
        new("BossText", 4, "시간 종료!", "Time's Up!"),
        new("BossText", 5, "치명타!", "CRITICAL!"),
        new("BossText", 6, "시간 안에 보스를 쓰러뜨리세요.\n쓰러뜨릴 때마다 더 강한 보스가 나타나요!", "Defeat the boss before time runs out.\nEach defeat brings a stronger one!"),
        new("BossText", 7, "보스 가이드", "Boss Guide"),
        new("BossText", 8, "확인", "OK"),
        new("BossText", 9, "쓰러뜨린 보스", "Bosses beaten"),
        new("BossText", 10, "1. 뽑기 탭에서 캔으로 장비를 뽑아요.\n2. 시작을 누르고 낚시 버튼을 연타해요.\n3. 5% 확률로 5배 치명타가 터져요.\n4. 보스를 쓰러뜨리면 시간이 다시 채워져요.\n5. 같은 장비 10개로 모두 강화하면 공격력 12배!", "1. Draw gear for cans in the Pick tab.\n2. Press Start and tap the fish button.\n3. 5% of strikes are five-fold criticals.\n4. Each defeat refills the timer.\n5. 10 of one gear + All Upgrade = 12x attack!"),
        new("BossText", 11, "보스", "Boss"),
        new("BossText", 12, "나가기", "Leave"),
        new("BossText", 13, "확인", "OK"),
        new("BossText", 14, "장비 상자", "Gear Box"),
        new("BossText", 15, "아직 장비가 없어요.\n뽑기 탭에서 뽑아 보세요!", "No gear yet.\nDraw some in the Pick tab!"),
        new("BossGuideText", 0, "뽑기 탭에서 장비를 뽑으세요.\n장비가 곧 공격력이에요!", "Draw gear in the Pick tab.\nGear is your attack power!"),
        new("BossGuideText", 1, "시작을 누르고 낚시 버튼을\n연타해 보스를 공격하세요!", "Press Start, then tap the fish\nbutton to strike the boss!"),
        new("BossGuideText", 2, "시간 안에 쓰러뜨리면\n다음 보스가 나타나요!", "Beat it in time and\nthe next boss appears!"),
        new("BossGuideText", 3, "같은 장비 10개를 모아\n장비 탭에서 모두 강화하세요!", "Collect 10 of one gear, then\nAll Upgrade in the Gear tab!"),

        // Collection window, duplicate boxes, new-fish panel, costume window, exchange, badges, collection info.
        new("CollectionText", 0, "수집 도감", "Collection"),
        new("CollectionText", 1, "물고기 상자", "Fish Box"),
        new("CollectionText", 2, "물고기 상자", "Fish Box"),
        new("CollectionText", 3, "쓰레기 상자", "Trash Box"),
        new("CollectionText", 4, "쓰레기 상자", "Trash Box"),
        new("CollectionText", 5, "열기", "Open"),
        new("CollectionText", 6, "열기", "Open"),
        new("CollectionText", 7, "확인", "OK"),
        new("CollectionText", 8, "확인", "OK"),
        new("CollectionText", 9, "확인", "OK"),
        new("CollectionText", 10, "전체 도감", "Album"),
        new("CollectionText", 11, "보유 물고기", "My Fish"),
        new("CollectionText", 12, "쓰레기", "Trash"),
        .. Enumerable.Range(0, 10).Select(g => new LanguageText("TrashClearText", g, "완료", "Done")),
        new("CostumeWindowText", 0, "고양이 의상", "Cat Costumes"),
        new("CostumeWindowText", 1, "모자", "Cap"),
        new("CostumeWindowText", 2, "안경", "Glasses"),
        new("CostumeWindowText", 3, "시계", "Watch"),
        new("CostumeWindowText", 4, "신발", "Shoes"),
        new("CostumeWindowText", 5, "무료", "Free"),
        new("CostumeWindowText", 6, "확인", "OK"),
        new("CostumeWindowText", 7, "의상 상자", "Costume Box"),
        new("CostumeWindowText", 8, "중복 10개", "10 Dup"),
        new("ExchangeWindowText", 0, "교환하기", "Confirm"),
        new("BadgeWindowText", 0, "물고기 뱃지", "Fish Badges"),
        new("BadgeWindowText", 1, "받기", "Claim"),
        new("CollectInfoText", 0, "물고기", "Fish"),
        new("CollectInfoText", 1, "의상", "Costume"),
    ];

    /// <summary>Pieces other controllers join with numbers.</summary>
    public static readonly LanguageText[] Pieces =
    [
        new("optionText_7String", 0, "모험하기 최고점수: ", "Adventure: "),
        new("optionText_8String", 0, "합계: ", "Total: "),
        new("optionText_10String", 0, "보스 레벨: ", "Boss Level: "),
        new("DuplicateStr", 0, "중복 수집 ", "Dup "),
        new("BoxGetPerStr", 0, "상자 획득", "Get Box"),
        new("boss1pick", 0, "1개 열기", "1 open"),
        new("boss15pick", 0, "15개 열기", "15 open"),
        // Daily reward and roulette.
        new("DailyGetStr", 0, "받기", "Get"),
        new("DailyGetRewardStr", 0, "받기 버튼선택", "Get Reward Button"),
        new("DailyRemainStr", 0, "{0:D2}시 {1:D2}분 남음...", "{0:D2}H {1:D2}M remain..."),
        new("bar_0Str", 0, "열쇠가 없습니다.\n광고를 보면 열쇠가 채워집니다.", "No keys left.\nWatch an ad to refill your keys."),
        new("bar_0countStr", 0, "오늘 사용한 회전 ", "Spins used today "),
        new("bar_1Str", 0, "오늘의 회전을 모두 사용했습니다.\n내일 다시 오세요!", "All of today's spins are used.\nCome back tomorrow!"),
        new("bar_2Str", 0, "광고를 끝까지 보면\n열쇠가 가득 찹니다.", "Watch the ad to the end\nto fill your keys."),
        // The sponsor clip, sharing and the leaderboard screen.
        new("AdCountdownStr", 0, "{0}초 후 보상", "Reward in {0}s"),
        new("ShareCopiedStr", 0, "공유 문구를 복사했습니다.", "Share text copied to the clipboard."),
        new("LeaderBestStr", 0, "최고 ", "Best "),
        new("LeaderOfflineStr", 0, "오프라인", "offline"),
        new("LeaderRankStr", 0, "내 순위 ", "Your rank "),
        new("LeaderYouStr", 0, "나", "You"),
        new("LeaderPlayerStr", 0, "플레이어 ", "Player "),
        new("LeaderSignInFailedStr", 0, "로그인하지 못했습니다.", "Could not sign in."),
    ];

    /// <summary>The save notice window, by <see cref="Platform.SaveNoticeKind"/>; {0} is the time the restored backup was taken.</summary>
    public static readonly LanguageText[] SaveNotices =
    [
        new("SaveNotice", 0, "저장 파일이 손상되어 {0}의 진행 상황을 복원했습니다.", "Your save was damaged; progress from {0} was restored."),
        new("SaveNotice", 1, "저장 파일이 손상되었고 읽을 수 있는 백업이 없어\n새 게임을 시작합니다.", "Your save was damaged and no backup could be read;\na new game has started."),
        new("SaveNotice", 2, "지금은 진행 상황을 저장할 수 없습니다.\n게임이 기억해 두고 계속 다시 시도합니다.", "Your progress cannot be saved right now;\nthe game keeps it and keeps trying."),
        new("SaveNotice", 3, "디스크가 가득 차서 저장 파일을 읽기 전용으로 열었습니다.\n공간이 생기면 다시 저장합니다.", "The disk is full, so your save was opened read-only;\nprogress is saved again once there is room."),
    ];

    /// <summary>The question at quit while the disk refuses the progress; {0} is the minutes since it last took a write.</summary>
    public static readonly LanguageText SaveQuit = new("SaveQuitStr", 0,
        "디스크가 가득 차서 진행 상황을 저장하지 못했습니다.\n공간을 비운 뒤 다시 시도하세요.\n지금 종료하면 최대 {0}분의 진행 상황을 잃습니다.",
        "The disk is full and your progress is not saved.\nFree some space and retry.\nQuitting now loses up to {0} min of progress.");

    /// <summary>Words of our own screens (buttons, badges) that no controller field names, looked up by their first column.</summary>
    public static readonly LanguageText[] Words =
    [
        new(Word.Ok, 0, "확인", "OK"),
        new(Word.No, 0, "아니요", "No"),
        new(Word.Retry, 0, "다시 시도", "Retry"),
        new(Word.Quit, 0, "종료", "Quit"),
        new(Word.Free, 0, "무료", "FREE"),
        new(Word.Max, 0, "최대", "MAX"),
        // Adventure lobby, run and rating table
        new(Word.Start, 0, "출발", "Start"),
        new(Word.TapToStart, 0, "터치해서 시작", "Tap to start"),
        new(Word.NewBest, 0, "신기록!", "New best!"),
        new(Word.NextHeart, 0, "다음 하트까지", "Next heart in"),
        new(Word.Score, 0, "점수", "Score"),
        new(Word.Best, 0, "최고기록", "Best"),
        // The option window's switches
        new(Word.DarkMode, 0, "다크 모드", "Dark mode"),
        new(Word.Reminders, 0, "알림", "Reminders"),
        new(Word.On, 0, "켜짐", "On"),
        new(Word.Off, 0, "꺼짐", "Off"),
        // The settings window; SaveNewer's {0} is the format the text names
        new(Word.Settings, 0, "설정", "Settings"),
        new(Word.Music, 0, "음악", "Music"),
        new(Word.Sounds, 0, "효과음", "Sounds"),
        new(Word.Fullscreen, 0, "전체 화면 (F11)", "Fullscreen (F11)"),
        new(Word.UiScale, 0, "화면 크기", "UI scale"),
        new(Word.AutomaticScale, 0, "자동", "Auto"),
        new(Word.Language, 0, "언어", "Language"),
        new(Word.KoreanName, 0, "한국어", "한국어"),
        new(Word.EnglishName, 0, "English", "English"),
        new(Word.ReduceMotion, 0, "움직임 줄이기", "Reduce motion"),
        new(Word.ZoomDefault, 0, "기본 확대", "Default zoom"),
        new(Word.SaveAsText, 0, "저장 데이터", "Save data"),
        new(Word.CopySave, 0, "텍스트로 복사", "Copy as text"),
        new(Word.PasteSave, 0, "텍스트 붙여넣기", "Paste from text"),
        new(Word.SaveCopied, 0, "저장 데이터를 텍스트로 클립보드에 복사했습니다.", "The save is on the clipboard as text."),
        new(Word.PasteConfirm, 0, "붙여 넣은 저장 데이터로 지금 게임을 바꿀까요?\n지금 게임은 백업으로 남습니다.", "Replace this game with the pasted save?\nThe current one is kept as a backup."),
        new(Word.Replace, 0, "바꾸기", "Replace"),
        new(Word.Cancel, 0, "취소", "Cancel"),
        new(Word.NoSaveText, 0, "클립보드에 브림레이크 저장 텍스트가 없습니다.", "The clipboard holds no Brimlake save text."),
        new(Word.SaveNewer, 0, "더 새로운 브림레이크의 저장 텍스트입니다 (형식 {0}).\n먼저 게임을 업데이트하세요. 게임은 그대로입니다.", "This save text is from a newer Brimlake (format {0}).\nUpdate the game first. Your game is unchanged."),
        new(Word.SaveCutShort, 0, "저장 텍스트가 잘렸습니다. 게임은 그대로입니다.", "This save text is cut short. Your game is unchanged."),
        new(Word.SaveDamaged, 0, "저장 텍스트가 손상되었습니다. 게임은 그대로입니다.", "This save text is damaged. Your game is unchanged."),
        new(Word.SaveRefusedByDisk, 0, "저장 파일이 바뀌지 못했습니다. 게임은 그대로입니다.", "The save file could not be replaced. Your game is unchanged."),
        // The boss fight's end card when the player stopped it before the time ran out
        new(Word.GaveUp, 0, "도전을 멈췄어요", "Fight stopped"),
        // The statistics screen; PlayTime's {0} is hours and {1} minutes
        new(Word.Statistics, 0, "통계", "Statistics"),
        new(Word.TimePlayed, 0, "플레이 시간", "Time played"),
        new(Word.PlayTime, 0, "{0}시간 {1}분", "{0} h {1} min"),
        new(Word.Casts, 0, "낚시 횟수", "Casts"),
        new(Word.GoldEarned, 0, "모은 골드", "Gold earned"),
        new(Word.BoxesOpened, 0, "연 상자", "Boxes opened"),
        new(Word.SpeciesOwned, 0, "모은 물고기", "Species owned"),
        new(Word.BossRecord, 0, "물리친 보스", "Bosses beaten"),
        new(Word.AdventureBest, 0, "모험 최고기록", "Adventure best"),
        new(Word.DaysPlayed, 0, "플레이한 날", "Days played"),
        // The help card of the keys: what each key does
        new(Word.Hotkeys, 0, "단축키", "Keys"),
        new(Word.CastAction, 0, "낚시하기", "Fish"),
        new(Word.FlapAction, 0, "모험에서 날기", "Flap in an adventure run"),
        new(Word.AutoAction, 0, "자동 낚시 켜기 / 끄기", "Automatic fishing on / off"),
        new(Word.ShopAction, 0, "상점 열기", "Open the shop"),
        new(Word.MuteAction, 0, "소리 켜기 / 끄기", "Sound on / off"),
        new(Word.BackAction, 0, "뒤로 (창 닫기)", "Back (closes a window)"),
        new(Word.FullscreenAction, 0, "전체 화면 / 창 모드", "Fullscreen / window"),
        new(Word.HelpAction, 0, "이 도움말", "This card"),
        new(Word.TapToClose, 0, "터치하면 닫힙니다", "Tap to close"),
        // The welcome-back card; AwayFor's {0} is hours and {1} minutes, each credit's {0} the units credited
        new(Word.WelcomeBack, 0, "다시 오셨네요!", "Welcome back!"),
        new(Word.AwayFor, 0, "{0}시간 {1}분 동안 자리를 비웠어요", "You were away for {0} h {1} min"),
        new(Word.EnergyRegained, 0, "에너지 +{0}", "Energy +{0}"),
        new(Word.HeartsRefilled, 0, "하트 +{0}", "Hearts +{0}"),
        new(Word.ShipIn, 0, "배가 상자를 싣고 돌아왔어요", "The ship is in with its boxes"),
        new(Word.SpinWaiting, 0, "무료 룰렛이 기다리고 있어요", "A free roulette spin is waiting"),
        new(Word.TapToContinue, 0, "터치해서 계속하기", "Tap to continue"),
    ];

    /// <summary>
    /// The English words the game itself writes into labels and reads back ("Boss 3", "Complete"), with what a
    /// Korean player sees instead; the labels keep the English text.
    /// </summary>
    private static readonly (string English, string Korean)[] OwnWords =
    [
        ("Boss ", "보스 "), ("Score: ", "점수: "), ("BEST: ", "최고: "), ("/sec", "/초"), ("Complete", "완료"),
    ];

    /// <summary>A label's text as a Korean player sees it: the game's English words in Korean, "Day 3" as "3일차".</summary>
    public static string ShownInKorean(string text)
    {
        // Korean puts the day counter after the number, so a plain word swap would give the wrong
        // order. The four characters of "Day " are cut off and the suffix is added to the rest:
        // "Day 3" leaves "3" and becomes "3일차". The space in the prefix keeps "Daily" out. The
        // method returns here, so the word pairs below are not applied to day texts. The match is
        // case-sensitive, and a null text throws on this line.
        if (text.StartsWith("Day ", StringComparison.Ordinal)) return text[4..] + "일차";
        // Each pass works on the result of the one before, so a text holding several of the words
        // gets them all swapped: "Boss 3" becomes "보스 3" and "12/sec" becomes "12/초". No Korean
        // replacement contains one of the English keys, so the order of the pairs does not matter;
        // keep that true when adding one. Matching is case-sensitive and works anywhere in the
        // text, even inside a longer word. The spaces in "Boss " and "Score: " are part of the key
        // and are repeated in the Korean, which keeps the number apart from the word.
        foreach ((string english, string korean) in OwnWords) text = text.Replace(english, korean, StringComparison.Ordinal);
        // A text that holds none of the words comes back unchanged, as does an empty one, so
        // numbers and text that is already Korean can pass through here without a check by the
        // caller.
        return text;
    }

    /// <summary>
    /// Keys into Words. The value of a constant is the Field of its row, not a text to show, so it
    /// has to go through WordIn first. Each constant has one row there, and a new one needs its row
    /// in the same change: the compiler does not notice a missing row, and WordIn throws when the
    /// key is first asked for. Because rows and callers both use the constant, the key's spelling
    /// can change here alone, as long as it stays unique among the keys.
    /// </summary>
    public static class Word
    {
        public const string Ok = "Ok";
        public const string No = "No";
        /// <summary>
        /// The retry and quit words match the two choices that the SaveQuit question names: try
        /// again after freeing space, or leave and lose the minutes it states.
        /// </summary>
        public const string Retry = "Retry";
        public const string Quit = "Quit";
        /// <summary>
        /// Written in capitals in English, "FREE", unlike the "Free" of CostumeWindowText 5. The
        /// two are separate entries, so changing one leaves the other as it is.
        /// </summary>
        public const string Free = "Free";
        public const string Max = "Max";
        /// <summary>
        /// The adventure's word, "출발" in Korean. The boss screen's start button has its own entry,
        /// BossText 0, with "시작"; the English is "Start" for both, so the difference shows only in
        /// Korean.
        /// </summary>
        public const string Start = "Start";
        public const string TapToStart = "TapToStart";
        public const string NewBest = "NewBest";
        /// <summary>
        /// Only the lead-in: the text has no placeholder, so the remaining time has to be shown
        /// beside it or joined on by the caller. It also has no trailing space, unlike the entries
        /// in Pieces that are joined with numbers.
        /// </summary>
        public const string NextHeart = "NextHeart";
        /// <summary>
        /// The bare word without a colon. The "Score: " that ShownInKorean swaps is a different
        /// text with its own pair in OwnWords, so a change of wording has to be made in both places
        /// to stay consistent.
        /// </summary>
        public const string Score = "Score";
        /// <summary>
        /// Korean "최고기록" here, while the "BEST: " written into labels is shown as "최고: " through
        /// OwnWords.
        /// </summary>
        public const string Best = "Best";
        public const string DarkMode = "DarkMode";
        public const string Reminders = "Reminders";
        /// <summary>
        /// On and Off name the state of a switch, not the action a press would cause, so they must
        /// be chosen from the current value.
        /// </summary>
        public const string On = "On";
        public const string Off = "Off";
        public const string Settings = "Settings";
        public const string Music = "Music";
        public const string Sounds = "Sounds";
        /// <summary>
        /// The caption names the F11 key in both languages. The key is plain text here, so a change
        /// of the key binding has to be carried over by hand.
        /// </summary>
        public const string Fullscreen = "Fullscreen";
        public const string UiScale = "UiScale";
        public const string AutomaticScale = "AutomaticScale";
        public const string Language = "Language";
        /// <summary>
        /// Both columns hold "한국어", and EnglishName holds "English" in both. A language's name
        /// therefore looks the same whichever language is active, and players who cannot read the
        /// current one can still find their own.
        /// </summary>
        public const string KoreanName = "KoreanName";
        public const string EnglishName = "EnglishName";
        public const string ReduceMotion = "ReduceMotion";
        public const string ZoomDefault = "ZoomDefault";
        public const string SaveAsText = "SaveAsText";
        public const string CopySave = "CopySave";
        public const string PasteSave = "PasteSave";
        /// <summary>
        /// Reports a finished copy, so it belongs after the clipboard has taken the text, not
        /// before.
        /// </summary>
        public const string SaveCopied = "SaveCopied";
        /// <summary>
        /// The question promises that the current game is kept as a backup, so whatever acts on a
        /// yes has to make that backup before it replaces the save. Replace and Cancel are the
        /// matching answers.
        /// </summary>
        public const string PasteConfirm = "PasteConfirm";
        public const string Replace = "Replace";
        public const string Cancel = "Cancel";
        /// <summary>
        /// For a clipboard without any save text of this game. A text that is recognised but cannot
        /// be used has its own messages below, so the player learns whether to copy again or to
        /// update.
        /// </summary>
        public const string NoSaveText = "NoSaveText";
        /// <summary>
        /// A template: {0} must be filled with the format number before it is shown, so a format of
        /// 7 reads "(format 7)". Like the three messages after it, it tells the player that the
        /// game is unchanged, which holds only if the check runs before anything is replaced.
        /// </summary>
        public const string SaveNewer = "SaveNewer";
        public const string SaveCutShort = "SaveCutShort";
        public const string SaveDamaged = "SaveDamaged";
        /// <summary>
        /// Differs from the messages above in that it does not blame the pasted text: the save file
        /// could not be replaced. It still promises an unchanged game, so it fits only a failed
        /// replacement that left the old save in place.
        /// </summary>
        public const string SaveRefusedByDisk = "SaveRefusedByDisk";
        public const string GaveUp = "GaveUp";
        public const string Statistics = "Statistics";
        public const string TimePlayed = "TimePlayed";
        /// <summary>
        /// A template with two numbers: 125 minutes are passed as 2 and 5 and read "2 h 5 min".
        /// Minutes should be what is left after the whole hours. There is no unit for days, so 50
        /// hours read "50 h 0 min", and no zero padding, unlike DailyRemainStr, which would give
        /// "02H 05M".
        /// </summary>
        public const string PlayTime = "PlayTime";
        public const string Casts = "Casts";
        public const string GoldEarned = "GoldEarned";
        public const string BoxesOpened = "BoxesOpened";
        public const string SpeciesOwned = "SpeciesOwned";
        /// <summary>
        /// The English equals that of BossText 9, but the Korean differs, "물리친 보스" here and "쓰러뜨린
        /// 보스" there, so the two entries cannot be merged without changing what Korean players see.
        /// </summary>
        public const string BossRecord = "BossRecord";
        /// <summary>
        /// Also worded apart from the leaderboard's entry, LeaderBoardText 2: Korean says "최고기록"
        /// here and "최고점수" there, with the same English.
        /// </summary>
        public const string AdventureBest = "AdventureBest";
        public const string DaysPlayed = "DaysPlayed";
        public const string Hotkeys = "Hotkeys";
        /// <summary>
        /// The keys ending in Action give the description of a key's effect, not the key itself, so
        /// the key's name has to be shown separately on the card.
        /// </summary>
        public const string CastAction = "CastAction";
        public const string FlapAction = "FlapAction";
        /// <summary>
        /// One text covers both directions of the toggle, "on / off", so it does not depend on the
        /// current state. MuteAction and FullscreenAction are worded the same way.
        /// </summary>
        public const string AutoAction = "AutoAction";
        public const string ShopAction = "ShopAction";
        public const string MuteAction = "MuteAction";
        public const string BackAction = "BackAction";
        public const string FullscreenAction = "FullscreenAction";
        public const string HelpAction = "HelpAction";
        public const string TapToClose = "TapToClose";
        public const string WelcomeBack = "WelcomeBack";
        /// <summary>
        /// Takes whole hours and the remaining minutes in that order, as PlayTime does: 8 and 30
        /// read "You were away for 8 h 30 min". Passing a single value to string.Format would
        /// throw, because {1} would have nothing to fill it.
        /// </summary>
        public const string AwayFor = "AwayFor";
        /// <summary>
        /// The plus sign is part of the template here and in HeartsRefilled, so the caller passes
        /// the bare amount: 40 gives "Energy +40". Zero would read "+0", so whether the line
        /// appears at all has to be decided before formatting.
        /// </summary>
        public const string EnergyRegained = "EnergyRegained";
        public const string HeartsRefilled = "HeartsRefilled";
        /// <summary>
        /// A complete sentence without a placeholder, as is SpinWaiting: these two report that
        /// something is ready, not an amount, so there is nothing to format.
        /// </summary>
        public const string ShipIn = "ShipIn";
        public const string SpinWaiting = "SpinWaiting";
        public const string TapToContinue = "TapToContinue";
    }

    /// <summary>
    /// Scans Words from the top for the first entry whose Field equals the key, case included, and
    /// returns its column for the language. The index is ignored, so a second entry with the same
    /// key would never be found. Only Words is searched: a label field such as "ExitText" throws
    /// here, as do null and an unknown key. The exception makes a missing row show up at once
    /// instead of as a blank button. Templates come back unfilled: WordIn(Word.HeartsRefilled,
    /// false) gives "Hearts +{0}".
    /// </summary>
    public static string WordIn(string word, bool korean) =>
        Array.Find(Words, w => w.Field == word)?.In(korean) ?? throw new ArgumentException($"No word '{word}' in the text table.", nameof(word));

    /// <summary>
    /// Joined lazily and in this order; each enumeration walks the tables again. Field and Index
    /// identify an entry only when case counts: "bosstext" 0 is "Gear" while "BossText" 0 is
    /// "Start", so a lookup that ignores case would mix them up. Consumers also meet empty texts
    /// (UpgradeBtn 0) and unfilled templates. The pairs in OwnWords and the day suffix of
    /// ShownInKorean are not included, nor are the income captions, which have their own All. A new
    /// table has to be added to this chain to be seen by its users.
    /// </summary>
    public static IEnumerable<LanguageText> All => Warnings.Concat(Labels).Concat(Pieces).Concat(SaveNotices).Append(SaveQuit).Concat(Words);
}
