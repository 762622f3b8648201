/*
 * Checks the contract between save keys and the properties that use them, one theory case per key.
 * A key's entry in Properties is a ready-made check, built by Int, Float, Text or Big, which
 * supply the typed store access and the sample values and leave the round trip to Pinned. The test
 * starts a harness, gets past loading and runs the check against the live component and the raw
 * store. Pinned goes both ways, property to store and then store to property, so a key renamed in
 * just the getter or just the setter also fails.
 */
using System.Numerics;
using Brimlake.Adventure;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Camera;
using Brimlake.Quests;
using Brimlake.Services;
using Brimlake.Timers;

namespace Brimlake.Tests.Core;

/// <summary>Saves already on players' disks hold these keys: a property must keep reading and writing exactly them.</summary>
public sealed class SaveKeyTests
{
    /// <summary>
    /// Hands the test runner plain key strings, so a failing case is named by its key while the
    /// delegates stay in the dictionary. It is computed on each read; as an initialised field
    /// placed above Properties it would run first and find null there.
    /// </summary>
    public static TheoryData<string> Keys => [.. Properties.Keys];

    /// <summary>
    /// Maps a stored key to the check for its property. The keys are spelled out because they can't
    /// be derived from the property names: ReviewYesCheck is stored under ReviewYesCheck2_Brimlake,
    /// and DarkModeCheck has an ending of its own. ShipTimer and CanRewardTimer both have an
    /// AdsFastCompleteCheck, told apart by the component type and by the key's ending. A new
    /// save-backed property needs an entry here to be covered, and a duplicate key would silently
    /// replace the earlier entry because the indexer is used.
    /// </summary>
    private static readonly Dictionary<string, Action<PlayHarness, string>> Properties = new()
    {
        ["GoldBrimlake"] = Big<DataController>(c => c.gold, (c, v) => c.gold = v),
        ["GoldPerClickBrimlake"] = Big<DataController>(c => c.goldPerClick, (c, v) => c.goldPerClick = v),
        ["GoldEarnedBrimlake"] = Big<DataController>(c => c.GoldEarned, (c, v) => c.GoldEarned = v),
        ["DiaCount_Brimlake"] = Int<DataController>(c => c.Dia, (c, v) => c.Dia = v),
        ["PearlCount_Brimlake"] = Int<DataController>(c => c.Pearl, (c, v) => c.Pearl = v),
        ["AutoSpeedBrimlake"] = Float<DataController>(c => c.AutoSpeed, (c, v) => c.AutoSpeed = v),
        ["BoxGetPercentBrimlake"] = Float<DataController>(c => c.BoxGetPercent, (c, v) => c.BoxGetPercent = v),
        ["CastCountBrimlake"] = Int<DataController>(c => c.CastCount, (c, v) => c.CastCount = v),
        ["BoxesOpenedBrimlake"] = Int<DataController>(c => c.BoxesOpened, (c, v) => c.BoxesOpened = v),
        ["SecondsPlayedBrimlake"] = Int<DataController>(c => c.SecondsPlayed, (c, v) => c.SecondsPlayed = v),
        ["DaysPlayedBrimlake"] = Int<DataController>(c => c.DaysPlayed, (c, v) => c.DaysPlayed = v),
        ["LastPlayDayBrimlake"] = Text<DataController>(c => c.LastPlayDay, (c, v) => c.LastPlayDay = v),
        ["currentenergyBrimlake"] = Int<EnergybarCtrl>(c => c.currentenergy, (c, v) => c.currentenergy = v),
        ["maxenergyBrimlake"] = Int<EnergybarCtrl>(c => c.maxenergy, (c, v) => c.maxenergy = v),
        ["upgradecountBrimlake"] = Int<EnergybarCtrl>(c => c.upgradecount, (c, v) => c.upgradecount = v),
        ["Recovery_Brimlake"] = Int<EnergybarCtrl>(c => c.Recovery, (c, v) => c.Recovery = v),
        ["FreeDiaCheck_Brimlake"] = Int<EnergybarCtrl>(c => c.FreeDiaCheck, (c, v) => c.FreeDiaCheck = v),
        ["AutoboolCheckBrimlake"] = Int<FishButtonCtrl>(c => c.AutoboolCheck, (c, v) => c.AutoboolCheck = v),
        ["TutoCheck_Brimlake"] = Int<GM>(c => c.TutoCheck, (c, v) => c.TutoCheck = v),
        ["ReviewYesCheck2_Brimlake"] = Int<GM>(c => c.ReviewYesCheck, (c, v) => c.ReviewYesCheck = v),
        ["Bird_BestScoreBrimlake"] = Int<BirdGM>(c => c.BirdBestScore, (c, v) => c.BirdBestScore = v),
        ["FlappyFirstCheck_Brimlake"] = Int<BirdGM>(c => c.FlappyFirstCheck, (c, v) => c.FlappyFirstCheck = v),
        ["BossGuideLevel_Brimlake"] = Int<BossGuideCtrl>(c => c.BossGuideLevel, (c, v) => c.BossGuideLevel = v),
        ["BossGuideComplete_Brimlake"] = Int<BossGuideCtrl>(c => c.BossGuideComplete, (c, v) => c.BossGuideComplete = v),
        ["FishBadgeLevel_Brimlake"] = Int<FishBadgeController>(c => c.FishBadgeLevel, (c, v) => c.FishBadgeLevel = v),
        ["FishNum_Brimlake"] = Int<FishCollectionCtrl>(c => c.FishNum, (c, v) => c.FishNum = v),
        ["CurrentFish_Brimlake"] = Int<FishCollectionCtrl>(c => c.CurrentFish, (c, v) => c.CurrentFish = v),
        ["OverlapFish_Brimlake"] = Int<FishCollectionCtrl>(c => c.OverlapFish, (c, v) => c.OverlapFish = v),
        ["OverlapTrash_Brimlake"] = Int<TrashCollectionCtrl>(c => c.OverlapTrash, (c, v) => c.OverlapTrash = v),
        ["MainQuestLevel_Brimlake"] = Int<MainQuest_Ctrl>(c => c.MainQuestLevel, (c, v) => c.MainQuestLevel = v),
        ["MainQuestClear_Brimlake"] = Int<MainQuest_Ctrl>(c => c.MainQuestClear, (c, v) => c.MainQuestClear = v),
        ["GuideTutoLevel_Brimlake"] = Int<GuideQuest_Ctrl>(c => c.GuideTutoLevel, (c, v) => c.GuideTutoLevel = v),
        ["GetDailyBrimlake"] = Int<DailyRewardCtrl>(c => c.GetDailyReward, (c, v) => c.GetDailyReward = v),
        ["ShipBoxFirstCheck_Brimlake"] = Int<ShipBoxCtrl>(c => c.ShipBoxFirstCheck, (c, v) => c.ShipBoxFirstCheck = v),
        ["ShipBoxOpened_Brimlake"] = Int<ShipBoxCtrl>(c => c.ShipBoxOpened, (c, v) => c.ShipBoxOpened = v),
        ["AdsFastCompleteCheck_BrimlakeShip"] = Int<ShipTimer>(c => c.AdsFastCompleteCheck, (c, v) => c.AdsFastCompleteCheck = v),
        ["AdsFastCompleteCheck_BrimlakeCanReward"] = Int<CanRewardTimer>(c => c.AdsFastCompleteCheck, (c, v) => c.AdsFastCompleteCheck = v),
        ["soundMuteCheckBrimlake"] = Int<BGSoundCtrl>(c => c.soundMuteCheck, (c, v) => c.soundMuteCheck = v),
        ["DarkModeCheckQuillmoor"] = Int<DarkModeCtrl>(c => c.DarkModeCheck, (c, v) => c.DarkModeCheck = v),
        ["ZoomValue_Brimlake"] = Float<CamZoomInOut>(c => c.ZoomValue, (c, v) => c.ZoomValue = v),
        ["ZoomValue_YBrimlake"] = Float<CamZoomInOut>(c => c.ZoomValue_Y, (c, v) => c.ZoomValue_Y = v),
        ["ZoomValue_XBrimlake"] = Float<CamZoomInOut>(c => c.ZoomValue_X, (c, v) => c.ZoomValue_X = v),
        ["GpgsLoginCheck_Brimlake"] = Int<GPGSBtn>(c => c.GpgsLoginCheck, (c, v) => c.GpgsLoginCheck = v),
        ["hasPermissionChecked_Brimlake"] = Int<PushNotificationManager>(c => c.hasPermissionChecked, (c, v) => c.hasPermissionChecked = v),
        ["NotificationPermission_Brimlake"] = Int<ReminderScheduler>(c => c.NotificationPermission, (c, v) => c.NotificationPermission = v),
        ["MusicVolume_Brimlake"] = Int<SettingsCtrl>(c => c.MusicVolume, (c, v) => c.MusicVolume = v),
        ["SoundVolume_Brimlake"] = Int<SettingsCtrl>(c => c.SoundVolume, (c, v) => c.SoundVolume = v),
        ["ReduceMotion_Brimlake"] = Int<SettingsCtrl>(c => c.ReduceMotionCheck, (c, v) => c.ReduceMotionCheck = v, (1, 0)),
        ["ZoomDefault_Brimlake"] = Float<SettingsCtrl>(c => c.ZoomDefault, (c, v) => c.ZoomDefault = v, (CameraValues.MinZoom, CameraValues.MaxZoom)),
        ["LanguageChoice_Brimlake"] = Text<Language_Ctrl>(c => c.LanguageChoice, (c, v) => c.LanguageChoice = v, (SettingsValues.Korean, SettingsValues.English)),
        ["Fullscreen_Brimlake"] = Int<WindowModeCtrl>(c => c.FullscreenCheck, (c, v) => c.FullscreenCheck = v, (1, 0)),
        ["UiScale_Brimlake"] = Int<WindowModeCtrl>(c => c.UiScale, (c, v) => c.UiScale = v, (75, 150)),
    };

