using Brimlake.Adventure;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Tests.Harness;
using Brimlake.Timers;

namespace Brimlake.Tests.Adventure;

/// <summary>A game past its start screen with the adventure unlocked, and a player who flies the run.</summary>
internal static class AdventurePlay
{
    public static PlayHarness Unlocked(MemorySaveStore? store = null, ulong seed = 7)
    {
        var h = new PlayHarness(store, seed);
        h.PastLoading();
        SetFishLevel(BirdGM.UnlockLevel);
        Gm.FlappyBtnLockCheck();
        return h;
    }

    /// <summary>As a purchase leaves it: in the row and in the save.</summary>
    public static void SetFishLevel(int level)
    {
        DataController data = DataController.Instance;
        data.fishButton!.level = level;
        data.SaveFishButton(data.fishButton);
    }

    public static BirdGM Gm => BirdGM.instance;
    public static HeartTimerCtrl Hearts => Gm.heartTimerCtrl!;
    public static Bird Flyer => Gm.bird!;

    /// <summary>From the fishing screen through the lobby to the tap-to-start panel.</summary>
    public static void StartRun(PlayHarness h)
    {
        h.Click("FlappyBtn");
        h.Click("FlappyPlayBtn");
    }

    /// <summary>Taps the start panel, which also gives the first flap.</summary>
    public static void TapToStart(PlayHarness h) => h.Click("PstartPanel");

    /// <summary>
    /// Flies at the gap ahead as a steady player would: a flap whenever the flyer sinks below the gap's
    /// middle. Returns the score when the run ends or the time is up.
    /// </summary>
    public static int Fly(PlayHarness h, float seconds, float aimBelowCentre = 0.35f)
    {
        int frames = (int)(seconds * 60f);
        for (int frame = 0; frame < frames && !Gm.gameOver; frame++)
        {
            float target = NextGapCentre() - aimBelowCentre;
            if (Flyer.GameObject.Position.Y < target && Flyer.rb2d!.velocity.Y <= 0f) h.Driver.Key("J");
            else h.Step();
        }
        return Gm.CurrentScore;
    }

    /// <summary>Lets the flyer fall onto the ground.</summary>
    public static void Crash(PlayHarness h)
    {
        for (int frame = 0; frame < 600 && !Gm.gameOver; frame++) h.Step();
        Assert.True(Gm.gameOver, "the flyer never came down");
    }

    /// <summary>Plays runs that end at once until the hearts are spent, ending on the game-over panel.</summary>
    public static void SpendAllHearts(PlayHarness h)
    {
        StartRun(h);
        TapToStart(h);
        Crash(h);
        for (int run = 1; run < 3; run++)
        {
            h.Click("RegameBtn");
            TapToStart(h);
            Crash(h);
        }
    }

    public static IEnumerable<GameObject> PlacedColumns() =>
        Gm.columnPool!.columns.Where(c => c.Position != ColumnPool.objectPoolPosition);

    private static float NextGapCentre()
    {
        float x = Flyer.GameObject.Position.X - 0.7f;
        GameObject? next = PlacedColumns().Where(c => c.Position.X > x).OrderBy(c => c.Position.X).FirstOrDefault();
        return next?.Position.Y ?? Flyer.GameObject.Position.Y + 0.1f;
    }
}
