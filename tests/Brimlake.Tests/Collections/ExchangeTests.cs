/*
 * Plays the exchange panel, which trades spare fish, spare trash and pearls. Opening the panel
 * copies the stored balances into staged counts; trades move the staged counts, Yes writes the
 * result back and Close drops it. Stored and Staged read the two sides as tuples, so an assertion
 * can show that one moved while the other stood still.
 */
using Brimlake.Collections;
using static Brimlake.Tests.Collections.CollectionPlay;

namespace Brimlake.Tests.Collections;

public sealed class ExchangeTests
{
    private static ExchangePanelCtrl Ex => ExchangePanelCtrl.instance;

    private static (int Fish, int Trash, int Pearl) Stored => (Album.OverlapFish, Trash.OverlapTrash, Data.Pearl);

    private static (string, string, string, string) Staged => (Ex.ExFishText!.text, Ex.ExTrashText!.text, Ex.ExFishText2!.text, Ex.ExPearlText!.text);

    [Fact]
    public void Trades_change_only_the_staged_counts_until_confirmed()
    {
        var h = Start();
        (Album.OverlapFish, Trash.OverlapTrash, Data.Pearl) = (7, 2, 4);
        h.Click("BottomTab_Exchange");
        h.Click("ExTrade_x10");
        h.Click("ExPearlTrade_x10");
        Assert.Equal(("7", "2", "7", "4"), Staged);
        for (int i = 0; i < 7; i++) h.Click("ExTrade_x1");
        // The staged fish are now 0, so this eighth press must change nothing: 7 - 7 = 0 fish and
        // 2 + 7 = 9 trash.
        h.Click("ExTrade_x1");
        Assert.Equal(("0", "9", "0", "4"), Staged);
        Assert.Equal((7, 2, 4), Stored);
        h.Click("ExchangeCloseBtn");
        Assert.Equal((7, 2, 4), Stored);

        h.Click("BottomTab_Exchange");
        h.Click("ExReverseBtn");
        h.Click("ExTrade_x1");
        // The reversed trade gave 8 fish and 1 trash; the pearl trade still takes a fish after the
        // reversal, so 8 - 1 = 7 fish and 4 + 1 = 5 pearls.
        h.Click("ExPearlTrade_x1");
        Assert.Equal(("7", "1", "7", "5"), Staged);
        h.Click("ExchangeYesBtn");
        Assert.Equal((7, 1, 5), Stored);
        Assert.False(Ex.ExchangePanel!.ActiveSelf);
        Assert.Equal("Dup 7", Album.OverlapFishText!.text);
        Assert.Equal("Dup 1", Trash.OverlapTrashText!.text);
    }

    /// <summary>Trash to fish is limited by the trash staged, whatever the fish.</summary>
    [Theory]
    [InlineData(5, 0, "ExTrade_x1", "5", "0")]
    [InlineData(0, 1, "ExTrade_x1", "1", "0")]
    [InlineData(20, 9, "ExTrade_x10", "20", "9")]
    [InlineData(0, 10, "ExTrade_x10", "10", "0")]
    public void A_trade_of_trash_for_fish_needs_the_trash(int fish, int trash, string button, string fishAfter, string trashAfter)
    {
        var h = Start();
        (Album.OverlapFish, Trash.OverlapTrash) = (fish, trash);
        h.Click("BottomTab_Exchange");
        if (Ex.Exfishbool) h.Click("ExReverseBtn");
        h.Click(button);
        Assert.Equal((fishAfter, trashAfter), (Ex.ExFishText!.text, Ex.ExTrashText!.text));
    }

    [Fact]
    public void Reversing_twice_restores_the_direction_with_the_arrow_at_plus_ninety()
    {
        var h = Start();
        Ex.ExBtn_reverse();
        Assert.Equal((false, -90f), (Ex.Exfishbool, Ex.Exway!.LocalRotation));
        Ex.ExBtn_reverse();
        Assert.Equal((true, 90f), (Ex.Exfishbool, Ex.Exway.LocalRotation));
    }

    [Fact]
    public void A_pearl_won_while_the_panel_is_open_is_kept_on_confirm()
    {
        var h = Start();
        (Album.OverlapFish, Data.Pearl) = (3, 0);
        Ex.ExchangePanel_Open();
        Ex.ExPearlBtn_x1();
        // The stored pearls rise to 1 behind the staged count, so confirming must add the traded
        // pearl to the present balance: 0 + 1 + 1 = 2. Writing back the staged 1 would lose the
        // pearl won.
        Data.Pearl += 1;
        Ex.ExchangePanel_Yes();
        Assert.Equal((2, 2), (Album.OverlapFish, Data.Pearl));
    }
}
