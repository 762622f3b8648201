using System.Numerics;
using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Tests.Harness;
using static Brimlake.Tests.BossMode.BossPlay;

namespace Brimlake.Tests.BossMode;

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
        h.Wait(1f);
        if (giveUp) h.Click("BossGiveUpBtn");
        else h.Wait(FightTimer.coolTime);

        Assert.True(h.Scene.Find("BossClosePanel")!.ActiveSelf);
        string[] titles = ["BossStoppedTitle", "BossCloseTitle"];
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
            List<Vector2> readable = popups.objectList
                .Select(p => p.GameObject.GetChild(0))
                .Where(t => t.ActiveInHierarchy && t.GetComponent<Label>()!.color.A > 25)
                .Select(t => t.Position).ToList();
            foreach (Vector2 a in readable)
                foreach (Vector2 b in readable.Where(b => b != a))
                    Assert.True(Math.Abs(a.X - b.X) >= text.X || Math.Abs(a.Y - b.Y) >= text.Y, $"{a} and {b} overlap");
        }
    }
}
