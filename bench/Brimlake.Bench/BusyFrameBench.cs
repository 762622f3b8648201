using BenchmarkDotNet.Attributes;
using Brimlake.Collections;
using Brimlake.Fishing;
using Brimlake.Platform.Driving;

namespace Brimlake.Bench;

/// <summary>
/// A headless frame at its busiest: automatic fishing on, a tap every frame (about 90 fish in flight and
/// every value pop-up showing) and 30 boxes resting on the table. Allocation per frame is the figure to watch.
/// </summary>
[MemoryDiagnoser]
public class BusyFrameBench
{
    private GameDriver _driver = null!;

    [GlobalSetup]
    public void Setup()
    {
        _driver = PlayRig.Start(automatic: true);
        var boxes = _driver.Scene.FindFirstComponent<BoxListCtrl>()!;
        for (int i = 0; i < 30; i++) boxes.OnClickCreateBox();
        _driver.Step(300);
        for (int i = 0; i < 120; i++) Frame();
    }

    [Benchmark]
    public void Frame()
    {
        FishButtonCtrl.instance.OnClickBtnCreateFish(FishButtonCtrl.TapCast);
        _driver.Step();
    }
}
