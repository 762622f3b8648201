using Brimlake.Adventure;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Sound;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Presentation;

public sealed class HotkeyTests
{
    /// <summary>
    /// What is open or set before the key ("loading" keeps the start screen, "run" shows the adventure run,
    /// "auto" and "muted" switch those on, any other name is a window shown), the key, and what holds after it:
    /// "cast" a cast landed (automatic fishing casts at once), "auto" automatic fishing runs, "shop", "help", "exit" shown, "muted".
    /// </summary>
    [Theory]
    [InlineData("", "Space", "cast")]
    [InlineData("", "Return", "cast")]
    [InlineData("", "A", "auto,cast")]
    [InlineData("auto", "A", "")]
    [InlineData("", "S", "shop")]
    [InlineData("", "M", "muted")]
    [InlineData("muted", "M", "")]
    [InlineData("", "F1", "help")]
    [InlineData("", "?", "help")]
    [InlineData("", "J", "")]
    [InlineData("", "Escape", "exit")]
    // A window over the button: the key meets it as a click would, and goes no further.
    [InlineData("help", "Space", "help")]
    [InlineData("help", "S", "help")]
    [InlineData("help", "F1", "")]
    [InlineData("help", "Escape", "")]
    [InlineData("ShopPanel", "Space", "shop")]
    [InlineData("ShopPanel", "A", "shop")]
    [InlineData("OptionPanel", "S", "")]
    [InlineData("OptionPanel", "M", "muted")]
    [InlineData("EnergyFastPanel", "Return", "")]
    [InlineData("ExitPanel", "A", "exit")]
    [InlineData("DailyMainPanel", "Space", "")]
    [InlineData("FlappyStartPanel", "A", "")]
    [InlineData("ShipBoxPanel", "S", "")]
    [InlineData("WelcomeBackPanel", "Space", "")]
    [InlineData("PopupFishPanel", "Return", "")]
    [InlineData("RouleWindow", "A", "")]
    [InlineData("CollectionPanel", "S", "")]
    [InlineData("LeaderboardPanel", "Space", "")]
    // The reminder question is a small card over the sky: the fishing button stays in reach of a click, and of its key.
    [InlineData("PushAskPanel", "Space", "cast")]
    [InlineData("WelcomeBackPanel", "F1", "help")]
    // The start screen, the adventure run and the sponsor clip keep every key.
    [InlineData("loading", "Space", "")]
    [InlineData("loading", "F1", "")]
    [InlineData("loading", "M", "")]
    [InlineData("run", "Space", "")]
    [InlineData("run", "A", "")]
    [InlineData("run", "S", "")]
    [InlineData("run", "F1", "")]
    [InlineData("run", "M", "")]
    [InlineData("SponsorClipPanel", "M", "")]
    [InlineData("SponsorClipPanel", "?", "")]
    [InlineData("SponsorClipPanel", "Space", "")]
    public void A_key_acts_as_a_click_on_its_button_would(string before, string key, string after)
    {
        var h = new PlayHarness();
        if (before != "loading") h.PastLoading();
        Prepare(h, before);
        int casts = DataController.Instance.CastCount;

        h.Driver.Key(key);
        h.Step();

        Assert.Equal(Names(after).Order(), Observed(h, casts).Order());
    }

    /// <summary>The click a press on the button plays, the key plays too; a covered button stays silent.</summary>
    [Fact]
    public void A_key_clicks_only_where_it_lands()
    {
        var h = new PlayHarness();
        h.PastLoading();
        var audio = (SilentAudio)h.Services.Audio;
        audio.Effects.Clear();

        h.Driver.Key("S");
        int opening = audio.Effects.Count(e => e == SoundNames.Click);
        h.Driver.Key("S");

        Assert.Equal(1, opening);
        Assert.Equal(1, audio.Effects.Count(e => e == SoundNames.Click));
    }

    private static void Prepare(PlayHarness h, string before)
    {
        switch (before)
        {
            case "" or "loading": break;
            case "auto": h.Click("AutoStartBtn"); break;
            case "muted": BGSoundCtrl.instance.Sound_MuteOn(); break;
            case "help": h.Driver.Key("F1"); break;
            case "run": BirdGM.instance.FlappySet!.SetActive(true); break;
            default: h.Scene.Find(before)!.SetActive(true); break;
        }
        h.Step();
    }

    private static IEnumerable<string> Observed(PlayHarness h, int castsBefore)
    {
        if (DataController.Instance.CastCount > castsBefore) yield return "cast";
        if (FishButtonCtrl.instance.AutoStopBtn!.ActiveSelf) yield return "auto";
        if (GM.Instance.ShopPanel!.ActiveSelf) yield return "shop";
        if (HotkeysCtrl.instance.HelpPanel!.ActiveSelf) yield return "help";
        if (BGSoundCtrl.instance.soundMuteCheck != 0) yield return "muted";
        if (GM.Instance.ExitPanel!.ActiveSelf) yield return "exit";
    }

    private static string[] Names(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries);
}
