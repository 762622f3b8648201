/*
 * Checks the trash collection: finds that count towards an item's max, rewards for complete groups
 * of three, the box bought with ten duplicates, and the list tabs. An item counts its finds until
 * it is collected, and later draws of it become duplicates. TrashRewardBtn_Check opens the reward
 * buttons of complete groups and lights the glow, so tests that fill a group directly call it
 * before they look at either.
 */
using Brimlake.Collections;
using Brimlake.Platform;
using Brimlake.Tests.Fishing;
using static Brimlake.Tests.Collections.CollectionPlay;

namespace Brimlake.Tests.Collections;

public sealed class TrashCollectionTests
{
    /// <summary>
    /// Group g owns items 3g to 3g + 2, so group 4 is items 12 to 14. The fields are set directly,
    /// without a draw; call TrashRewardBtn_Check afterwards to bring the buttons and the glow up to
    /// date.
    /// </summary>
    private static void CollectGroup(int g)
    {
        for (int i = 3 * g; i < 3 * g + 3; i++)
        {
            Trash.trashinfo[i].current = Trash.trashinfo[i].max;
            Trash.trashinfo[i].isPurchased = true;
        }
    }

    [Fact]
    public void An_item_of_max_three_is_collected_at_the_third_find_and_the_fourth_is_a_duplicate()
    {
        var h = Start();
        TrashInfo item = Trash.trashinfo[12];
        Assert.Equal(3, item.max);
        // Only this item can be drawn.
        (Trash.trashinfo, Trash.ButtonList) = ([item], []);
        GameObject box = LaunchBox();
        var seen = new List<(int, bool, int)>();
        for (int find = 0; find < 4; find++)
        {
            Trash.BoxTrashRandomResult(box, 0);
            seen.Add((item.current, item.isPurchased, Trash.OverlapTrash));
        }
        // Finds run 1, 2, 3 and the third collects the item; the fourth leaves current at max and
        // goes to the duplicates instead.
        Assert.Equal([(1, false, 0), (2, false, 0), (3, true, 0), (3, true, 1)], seen);
        Assert.Equal("3/3", item.countText!.text);
    }

    [Fact]
    public void A_complete_group_glows_and_pays_its_cans_and_box_chance_once()
    {
        var h = Start();
        CollectGroup(0);
        Trash.TrashRewardBtn_Check();
        TrashButton reward = Trash.ButtonList[0].GetComponent<TrashButton>()!;
        Assert.True(reward.Button.interactable);
        Assert.False(Trash.ButtonList[1].GetComponent<Button>()!.interactable);
        Assert.True(Trash.GlowIcon_0!.ActiveSelf && Trash.GlowIcon_1!.ActiveSelf);

        int cans = Data.Dia;
        float chance = Data.BoxGetPercent;
        h.Click("ListTab_Collection");
        h.Click("LaunchTrash");
        h.Click("TrashReward0");
        // A second claim straight through the handler must pay nothing, as the sums below allow
        // for one payment.
        reward.OnClickRewardButton();
        Assert.Equal(cans + int.Parse(reward.RewardCount), Data.Dia);
        Assert.Equal(chance + reward.BoxPercent, Data.BoxGetPercent, 5);
        Assert.False(reward.Button.interactable);
        Assert.True(reward.TrashButtonClear!.ActiveSelf);
        Assert.False(Trash.GlowIcon_0!.ActiveSelf || Trash.GlowIcon_1!.ActiveSelf);
        Assert.Equal("Get Box\n+0.1%", reward.BoxPercentText!.text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void Each_group_opens_its_own_reward_button_alone_and_pays_it_once(int group)
    {
        var h = Start();
        CollectGroup(group);
        Trash.TrashRewardBtn_Check();
        bool[] open = [.. Trash.ButtonList.Select(b => b.GetComponent<Button>()!.interactable)];
        // Compares the ten buttons in one go: just the one at the index of the filled group may be
        // open.
        Assert.Equal(Enumerable.Range(0, 10).Select(g => g == group), open);
        Assert.True(Trash.GlowIcon_0!.ActiveSelf);

        TrashButton reward = Trash.ButtonList[group].GetComponent<TrashButton>()!;
        int cans = Data.Dia;
        reward.OnClickRewardButton();
        reward.OnClickRewardButton();
        // Two calls, one payment; the glow goes out because no other group is waiting to be
        // claimed.
        Assert.Equal((cans + int.Parse(reward.RewardCount), false), (Data.Dia, Trash.GlowIcon_0.ActiveSelf));
    }

    [Fact]
    public void The_trash_duplicate_box_adds_a_find_marked_new_even_when_incomplete_and_shows_OK_at_once()
    {
        var h = Start();
        // Item 29 needs five finds; it is the only one that can be drawn.
        TrashInfo item = Trash.trashinfo[29];
        (Trash.trashinfo, Trash.ButtonList) = ([item], []);
        Trash.OverlapTrash = 10;
        Trash.OverlapTrashBoxPanel_open();
        Trash.OnClickOverlapTrash_open();
        // One find of five: the item is marked new but not collected, and as the draw was no
        // duplicate the ten paid leave 10 - 10 = 0.
        Assert.Equal((1, false, 0), (item.current, item.isPurchased, Trash.OverlapTrash));
        Assert.True(Trash.NewObj!.ActiveSelf);
        Assert.True(Trash.okBtn!.ActiveSelf);
        Assert.False(Trash.openBtn!.ActiveSelf);
    }

    [Theory]
    [InlineData(9, 9, 1)]
    [InlineData(10, 1, -1)]
    public void The_trash_duplicate_box_with_every_item_collected_costs_ten_and_gives_one_back(int duplicates, int left, int warning)
    {
        var h = Start();
        // Groups 0 to 9 cover items 0 to 29, so whichever item is drawn is a duplicate: 10 - 10 +
        // 1 = 1. With 9 the box is refused and warning 1 appears; -1 stands for no warning.
        for (int g = 0; g < 10; g++) CollectGroup(g);
        Trash.OverlapTrash = duplicates;
        FishingPlay.ClearWarning(h);
        Trash.OnClickOverlapTrash_open();
        Assert.Equal(left, Trash.OverlapTrash);
        Assert.Equal(warning, FishingPlay.ShownWarning(h));
        Assert.Equal("Dup " + left, Trash.OverlapTrashText!.text);
    }

    [Fact]
    public void The_tabs_put_the_chosen_list_on_top_and_tint_its_button()
    {
        var h = Start();
        Trash.OnClickTapBtn_Trash();
        // The last child is drawn over its siblings, so choosing a tab moves its list to the end;
        // the count of three below shows that lists are moved, not added.
        Assert.Same(Trash.ScrollList_Trash, Trash.ScrollList_Root!.Children[^1]);
        Assert.Same(Trash.Content_Trash, Trash.ScrollView_B!.content);
        Assert.Equal(Trash.ColorList[0], Trash.TrashBtnImage!.color);
        Assert.Equal(Trash.ColorList[1], Trash.FishBtnImage!.color);
        Trash.OnClickTapBtn_OwnFish();
        Assert.Same(Trash.ScrollList_OwnFish, Trash.ScrollList_Root.Children[^1]);
        Assert.Equal(3, Trash.ScrollList_Root.Children.Count);
    }
}
