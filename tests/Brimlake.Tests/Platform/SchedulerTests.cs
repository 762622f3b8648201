/*
 * Checks when delayed calls, coroutines and waits run in relation to scene time, frame length,
 * time scale and the showing of their object. Each test adds a probe, finishes loading, schedules
 * work on the probe, and then ticks a chosen number of frames. Counters or a log written by the
 * callbacks are compared with what the elapsed time allows. The iterators at the end are the loops
 * these tests share.
 */
using System.Collections;
using Brimlake.Platform;

namespace Brimlake.Tests.Platform;

public sealed class SchedulerTests
{
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(0.05f)]
    public void A_delayed_call_fires_in_the_frame_its_deadline_falls_in(float frame)
    {
        var t = new TestScene();
        Probe probe = t.Add<Probe>();
        t.Scene.FinishLoading();
        // Stays at -1 until the call has run, so a value of zero or more means it fired.
        double firedAt = -1;
        probe.Invoke(() => firedAt = t.Scene.Time.Time, 0.5f);
        while (t.Scene.Time.Time < 1.0)
        {
            t.Tick(frame);
            // Summed float frames may end a hair below 0.5, hence the tolerance. Checking after
            // every tick catches a call that comes a frame early as well as one that comes late.
            bool due = t.Scene.Time.Time >= 0.5 - 1e-6;
            Assert.Equal(due, firedAt >= 0);
        }
        Assert.InRange(firedAt, 0.5 - 1e-6, 0.5 + frame);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    public void A_timed_loop_keeps_its_rate_whatever_the_frame_length(float frame)
    {
        var t = new TestScene();
        Probe probe = t.Add<Probe>();
        t.Scene.FinishLoading();
        int count = 0;
        probe.StartCoroutine(Every(0.01f, () => count++));
        int frames = (int)Math.Round(2.0 / frame);
        t.Tick(frame, frames);
        // Two seconds of 0.01 s waits make 200 rounds, give or take one for rounding. At 0.1 s a
        // frame there are only 20 frames, so a loop resumed once per frame would stop at 20.
        Assert.InRange(count, 199, 201);
    }

    [Fact]
    public void A_yielded_loop_runs_to_its_end_as_a_sub_loop_before_its_parent_goes_on()
    {
        var t = new TestScene();
        Probe probe = t.Add<Probe>();
        t.Scene.FinishLoading();
        var log = new List<string>();
        IEnumerator Inner()
        {
            log.Add("inner start " + t.Scene.Time.FrameCount);
            yield return Wait.Seconds(0.5f);
            log.Add("inner end " + t.Scene.Time.FrameCount);
        }
        IEnumerator Outer()
        {
            log.Add("outer start " + t.Scene.Time.FrameCount);
            yield return Inner();
            log.Add("outer after " + t.Scene.Time.FrameCount);
            yield return Inner();
            log.Add("outer end " + t.Scene.Time.FrameCount);
        }
        // Runs both loops at once up to the inner wait, which is why their first entries show
        // frame 0. A wait of 0.5 s takes five frames of 0.1 s, and the parent goes on in the frame
        // its inner loop ends: 5, then 10.
        probe.StartCoroutine(Outer());
        t.Tick(0.1f, frames: 12);
        Assert.Equal(["outer start 0", "inner start 0", "inner end 5", "outer after 5", "inner start 5", "inner end 10", "outer end 10"], log);
    }

    [Fact]
    public void Time_scale_zero_freezes_delays_loops_and_tweens_and_they_resume_after()
    {
        var t = new TestScene();
        Probe probe = t.Add<Probe>();
        t.Scene.FinishLoading();
        int delayed = 0, looped = 0;
        probe.Invoke(() => delayed++, 0.2f);
        probe.StartCoroutine(Every(0.1f, () => looped++));
        t.Scene.Tweens.Move(probe.GameObject, new System.Numerics.Vector2(10, 0), 1f);
        t.Scene.Time.TimeScale = 0f;
        // Many frames pass but no scaled time does, so nothing may run or move, and none of it may
        // be made up for later.
        t.Tick(frames: 120);
        Assert.Equal((0, 0), (delayed, looped));
        Assert.Equal(0f, probe.GameObject.Position.X);
        t.Scene.Time.TimeScale = 1f;
        // These frames amount to about half a second: the 0.2 s delay has run once, the one-second
        // move is half-way at 5, and the fifth 0.1 s round falls right on the edge, so 4 also
        // passes.
        t.Tick(frames: 30);
        Assert.Equal(1, delayed);
        Assert.InRange(looped, 4, 5);
        Assert.InRange(probe.GameObject.Position.X, 4.9f, 5.1f);
    }

    [Fact]
    public void A_repeating_call_can_cancel_itself_from_its_own_callback()
    {
        var t = new TestScene();
        Probe probe = t.Add<Probe>();
        t.Scene.FinishLoading();
        int calls = 0;
        // Declared before the call because the callback refers to the task that InvokeRepeating
        // returns. The first run comes 0.1 s later, when the variable has been set.
        ScheduledTask? task = null;
        task = probe.InvokeRepeating(() =>
        {
            if (++calls == 3) task!.Cancel();
        }, 0.1f, 0.1f);
        t.Tick(frames: 120);
        Assert.Equal(3, calls);
        Assert.False(task.IsRunning);
    }

    [Fact]
    public void Hiding_an_object_stops_its_loops_but_not_its_delayed_calls()
    {
        var t = new TestScene();
        Probe probe = t.Add<Probe>();
        t.Scene.FinishLoading();
        int looped = 0, delayed = 0;
        probe.StartCoroutine(Every(0.1f, () => looped++));
        probe.Invoke(() => delayed++, 0.5f);
        // Ends well before 0.5 s, so the delayed call is still waiting when the object is hidden
        // and has to fire while it is hidden.
        t.Tick(frames: 10);
        probe.GameObject.SetActive(false);
        int before = looped;
        t.Tick(frames: 60);
        Assert.Equal(before, looped);
        Assert.Equal(1, delayed);
    }

    [Fact]
    public void A_loop_for_life_starts_afresh_each_time_its_object_is_shown_again_and_one_that_ended_stays_ended()
    {
        var t = new TestScene();
        Probe probe = t.Add<Probe>();
        t.Scene.FinishLoading();
        int looped = 0, once = 0;
        // Takes a function that makes the loop rather than the loop itself, since a C# iterator
        // cannot be rewound: each new showing needs a fresh one.
        probe.StartLoopForLife(() => Every(0.1f, () => looped++));
        probe.StartLoopForLife(() => Once(() => once++));
        t.Tick(0.1f, frames: 3);
        Assert.Equal((3, 1), (looped, once));

        probe.GameObject.SetActive(false);
        t.Tick(0.1f, frames: 10);
        Assert.Equal(3, looped);
        // Showing, hiding and showing again must leave one loop running, not two: 3 + 10 rounds
        // give 13, where a doubled loop would give 23. The loop that ran to its end is not started
        // again.
        probe.GameObject.SetActive(true);
        probe.GameObject.SetActive(false);
        probe.GameObject.SetActive(true);
        t.Tick(0.1f, frames: 10);
        Assert.Equal((13, 1), (looped, once));
    }

    [Fact]
    public void Frame_and_end_of_frame_waits_resume_once_per_frame()
    {
        var t = new TestScene();
        Probe probe = t.Add<Probe>();
        t.Scene.FinishLoading();
        var log = new List<string>();
        probe.StartCoroutine(Frames(log));
        // StartCoroutine runs the body up to its first yield before it returns, without a tick.
        Assert.Equal(["run 0"], log);
        t.Tick();
        // One tick serves both waits: the loop resumes for the new frame and again at the end of
        // that same frame.
        Assert.Equal(["run 0", "next frame", "end of frame"], log);
    }

    private static IEnumerator Every(float seconds, Action act)
    {
        // Never ends by itself, so it runs until its object is hidden or the test stops ticking.
        // It waits before it acts, so nothing is counted at time zero.
        while (true)
        {
            yield return Wait.Seconds(seconds);
            act();
        }
    }

    private static IEnumerator Once(Action act)
    {
        yield return Wait.Seconds(0.1f);
        act();
    }

    private static IEnumerator Frames(List<string> log)
    {
        log.Add("run 0");
        yield return Wait.NextFrame;
        log.Add("next frame");
        yield return Wait.EndOfFrame;
        log.Add("end of frame");
    }
}
