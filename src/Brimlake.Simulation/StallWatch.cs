namespace Brimlake.Simulation;

/// <summary>
/// The stall rule. A session made progress when it raised a row's level, finished a quest, earned a badge, claimed a
/// trash set, drew a costume, beat a boss level or set a new adventure best. Opening boxes, new species, handouts
/// (daily reward, gift, roulette), fights lost and runs below the best do not count: they come whether or not the
/// player has anything to work towards. A stall is <paramref name="stallSessions"/> or more sessions in a row without
/// progress; it runs from the last progress to the session that makes some again, and names what moved then.
/// </summary>
public sealed class StallWatch(int stallSessions)
{
    /// <summary>What counts as progress, in the order a stall's end names it.</summary>
    private static readonly (string Name, Func<Sample, int> Value)[] Progress =
    [
        ("catch level", s => s.CatchLevel), ("auto speed", s => s.AutoSpeedLevel), ("recovery", s => s.RecoveryLevel),
        ("max energy", s => s.MaxEnergyLevel), ("quest", s => s.QuestsDone), ("badge", s => s.Badges), ("trash set", s => s.TrashGroups),
        ("costume", s => s.Costumes), ("boss level", s => s.BossLevel), ("adventure best", s => s.AdventureBest),
    ];

    private readonly List<Stall> _stalls = [];
    private Sample? _lastProgress;
    private int _emptySessions;

    public IReadOnlyList<Stall> Stalls => _stalls;

    /// <summary>The run's first sample: progress is measured from it.</summary>
    public void RunStarted(Sample start) => _lastProgress = start;

    public void SessionEnded(Sample end)
    {
        Sample from = _lastProgress ?? throw new InvalidOperationException("A run's start comes before its sessions.");
        string? moved = Progress.Where(p => p.Value(end) > p.Value(from)).Select(p => p.Name).FirstOrDefault();
        if (moved is null)
        {
            _emptySessions++;
            return;
        }
        if (_emptySessions >= stallSessions) _stalls.Add(new Stall(from.Hours, end.Hours, moved));
        _emptySessions = 0;
        _lastProgress = end;
    }

    /// <summary>Closes a stall still open when the run ends.</summary>
    public void RunEnded(Sample end)
    {
        if (_emptySessions >= stallSessions && _lastProgress is not null) _stalls.Add(new Stall(_lastProgress.Hours, end.Hours, null));
    }
}
