using System.Numerics;
using Brimlake.Boss;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Boss;

/// <summary>A game past its start screen with the boss button unlocked; optionally on the boss screen already.</summary>
internal static class BossPlay
{
    public static PlayHarness Start(MemorySaveStore? store = null, bool open = true, ulong seed = 7)
    {
        var h = new PlayHarness(store, seed);
        h.PastLoading();
        DataController.Instance.fishButton!.level = BossBtnCtrl.UnlockLevel;
        BossBtnCtrl.instance.BossBtnLockCheck();
        if (open) h.Click("BossModeBtn");
        return h;
    }

    public static BossBtnCtrl Mode => BossBtnCtrl.instance;
    public static BossHPCtrl Hp => BossHPCtrl.instance;
    public static WPCollectionCtrl Gear => WPCollectionCtrl.instance;
    public static BossTimerSliderCtrl FightTimer => Mode.bossTimerSlider!;
    public static DataController Data => DataController.Instance;

    /// <summary>Owns gear 0 with this attack and count, and lets the attack loop pick it up.</summary>
    public static void Arm(PlayHarness h, BigInteger atk, int count = 1)
    {
        WPCollectInfo entry = Gear.wpCollectInfo[0];
        (entry.isPurchased, entry.atk, entry.count) = (true, atk, count);
        h.Wait(0.2f);
    }

    public static int CardsShown => Gear.ContentRoot!.Children.Count(c => c.ActiveSelf && !c.IsDestroyed);
}
