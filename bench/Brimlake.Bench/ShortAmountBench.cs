using BenchmarkDotNet.Attributes;
using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Bench;

/// <summary>Only the two leading groups are ever shown, so long amounts should cost about what short ones do.</summary>
[MemoryDiagnoser]
public class ShortAmountBench
{
    private BigIntegerCtrl_global _format = null!;
    private string _amount = "";

    [Params(4, 100, 1329)]
    public int Digits { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var scene = new Scene("Bench", new GameServices(new MemorySaveStore(), new ManualClock(DateTimeOffset.UnixEpoch), new GameRandom(1)));
        Scene.SetActive(scene);
        _format = scene.CreateObject("format").AddComponent<BigIntegerCtrl_global>();
        _amount = "9" + new string('8', Digits - 1);
    }

    [Benchmark]
    public string ChangeMoney() => _format.ChangeMoney(_amount);
}
