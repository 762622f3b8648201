/*
 * Checks how CoinsManager pays rewards: the amount is credited at once, while a pop-up shows it in
 * short form and icons fly to a counter. Pop-ups and icons come from limited pools, so several
 * tests drain a pool and check that payment does not depend on it. The tests call the manager
 * directly, then advance the harness to let animations end and objects return. The helpers at the
 * bottom read which pooled objects are active at that moment.
 */
using System.Numerics;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Rewards;

public sealed class RewardFlyInTests
{
    /// <summary>
    /// A point in world units, which the camera turns into the screen position where icons start.
    /// </summary>
    private static readonly Vector2 Table = new(-1.2f, -0.9f);

    private readonly PlayHarness _h = new();

    private CoinsManager Coins => _h.Shared<CoinsManager>();
    private static DataController Data => DataController.Instance;
    private OrthoCamera Camera => _h.Scene.MainCamera!;

    /// <summary>
    /// The long amount ends in 7, so a detour through floating point would lose that digit and fail
    /// the exact comparison. Each amount runs through both entry points, as text and as a number.
    /// </summary>
    [Theory]
    [InlineData("3", "+3", false)]
    [InlineData("1500000", "+1.5B", false)]
    [InlineData("1000000000000000000000000000000000000000000000000000000000007", "+1T", false)]
    [InlineData("3", "+3", true)]
    [InlineData("1500000", "+1.5B", true)]
    [InlineData("1000000000000000000000000000000000000000000000000000000000007", "+1T", true)]
    public void Gold_of_any_size_is_credited_exactly_within_the_call_and_shown_short_by_the_gold_counter(string amount, string shown, bool asNumber)
    {
        BigInteger before = Data.gold;
        if (asNumber) Coins.PayGold(0, BigInteger.Parse(amount), Table);
        else Coins.MissionCoinList_call("coin", 0, amount, Table);
        Assert.Equal(before + BigInteger.Parse(amount), Data.gold);
        CoinValue popup = ShownPopups().Single();
        Assert.Equal((shown, RewardValues.TextColor[0]), (TextOf(popup).text, TextOf(popup).color));
        Assert.Equal(Coins.goldTextPos!.Position, popup.GameObject.Position);
        Assert.Equal(BigInteger.Parse(amount), popup.valueBig);
        Assert.Empty(Shown(Coins.CoinRoot!));
    }

    [Fact]
    public void A_dia_reward_credits_its_amount_and_flies_the_icons_asked_for()
    {
        int before = Data.Dia;
        // The icon count and the amount differ on purpose: 30 icons fly, but 45 is credited.
        Coins.MissionCoinList_call("dia", 30, "45", Table);
        Assert.Equal(before + 45, Data.Dia);
        Assert.Equal(30, Shown(Coins.DiaRoot!).Count);
        Assert.Empty(Shown(Coins.CoinRoot!));
        CoinValue popup = ShownPopups().Single();
        Assert.Equal("+45", TextOf(popup).text);
        Assert.Equal(Coins.diaTextPos!.Position, popup.GameObject.Position);
    }

