/*
 * Assembles the whole play scene in code: controllers under one root, the references between them,
 * the world and then the screens. Build goes through these largely in that order, and its helpers
 * make the groups that need wiring of their own. Controllers are joined by plain members that stay
 * unset until assigned, so the screen builders are given controllers that are already wired, and a
 * call that reads a button or panel must follow the one that makes it. All offers Build by scene
 * name, and Driver runs the same table frame by frame.
 */
using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Platform.Driving;
using Brimlake.Presentation;
using Brimlake.Presentation.Camera;
using Brimlake.Presentation.Sound;
using Brimlake.Quests;
using Brimlake.Services;
using Brimlake.Timers;

namespace Brimlake.Scenes;

/// <summary>Builds "Play_01", the one scene of the game: controllers, world, and screens.</summary>
public static class PlayScene
{
    /// <summary>
    /// Keyed by the name DataController holds for the scene, so the two stay in step when it
    /// changes.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<Scene>> All =
        new Dictionary<string, Action<Scene>> { [DataController.PlaySceneName] = Build };

    /// <summary>The play scene stepped frame by frame (tests, benchmarks, scripts); the services' wall clock must be a <see cref="ManualClock"/>.</summary>
    public static GameDriver Driver(GameServices services) => new(services, All, DataController.PlaySceneName, typeof(PlayScene).Assembly);

