/*
 * Checks the boss's hit points: the growth from boss to boss, defeat, critical strikes, the bar,
 * label and pop-up that show a strike, the picture cycle and what survives a relaunch. Most tests
 * open the boss screen with Start, begin the fight, set Hp.current or Hp.max by hand and strike
 * through BossDamage, which takes the attack as text. A defeat loads the next boss within the same
 * call, so its values can be read straight after. Strikes may be critical at random, so tests that
 * need an exact loss fix the seed or use amounts that defeat either way.
 */
using System.Numerics;
using Brimlake.Boss;
using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;
using static Brimlake.Tests.Boss.BossPlay;

namespace Brimlake.Tests.Boss;

public sealed class BossHitPointTests
{
    [Fact]
    public void A_new_save_meets_boss_1_with_200_of_200_and_the_first_picture()
    {
        var h = Start();
        // The level counts from 1 but the picture from 0, so boss 1 shows picture 0.
        Assert.Equal((1, 0), (Hp.level, Hp.ImageCount));
        Assert.Equal(ArtNames(0), Mode.BossImae!.sprite);
        Assert.Equal("200/200", Hp.currentText!.text);
        Assert.Equal("Boss 1", Hp.levelText!.text);
        Assert.Equal(100f, Hp.slider!.value);
        Assert.True(h.Scene.Find("BossStartPanel")!.ActiveInHierarchy);
    }

    [Fact]
    public void Each_defeat_raises_the_maximum_by_thirty_percent_of_whole_hundreds()
    {
        var h = Start();
        h.Click("BossStartBtn");
        var maxima = new List<BigInteger> { Hp.max };
        for (int i = 0; i < 12; i++)
        {
            Hp.BossDamage(Hp.current.ToString());
            maxima.Add(Hp.max);
        }
        // Each maximum adds 30 for every whole hundred it holds: 260 has two, so 260 + 60 = 320,
        // and 320 has three, so 320 + 90 = 410. Twelve defeats give thirteen maxima, the first
        // included.
        Assert.Equal([200, 260, 320, 410, 530, 680, 860, 1100, 1430, 1850, 2390, 3080, 3980], maxima.Select(m => (int)m));
        Assert.Equal(13, Hp.level);
        Assert.Equal(Hp.max, Hp.current);
    }

    [Theory]
    [InlineData(100, 2, 260)]   // exactly what is left: 0 counts as defeated
    [InlineData(99, 1, 1)]      // one short
    public void A_strike_of_exactly_the_remaining_hit_points_defeats_the_boss(int damage, int level, int left)
    {
        var h = Start(seed: 12);   // a seed whose first strike is not critical
        h.Click("BossStartBtn");
        Hp.current = 100;
        Hp.BossDamage(damage.ToString());
        // After a defeat the hit points read are already those of boss 2, hence 260 and not 0.
        Assert.Equal((level, (BigInteger)left), (Hp.level, Hp.current));
    }

    [Fact]
    public void A_strike_larger_than_what_is_left_never_leaves_negative_hit_points_and_the_next_boss_is_full()
    {
        var h = Start();
        h.Click("BossStartBtn");
        Hp.current = 5;
        Hp.BossDamage("1000000");
        Assert.Equal(2, Hp.level);
        // The surplus of the strike is dropped and not taken from the next boss.
        Assert.Equal((BigInteger)260, Hp.current);
        Assert.Equal("260/260", Hp.currentText!.text);
    }

    [Fact]
    public void About_one_strike_in_twenty_is_critical_and_subtracts_five_times_the_attack()
    {
        var h = Start();
        h.Click("BossStartBtn");
        // So many hit points that the boss outlasts the test: even 4000 critical strikes of 35
        // take only 140,000. A defeat would refill them and spoil the measured drops.
        Hp.max = Hp.current = BigInteger.Pow(10, 9);
        var drops = new List<BigInteger>();
        for (int i = 0; i < 4000; i++)
        {
            BigInteger before = Hp.current;
            Hp.BossDamage("7");
            drops.Add(before - Hp.current);
        }
        Assert.All(drops, d => Assert.True(d == 7 || d == 35));
        int criticals = drops.Count(d => d == 35);
        // One in twenty of 4000 is 200. The range allows 80 either way, nearly six standard
        // deviations, so chance alone hardly ever breaks it.
        Assert.InRange(criticals, 120, 280);
    }

