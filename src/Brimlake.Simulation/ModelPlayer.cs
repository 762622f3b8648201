using System.Numerics;
using Brimlake.Core;
using Brimlake.Fishing;

namespace Brimlake.Simulation;

/// <summary>
/// A player of one <see cref="PlayStyle"/>: between sessions the game is put away on the wall clock; in a session it
/// closes what opened, claims what glows, taps boxes, buys, and (for the kinds that fight) takes on the boss and the adventure.
/// It reads the screen's numbers as a player reads them and changes the game only by pressing what is shown.
/// </summary>
public sealed class ModelPlayer(Hands hands, PlayStyle style, ulong seed)
{
    /// <summary>A look at the screen every so often; between looks the game plays on.</summary>
    private const double LookSeconds = 1;
    /// <summary>How fast a player who otherwise leaves the fishing to the automatic loop taps when the guide asks for casts.</summary>
    private const double GuideTapsPerSecond = 2;
    /// <summary>Panels a player closes or confirms as they open; rewarded videos are never asked for.</summary>
    private static readonly string[] Confirmations =
    [
        "PushAskNoBtn", "DailyRewardBtn", "DailyRewardOkBtn", "DailyCloseBtn", "MoneyAdsBtn_ok", "PopupFishOk", "PickOkBtn",
        "SaveNoticeOkBtn", "ShopDiaRewardOkBtn", "CostumeOkBtn", "ReviewCloseBtn", "GiftRewardBtn", "GiftBackBtn",
        "RouleRewardButton", "RouleBackBtn", "OkBtn", "OkButton", "HeartlackCloseBtn", "BossGuideOkBtn", "BossGuideCloseBtn",
        "AllOpenbar", "Completebar", "ShipBoxCloseBtn", "CostumeBoxClose", "CostumeCloseBtn", "BadgeCloseBtn", "CollectionCloseBtn", "ExchangeCloseBtn", "ShopCloseBtn",
        "OptionCloseBtn", "LeaderboardCloseBtn", "EnergyFastCloseBtn", "FastdiaNoBtn", "BossCloseLeaveBtn",
        "GoLobbyBtn", "FlappyStartCloseBtn",
    ];

    private readonly Random _chance = new(unchecked((int)seed) ^ (int)style.Kind);
    private readonly FlyingHands _flyer = new(hands, seed);
    private bool _energyFullOnReturn;
    private bool _energyRanShort;

    public PlayStyle Style => style;
    /// <summary>Told with the object's name whenever a press bought or claimed something.</summary>
    public event Action<string>? Progressed;

    /// <summary>Plays on the style's daily schedule until <paramref name="days"/> days of game time have passed.</summary>
    public void Play(int days, Action? afterSession = null)
    {
        TimeSpan end = TimeSpan.FromDays(days);
        foreach (TimeSpan start in SessionStarts())
        {
            if (start >= end) break;
            if (start + TimeSpan.FromMinutes(style.SessionMinutes) <= hands.Played) continue;
            if (start > hands.Played) hands.Away(start - hands.Played);
            PlaySession(TimeSpan.FromMinutes(style.SessionMinutes));
            afterSession?.Invoke();
        }
        if (end > hands.Played) hands.Away(end - hands.Played);
    }

    private IEnumerable<TimeSpan> SessionStarts()
    {
        for (int day = 0; ; day++)
            foreach (double hour in style.SessionStarts)
                yield return TimeSpan.FromDays(day) + TimeSpan.FromHours(hour);
    }

    public void PlaySession(TimeSpan length)
    {
        TimeSpan end = hands.Played + length;
        // Coming back after long enough relaunches the scene, whose start screen takes every press meanwhile.
        hands.Frames(2);
        for (int second = 0; second < 5 && hands.IsShown("LoadingPanel"); second++) hands.Wait(LookSeconds);
        // A player back from a while away reads what happened, then taps the card away.
        hands.TryClick("WelcomeBackPanel");
        EnergybarCtrl energy = hands.Scene.GetShared<EnergybarCtrl>();
        (_energyFullOnReturn, _energyRanShort) = (energy.currentenergy >= energy.maxenergy, false);
        bool foughtThisSession = false;
        VisitCollections();
        while (hands.Played < end)
        {
            Confirm();
            _energyRanShort |= hands.IsShown("EnergyFastBtn");
            StartAutomaticFishing();
            TapBoxes();
            ClaimGlowing();
            Buy();
            if (style.Fights && !foughtThisSession) foughtThisSession = FightBoss() | Fly();
            Tap(LookSeconds);
        }
    }