    /// <summary>
    /// The order matters more than it looks. The controllers up to SaveTextCtrl exist before the
    /// wiring starts, because many of them point at each other, and the wiring comes before the
    /// screens. Some results, such as data.fishButton and gm.OptionPanel, are read back later with
    /// a null-forgiving mark, which checks nothing at run time. Move such a read above the call
    /// that sets the member and it throws or passes null on.
    /// </summary>
    public static void Build(Scene scene)
    {
        scene.SortingLayers = WorldLayers.Names;
        GameObject controllers = scene.CreateObject("Controllers");
        Add<BigIntegerCtrl_global>(controllers, "BigIntegerCtrl");
        RevalueTableLoad revalues = Add<RevalueTableLoad>(controllers, "RevalueTableLoad");
        StoreTableLoad stores = Add<StoreTableLoad>(controllers, "StoreTableLoad");
        TrainTableLoad trains = Add<TrainTableLoad>(controllers, "TrainTableLoad");
        ClickButton clicks = Add<ClickButton>(controllers, "ClickButton");
        DataController data = Add<DataController>(controllers, "DataController");
        UIManager ui = Add<UIManager>(controllers, "UIManager");
        EnergybarCtrl energy = Add<EnergybarCtrl>(controllers, "EnergybarCtrl");
        // Set at once, as the wiring below goes through energy.energyTimer and would throw on
        // null.
        energy.energyTimer = Add<EnergyTimer>(controllers, "EnergyTimer");
        EnergySlider energyDisplay = Add<EnergySlider>(controllers, "EnergySlider");
        FishButtonCtrl fishing = Add<FishButtonCtrl>(controllers, "FishButtonCtrl");
        BoxPercentManager boxChance = Add<BoxPercentManager>(controllers, "BoxPercentManager");
        BoxListCtrl boxes = Add<BoxListCtrl>(controllers, "BoxListCtrl");
        RewardBoxCtrl rewardBoxes = Add<RewardBoxCtrl>(controllers, "RewardBoxCtrl");
        rewardBoxes.boxListCtrl = boxes;
        RandomSelect draw = Add<RandomSelect>(controllers, "RandomSelect");
        FishCollectionCtrl album = Add<FishCollectionCtrl>(controllers, "FishCollectionCtrl");
        OwnFishCollectionCtrl ownFish = Add<OwnFishCollectionCtrl>(controllers, "OwnFishCollectionCtrl");
        FishPopupCtrl popups = Add<FishPopupCtrl>(controllers, "FishPopupCtrl");
        TrashCollectionCtrl trash = Add<TrashCollectionCtrl>(controllers, "TrashCollectionCtrl");
        CostumeCtrl costumeWindow = Add<CostumeCtrl>(controllers, "CostumeCtrl");
        CostumeCollectionCtrl costumes = Add<CostumeCollectionCtrl>(controllers, "CostumeCollectionCtrl");
        ExchangePanelCtrl exchange = Add<ExchangePanelCtrl>(controllers, "ExchangePanelCtrl");
        FishBadgeController badges = Add<FishBadgeController>(controllers, "FishBadgeController");
        CollectInfobarCtrl collectInfo = Add<CollectInfobarCtrl>(controllers, "CollectInfobarCtrl");
        ShipBoxCtrl ship = Add<ShipBoxCtrl>(controllers, "ShipBoxCtrl");
        BossBtnCtrl bossMode = Add<BossBtnCtrl>(controllers, "BossBtnCtrl");
        BossHPCtrl boss = Add<BossHPCtrl>(controllers, "BossHPCtrl");
        BossDataController bossData = Add<BossDataController>(controllers, "BossDataController");
        WPCollectionCtrl gear = Add<WPCollectionCtrl>(controllers, "WPCollectionCtrl");
        BossTimerSliderCtrl bossTimer = Add<BossTimerSliderCtrl>(controllers, "BossTimerSliderCtrl");
        BossTapButtonCtrl bossTabs = Add<BossTapButtonCtrl>(controllers, "BossTapButtonCtrl");
        BossGuideCtrl bossGuide = Add<BossGuideCtrl>(controllers, "BossGuideCtrl");
        BirdGM bird = Add<BirdGM>(controllers, "BirdGM");
        MainQuest_Ctrl quests = Add<MainQuest_Ctrl>(controllers, "MainQuest_Ctrl");
        GuideQuest_Ctrl guide = Add<GuideQuest_Ctrl>(controllers, "GuideQuest_Ctrl");
        TapButtonCtrl listTabs = Add<TapButtonCtrl>(controllers, "TapButtonCtrl");
        CoinsManager coins = Add<CoinsManager>(controllers, "CoinsManager");
        MoneyAdsCtrl moneyAds = Add<MoneyAdsCtrl>(controllers, "MoneyAdsCtrl");
        BGSoundCtrl sound = Add<BGSoundCtrl>(controllers, "SoundCtrl");
        DarkModeCtrl darkMode = Add<DarkModeCtrl>(controllers, "DarkModeCtrl");
        DragAndDrop drag = Add<DragAndDrop>(controllers, "DragAndDrop");
        GM gm = Add<GM>(controllers, "GM");
        Language_Ctrl language = Add<Language_Ctrl>(controllers, "Language_Ctrl");
        BackButtonCtrl back = Add<BackButtonCtrl>(controllers, "BackButtonCtrl");
        HotkeysCtrl hotkeys = Add<HotkeysCtrl>(controllers, "HotkeysCtrl");
        WelcomeBackCtrl welcome = Add<WelcomeBackCtrl>(controllers, "WelcomeBackCtrl");
        gm.goHomeTimerCtrl = Add<GoHomeTimerCtrl>(controllers, "GoHomeTimerCtrl");
        TimerDiaCtrl timerDia = Add<TimerDiaCtrl>(controllers, "TimerDiaCtrl");
        // Also fills bird.heartTimerCtrl, bossMode.canRewardTimer and ship.shipTimer, which the
        // returned record doesn't carry. AddAds reads canRewardTimer a few lines on, so this call
        // can't move below it.
        Counters counters = AddCounters(controllers, bird, bossMode, ship);
        // One clip serves both ad networks, and the back button and hotkeys get it too.
        SponsorClip clip = Add<SponsorClip>(controllers, "SponsorClip");
        clip.language = language;
        // Needs the clip and two counters, so it follows both; the manager's links to energy,
        // moneyAds, bird and ship come with the wiring.
        AdMobManager ads = AddAds(controllers, clip, bossMode.canRewardTimer!, counters.AdsLimit);
        gm.adMobManager = ads;
        // Takes the finished counters and the ads and joins the daily, time and gift parts in one
        // context, kept until TimedRewardScreens.Build near the end.
        TimedRewardScreens.Context timed = AddTimedRewards(controllers, counters, ship, ads, language);
        SaveKeeper saveKeeper = Add<SaveKeeper>(controllers, "SaveKeeper");
        StatisticsCtrl statistics = Add<StatisticsCtrl>(controllers, "StatisticsCtrl");
        SettingsCtrl settings = Add<SettingsCtrl>(controllers, "SettingsCtrl");
        WindowModeCtrl windowMode = Add<WindowModeCtrl>(controllers, "WindowModeCtrl");
        SaveTextCtrl saveText = Add<SaveTextCtrl>(controllers, "SaveTextCtrl");

        // Who calls whom.
        (data.fishing, data.energy, data.energyDisplay) = (fishing, energy, energyDisplay);
        // On the left stands the controller that gets the reference, on the right the one it may
        // call. Tuples are matched by position, so a member added on one side needs its partner at
        // the same place on the other.
        clicks.data = data;
        (ui.data, ui.bird, ui.costumeWindow) = (data, bird, costumeWindow);
        (drag.data, drag.timerDia) = (data, timerDia);
        (energy.language, energy.fishing, energy.energyDisplay, energy.data, energy.gm) = (language, fishing, energyDisplay, data, gm);
        (energy.energyTimer!.energy, energy.energyTimer.energyDisplay) = (energy, energyDisplay);
        (energyDisplay.energy, energyDisplay.data) = (energy, data);
        (fishing.data, fishing.energy, fishing.coins, fishing.language, fishing.bird, fishing.bossMode) = (data, energy, coins, language, bird, bossMode);
        (fishing.boss, fishing.bossData, fishing.boxChance, fishing.boxes, fishing.album, fishing.guide) = (boss, bossData, boxChance, boxes, album, guide);
        (rewardBoxes.draw, rewardBoxes.bossMode, rewardBoxes.data, rewardBoxes.fishing, rewardBoxes.coins) = (draw, bossMode, data, fishing, coins);
        (rewardBoxes.album, rewardBoxes.trash, rewardBoxes.popups, rewardBoxes.gear) = (album, trash, popups, gear);
        (draw.rewardBoxes, draw.ship) = (rewardBoxes, ship);
        badges.rewardBoxes = rewardBoxes;
        (album.popups, album.quests, album.badges, album.language, album.ownFish) = (popups, quests, badges, language, ownFish);
        // The album and the own-fish controller point at each other, so they can be linked only
        // once both exist.
        ownFish.album = album;
        (popups.album, popups.trash, popups.gm) = (album, trash, gm);
        (trash.popups, trash.language) = (popups, language);
        (costumes.language, costumes.data, costumes.costumeWindow, costumes.quests) = (language, data, costumeWindow, quests);
        (costumeWindow.data, costumeWindow.costumes) = (data, costumes);
        (collectInfo.album, collectInfo.costumes) = (album, costumes);
        (exchange.album, exchange.trash, exchange.data) = (album, trash, data);
        (ship.data, ship.draw, ship.fishing, ship.coins) = (data, draw, fishing, coins);
        (ship.popups, ship.trash, ship.gear, ship.album) = (popups, trash, gear, album);
        ship.shipTimer!.ship = ship;
        (bossMode.data, bossMode.fishing, bossMode.quests, bossMode.boss) = (data, fishing, quests, boss);
        (bossMode.gear, bossMode.bossTabs, bossMode.bossGuide) = (gear, bossTabs, bossGuide);
        bossTimer.bossMode = bossMode;
        (boss.bossData, boss.boxChance, boss.coins, boss.bossMode, boss.quests) = (bossData, boxChance, coins, bossMode, quests);
        (bossData.gear, bossData.data) = (gear, data);
        (bossTabs.gm, bossTabs.bossGuide) = (gm, bossGuide);
        (gear.data, gear.bossGuide, gear.language, gear.gm, gear.popups, gear.bossData) = (data, bossGuide, language, gm, popups, bossData);
        (bird.data, bird.quests, bird.language) = (data, quests, language);
        (bird.heartTimerCtrl!.bird, bird.heartTimerCtrl.fishing) = (bird, fishing);
        (quests.gm, quests.bossMode, quests.language, quests.coins) = (gm, bossMode, language, coins);
        (quests.album, quests.data, quests.boss, quests.bird) = (album, data, boss, bird);
        (guide.gm, guide.quests) = (gm, quests);
        (coins.data, coins.sound) = (data, sound);
        (moneyAds.coins, moneyAds.gm, moneyAds.data, moneyAds.fishing) = (coins, gm, data, fishing);
        (gm.album, gm.data, gm.collectInfo, gm.language) = (album, data, collectInfo, language);
        (gm.bird, gm.boss, gm.costumes) = (bird, boss, costumes);
        (gm.goHomeTimerCtrl!.data, gm.goHomeTimerCtrl.energy) = (data, energy);
        listTabs.gm = gm;
        (timerDia.data, timerDia.language) = (data, language);
        (statistics.gm, statistics.data, statistics.language, statistics.album, statistics.boss, statistics.bird) = (gm, data, language, album, boss, bird);
        (settings.windowMode, windowMode.settings, settings.gm, settings.language, settings.saveText) = (windowMode, settings, gm, language, saveText);
        (saveText.data, saveText.language) = (data, language);
        (ads.energy, ads.moneyAds, ads.bird, ads.ship) = (energy, moneyAds, bird, ship);
        saveKeeper.language = language;
        (counters.Roule.language, counters.Roule.gm) = (language, gm);
        (counters.Roule.dailyBonusController!.coins, counters.Roule.dailyBonusController.data) = (coins, data);
        (timed.Daily.language, timed.Daily.coins) = (language, coins);
        timed.Time.language = language;
        timed.Gift.data = data;
        bossMode.canRewardTimer!.coins = coins;
        (back.clip, back.gm, back.bossMode, back.bird, back.exchange, back.popups) = (clip, gm, bossMode, bird, exchange, popups);
        (back.settings, back.saveText) = (settings, saveText);
        (back.album, back.trash, back.ship, back.costumeWindow, back.energy, back.moneyAds) = (album, trash, ship, costumeWindow, energy, moneyAds);
        (back.hotkeys, back.welcome) = (hotkeys, welcome);
        (welcome.data, welcome.language) = (data, language);
        // The energy timer is set by itself because it isn't in the array of refill counters
        // below.
        energy.energyTimer.welcomeBack = welcome;
        // Seven counters get the same welcome-back controller: three held by their own controllers
        // and four from the record. A new counter has to be added here too, or its welcomeBack
        // stays unset.
        RefillCounter[] refilling = [bird.heartTimerCtrl, bossMode.canRewardTimer!, ship.shipTimer, counters.AdsLimit, counters.Roule, counters.ShopDia, counters.Gift];
        foreach (RefillCounter counter in refilling) counter.welcomeBack = welcome;
        (hotkeys.gm, hotkeys.bird, hotkeys.sound, hotkeys.clip) = (gm, bird, sound, clip);

        // Gives fishing and boxes their roots and templates, and returns the parts of the world,
        // of which the field, the cat and the scenery are used below.
        PlayField.Parts play = PlayField.Build(scene, fishing, boxes, rewardBoxes, bossMode);
        // The controller sits on the cat's own object, beside the animator it is given.
        MainCatAniCtrl cat = play.Cat.GameObject.AddComponent<MainCatAniCtrl>();
        (cat.anim, fishing.cat) = (play.Cat, cat);
        // This list holds what boss mode hides with the fishing screen; the result of
        // ServicesScreens.Build joins it further down.
        bossMode.fishingScreenLayers.Add(play.Scenery);
        Canvas main = Ui.Canvas(scene, "Canvas", sortingOrder: 0);
        // Kept because the boss screen takes its gold counter, the shell screens its bar and the
        // reward layer all of it.
        TopBar.Parts topBar = TopBar.Build(main.GameObject, ui);
        // Every feature button, its pointer and the zoom bar: boss mode hides them together.
        GameObject features = scene.CreateObject("TopBtnOffList", main.GameObject);
        // The returned zoom control is tied to boss mode only after BossScreen.Build below.
        CamZoomInOut zoom = CameraControls.Build(scene, features);
        // Built into the field rather than the bare scene, so the ship belongs to what boss mode
        // slides aside.
        ShipOnTheLake.Build(play.Field, ship);
        (timerDia.shipTimer, timerDia.dia) = (ship.shipTimer, Content.ShellValues.FastCompleteDia);
        FishingControls.Parts fishingControls = FishingControls.Build(main.GameObject, new FishingControls.Controllers(fishing, energy, energyDisplay, language));
        // Must come before data.fishButton is read and before the tables load, since both depend
        // on the rows of this list.
        GameObject listPanel = UpgradeList.Build(main.GameObject, data, listTabs, language, stores, trains);
        // Read back from the data controller now that the list is built; the first assignment
        // below throws if it is still null.
        FishButton catchRow = data.fishButton!;
        (catchRow.fishing, catchRow.moneyAds, catchRow.quests) = (fishing, moneyAds, quests);
        (catchRow.ship, catchRow.bossMode, catchRow.costumeWindow, catchRow.bird) = (ship, bossMode, costumeWindow, bird);
        // IncomeRows.Build puts new lists into the store and train tables, so a load that ran
        // before it would not reach the rows on screen.
        revalues.Load();
        stores.Load();
        trains.Load();
        // Kept for the help card, which passes it on to the hotkeys.
        Button shopTab = BottomTabs.Build(main.GameObject, gm, language);
        QuestBars.Build(main.GameObject, guide, quests, language, new QuestBars.Targets(fishingControls.FishButton, data));
        AdventureScreens.Build(scene, features, new AdventureScreens.Context(bird, bird.heartTimerCtrl!, ads, language));
        WarningBar.Build(scene, language);
        // Takes parts from four earlier builders: the field, the top bar's gold counter, the
        // upgrade list and the fishing controls.
        BossScreen.Build(play.Field, main.GameObject, topBar.GoldCounter, new BossScreen.FishingParts(features, listPanel, fishingControls), new BossScreen.Controllers(bossMode, boss, bossData, bossTimer, bossTabs, gear, bossGuide, ads, language));
        CameraControls.FixedInBossMode(zoom, bossMode);
        ReminderScheduler reminders = AddReminders(controllers, data);
        settings.reminders = reminders;
        ShellScreens.Build(scene, topBar.Bar, new ShellScreens.Controllers(gm, data, language, sound, timerDia, darkMode, reminders, statistics, settings, saveText));
        // Follows PlayField.Build, which sets boxes.root, and ShellScreens.Build: gm.OptionPanel
        // has to be set by now, or null goes into Places.
        CollectionScreens.Build(scene, new CollectionScreens.Controllers(album, ownFish, trash, popups, costumes, costumeWindow, exchange, badges, collectInfo, coins, data, language),
            new CollectionScreens.Places(play.Cat.GameObject, boxes.root!, listTabs, gm.OptionPanel!, features));
        // The three buttons are read from their controllers here, after the screen builders; one
        // that is still null throws at once, since its GameObject is taken. That is why this is a
        // separate step from QuestBars.Build, which runs earlier.
        QuestBars.PointAt(quests, bossMode.BossModeBtn!.GameObject, costumeWindow.CostumeBtn!.GameObject, bird.FlappyBtn!.GameObject);
        DarkModeSwitch.Wire(darkMode);
        SponsorClipScreen.Build(scene, clip, language);
        EnergyAdOffer.Build(energy, ads, counters.AdsLimit, language);
        ShopDiaRewardCtrl shopCans = Add<ShopDiaRewardCtrl>(controllers, "ShopDiaRewardCtrl");
        (shopCans.coins, shopCans.data) = (coins, data);
        // The free cans go into child 0 of the shop panel, so a new first child there would move
        // them.
        ShopFreeCans.Build(gm.ShopPanel!.GetChild(0), shopCans, counters.ShopDia, language);
        // Reads language.ExitShareText once and gives that label to the share button, so it must
        // run after the label has been set; one set later wouldn't get there.
        LeaderboardScreenCtrl leaderboard = AddGameServices(controllers, gm, language);
        leaderboard.language = language;
        bossMode.fishingScreenLayers.Add(ServicesScreens.Build(scene, leaderboard, reminders, language));
        LevelUpPanel.Build(scene, features, moneyAds, language);
        TimedRewardScreens.Build(scene, features, timed);
        RewardLayer.Build(scene, coins, topBar);
        SaveNoticePanel.Build(scene, saveKeeper, language);
        WelcomeBackCard.Build(scene, welcome, language);
        // Comes after the fishing controls and the tabs, as it needs the fish button, the shop tab
        // and the automatic buttons that FishButtonCtrl holds by now.
        HelpCard.Build(scene, hotkeys, new HelpCard.Buttons(fishingControls.FishButton, fishing, shopTab), language);
        scene.Pointer.PressSound = SoundNames.Click;
    }

