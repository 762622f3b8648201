/*
 * Drives the windows around the main field by clicking named buttons and pressing Escape, then
 * reads which panels are active, what their labels say and which links were opened. Each test
 * takes a fresh ShellRig.Loaded(), sets the state it needs on DataController.Instance or another
 * shared controller, and only then clicks. The controllers are reached through static instances,
 * so the rig has to be created before they are used.
 */
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Tests.Shell;

public sealed class ShellWindowTests
{
    [Theory]
    [InlineData(1.5f, "1.50%")]
    [InlineData(2f, "2.00%")]
    [InlineData(0.05f, "0.05%")]
    [InlineData(100f, "100.00%")]
    public void The_option_window_shows_the_box_chance_with_two_decimals(float percent, string shown)
    {
        var rig = ShellRig.Loaded();
        DataController.Instance.BoxGetPercent = percent;
        rig.Driver.Click("OptionButton");
        Assert.True(rig.Gm.OptionPanel!.ActiveSelf);
        Assert.Equal(shown, DataController.Instance.boxPerText!.text);
    }

    [Fact]
    public void The_shop_over_the_fill_panel_dims_once_and_the_fill_panel_dims_again_when_it_closes()
    {
        var rig = ShellRig.Loaded();
        // With no Dia the click on EnergyFastDiaBtn cannot pay, and that is what brings up the
        // shop and the warning over the fill panel.
        PlayHarness.Given(() => DataController.Instance.Dia = 0);
        EnergybarCtrl.instance.EnergyFastPanel_Open();
        rig.Driver.Click("EnergyFastDiaBtn");
        // Looks the image up again on each call, so the same helper reads the alpha both before
        // and after the shop closes.
        byte Dim(string panel) => rig.Driver.Scene.Find(panel)!.GetComponent<Image>()!.color.A;

        Assert.True(rig.Gm.ShopPanel!.ActiveSelf);
        // Just the upper panel keeps the backdrop alpha while the lower one drops to 0; otherwise
        // two backdrops would stack and darken the field twice.
        Assert.Equal((0, Scenes.Ui.BackdropColor.A), (Dim("EnergyFastPanel"), Dim("ShopPanel")));
        Assert.True(Language_Ctrl.instance.Warningbar!.ActiveInHierarchy);
        rig.Driver.Click("ShopCloseBtn");
        Assert.Equal(Scenes.Ui.BackdropColor.A, Dim("EnergyFastPanel"));
    }

    [Fact]
    public void The_privacy_button_opens_the_policy_and_the_option_window_closes_with_its_button()
    {
        var rig = ShellRig.Loaded();
        rig.Driver.Click("OptionButton");
        rig.Driver.Click("PrivacyBtn");
        rig.Driver.Click("OptionCloseBtn");
        Assert.Equal([ShellValues.PrivacyPolicyUrl], rig.Urls);
        Assert.False(rig.Gm.OptionPanel!.ActiveSelf);
    }

    [Fact]
    public void Escape_on_the_plain_field_offers_to_leave_and_a_second_escape_takes_the_offer_back()
    {
        var rig = ShellRig.Loaded();
        rig.Driver.Key("Escape");
        Assert.True(rig.Gm.ExitPanel!.ActiveSelf);
        rig.Driver.Key("Escape");
        Assert.False(rig.Gm.ExitPanel.ActiveSelf);
        Assert.Equal(0, rig.Backgrounds);
    }

    [Fact]
    public void Yes_on_the_exit_panel_moves_the_game_to_the_background_and_keeps_it_as_it_was()
    {
        var rig = ShellRig.Loaded();
        DataController.Instance.gold = 4321;
        rig.Driver.Key("Escape");
        rig.Driver.Click("ExitYesBtn");
        Assert.Equal(1, rig.Backgrounds);
        Assert.False(rig.Gm.ExitPanel!.ActiveSelf);
        // A load count still at 1 shows that going to the background did not reload the game, and
        // the gold checked next shows that its state was kept.
        Assert.Equal(1, rig.Driver.Game.LoadCount);
        Assert.Equal(4321, (int)DataController.Instance.gold);
    }

