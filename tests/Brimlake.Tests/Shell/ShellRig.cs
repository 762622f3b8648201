using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Platform.Driving;

namespace Brimlake.Tests.Shell;

/// <summary>The real play scene with a phone side that records what the game asked of it.</summary>
public sealed class ShellRig
{
    public ShellRig(MemorySaveStore? store = null)
    {
        var platform = new PlatformServices
        {
            MoveToBackground = () => Backgrounds++,
            OpenUrl = Urls.Add,
            RequestFrameRate = fps => FrameRate = fps,
            KeepScreenOn = () => ScreenKeptOn = true,
        };
        var play = new PlayHarness(store, services: s => s with { Platform = platform });
        (Store, Clock, Driver) = (play.Store, play.Clock, play.Driver);
    }

    /// <summary>A rig past the start screen, which takes every press while it shows.</summary>
    public static ShellRig Loaded()
    {
        var rig = new ShellRig();
        rig.Driver.Wait(ShellValues.LoadingSeconds + 0.1f);
        return rig;
    }

    public MemorySaveStore Store { get; }
    public ManualClock Clock { get; }
    public GameDriver Driver { get; }
    public List<string> Urls { get; } = [];
    public int Backgrounds { get; private set; }
    public int? FrameRate { get; private set; }
    public bool ScreenKeptOn { get; private set; }
    public GM Gm => GM.Instance;

    public void Away(TimeSpan span)
    {
        Driver.Pause();
        Clock.Advance(span);
        Driver.Resume();
        Driver.Step();
    }
}