    /// <summary>The refilling counters that no controller owns; the screens that show them hand in their labels and panels.</summary>
    private sealed record Counters(RouleTimer_Ctrl Roule, GiftboxTimer_Ctrl Gift, AdsLimitTimer AdsLimit, ShopDiaAdsTimer_Ctrl ShopDia);

    /// <summary>
    /// Makes the counters in two ways: three are stored on the controllers passed in, four come
    /// back in the record. Code that needs the first three goes through the bird, boss or ship
    /// controller.
    /// </summary>
    private static Counters AddCounters(GameObject controllers, BirdGM bird, BossBtnCtrl boss, ShipBoxCtrl ship)
    {
        bird.heartTimerCtrl = Add<HeartTimerCtrl>(controllers, "HeartTimerCtrl");
        boss.canRewardTimer = Add<CanRewardTimer>(controllers, "CanRewardTimer");
        ship.shipTimer = Add<ShipTimer>(controllers, "ShipTimer");
        AdsLimitTimer adsLimit = Add<AdsLimitTimer>(controllers, "AdsLimitTimer");
        RouleTimer_Ctrl roule = Add<RouleTimer_Ctrl>(controllers, "RouleTimer_Ctrl");
        // Build sets coins and data through this member during the wiring, so it can't stay null
        // until then.
        roule.dailyBonusController = Add<DailyBonusController>(controllers, "DailyBonusController");
        ShopDiaAdsTimer_Ctrl shopDia = Add<ShopDiaAdsTimer_Ctrl>(controllers, "ShopDiaAdsTimer_Ctrl");
        return new Counters(roule, Add<GiftboxTimer_Ctrl>(controllers, "GiftboxCtrl"), adsLimit, shopDia);
    }

