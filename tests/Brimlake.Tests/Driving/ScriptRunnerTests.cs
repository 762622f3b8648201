/*
 * Runs short scripts against a fresh game and checks what they print, what state they leave and
 * how they fail. Run joins a PlayHarness's driver to a ScriptRunner and returns the collected
 * output; the tests compare that text, read the game afterwards, or catch the ScriptError that a
 * bad line raises.
 */
using Brimlake.Platform.Driving;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Driving;

public sealed class ScriptRunnerTests
{
    /// <summary>
    /// The writer ends lines in the platform's way, so endings are normalised to let the expected
    /// strings use a plain \n everywhere.
    /// </summary>
    private static string Run(PlayHarness h, params string[] lines)
    {
        var output = new StringWriter();
        new ScriptRunner(h.Driver, output).Run(lines);
        return output.ToString().ReplaceLineEndings("\n");
    }

    [Fact]
    public void A_script_sets_gold_and_reads_it_back_raw_and_shown()
    {
        string output = Run(new PlayHarness(),
            "# gold in and out",
            "set DataController.gold 1000000",
            "frames 1",
            "get DataController.gold",
            "get UIManager.goldDisplayer.text   # shown form",
            "get Label@CanCounterText.text",
            "call BigIntegerCtrl_global.Unit(27)",
            "get DataController.AutoSpeed",
            "print done");
        // Only get, call and print write a line, so nine script lines give six of output. The same
        // gold reads as 1000000 from the field and 1B from the display, and the trailing comment
        // after a get is dropped.
        Assert.Equal("1000000\n1B\n3\nAA\n1\ndone\n", output);
    }

    [Fact]
    public void A_hash_inside_quotes_is_text_not_a_comment()
    {
        // The first hash stands inside the quotes and is kept with the comma and spaces; the
        // second stands outside and starts a comment.
        string output = Run(new PlayHarness(), "set Label@CanCounterText.text \"a, b # c\"  # the comment", "get Label@CanCounterText.text");
        Assert.Equal("a, b # c\n", output);
    }

    [Fact]
    public void Restart_keeps_the_save_and_the_wall_clock_moves_with_frames()
    {
        var h = new PlayHarness();
        // The clock is read before the script so that both the waited second and the 3600 seconds
        // added by the clock command show in the difference. The window allows for rounding and
        // about six extra frames at 60 a second.
        DateTimeOffset start = h.Clock.GetUtcNow();
        Run(h, "set DataController.Dia 42", "restart", "wait 1", "clock +3600");
        Assert.Equal(42, Brimlake.Core.DataController.Instance.Dia);
        Assert.InRange((h.Clock.GetUtcNow() - start).TotalSeconds, 3600.99, 3601.1);
    }

    /// <summary>
    /// Script lines and expected output lines are both joined with '|' to fit in one string each.
    /// In the third case, 61 is the 60 frames of the wait and one more. In the last, the first
    /// until stops exactly at frame 31; the second condition already holds, so no frame is stepped
    /// and 31 is printed again.
    /// </summary>
    [Theory]
    // Objects as arguments: a named one (shown or hidden) and a fresh one at the origin.
    [InlineData("set TapButtonCtrl.parentRoot @LoadingPanel|get TapButtonCtrl.parentRoot.Name|set TapButtonCtrl.parentRoot @new|get TapButtonCtrl.parentRoot.Position|call RewardBoxCtrl.OnClickButton_BoxReward(@new)",
        "LoadingPanel|<0, 0>")]
    // Of two overloads, the call takes the one whose parameter takes a scene object.
    [InlineData("set DataController.gold 0|call CoinsManager.MissionCoinList_call(\"coin\", 0, \"5\", @new)|get DataController.gold", "5")]
    // wait counts frames at 60 a second, so it also ends while game time stands still.
    [InlineData("set Scene.Active.Time.TimeScale 0|wait 1|get Scene.Active.Time.FrameCount|until Scene.Active.Time.Time < 0.02 0|print still", "61|still")]
    // until steps only as long as needed and prints nothing.
    [InlineData("until GameObject@LoadingPanel.ActiveSelf == false|until Scene.Active.Time.Time >= 2 0|print gone", "gone")]
    [InlineData("until Scene.Active.Time.FrameCount >= 31 5|get Scene.Active.Time.FrameCount|until Scene.Active.Time.FrameCount != null|get Scene.Active.Time.FrameCount", "31|31")]
    public void New_commands_hand_in_objects_wait_in_real_time_and_step_until_a_condition(string script, string expected)
    {
        string output = Run(new PlayHarness(), script.Split('|'));
        Assert.Equal(expected.Replace('|', '\n') + "\n", output);
    }

