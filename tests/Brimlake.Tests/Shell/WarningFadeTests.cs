/*
 * Checks that a warning bar fades and hides by itself, that a newer warning restarts its wait, and
 * that showing it again restores the full colour.
 */
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Tests.Shell;

public sealed class WarningFadeTests
{
    [Fact]
    public void A_warning_fades_out_by_itself_and_a_newer_one_starts_the_wait_again()
    {
        var rig = new ShellRig();
        GameObject bar = Language_Ctrl.instance.Warningbar!;
        Color full = bar.GetComponent<Image>()!.color;

        Language_Ctrl.instance.ShowWarning(3);
        rig.Driver.Wait(1.0f);
        Language_Ctrl.instance.ShowWarning(0);
        // This is 2.3 seconds after the first warning but 1.3 after the second, so the bar is
        // still up only if the wait restarted.
        rig.Driver.Wait(1.3f);
        Assert.True(bar.GetChild(0).ActiveInHierarchy);
        Assert.True(bar.GetComponent<Image>()!.color.A < full.A);
        rig.Driver.Wait(0.3f);
        Assert.False(bar.ActiveSelf);

        Language_Ctrl.instance.ShowWarning(0);
        Assert.Equal(full, bar.GetComponent<Image>()!.color);
        Assert.True(bar.GetChild(0).ActiveInHierarchy);
    }
}