    [Fact]
    public void Icons_start_around_the_origin_fly_to_the_counter_and_go_back_to_the_end_of_their_queue()
    {
        // The queue is copied first, because the call takes icons out of the live one.
        List<GameObject> waiting = [.. Coins.coinsQueue];
        Coins.MissionCoinList_call("coin", 15, "10", Table);
        List<GameObject> flying = Shown(Coins.CoinRoot!);
        Assert.Equal(waiting.Take(15), flying);
        Vector2 origin = Camera.WorldToScreen(Table);
        // The spread is in world units, so it is scaled to pixels. The limit applies to x and y
        // separately, with a hundredth of a pixel for rounding.
        float reach = Camera.PixelsPerUnit * Coins.spread + 0.01f;
        Assert.All(flying, icon =>
        {
            Vector2 offset = Screen.FromCanvas(icon.Position) - origin;
            Assert.True(Math.Abs(offset.X) <= reach && Math.Abs(offset.Y) <= reach, $"{icon.Name} starts at {offset}");
        });

        // Waits slightly longer than the longest flight, so that the slowest icon has landed too.
        _h.Wait(Coins.maxAnimDuration + 0.05f);

        Assert.Empty(Shown(Coins.CoinRoot!));
        Assert.All(flying, icon => Assert.Equal(Coins.cointarget!.Position, icon.Position));
        Assert.Equal(waiting.Skip(15), Coins.coinsQueue.Take(waiting.Count - 15));
        // The returned icons are compared as a set, since they may land in any order. The
        // untouched ones before them must keep theirs.
        Assert.Equal(flying.ToHashSet(), Coins.coinsQueue.Skip(waiting.Count - 15).ToHashSet());
    }

    [Fact]
    public void With_every_icon_in_flight_fewer_fly_and_the_amount_is_still_paid_in_full()
    {
        BigInteger before = Data.gold;
        // Asks for ten icons more than exist, so this call empties the queue and the next one
        // finds none left.
        Coins.MissionCoinList_call("coin", Coins.maxCoins + 10, "100", Table);
        Coins.MissionCoinList_call("coin", 15, "100", Table);
        Assert.Equal(Coins.maxCoins, Shown(Coins.CoinRoot!).Count);
        Assert.Empty(Coins.coinsQueue);
        Assert.Equal(before + 200, Data.gold);
    }

    [Fact]
    public void Within_one_second_the_thirty_first_reward_shows_no_pop_up_but_is_paid_and_flies_its_icons()
    {
        BigInteger gold = Data.gold;
        int dia = Data.Dia;
        Coins.MissionCoinList_call("coin", 0, "5", Table);
        // Together with the reward above, this makes thirty, one frame apart, which fills the
        // pop-up pool.
        for (int i = 1; i < CoinValueList.Size; i++)
        {
            _h.Step();
            Coins.MissionCoinList_call("coin", 0, "5", Table);
        }
        // The loop took 29 frames and these are 28 more, 57 since the first reward, so its pop-up
        // has not yet run out its second.
        _h.Step(28);
        Coins.MissionCoinList_call("coin", 15, "5", Table);
        Coins.MissionCoinList_call("dia", 10, "10", Table);
        Coins.PayGold(0, 5, Table);
        Coins.BossDamage_call("99", Table);
        // Thirty rewards of 5 make 150, and the two further gold payments bring it to 160. The
        // boss damage adds nothing.
        Assert.Equal((gold + 160, dia + 10), (Data.gold, Data.Dia));
        Assert.Equal((15, 10), (Shown(Coins.CoinRoot!).Count, Shown(Coins.DiaRoot!).Count));
        Assert.Equal(CoinValueList.Size, ShownPopups().Count());

        // Now 61 frames have passed since the first reward, so its pop-up has had its full second.
        _h.Step(4);
        Coins.MissionCoinList_call("coin", 0, "5", Table);
        Assert.Equal(gold + 165, Data.gold);
    }

    [Fact]
    public void Pop_ups_hide_after_a_second_and_are_reused_so_rewards_create_no_objects()
    {
        CoinValueList pool = Coins.coinValueList!;
        Coins.MissionCoinList_call("coin", 15, "7", Table);
        _h.Wait(1.1f);
        // Counts the whole object tree after the first reward, to compare once the pool has been
        // reused.
        int objects = _h.Scene.Roots.Sum(r => r.SelfAndDescendants().Count());
        Assert.Empty(ShownPopups());

        Coins.MissionCoinList_call("dia", 20, "3", Table);
        Coins.MissionCoinList_call("coin", 15, "8", Table);
        _h.Wait(1.1f);

        // The first reward used entry 0. After it was hidden, the next two took entries 0 and 1,
        // so no other entry was ever given a text.
        Assert.Equal([pool.objectList[0], pool.objectList[1]], pool.objectList.Where(p => TextOf(p).text.Length > 0));
        Assert.Equal(objects, _h.Scene.Roots.Sum(r => r.SelfAndDescendants().Count()));
    }