    private void Confirm()
    {
        foreach (string name in Confirmations)
            if (hands.IsShown(name) && hands.TryClick(name) && name is "DailyRewardOkBtn" or "PopupFishOk" or "PickOkBtn" or "GiftRewardBtn" or "RouleRewardButton")
                Progressed?.Invoke(name);
    }

    private void StartAutomaticFishing() => hands.TryClick("AutoStartBtn");

    private void TapBoxes()
    {
        for (int box = 0; box < 10 && hands.TryClick("Box"); box++) Confirm();
    }

    private void ClaimGlowing()
    {
        string guideEnd = "GuideBar" + (Content.QuestValues.Guide.Length - 1);
        if (hands.IsShown(guideEnd) && hands.TryClick(guideEnd)) Progressed?.Invoke(guideEnd);
        for (int n = 0; n < Content.QuestValues.Quests.Length; n++)
            if (hands.IsShown("MissionClearGlow" + n) && hands.TryClick("MissionBar" + n)) Progressed?.Invoke("MissionBar" + n);
        ClaimInWindow("BadgeBtnGlow", "BadgeBtn", ["BadgeRewardBtn"], "BadgeCloseBtn");
        ClaimInWindow("CostumeBtnGlow", "CostumeBtn", ["CostumeBoxBtn", "CostumeFreeBtn", "CostumePearlBtn", "CostumeDupBtn"], "CostumeCloseBtn");
        ClaimInWindow("ShipBtnGlow", "ShipBtn", ["AllOpenbar"], "ShipBoxCloseBtn");
        ClaimInWindow("RouleBtnGlow", "RouleBtn", ["RouleSpinBtn"], "RouleBackBtn");
    }

    /// <summary>Once a session: claims the trash sets that are complete and draws the costumes the player can pay for.</summary>
    private void VisitCollections()
    {
        Confirm();
        if (hands.TryClick("ListTab_Collection") && hands.TryClick("LaunchTrash"))
        {
            hands.Wait(0.5);
            for (int set = 0; hands.IsShown("TrashReward" + set); set++)
                if (hands.TryClick("TrashReward" + set)) Progressed?.Invoke("TrashReward" + set);
            hands.TryClick("CollectionCloseBtn");
        }
        hands.TryClick("ListTab_Upgrade");
        if (hands.TryClick("CostumeBtn"))
        {
            hands.Wait(0.5);
            string[] draws = ["CostumeFreeBtn", "CostumePearlBtn", "CostumeDupBtn"];
            for (int draw = 0; draw < 10 && hands.TryClick("CostumeBoxBtn"); draw++)
            {
                hands.Wait(0.5);
                string? paid = draws.FirstOrDefault(hands.TryClick);
                hands.Wait(2);
                hands.TryClick("CostumeOkBtn");
                hands.TryClick("CostumeBoxClose");
                if (paid is null) break;
                Progressed?.Invoke(paid);
            }
            hands.TryClick("CostumeCloseBtn");
        }
        Confirm();
    }

    private void ClaimInWindow(string glow, string open, string[] claims, string close)
    {
        if (!hands.IsShown(glow) || !hands.TryClick(open)) return;
        hands.Wait(0.5);
        foreach (string claim in claims)
        {
            if (!hands.TryClick(claim)) continue;
            Progressed?.Invoke(claim);
            hands.Wait(3);
            Confirm();
        }
        hands.TryClick(close);
    }

    /// <summary>Buys by the style's preference; a row below the list's visible part is dragged into reach first.</summary>
    private void Buy()
    {
        for (int purchase = 0; purchase < 20; purchase++)
        {
            string? bought = Choices().FirstOrDefault(hands.TryClick);
            if (bought is null) return;
            Progressed?.Invoke(bought);
            Confirm();
        }
    }

    private IEnumerable<string> Choices() =>
        (style.BestGainPerPrice
            ? Affordable().OrderByDescending(r => r.Gain / Math.Exp(BigInteger.Log(r.Cost)))
            : Affordable().OrderBy(r => r.Cost)).Select(r => r.Button).ToList();

    /// <summary>
    /// The rows that pay, with the price and what one more level adds to the income, as a share of today's. The stores
    /// and trains further down show a ticket value that nothing pays out, so a player who reads the game leaves them.
    /// </summary>
    private IEnumerable<(string Button, BigInteger Cost, bool Complete, double Gain)> Rows()
    {
        DataController data = hands.Scene.GetShared<DataController>();
        if (data.fishButton is { } fish) yield return ("FishRowBuy", fish.currentCost, fish.level >= fish.maxlevel, 2.0);
        for (int i = 1; i < data.upgradeButtons.Length; i++)
        {
            UpgradeRow row = data.upgradeButtons[i];
            double gain = i == 1 ? 0.01 / Math.Max(0.25, 1 - 0.01 * row.level) : 1.0 / (row.level + 1) / 2;
            if (!style.SkipsIdleEnergyRows || WouldHelp(i)) yield return ("UpgradeRowBuy" + i, row.currentCost, row.level >= row.maxlevel, gain);
        }
    }