    /// <summary>The daily reward with its server clock on one object, the gift box beside its counter, and the ads they offer.</summary>
    private static TimedRewardScreens.Context AddTimedRewards(GameObject controllers, Counters counters, ShipBoxCtrl ship, AdMobManager ads, Language_Ctrl language)
    {
        DailyRewardCtrl daily = Add<DailyRewardCtrl>(controllers, "DailyRewardCtrl");
        PHPTimeLoad time = daily.GameObject.AddComponent<PHPTimeLoad>();
        (daily.phpTimeLoad, time.dailyRewardCtrl) = (time, daily);
        GiftboxLoad_Ctrl gift = counters.Gift.GameObject.AddComponent<GiftboxLoad_Ctrl>();
        // The Counters record is private to this class, so its members are handed over one by one.
        return new TimedRewardScreens.Context(daily, time, counters.Roule, counters.Roule.dailyBonusController!, counters.Gift, gift, ship, ads, language);
    }

    /// <summary>The ads: the primary provider and the secondary network, both playing our sponsor clip.</summary>
    private static AdMobManager AddAds(GameObject controllers, SponsorClip clip, CanRewardTimer canReward, AdsLimitTimer adsLimit)
    {
        AdMobManager ads = Add<AdMobManager>(controllers, "AdMobManager");
        (ads.canRewardTimer, ads.adsLimitTimer) = (canReward, adsLimit);
        SponsorClipAds primary = Add<SponsorClipAds>(controllers, "PrimaryAds");
        (ads.provider, primary.player) = (primary, clip);
        // Three components share this object. The placement and the initializer must get the same
        // network, the one that holds the clip.
        GameObject secondary = controllers.Scene.CreateObject("SecondaryAds", controllers);
        SponsorClipNetwork network = secondary.AddComponent<SponsorClipNetwork>();
        network.player = clip;
        ADS_Ctrl placement = secondary.AddComponent<ADS_Ctrl>();
        (placement.network, placement.adMobManager) = (network, ads);
        secondary.AddComponent<AdsInitializer>().network = network;
        // Closes the circle: the placement already points back at the manager, and now the manager
        // can reach the placement.
        ads.ads_Ctrl = placement;
        return ads;
    }

