using System.Globalization;
using Brimlake.Platform;
using Brimlake.Platform.Driving;

namespace Brimlake.Simulation;

/// <summary>
/// What a model player can do, and nothing more: press what is shown through the script driver, let time pass,
/// put the game away. Every action that went through is also written as a script line, so a run can be replayed by hand.
/// </summary>
public sealed class Hands(GameDriver driver, TextWriter? script = null)
{
    public GameDriver Driver => driver;
    public Scene Scene => driver.Scene;
    /// <summary>Game time: how far the wall clock has moved since the run began.</summary>
    public TimeSpan Played => driver.Clock.GetUtcNow() - Start;
    public DateTimeOffset Start { get; } = driver.Clock.GetUtcNow();

    public bool IsShown(string name) => Scene.FindShown(name) is not null;

    /// <summary>Presses the named object if a player could (shown, uncovered, enabled); a refused press buys nothing.</summary>
    public bool TryClick(string name)
    {
        if (!IsShown(name)) return false;
        try
        {
            driver.Click(name);
        }
        catch (InvalidOperationException e)
        {
            Refused?.Invoke(name, e.Message);
            return false;
        }
        script?.WriteLine("click " + name);
        return true;
    }

    /// <summary>Told when a press that looked possible was refused, with the driver's reason.</summary>
    public event Action<string, string>? Refused;

    public void Key(string key)
    {
        driver.Key(key);
        script?.WriteLine("key " + key);
    }

    public void Frames(long frames)
    {
        if (frames <= 0) return;
        driver.Step(frames);
        script?.WriteLine("frames " + frames.ToString(CultureInfo.InvariantCulture));
    }

    public void Wait(double seconds) => Frames((long)Math.Ceiling(seconds / GameDriver.FrameSeconds - 1e-4));

    /// <summary>The player puts the game away for <paramref name="span"/> and comes back to it.</summary>
    public void Away(TimeSpan span)
    {
        driver.Pause();
        driver.AdvanceClock(span);
        driver.Resume();
        script?.WriteLine("pause");
        script?.WriteLine("clock +" + span.TotalSeconds.ToString("R", CultureInfo.InvariantCulture));
        script?.WriteLine("resume");
    }
}
