using Brimlake.Platform.Driving;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Driving;

public sealed class ScriptRunnerTests
{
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
        Assert.Equal("1000000\n1B\n3\nAA\n1\ndone\n", output);
    }

    [Fact]
    public void A_hash_inside_quotes_is_text_not_a_comment()
    {
        string output = Run(new PlayHarness(), "set Label@CanCounterText.text \"a, b # c\"  # the comment", "get Label@CanCounterText.text");
        Assert.Equal("a, b # c\n", output);
    }

    [Fact]
    public void Restart_keeps_the_save_and_the_wall_clock_moves_with_frames()
    {
        var h = new PlayHarness();
        DateTimeOffset start = h.Clock.GetUtcNow();
        Run(h, "set DataController.Dia 42", "restart", "wait 1", "clock +3600");
        Assert.Equal(42, Brimlake.Core.DataController.Instance.Dia);
        Assert.InRange((h.Clock.GetUtcNow() - start).TotalSeconds, 3600.99, 3601.1);
    }

    [Theory]
    [InlineData("jump 3", 2, "unknown command 'jump'")]
    [InlineData("get Nobody.gold", 2, "unknown class 'Nobody'")]
    [InlineData("get DataController.silver", 2, "DataController has no member 'silver'")]
    [InlineData("click NoSuchButton", 2, "No object named 'NoSuchButton'")]
    [InlineData("call DataController.upgradeButtons[4].PurchaseUpgrade()", 2, "upgradeButtons[4] is out of range")]
    [InlineData("frames many", 2, "")]
    [InlineData("set BusCooltimer.updateTime 3", 2, "no BusCooltimer in the scene to set updateTime on")]
    [InlineData("set Rigidbody2D@Fish.velocity.X 3", 2, "cannot set through velocity")]
    public void A_bad_line_stops_the_script_with_its_number_and_reason(string bad, int line, string reason)
    {
        ScriptError error = Assert.Throws<ScriptError>(() => Run(new PlayHarness(), "frames 1", bad, "frames 1"));
        Assert.Equal(line, error.Line);
        Assert.Contains(reason, error.Message);
    }
}
