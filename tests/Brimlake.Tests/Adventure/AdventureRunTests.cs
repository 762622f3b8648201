/*
 * Plays the flying mini-game through a scripted harness and checks starting, flapping, column
 * placing, scoring, crashing and the way back to the fishing screen. Each test builds a game with
 * Unlocked and opens the tap-to-start panel with StartRun. Tests that need flight go on with a
 * start tap and then Fly or Crash. The order matters, because the time scale is 0 until that tap
 * and nothing moves before it. Game objects are reached through static instances and not through
 * the harness, so the helpers act on the current game.
 */
using System.Numerics;
using Brimlake.Adventure;
using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;
using static Brimlake.Tests.Adventure.AdventurePlay;

namespace Brimlake.Tests.Adventure;

public sealed class AdventureRunTests
{
    [Fact]
    public void A_steady_player_scores_columns_until_a_crash_ends_the_run_and_stops_the_scroll()
    {
        var h = Unlocked();
        StartRun(h);
        Assert.Equal("Score: 0", Gm.PlayScoreText!.text);
        TapToStart(h);
        // Fifteen seconds are 900 frames. Fly returns early when the run ends, so gameOver is
        // checked afterwards to prove that the whole time was flown.
        int score = Fly(h, 15f);
        Assert.True(score >= 3, $"scored {score}");
        Assert.False(Gm.gameOver);
        Assert.Equal("Score: " + score, Gm.PlayScoreText.text);

        Crash(h);
        // The fall may still pass one more gap.
        score = Gm.CurrentScore;
        Assert.True(Flyer.isDead);
        Assert.True(h.Scene.Find("PgameOverPanel")!.ActiveSelf);
        Assert.Equal(score.ToString(), Gm.CurrentScoreText!.text);
        // The best score can equal this run's only if no higher one was stored before, which is
        // why the game is built without handing in an earlier save.
        Assert.Equal(score, Gm.BirdBestScore);
        Assert.True(Gm.NewBest!.ActiveSelf);
        // Half a second more is played after the crash, so a column or background piece that kept
        // scrolling, or started again, would show a velocity here.
        h.Step(30);
        Assert.All(PlacedColumns(), c => Assert.Equal(Vector2.Zero, c.GetComponent<Rigidbody2D>()!.velocity));
        Assert.Equal(Vector2.Zero, Gm.scrollingObjectA!.rb2d!.velocity);
    }

    [Theory]
    [InlineData("J")]
    [InlineData("Space")]
    public void A_flap_key_starts_the_run_and_lifts_the_flyer(string key)
    {
        var h = Unlocked();
        StartRun(h);
        h.Driver.Key(key);
        Assert.Equal(1f, h.Scene.Time.TimeScale);
        Assert.False(h.Scene.Find("PstartPanel")!.ActiveSelf);
        // The height is taken after the key press and no second key is sent, so any rise over the
        // next ten frames comes from that one press.
        float start = Flyer.GameObject.Position.Y;
        h.Step(10);
        Assert.True(Flyer.GameObject.Position.Y > start, "the first key press is also the first flap");
    }

    [Fact]
    public void After_the_fatal_contact_taps_do_nothing_and_a_late_pass_does_not_score()
    {
        var h = Unlocked();
        StartRun(h);
        TapToStart(h);
        Fly(h, 6f);
        // The score is read before the fall, so the last check also requires that no gap is
        // counted on the way down.
        int score = Gm.CurrentScore;
        Crash(h);
        Vector2 velocity = Flyer.rb2d!.velocity;
        h.Driver.Key("J");
        h.Driver.Key("Space");
        // A flap would push the vertical velocity up. Falling on, or lying still, keeps it at or
        // below the value read before the keys.
        Assert.True(Flyer.rb2d.velocity.Y <= velocity.Y);
        Assert.NotEqual(Bird.FlapTrigger, Flyer.anim!.State);
        // Called directly, in place of a column's scoring zone reaching the flyer after the crash.
        Gm.BirdScored();
        Assert.Equal(score, Gm.CurrentScore);
    }

    [Fact]
    public void The_first_column_is_placed_at_once_and_then_one_every_spawn_rate()
    {
        var h = Unlocked();
        StartRun(h);
        ColumnPool pool = Gm.columnPool!;
        // The index names the column to be placed next, so 1 means that column 0 has already been
        // placed, before the start tap.
        Assert.Equal(1, pool.currentColumn);
        Assert.Equal(ColumnPool.spawnXPosition, pool.columns[0].LocalPosition.X);
        Assert.InRange(pool.columns[0].LocalPosition.Y, pool.columnMin, pool.columnMax);

        TapToStart(h);
        // The flight stops 0.1 s short of the spawn time, and the next 0.15 s (nine frames)
        // crosses it, which pins the second placing to that short window.
        Fly(h, AdventureValues.SpawnRate - 0.1f);
        Assert.Equal(1, pool.currentColumn);
        Fly(h, 0.15f);
        Assert.Equal(2, pool.currentColumn);
        // Each wait ends on the frame that reaches it, so four more take up to four frames longer.
        Fly(h, AdventureValues.SpawnRate * 4f + 0.1f);
        Assert.False(Gm.gameOver);
        // From 2, four more placings move the index through 3, 4 and 0 to 1, so the pool of five
        // has wrapped round and is reusing its columns.
        Assert.Equal(1, pool.currentColumn);
    }

