namespace Brimlake.Tests.Desktop;

/// <summary>A test that needs a display: skipped, and reported as skipped, where there is none.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!Brimlake.Desktop.WindowHost.HasDisplay()) Skip = DisplayTheoryAttribute.NoDisplay;
    }
}

/// <summary>A table of cases that needs a display, skipped where there is none.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public const string NoDisplay = "No display (run the tests under xvfb-run -a)";

    public DisplayTheoryAttribute()
    {
        if (!Brimlake.Desktop.WindowHost.HasDisplay()) Skip = NoDisplay;
    }
}
