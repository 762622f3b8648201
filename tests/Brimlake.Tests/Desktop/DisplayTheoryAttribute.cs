namespace Brimlake.Tests.Desktop;

/// <summary>A table of cases that needs a display: skipped, and reported as skipped, where there is none.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (!Brimlake.Desktop.WindowHost.HasDisplay())
            Skip = "No display (run the tests under xvfb-run -a)";
    }
}
