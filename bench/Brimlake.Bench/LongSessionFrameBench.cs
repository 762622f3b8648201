using BenchmarkDotNet.Attributes;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform.Driving;
using Brimlake.Testing;

namespace Brimlake.Bench;

/// <summary>
/// A frame of the play scene after hours of automatic fishing beside one in a fresh session: fish
/// and boxes that never came home would make every later frame dearer. Target: within 1.2×.
/// </summary>
public class LongSessionFrameBench
{
    private GameDriver _driver = null!;

    [Params(0, 240)]
    public int MinutesFishing { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _driver = new PlayHarness(seed: 1, start: false, dailyReward: true, epoch: DateTimeOffset.UnixEpoch).Driver;
        _driver.Wait(3f);
        // The fastest period, with energy that never runs short, so every minute is as busy as it can be.
        DataController.Instance.AutoSpeed = 0.25f;
        EnergybarCtrl energy = EnergybarCtrl.instance;
        energy.maxenergy = 100_000;
        energy.Recovery = 1_000;
        energy.currentenergy = 100_000;
        FishButtonCtrl.instance.OnClickBtn_AutoStop();
        _driver.Wait(10f + MinutesFishing * 60f);
    }

    [Benchmark]
    public void Frame() => _driver.Step();
}