    [Theory]
    [InlineData(0, new[] { 0, 1, 2, 3 })]
    [InlineData(2, new[] { 0, 1, 2, 3 })]
    [InlineData(3, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(40, new[] { 1, 2, 3, 4, 5 })]
    public void The_easy_column_comes_only_in_the_first_three_and_the_tight_ones_only_after(int score, int[] looks)
    {
        var h = Unlocked();
        StartRun(h);
        // The score is set by hand, so both sides of the limit (2 and 3) can be tried without
        // flying there.
        Gm.CurrentScore = score;
        Column column = Gm.columnPool!.columns[0].GetComponent<Column>()!;
        var seen = new HashSet<int>();
        // The look is drawn at random, so many draws are needed for each allowed look to turn up.
        // The comparison below fails on a forbidden look and also on an allowed one that was never
        // seen.
        for (int i = 0; i < 300; i++)
        {
            column.TypeChoice();
            Assert.Single(column.TypeList, v => v.ActiveSelf);
            seen.Add(Array.FindIndex(column.TypeList, v => v.ActiveSelf));
        }
        Assert.Equal(looks, seen.Order());
    }

    /// <summary>A column is passed when its scoring zone reaches the flyer; one crashed into never gets that far.</summary>
    [Fact]
    public void The_score_is_the_number_of_columns_passed()
    {
        var h = Unlocked();
        StartRun(h);
        TapToStart(h);
        float reach = AdventureValues.BirdRadius + 0.1f;
        GameObject[] columns = Gm.columnPool!.columns;
        // Holds each column's x from the frame before, so a pass can be recognised as a crossing
        // between two frames.
        float[] last = [.. columns.Select(c => c.Position.X)];
        int passed = 0;
        for (int frame = 0; frame < 60 * 40 && !Gm.gameOver; frame++)
        {
            // Fly cuts seconds × 60 down to a whole number. Asking for 1.2 frames gives exactly
            // one, where a value rounded just below 1 would give none.
            Fly(h, 1.2f / 60f);
            float at = Flyer.GameObject.Position.X + reach;
            for (int i = 0; i < columns.Length; i++)
            {
                float x = columns[i].Position.X;
                // Only a move from right of the mark to on or left of it counts. A column sent
                // back to the spawn point jumps the other way and adds nothing.
                if (last[i] > at && x <= at) passed++;
                last[i] = x;
            }
        }
        // Without this, a run that passed nothing would satisfy the equality below with 0 and 0.
        Assert.True(passed >= 3, $"passed {passed}");
        Assert.Equal(passed, Gm.CurrentScore);
    }

    /// <summary>Every look at the lowest and the highest placing: no room above a top half or below a bottom half.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void No_column_leaves_room_to_fly_over_or_under_it(int look)
    {
        var h = Unlocked();
        StartRun(h);
        ColumnPool pool = Gm.columnPool!;
        GameObject column = pool.columns[0];
        float ceiling = Edge(h.Scene.Find("Ceiling")!, -1f), ground = Edge(h.Scene.Find("Ground")!, +1f);
        foreach (float height in new[] { pool.columnMin, pool.columnMax })
        {
            // Both halves hang under the column and move with it, so if the lowest and highest
            // placing leave no room, no height between them does. The look is measured without
            // being switched on.
            column.LocalPosition = new Vector2(ColumnPool.spawnXPosition, height);
            GameObject variant = column.GetComponent<Column>()!.TypeList[look];
            Assert.True(Edge(variant.Find("Top")!, +1f) >= ceiling, $"room above look {look} at {height}");
            Assert.True(Edge(variant.Find("Bottom")!, -1f) <= ground, $"room below look {look} at {height}");
        }
        Assert.Equal(-1.5f, Gm.scrollSpeed);
    }

    /// <summary>The world height of a solid's top (+1) or bottom (−1) edge.</summary>
    private static float Edge(GameObject solid, float side) =>
        solid.Position.Y + side * solid.GetComponent<BoxCollider2D>()!.size.Y * MathF.Abs(solid.LossyScale.Y) / 2f;

    [Fact]
    public void Game_time_waits_for_the_start_tap_and_the_fishing_screen_plays_on_after_the_run()
    {
        var h = Unlocked();
        // Auto fishing is started first, so the check after StartRun shows that entering the
        // adventure turns it off.
        h.Click("AutoStartBtn");
        StartRun(h);
        Assert.False(FishButtonCtrl.instance.Autobool);
        Assert.Equal(0f, h.Scene.Time.TimeScale);
        Vector2 resting = Flyer.GameObject.Position;
        h.Step(60);
        Assert.Equal(resting, Flyer.GameObject.Position);

        TapToStart(h);
        Assert.Equal(1f, h.Scene.Time.TimeScale);
        Crash(h);
        h.Click("GoLobbyBtn");
        Assert.False(Gm.FlappySet!.ActiveSelf);
        Assert.Equal(FlappyType.Lobby, Gm.flappyType);
        int energy = EnergybarCtrl.instance.currentenergy;
        h.Click("FishButton");
        // One click must cost as much energy as the fish button's level, which Unlocked set to the
        // unlock level.
        Assert.Equal(energy - EnergybarCtrl.instance.currentenergy, DataControllerLevel());
        Assert.Equal(1, FishButtonCtrl.instance.objectList.Count(f => f.ActiveSelf));
        // The caught fish goes away only if time runs again, so this shows that the run did not
        // leave the fishing screen frozen.
        h.Wait(3f);
        Assert.Equal(0, FishButtonCtrl.instance.objectList.Count(f => f.ActiveSelf));
    }

    private static int DataControllerLevel() => Brimlake.Core.DataController.Instance.fishButton!.level;
}