    /// <summary>
    /// Some near-alike cases fail for different reasons. Range(0, 5) is ambiguous because both
    /// numbers fit the Int32 and the Single overload. MissionCoinList_call with four arguments
    /// matches an overload by count but 3 is no scene object, while three arguments match no
    /// overload at all. An until whose condition stays false fails after its timeout, here 1 s, but
    /// a timeout of 1e30 is refused outright. Index limits are exclusive: for OnClickTapBtn, 4 and
    /// -1 are both refused.
    /// </summary>
    [Theory]
    [InlineData("jump 3", 2, "unknown command 'jump'")]
    [InlineData("get Nobody.gold", 2, "unknown class 'Nobody'")]
    [InlineData("get DataController.silver", 2, "DataController has no member 'silver'")]
    [InlineData("click NoSuchButton", 2, "No object named 'NoSuchButton'")]
    [InlineData("call DataController.upgradeButtons[4].PurchaseUpgrade()", 2, "upgradeButtons[4] is out of range")]
    [InlineData("frames many", 2, "")]
    [InlineData("set BusCooltimer.updateTime 3", 2, "no BusCooltimer in the scene to set updateTime on")]
    [InlineData("set Rigidbody2D@Fish.velocity.X 3", 2, "cannot set through velocity")]
    [InlineData("set DataController.PlaySceneName Other", 2, "DataController.PlaySceneName is constant or read-only")]
    [InlineData("set Scene.Active.Time.Time 5", 2, "Time is constant or read-only")]
    [InlineData("set Scene.Active.Services.ContainFaults true", 2, "ContainFaults is constant or read-only")]
    [InlineData("set PlayScene.All x", 2, "All is constant or read-only")]
    [InlineData("set TapButtonCtrl.parentRoot @Nowhere", 2, "No object named 'Nowhere'")]
    [InlineData("call RewardBoxCtrl.OnClickButton_BoxReward(@Nowhere)", 2, "No object named 'Nowhere'")]
    [InlineData("wait NaN", 2, "wait takes a finite number")]
    [InlineData("wait Infinity", 2, "wait takes a finite number")]
    [InlineData("wait -1", 2, "wait takes a finite number")]
    [InlineData("wait 1e30", 2, "more than a year")]
    [InlineData("frames 2147483647", 2, "frames takes 0 up to")]
    [InlineData("frames -1", 2, "frames takes 0 up to")]
    [InlineData("until DataController.gold == 5 1", 2, "DataController.gold == 5 did not hold within 1 s")]
    [InlineData("until DataController.gold", 2, "is not a condition")]
    [InlineData("until DataController.gold == 5 1e30", 2, "until takes a timeout")]
    [InlineData("call FishPainter.Paint(120)", 2, "Fish pictures are numbered 0 to 119")]
    [InlineData("call CostumeCtrl.OnClickTapBtn(4)", 2, "ArgumentOutOfRangeException: num ('4') must be less than '4'")]
    [InlineData("call CostumeCtrl.OnClickTapBtn(-1)", 2, "ArgumentOutOfRangeException: num ('-1') must be a non-negative value")]
    [InlineData("call MainQuest_Ctrl.TitleLanguage_Load(2147483647)", 2, "ArgumentOutOfRangeException: num ('2147483647') must be less than")]
    [InlineData("call WPCollectionCtrl.PickPanelResult(pick, null, -3)", 2, "ArgumentOutOfRangeException: num ('-3') must be a non-negative value")]
    [InlineData("call WPCollectionCtrl.PickPanelResult(upgrade, 5, 20)", 2, "ArgumentOutOfRangeException: num ('20') must be less than '20'")]
    [InlineData("call GameRandom.Range(0, 5)", 2, "GameRandom.Range(0, 5) is ambiguous: Range(Int32 min, Int32 max); Range(Single min, Single max)")]
    [InlineData("call CoinsManager.MissionCoinList_call(coin, 0, 5, 3)", 2, "no CoinsManager.MissionCoinList_call takes (coin, 0, 5, 3)")]
    [InlineData("call CoinsManager.MissionCoinList_call(coin, 0, 5)", 2, "CoinsManager has no method MissionCoinList_call taking 3 argument(s)")]
    public void A_bad_line_stops_the_script_with_its_number_and_reason(string bad, int line, string reason)
    {
        // The bad line sits between two good ones, so the expected number 2 shows that lines are
        // counted from one and that the error names the failing line, not the first or last.
        ScriptError error = Assert.Throws<ScriptError>(() => Run(new PlayHarness(), "frames 1", bad, "frames 1"));
        Assert.Equal(line, error.Line);
        Assert.Contains(reason, error.Message);
    }
}
