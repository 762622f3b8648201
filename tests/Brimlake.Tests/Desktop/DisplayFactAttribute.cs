namespace Brimlake.Tests.Desktop;

/// <summary>A test that needs a display: skipped, and reported as skipped, where there is none.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!Brimlake.Desktop.WindowHost.HasDisplay())
            Skip = "No display (run the tests under xvfb-run -a)";
    }
}
