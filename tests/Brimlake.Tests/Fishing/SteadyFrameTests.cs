using System.Numerics;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Tests.Adventure;
using Brimlake.Tests.Boss;
using Brimlake.Tests.Harness;
using Brimlake.Timers;

namespace Brimlake.Tests.Fishing;

[Collection(RunAlone.Name)]
public sealed class SteadyFrameTests
{
    /// <summary>
    /// A game second of the play screen makes no garbage but the one string a second can't avoid, the time saved
    /// as text (the energy's offline reference), and the text of a counter that changed. Quiet (rows refreshing,
    /// countdowns ticking, energy recovering) and busy alike: an adventure run with its columns scrolling by, a
    /// boss fight with its timer counting the seconds down, the upgrade list held and dragged up and down.
    /// </summary>
    [Theory]
    [InlineData("quiet play screen")]
    [InlineData("adventure run")]
    [InlineData("boss fight")]
    [InlineData("upgrade list drag")]
    public void A_second_of_play_allocates_only_the_saved_time_and_the_texts_that_changed(string scene)
    {
        long oneSavedTime = TextBytes(CounterClock.TextFormat);

        // A collection that other tests set off while a second runs adds the rest of the thread's allocation
        // context to its count, so only seconds without one are counted, in fresh games until some are;
        // garbage the game makes every second shows in each of them, so the quietest counts.
        List<long> clean = [];
        long changed = 0;
        for (int game = 0; game < 20 && clean.Count == 0; game++)
        {
            (Action second, Func<long> changedTexts) = Play(scene);
            clean.AddRange(CleanSeconds(second));
            changed = changedTexts();
        }

        Assert.NotEmpty(clean);
        Assert.True(clean.Min() <= oneSavedTime + changed,
            $"{string.Join(", ", clean)} B in game seconds without a collection; at most {oneSavedTime} B of saved time and {changed} B of changed texts expected");
    }

    /// <summary>
    /// A cast at one level pays the same as the last one, so of all it shows and saves only the changed values
    /// need new text: gold and gold earned as stored, and the energy count; their sums are new numbers too.
    /// </summary>
    [Fact]
    public void A_cast_allocates_only_the_texts_and_sums_of_the_values_it_changed()
    {
        var rig = new PlayHarness();
        rig.PastLoading();
        DataController data = DataController.Instance;
        PlayHarness.Given(() =>
        {
            data.gold = BigInteger.Pow(10, 15);
            data.BoxGetPercent = 0f;
            EnergybarCtrl.instance.maxenergy = FishingValues.MaxEnergyBound;
            EnergybarCtrl.instance.currentenergy = FishingValues.MaxEnergyBound;
        });
        FishButtonCtrl fishing = FishButtonCtrl.instance;
        // Every pop-up of the pool shows the catch once, at four casts a second as automatic fishing at its fastest.
        for (int cast = 0; cast < 120; cast++)
        {
            fishing.OnClickBtnCreateFish(FishButtonCtrl.TapCast);
            rig.Step(15);
        }

        List<long> clean = [];
        for (int cast = 0; cast < 20; cast++)
        {
            int collections = GC.CollectionCount(0);
            long allocated = BytesOf(() => fishing.OnClickBtnCreateFish(FishButtonCtrl.TapCast));
            if (GC.CollectionCount(0) == collections) clean.Add(allocated);
            rig.Step(15);
        }

        long texts = TextBytes(data.GoldText) + TextBytes(data.GoldEarned.ToString()) + TextBytes(EnergySlider.instance.countText!.text);
        long sums = BytesOf(() => _ = data.gold + 1) + BytesOf(() => _ = data.GoldEarned + 1);
        Assert.NotEmpty(clean);
        Assert.True(clean.Min() <= texts + sums, $"{string.Join(", ", clean)} B a cast; at most {texts} B of texts and {sums} B of sums expected");
    }

    /// <summary>
    /// A scene past its first stretch, which runs every path once (one-time costs fall outside), how to play one
    /// second of it, and the size of the texts it changes every second.
    /// </summary>
    private static (Action Second, Func<long> ChangedTexts) Play(string scene) => scene switch
    {
        "quiet play screen" => (QuietScreen(), None),
        "adventure run" => (AdventureRun(), None),
        "boss fight" => (BossFight(), () => TextBytes(BossPlay.FightTimer.timeText!.text)),
        "upgrade list drag" => (UpgradeListDrag(), None),
        _ => throw new ArgumentException($"No scene '{scene}'.", nameof(scene)),
    };

    private static long None() => 0;

    private static Action QuietScreen()
    {
        var rig = new PlayHarness();
        rig.PastLoading();
        rig.Wait(WarmUp);
        return () => rig.Wait(1f);
    }

    private static Action AdventureRun()
    {
        PlayHarness rig = AdventurePlay.Unlocked();
        AdventurePlay.StartRun(rig);
        AdventurePlay.TapToStart(rig);
        // A hovering flyer that nothing can hit keeps the run going for as long as the test asks.
        Rigidbody2D body = AdventurePlay.Flyer.rb2d!;
        (body.isKinematic, body.velocity) = (true, Vector2.Zero);
        rig.Wait(WarmUp);
        return () => rig.Wait(1f);
    }

    private static Action BossFight()
    {
        PlayHarness rig = BossPlay.Start();
        rig.Click("BossStartBtn");
        rig.Wait(WarmUp);
        return () => rig.Wait(1f);
    }

    /// <summary>A finger held on the list, moving it up and down all the time.</summary>
    private static Action UpgradeListDrag()
    {
        var rig = new PlayHarness();
        rig.PastLoading();
        ScrollView list = rig.Scene.Find("UpgradeList")!.GetComponent<ScrollView>()!;
        Vector2 grab = UiEvents.ScreenRect(list.GameObject).Centre;
        rig.Scene.Input.Press(grab);
        int frame = 0;
        void DragSecond()
        {
            for (int i = 0; i < 60; i++, frame++)
            {
                rig.Scene.Input.PointerPosition = grab + new Vector2(0f, 120f * MathF.Sin(frame / 20f));
                rig.Step();
            }
        }
        float unmoved = list.Scroll;
        for (int second = 0; second < WarmUp; second++) DragSecond();
        Assert.NotEqual(unmoved, list.Scroll);
        return DragSecond;
    }

    private const int WarmUp = 10;

    /// <summary>The seconds before the gift box may float in and animate, so every measured second is like the others.</summary>
    private static List<long> CleanSeconds(Action second)
    {
        List<long> clean = [];
        for (int s = WarmUp; s < (int)TimedRewardValues.GiftMinDelay; s++)
        {
            int collections = GC.CollectionCount(0);
            long allocated = BytesOf(second);
            if (GC.CollectionCount(0) == collections) clean.Add(allocated);
        }
        return clean;
    }

    private static long TextBytes(string text) => BytesOf(() => _ = new string('0', text.Length));

    private static long BytesOf(Action run)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        run();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
