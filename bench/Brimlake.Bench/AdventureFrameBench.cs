using BenchmarkDotNet.Attributes;
using Brimlake.Adventure;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Platform.Driving;
using Brimlake.Testing;

namespace Brimlake.Bench;

/// <summary>One headless frame while an adventure run flies: physics of the columns and the view that mirrors them.</summary>
[MemoryDiagnoser]
public class AdventureFrameBench
{
    private GameDriver _driver = null!;

    [GlobalSetup]
    public void Setup()
    {
        // A player past the week of daily rewards: their panel would cover the adventure button.
        _driver = new PlayHarness(seed: 1, start: false, epoch: DateTimeOffset.UnixEpoch).Driver;
        _driver.Step(150);
        DataController data = DataController.Instance;
        data.fishButton!.level = BirdGM.UnlockLevel;
        BirdGM.instance.FlappyBtnLockCheck();
        _driver.Click("FlappyBtn");
        _driver.Click("FlappyPlayBtn");
        _driver.Click("PstartPanel");
        // A hovering flyer that nothing can hit keeps the run going for as long as the benchmark asks.
        Rigidbody2D body = BirdGM.instance.bird!.rb2d!;
        (body.isKinematic, body.velocity) = (true, System.Numerics.Vector2.Zero);
        _driver.Step(600);
    }

    [Benchmark]
    public void Frame() => _driver.Step();
}
