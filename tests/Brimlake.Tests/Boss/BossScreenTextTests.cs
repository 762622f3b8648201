/*
 * Reads the boss screen from the scene itself: which titles are active, where the damage numbers
 * stand and which screen rectangles meet. Each test starts on the boss screen through
 * BossPlay.Start and brings it into the state to be measured. The layout test uses the two helpers
 * at the end, which turn named objects into rectangles and compare them.
 */
using System.Numerics;
using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Tests.Harness;
using static Brimlake.Tests.Boss.BossPlay;

namespace Brimlake.Tests.Boss;

/// <summary>What the boss screen tells the player, as the player reads it.</summary>
public sealed class BossScreenTextTests
{
    [Theory]
    [InlineData(true, "BossStoppedTitle")]
    [InlineData(false, "BossCloseTitle")]
    public void The_end_card_says_times_up_only_when_the_time_ran_out(bool giveUp, string shownTitle)
    {
        PlayHarness h = Start();
        h.Click("BossStartBtn");
        // This second also counts towards the time-out: in the second case the full coolTime that
        // follows ends past the limit.
        h.Wait(1f);
        if (giveUp) h.Click("BossGiveUpBtn");
        else h.Wait(FightTimer.coolTime);

        Assert.True(h.Scene.Find("BossClosePanel")!.ActiveSelf);
        string[] titles = ["BossStoppedTitle", "BossCloseTitle"];
        // Comparing the active titles with a list of one fails when both show as well as when
        // neither does.
        Assert.Equal([shownTitle], titles.Where(t => h.Scene.Find(t)!.ActiveInHierarchy));
    }

    [Fact]
    public void Damage_numbers_of_quick_taps_never_print_over_each_other()
    {
        PlayHarness h = Start();
        h.Click("BossStartBtn");
        Arm(h, atk: BigInteger.Parse("123456789012345"));
        CoinValueList popups = h.Scene.FindFirstComponent<CoinValueList>()!;
        // Eight characters ("-123.45C") at the damage size, and one line of it.
        Vector2 text = new(8 * 0.55f * RewardValues.BossDamageFontSize, RewardValues.BossDamageFontSize);
        for (int tap = 0; tap < 30; tap++)
        {
            FishButtonCtrl.instance.OnClickBtnCreateFish(0);
            h.Step(6);
            // A number counts as readable while it is active and its alpha is above 25, so nearly
            // faded ones may be overlapped.
            List<Vector2> readable = popups.objectList
                .Select(p => p.GameObject.GetChild(0))
                .Where(t => t.ActiveInHierarchy && t.GetComponent<Label>()!.color.A > 25)
                .Select(t => t.Position).ToList();
            foreach (Vector2 a in readable)
                foreach (Vector2 b in readable.Where(b => b != a))
                    Assert.True(Math.Abs(a.X - b.X) >= text.X || Math.Abs(a.Y - b.Y) >= text.Y, $"{a} and {b} overlap");
        }
    }

    [Fact]
    public void The_gear_tab_gives_its_info_the_lists_width_and_keeps_the_gear_clear_of_it_and_of_the_button()
    {
        PlayHarness h = Start();
        for (int n = 0; n < 7; n++)
        {
            (Gear.wpCollectInfo[n].isPurchased, Gear.wpCollectInfo[n].count) = (true, 1);
            Gear.wpCollectInfo[n].GameObject.SetActive(true);
        }
        // Ownership and visibility were written directly, so the list has to be lined up again
        // before its cells can be measured.
        Gear.WPCollectList_ReLineup();
        h.Click("BossTab_Gear");
        h.Step();

        RectangleF info = Rect(h, "BossGearInfo"), list = Rect(h, "BossGearList"), button = Rect(h, "AllUpgradeBtn"), scroll = Rect(h, "ScrollView_A");
        Assert.True(info.Size.X >= list.Size.X - 40, "the info's lines run the list's width");
        List<GameObject> cells = Gear.Content_WP!.Children.Where(c => c.ActiveSelf).ToList();
        Assert.Equal(7, cells.Count);
        foreach (RectangleF cell in cells.Select(UiEvents.ScreenRect))
        {
            // Only the horizontal extent is held inside the scroll view below; the vertical one is
            // left free.
            Assert.False(Overlaps(cell, info) || Overlaps(cell, button), $"a gear cell at {cell.Min} covers the info or the button");
            Assert.InRange(cell.Min.X, scroll.Min.X, scroll.Max.X);
            Assert.InRange(cell.Max.X, scroll.Min.X, scroll.Max.X);
        }
    }

    private static RectangleF Rect(PlayHarness h, string name) => UiEvents.ScreenRect(h.Scene.Find(name)!);

    /// <summary>
    /// Both sides of the intersection must be positive, so rectangles that merely touch, such as 0
    /// to 10 and 10 to 20, do not overlap.
    /// </summary>
    private static bool Overlaps(RectangleF a, RectangleF b) => a.Intersect(b).Size is { X: > 0, Y: > 0 };
}