    /// <summary>
    /// Changing a key in the dictionary to make a case pass defeats the test, since progress saved
    /// under the old key would no longer be found.
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void A_save_backed_property_writes_and_reads_its_stored_key(string key)
    {
        var h = new PlayHarness();
        // The check looks its component up in the scene, so loading has to be behind it first.
        h.PastLoading();
        Properties[key](h, key);
    }

    private static T Owner<T>(PlayHarness h) where T : Component => h.Scene.FindFirst<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} in the scene");

    /// <summary>
    /// Builds the check for an int property. The default pair 1 and 2 avoids 0, which GetInt
    /// returns here for a missing key, so a property writing elsewhere can't pass by accident.
    /// Properties with their own set of values pass another pair, such as (1, 0) for a switch or
    /// (75, 150) for UiScale.
    /// </summary>
    private static Action<PlayHarness, string> Int<T>(Func<T, int> get, Action<T, int> set, (int, int)? values = null) where T : Component =>
        Pinned(get, set, values ?? (1, 2), (store, key) => store.GetInt(key, 0), (store, key, value) => store.SetInt(key, value));

    /// <summary>
    /// Builds the check for a float property. 1.25 and 2.5 have exact binary forms, so the equality
    /// asserts need no tolerance. ZoomDefault passes the two ends of the camera's zoom range
    /// instead.
    /// </summary>
    private static Action<PlayHarness, string> Float<T>(Func<T, float> get, Action<T, float> set, (float, float)? values = null) where T : Component =>
        Pinned(get, set, values ?? (1.25f, 2.5f), (store, key) => store.GetFloat(key, 0f), (store, key, value) => store.SetFloat(key, value));

    /// <summary>
    /// Builds the check for a string property. The default pair is two different dates in the
    /// year-month-day form, which suits LastPlayDay; LanguageChoice passes two language values
    /// instead.
    /// </summary>
    private static Action<PlayHarness, string> Text<T>(Func<T, string> get, Action<T, string> set, (string, string)? values = null) where T : Component =>
        Pinned(get, set, values ?? ("2026-06-02", "2026-06-03"), (store, key) => store.GetString(key, ""), (store, key, value) => store.SetString(key, value));

    /// <summary>
    /// Builds the check for a BigInteger property, which is stored as decimal text. The written
    /// value, 10 to the power 30, is far above the largest long (about 9.2 times 10 to the power
    /// 18), so a property that narrowed the number on its way to the store would fail. A missing
    /// key gives empty text, on which Parse throws, and that fails the case too.
    /// </summary>
    private static Action<PlayHarness, string> Big<T>(Func<T, BigInteger> get, Action<T, BigInteger> set) where T : Component =>
        Pinned(get, set, (BigInteger.Pow(10, 30), 77), (store, key) => BigInteger.Parse(store.GetString(key, "")), (store, key, value) => store.SetString(key, value.ToString()));

    /// <summary>A value written through the property lands under the key; one stored under the key reads back through it.</summary>
    private static Action<PlayHarness, string> Pinned<T, TValue>(Func<T, TValue> get, Action<T, TValue> set, (TValue Written, TValue Stored) values,
        Func<ISaveStore, string, TValue> read, Action<ISaveStore, string, TValue> write) where T : Component => (h, key) =>
    {
        // The owner is found by its component type, and a scene without one fails with the type's
        // name instead of a bare null reference.
        T owner = h.Scene.FindFirst<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} in the scene");
        // The setter runs inside a store transaction, which has returned before the raw read
        // below. For CastCount this sets 1, and GetInt on CastCountBrimlake must then give 1.
        h.Store.Transaction(() => set(owner, values.Written));
        Assert.Equal(values.Written, read(h.Store, key));
        // Goes round the property and changes the store directly, with a value that differs from
        // the one just written.
        write(h.Store, key, values.Stored);
        // Shows that the getter reads the store: one that kept a private copy would still return
        // the written value, 1 for CastCount, where 2 is now stored.
        Assert.Equal(values.Stored, get(owner));
    };
}