    /// <summary>
    /// What the energy bar tells a player about its rows: recovery matters when the bar was not full on coming back,
    /// maximum energy when the bar ran dry in the session; a row the guide asks for is bought as it asks.
    /// </summary>
    private bool WouldHelp(int row) => row switch
    {
        2 => !_energyFullOnReturn || GuideAsksFor(row),
        3 => _energyRanShort || GuideAsksFor(row),
        _ => true,
    };

    /// <summary>Guide steps 3 to 5 each ask for one purchase of stat rows 1 to 3.</summary>
    private bool GuideAsksFor(int row) => hands.IsShown("GuideBar" + (row + 2));

    private IEnumerable<(string Button, BigInteger Cost, bool Complete, double Gain)> Affordable()
    {
        BigInteger gold = hands.Scene.GetShared<DataController>().gold;
        return Rows().Where(r => !r.Complete && r.Cost <= gold);
    }

    /// <summary>Taps the fish button at the style's pace, with a human's unevenness, for <paramref name="seconds"/>.</summary>
    private void Tap(double seconds)
    {
        double pace = style.TapsPerSecond > 0 ? style.TapsPerSecond : GuideAsks() ? GuideTapsPerSecond : 0;
        if (pace <= 0)
        {
            hands.Wait(seconds);
            return;
        }
        double spent = 0;
        while (spent < seconds)
        {
            double gap = 1 / pace * (0.6 + 0.8 * _chance.NextDouble());
            hands.Wait(gap);
            hands.TryClick("FishButton");
            spent += gap + 2 * Platform.Driving.GameDriver.FrameSeconds;
        }
    }

    /// <summary>A guide step that counts casts: even a player who leaves the fishing to the automatic loop taps when told to.</summary>
    private bool GuideAsks() => hands.IsShown("GuideBar0") || hands.IsShown("GuideBar1");

    /// <summary>Opens boss mode, starts the fight, casts at a human pace until it ends, and leaves.</summary>
    private bool FightBoss()
    {
        if (!hands.TryClick("BossModeBtn")) return false;
        hands.Wait(1);
        foreach (string guide in new[] { "BossGuideOkBtn", "BossGuideCloseBtn", "PickOkBtn" }) hands.TryClick(guide);
        DrawGear();
        if (hands.TryClick("BossStartBtn"))
        {
            Progressed?.Invoke("BossStartBtn");
            for (int second = 0; second < 120 && !hands.IsShown("BossCloseLeaveBtn"); second++) Tap(1);
        }
        hands.TryClick("BossCloseLeaveBtn");
        hands.TryClick("BossStartLeaveBtn");
        hands.Wait(1);
        return true;
    }

    /// <summary>
    /// Before a fight: takes the free cans, spends cans on gear draws (fifteen at a time while they last, then one at a
    /// time) and raises every gear whose copies allow it, as a player does who wants the next boss.
    /// </summary>
    private void DrawGear()
    {
        if (!hands.TryClick("BossTab_Pick")) return;
        hands.Wait(0.5);
        if (hands.TryClick("FreeCanGetBtn")) Confirm();
        DataController data = hands.Scene.GetShared<DataController>();
        for (int draw = 0; draw < 20; draw++)
        {
            // A draw the cans cannot pay for opens the shop instead: a player reads the counter first.
            string? pick = data.Dia >= Content.BossValues.PickFifteenPrice ? "WeaponPick15Btn_Tab" : data.Dia >= Content.BossValues.PickOnePrice ? "WeaponPick1Btn_Tab" : null;
            if (pick is null || !hands.TryClick(pick)) break;
            hands.Wait(2);
            Progressed?.Invoke(pick);
            hands.TryClick("PickOkBtn");
        }
        Confirm();
        if (hands.TryClick("BossTab_Gear") && hands.TryClick("AllUpgradeBtn")) Progressed?.Invoke("AllUpgradeBtn");
    }

    /// <summary>Flies one adventure run when a heart is there, and goes back to the lake.</summary>
    private bool Fly()
    {
        if (!hands.TryClick("FlappyBtn")) return false;
        hands.Wait(1);
        if (hands.TryClick("FlappyPlayBtn"))
        {
            Progressed?.Invoke("FlappyPlayBtn");
            _flyer.FlyUntilCrash();
        }
        hands.Wait(2);
        foreach (string name in new[] { "GoLobbyBtn", "FlappyStartCloseBtn", "HeartlackCloseBtn" }) hands.TryClick(name);
        hands.Wait(1);
        return true;
    }
}
