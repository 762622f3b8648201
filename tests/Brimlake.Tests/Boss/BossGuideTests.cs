/*
 * Checks the hint bars that lead a new player through the boss screen, both by clicking through it
 * and by reporting steps straight to GQcurrentPlus. Progress only goes forward: it lasts across a
 * relaunch on the same save store, and once step 4 is reached no bar shows again. ShownBar is how
 * the tests read the result.
 */
using Brimlake.Boss;
using Brimlake.Platform;
using static Brimlake.Tests.Boss.BossPlay;

namespace Brimlake.Tests.Boss;

public sealed class BossGuideTests
{
    /// <summary>
    /// Gives -1 when no bar is active, which is how a finished guide appears.
    /// </summary>
    private static int ShownBar => Array.FindIndex(BossGuideCtrl.instance.BossGuidebar, b => b!.ActiveSelf);

    [Fact]
    public void The_screen_walks_a_new_player_through_draw_fight_defeat_and_the_gear_list()
    {
        var h = Start();
        var bars = new List<int> { ShownBar };
        Data.Dia = 10;
        h.Click("BossTab_Pick");
        h.Click("WeaponPick1Btn_Tab");
        h.Click("PickOkBtn");
        bars.Add(ShownBar);
        h.Click("BossStartBtn");
        bars.Add(ShownBar);
        // The strike carries exactly the hit points left, so it defeats the boss whether or not it
        // is critical.
        Hp.BossDamage(Hp.current.ToString());
        bars.Add(ShownBar);
        h.Click("BossTab_Gear");
        bars.Add(ShownBar);
        Assert.Equal([0, 1, 2, 3, -1], bars);
        Assert.Equal(1, BossGuideCtrl.instance.BossGuideComplete);
    }

    /// <summary>With the tutorial done the gear tab is chosen at start; that choice is not the player's and passes no step.</summary>
    [Theory]
    [InlineData(2, 0, 2)]
    [InlineData(3, 0, 3)]
    [InlineData(3, 1, 3)]
    [InlineData(4, 1, -1)]
    public void A_relaunch_shows_the_bar_of_the_last_step_reached(int step, int tutorialDone, int bar)
    {
        var store = new MemorySaveStore();
        Start(store);
        // The steps are reported in order and kept in the store, so the second Start on that store
        // acts as the relaunch.
        for (int s = 1; s <= step; s++) BossGuideCtrl.instance.GQcurrentPlus(s);
        Brimlake.Core.GM.Instance.TutoCheck = tutorialDone;

        Start(store);
        Assert.Equal(bar, ShownBar);
    }

    [Fact]
    public void Once_finished_no_step_shows_a_bar_again()
    {
        var h = Start();
        BossGuideCtrl guide = BossGuideCtrl.instance;
        guide.GQcurrentPlus(4);
        for (int s = 0; s <= 3; s++) guide.GQcurrentPlus(s);
        Assert.Equal(-1, ShownBar);
        // The level is back at 0 as on a new save, so it cannot tell a finished guide from a fresh
        // one; BossGuideComplete does that.
        Assert.Equal(0, guide.BossGuideLevel);
    }

    [Fact]
    public void Repeating_an_earlier_action_never_brings_back_an_earlier_hint()
    {
        var h = Start();
        // The draw is skipped here: starting the fight and winning it carry the guide to bar 3
        // without it. The retry then repeats the fight step, which must not bring back bar 2.
        h.Click("BossStartBtn");
        Hp.BossDamage(Hp.current.ToString());
        h.Click("BossGiveUpBtn");
        h.Click("BossRetryBtn");
        Assert.Equal(3, ShownBar);
    }
}