    [Fact]
    public void A_call_naming_neither_kind_holds_no_pop_up()
    {
        Coins.MissionCoinList_call("box", 5, "10", Table);
        Assert.Empty(ShownPopups());
        BigInteger before = Data.gold;
        // As many rewards as the pool has pop-ups follow the unknown kind, and each must still be
        // paid.
        for (int i = 0; i < CoinValueList.Size; i++) Coins.MissionCoinList_call("coin", 0, "1", Table);
        Assert.Equal(before + CoinValueList.Size, Data.gold);
    }

    [Fact]
    public void A_boss_damage_number_shows_where_the_camera_sees_the_hit_and_credits_nothing()
    {
        // The camera is moved and zoomed, so a conversion that ignored its position or size would
        // put the number in the wrong place.
        Camera.GameObject.Position = new Vector2(0.8f, 0.5f);
        Camera.orthographicSize = 8f;
        var hit = new Vector2(1.5f, 2f);
        BigInteger gold = Data.gold;
        Coins.BossDamage_call("1500000", hit);
        CoinValue popup = ShownPopups().Single();
        Assert.Equal(("-1.5B", RewardValues.TextColor[1]), (TextOf(popup).text, TextOf(popup).color));
        Vector2 onScreen = UiEvents.ScreenRect(popup.GameObject).Centre;
        Assert.True(Vector2.Distance(Camera.WorldToScreen(hit), onScreen) < 0.01f, $"shown at {onScreen}");
        Assert.Equal(gold, Data.gold);
    }

    /// <summary>
    /// Each font size holds from its lower bound upwards: 6.99 still gives 25 and 7 gives 30. From
    /// 10 to 11 it stays at 42.
    /// </summary>
    [Theory]
    [InlineData(6.4f, 25f)]
    [InlineData(6.99f, 25f)]
    [InlineData(7f, 30f)]
    [InlineData(7.5f, 30f)]
    [InlineData(8f, 35f)]
    [InlineData(9f, 38f)]
    [InlineData(10f, 42f)]
    [InlineData(11f, 42f)]
    public void The_pop_up_font_follows_the_camera_zoom(float cameraSize, float fontSize)
    {
        Camera.orthographicSize = cameraSize;
        Coins.MissionCoinList_call("coin", 0, "3", Table);
        Assert.Equal(fontSize, TextOf(ShownPopups().Single()).fontSize);
    }

    [Fact]
    public void Zoomed_out_past_eleven_a_reused_pop_up_keeps_its_previous_font()
    {
        Camera.orthographicSize = 7.5f;
        Coins.MissionCoinList_call("coin", 0, "3", Table);
        _h.Wait(1.1f);
        // No font size is chosen at 12, so the label keeps the 30 it received at 7.5. This can
        // only be seen on the same pooled pop-up, which is why its identity is checked as well.
        Camera.orthographicSize = 12f;
        Coins.MissionCoinList_call("coin", 0, "3", Table);
        CoinValue popup = ShownPopups().Single();
        Assert.Same(Coins.coinValueList!.objectList[0], popup);
        Assert.Equal(30f, TextOf(popup).fontSize);
    }

    private List<CoinValue> ShownPopups() => [.. Coins.coinValueList!.objectList.Where(p => p.GameObject.ActiveSelf)];

    /// <summary>
    /// The text sits on the pop-up's first child, not on the pop-up object itself.
    /// </summary>
    private static Label TextOf(CoinValue popup) => popup.GameObject.GetChild(0).GetComponent<Label>()!;

    private static List<GameObject> Shown(GameObject root) => [.. root.Children.Where(c => c.ActiveSelf)];
}