    /// <summary>
    /// The pairs fix the order in which Escape works: the shop closes before the options, and the
    /// options before the review. An empty second name means that one window is open alone.
    /// </summary>
    [Theory]
    [InlineData("ShopPanel", "")]
    [InlineData("OptionPanel", "")]
    [InlineData("ReviewPanel", "")]
    [InlineData("ShopPanel", "OptionPanel")]
    [InlineData("OptionPanel", "ReviewPanel")]
    public void Escape_closes_one_open_window_before_it_offers_to_leave(string closed, string stillOpen)
    {
        var rig = ShellRig.Loaded();
        // Keeps the order of the arguments, so open[0] is the window expected to close and
        // whatever follows must stay open.
        GameObject[] open = [.. new[] { closed, stillOpen }.Where(n => n != "").Select(n => rig.Driver.Scene.Find(n)!)];
        foreach (GameObject window in open) window.SetActive(true);
        rig.Driver.Key("Escape");
        Assert.False(open[0].ActiveSelf);
        Assert.All(open.Skip(1), w => Assert.True(w.ActiveSelf));
        Assert.False(rig.Gm.ExitPanel!.ActiveSelf);
    }

    [Fact]
    public void The_review_prompt_asks_then_links_to_the_store_page_and_remembers_the_yes()
    {
        var rig = ShellRig.Loaded();
        rig.Gm.ReviewWindow_Open();
        rig.Driver.Click("ReviewYesBtn");
        // The first yes only swaps the question bar for the link bar; the store page opens with
        // the second button.
        Assert.Equal((false, true), (rig.Gm.Reviewbar_0!.ActiveSelf, rig.Gm.Reviewbar_1!.ActiveSelf));
        rig.Driver.Click("ReviewLinkBtn");
        Assert.Equal([ShellValues.StorePageUrl], rig.Urls);
        Assert.False(rig.Gm.ReviewPanel!.ActiveSelf);
        // The answer is read from the save store and not from GM, so it must really have been
        // written. A changed key would make the game forget answers already given.
        Assert.Equal(1, rig.Store.GetInt("ReviewYesCheck2_Brimlake", 0));
    }

    [Fact]
    public void The_shop_opens_for_other_screens_and_closes_with_its_button()
    {
        var rig = ShellRig.Loaded();
        rig.Gm.ShopPanel_Open();
        rig.Driver.Click("ShopCloseBtn");
        Assert.False(rig.Gm.ShopPanel!.ActiveSelf);
    }

    /// <summary>
    /// With 5 Dia and a price of 3, 2 remain and the panel closes; an exact 3 for 3 leaves 0 and
    /// also closes. A price of 0 closes it without a charge as long as some Dia is held. With 2
    /// against 3 nothing is taken, the panel stays and the warning shows, while 0 against 0 leaves
    /// the panel open with no warning.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 2, false, false)]
    [InlineData(3, 3, 0, false, false)]
    [InlineData(4, 0, 4, false, false)]
    [InlineData(2, 3, 2, true, true)]
    [InlineData(0, 0, 0, true, false)]
    public void Paying_to_finish_a_timer_charges_the_price_or_is_refused(int dia, int price, int diaAfter, bool stillOpen, bool warned)
    {
        var rig = ShellRig.Loaded();
        PlayHarness.Given(() => DataController.Instance.Dia = dia);
        TimerDiaCtrl fast = TimerDiaCtrl.instance;
        // The price is set before the panel opens, because opening it is what writes the price
        // into diaText.
        fast.dia = price;
        fast.OnClickFastdiaPanel_Open("Fastbar");
        Assert.Equal(price.ToString(), fast.diaText!.text);
        rig.Driver.Click("FastdiaPayBtn");
        Assert.Equal(diaAfter, DataController.Instance.Dia);
        Assert.Equal(stillOpen, fast.FastdiaPanel!.ActiveSelf);
        // ActiveInHierarchy needs both the bar and its fifth child to be on, so a child left
        // active under a hidden bar does not count as a warning.
        Assert.Equal(warned, Language_Ctrl.instance.Warningbar!.GetChild(4).ActiveInHierarchy);
    }
}