    /// <summary>The local game services client with its leaderboard screen and sharing.</summary>
    private static LeaderboardScreenCtrl AddGameServices(GameObject controllers, GM gm, Language_Ctrl language)
    {
        // Client, screen and boards are made first and then linked in one go. The client and the
        // screen each know the other two; the boards get only the client.
        LocalGamesClient client = Add<LocalGamesClient>(controllers, "LocalGamesClient");
        LeaderboardScreenCtrl screen = Add<LeaderboardScreenCtrl>(controllers, "LeaderboardScreenCtrl");
        OnlineBoardsCtrl online = Add<OnlineBoardsCtrl>(controllers, "OnlineBoardsCtrl");
        (client.screen, screen.client, client.online, online.client, screen.online) = (screen, client, online, client, online);
        GPGSBtn gpgs = Add<GPGSBtn>(controllers, "GPGSBtn");
        (gpgs.client, gpgs.shareLabel, gpgs.language) = (client, language.ExitShareText, language);
        gm.gPGBtn = gpgs;
        return screen;
    }

    /// <summary>The reminders, made before the option window, which carries their switch.</summary>
    private static ReminderScheduler AddReminders(GameObject controllers, DataController data)
    {
        ReminderScheduler reminders = Add<ReminderScheduler>(controllers, "ReminderScheduler");
        // The manager isn't returned; it stays in the scene as a component and holds the scheduler
        // it is given here.
        PushNotificationManager notifications = Add<PushNotificationManager>(controllers, "PushNotificationManager");
        (notifications.scheduler, notifications.data) = (reminders, data);
        return reminders;
    }

    /// <summary>
    /// Makes a child object and puts a new T on it, with no check for an existing one, so a second
    /// call gives a second component. The name is free and need not match the type: SponsorClipAds,
    /// for one, sits on "PrimaryAds".
    /// </summary>
    private static T Add<T>(GameObject parent, string name) where T : Behaviour, new() =>
        parent.Scene.CreateObject(name, parent).AddComponent<T>();
}
