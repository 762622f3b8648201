using Brimlake.Simulation;

namespace Brimlake.Tests.Simulation;

/// <summary>The stall rule on session samples: boxes and handouts are no progress; two empty sessions in a row make a stall.</summary>
public sealed class StallWatchTests
{
    /// <summary>Each session, four hours apart, moves what its letter says: b box (species, gold, cans), c catch level, s boss level, q quest, - nothing.</summary>
    [Theory]
    [InlineData("c-c-c", "")]
    [InlineData("cbbc", "4-16 catch level")]
    [InlineData("c--bs", "4-20 boss level")]
    [InlineData("q-b-q", "4-20 quest")]
    [InlineData("cb-", "4-16 end of run")]
    [InlineData("bbbb", "0-20 end of run")]
    public void Sessions_without_progress_in_a_row_make_a_stall_that_names_what_ended_it(string sessions, string stalls)
    {
        var watch = new StallWatch(stallSessions: 2);
        var sample = new Sample(0, 100, 1, 0, 0, 0, 50, 0, 0, 1, 0, 0, 1, 0, 0, 0);
        watch.RunStarted(sample);
        foreach (char session in sessions)
        {
            sample = Move(sample with { Hours = sample.Hours + 4 }, session);
            watch.SessionEnded(sample);
        }
        watch.RunEnded(sample with { Hours = sample.Hours + 4 });

        Assert.Equal(stalls, string.Join(", ", watch.Stalls.Select(s => $"{s.FromHours}-{s.ToHours} {s.EndedBy ?? "end of run"}")));
    }

    private static Sample Move(Sample s, char session) => session switch
    {
        'b' => s with { Species = s.Species + 1, Gold = s.Gold * 2, Cans = s.Cans + 5, Pearls = s.Pearls + 1 },
        'c' => s with { CatchLevel = s.CatchLevel + 1 },
        's' => s with { BossLevel = s.BossLevel + 1 },
        'q' => s with { QuestsDone = s.QuestsDone + 1 },
        _ => s,
    };
}