    /// <summary>The bar is the whole percentage left, the remainder dropped; the label the hit points left of the full.</summary>
    [Theory]
    [InlineData(200, 7, "193/200", 96)]
    [InlineData(200, 101, "99/200", 49)]
    [InlineData(260, 1, "259/260", 99)]
    public void A_strike_leaves_the_bar_at_the_whole_percentage_left(int max, int damage, string label, int bar)
    {
        var h = Start(seed: 12);   // a seed whose first strike is not critical
        h.Click("BossStartBtn");
        Hp.max = Hp.current = max;
        Hp.BossDamage(damage.ToString());
        // 193 of 200 is 96.5 percent and shows as 96; 259 of 260 is 99.6 and shows as 99, so a
        // boss that has been hit never shows a full bar here.
        Assert.Equal((label, (float)bar, bar.ToString()), (Hp.currentText!.text, Hp.slider!.value, Hp.Bigvaluestring));
    }

    [Fact]
    public void A_critical_strike_pops_up_five_times_the_attack()
    {
        var h = Start();
        h.Click("BossStartBtn");
        Hp.max = Hp.current = BigInteger.Pow(10, 9);
        var shown = new HashSet<(BigInteger Drop, string Text)>();
        // Stops as soon as a plain and a critical strike have both been seen. At one in twenty,
        // 400 strikes without a critical are next to impossible.
        for (int i = 0; i < 400 && shown.Count < 2; i++)
        {
            // Earlier pop-ups are switched off so that the next strike uses entry 0 again, where
            // its text is read below.
            foreach (CoinValue popup in CoinsManager.instance.coinValueList!.objectList) popup.GameObject.SetActive(false);
            BigInteger before = Hp.current;
            Hp.BossDamage("7");
            shown.Add((before - Hp.current, CoinsManager.instance.coinValueList.objectList[0].GameObject.GetChild(0).GetComponent<Label>()!.text));
        }
        Assert.Equal([(7, "-7"), (35, "-35")], shown.OrderBy(s => s.Drop));
    }

    [Fact]
    public void After_boss_50_the_picture_wraps_to_the_first()
    {
        var h = Start();
        // Pictures run from 0 to 49, so 49 is the last. The second call below shows that counting
        // goes on from 0 after the wrap.
        Hp.ImageCount = 49;
        Hp.NextBossLoad();
        Assert.Equal(0, Hp.ImageCount);
        Assert.Equal(ArtNames(0), Mode.BossImae!.sprite);
        Hp.NextBossLoad();
        Assert.Equal(ArtNames(1), Mode.BossImae!.sprite);
    }

    [Fact]
    public void A_strike_on_a_defeated_boss_changes_nothing()
    {
        var h = Start();
        // Set by hand, because a defeat through BossDamage brings the next full boss at once and
        // never leaves 0 to be seen.
        Hp.current = 0;
        Hp.BossDamage("50");
        Assert.Equal((1, BigInteger.Zero), (Hp.level, Hp.current));
    }

    [Fact]
    public void Relaunching_keeps_the_boss_record_and_the_gear()
    {
        var store = new MemorySaveStore();
        var h = Start(store);
        h.Click("BossStartBtn");
        for (int i = 0; i < 3; i++) Hp.BossDamage(Hp.current.ToString());
        Data.Dia = 10;
        h.Click("BossTab_Pick");
        h.Click("WeaponPick1Btn_Tab");
        // Single throws unless exactly one piece of gear is owned, so this also checks that one
        // draw gives one weapon. It is taken before the relaunch, and its number finds the same
        // piece afterwards.
        WPCollectInfo drawn = Gear.wpCollectInfo.Single(e => e.isPurchased);

        var again = Start(store, open: false);
        // Three defeats take the maximum from 200 through 260 and 320 to 410, with level 4 and
        // picture 3.
        Assert.Equal((4, 3, (BigInteger)410), (Hp.level, Hp.ImageCount, Hp.max));
        WPCollectInfo reloaded = Gear.wpCollectInfo[drawn.num];
        Assert.Equal((true, 1, 1), (reloaded.isPurchased, reloaded.count, reloaded.level));
        // The attack is read only after a short wait. With a single weapon owned, it must equal
        // that weapon's own value.
        again.Wait(0.2f);
        Assert.Equal(reloaded.atk, BossDataController.instance.attack);
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("-5")]
    [InlineData("0")]
    public void A_damaged_stored_maximum_loads_as_the_first_boss_maximum(string stored)
    {
        var store = new MemorySaveStore();
        // Written before the game starts, so loading meets the damaged value.
        store.SetString(BossValues.BossSaveName + "Brimlake_max", stored);
        var h = Start(store);
        Assert.Equal((BigInteger)200, Hp.max);
        // The fallback to 200 happens in memory only; loading must leave the stored text as it
        // was.
        Assert.Equal(stored, store.GetString(BossValues.BossSaveName + "Brimlake_max"));
    }

    /// <summary>
    /// This method hides the ArtNames class inside the test class, so the class has to be reached
    /// by its full name.
    /// </summary>
    private static string ArtNames(int n) => Brimlake.Presentation.Art.ArtNames.Boss(n);
}
