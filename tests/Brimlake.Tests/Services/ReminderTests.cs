/*
 * Drives the play scene through leaving, returning and closing, and checks which local
 * notifications the in-memory delivery then holds. xUnit builds a new instance per test, so a test
 * gets its own harness, already past the loading screen and facing the permission question. It
 * answers by clicking, then uses Pause, Resume and Restart as the phone's events.
 */
using Brimlake.Core;
using Brimlake.Platform.Services;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Services;

public sealed class ReminderTests
{
    private readonly PlayHarness _h = new();

    public ReminderTests() => _h.PastLoading();

    private MemoryReminderDelivery Delivery => (MemoryReminderDelivery)_h.Services.Platform.Reminders;

    [Fact]
    public void The_question_comes_only_on_the_first_start_even_when_refused_and_then_nothing_is_scheduled()
    {
        Assert.True(_h.Scene.Find("PushAskPanel")!.ActiveSelf);
        _h.Click("PushAskNoBtn");
        _h.Driver.Restart();
        _h.Step(2);
        Assert.False(_h.Scene.Find("PushAskPanel")!.ActiveSelf);

        // The refusal has to outlive the restart; if it were lost, leaving here could schedule a
        // reminder.
        _h.Driver.Pause();
        Assert.Empty(Delivery.Pending);
    }

    [Theory]
    [InlineData(2, "심심한 고양이", "나랑 낚시 하자냥~")]
    [InlineData(3, "탐사선 복귀 완료", "보물 상자를 받으러 오라냥~!")]
    public void Leaving_schedules_one_reminder_a_day_ahead_with_the_texts_of_the_level(int level, string title, string text)
    {
        _h.Click("PushAskYesBtn");
        DataController.Instance.fishButton!.level = level;

        _h.Driver.Pause();

        LocalNotification reminder = Assert.Single(Delivery.Pending);
        Assert.Equal((title, text), (reminder.Title, reminder.Text));
        Assert.Equal(_h.Clock.GetLocalNow().AddHours(24), reminder.FireTime);
    }

    [Fact]
    public void Returning_withdraws_the_pending_and_the_shown_reminders()
    {
        _h.Click("PushAskYesBtn");
        _h.Driver.Pause();
        _h.Driver.Resume();
        Assert.Empty(Delivery.Pending);

        _h.Driver.Pause();
        // The reminder fires 24 hours after leaving, so 25 hours makes it one hour overdue and
        // DeliverDue moves it to Displayed.
        _h.Driver.AdvanceClock(TimeSpan.FromHours(25));
        Delivery.DeliverDue(_h.Clock.GetUtcNow());
        Assert.Single(Delivery.Displayed);
        _h.Driver.Resume();
        Assert.Equal((0, 0), (Delivery.Pending.Count, Delivery.Displayed.Count));
    }

    /// <summary>Closing the game leaves as going to the background does; closing from the background keeps that one.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_game_leaves_one_reminder_which_the_next_start_withdraws(bool fromBackground)
    {
        _h.Click("PushAskYesBtn");
        if (fromBackground) _h.Driver.Pause();

        _h.Driver.Restart();
        // Read before the first step, because that step withdraws the reminder. When Pause has
        // already scheduled one, Single also rules out a duplicate.
        LocalNotification reminder = Assert.Single(Delivery.Pending);
        Assert.Equal(_h.Clock.GetLocalNow().AddHours(24), reminder.FireTime);
        _h.Step();
        Assert.Empty(Delivery.Pending);
    }

    [Fact]
    public void The_option_window_switch_changes_the_first_answer_either_way_and_keeps_it()
    {
        _h.Click("PushAskNoBtn");
        _h.Click("OptionButton");
        // The button on show tells the present state and a press flips it: pressing ReminderOffBtn
        // turns reminders on and leaves ReminderOnBtn active.
        _h.Click("ReminderOffBtn");
        _h.Driver.Restart();
        _h.Step(2);
        Assert.True(_h.Scene.Find("ReminderOnBtn")!.ActiveSelf);
        _h.Driver.Pause();
        Assert.Single(Delivery.Pending);

        _h.Driver.Resume();
        // The restart brought the loading screen back, so it has to pass before the option window
        // can be clicked.
        _h.PastLoading();
        _h.Click("OptionButton");
        _h.Click("ReminderOnBtn");
        _h.Driver.Pause();
        Assert.Empty(Delivery.Pending);
        Assert.True(_h.Scene.Find("ReminderOffBtn")!.ActiveSelf);
    }
}
