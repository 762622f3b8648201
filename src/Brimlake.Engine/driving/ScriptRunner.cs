/*
 * Drives the game from text: Run takes the lines in order, strips comments, and hands what is left
 * to Execute, which picks a driver call by the first word. Commands with more than one argument
 * have their own helper to split the text further. Helpers signal bad input by throwing, and Run
 * turns that into a ScriptError, so the lines after a failing one are not run. Numbers and dates
 * are read with the invariant culture, so a script means the same on any machine.
 */
using System.Globalization;

namespace Brimlake.Platform.Driving;

/// <summary>
/// Runs a play script, one command a line (# starts a comment): frames, wait, until, clock, click, key,
/// pause, resume, restart, get, set, call, print, screenshot. Results go to <c>output</c>, one a line.
/// </summary>
public sealed class ScriptRunner(GameDriver driver, TextWriter output, Action<string>? screenshot = null)
{
    public void Run(IEnumerable<string> lines)
    {
        int number = 0;
        foreach (string raw in lines)
        {
            // Counted before blank and comment lines are skipped, so errors give the line's
            // position in the input, starting at 1.
            number++;
            string line = StripComment(raw).Trim();
            if (line.Length == 0) continue;
            // Only the exception types listed below become a ScriptError; others leave Run
            // unchanged.
            try
            {
                Execute(line);
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException or FormatException or MemberPathException or OverflowException
                                          or System.Reflection.TargetException or System.Reflection.AmbiguousMatchException
                                          or FieldAccessException or MethodAccessException or NotSupportedException)
            {
                throw new ScriptError(number, e.Message);
            }
            catch (System.Reflection.TargetInvocationException e) when (e.InnerException is not null)
            {
                // Reflection wraps what the called member threw, so the inner type and message are
                // reported instead of the wrapper's.
                throw new ScriptError(number, $"{e.InnerException.GetType().Name}: {e.InnerException.Message}");
            }
        }
    }

    private void Execute(string line)
    {
        // Splits at the first space only: "wait 2.5" gives "wait" and "2.5", and a lone word gives
        // an empty rest.
        int space = line.IndexOf(' ');
        string command = space < 0 ? line : line[..space];
        string rest = space < 0 ? "" : line[(space + 1)..].Trim();
        switch (command)
        {
            // An empty rest needs no Required here or in wait, as parsing it throws
            // FormatException.
            case "frames": driver.Step(long.Parse(rest, CultureInfo.InvariantCulture)); break;
            case "wait": driver.Wait(double.Parse(rest, NumberStyles.Float, CultureInfo.InvariantCulture)); break;
            case "until": Until(Required(rest, "a condition")); break;
            case "clock": Clock(rest); break;
            case "click": driver.Click(Required(rest, "an object name")); break;
            case "key": driver.Key(Required(rest, "a key name")); break;
            case "pause": driver.Pause(); break;
            case "resume": driver.Resume(); break;
            case "restart": driver.Restart(); break;
            case "get": Print(driver.Members.Get(driver.Scene, Required(rest, "a member path"))); break;
            case "set": Set(rest); break;
            case "call": Call(rest); break;
            case "print": output.WriteLine(rest); break;
            case "screenshot": Screenshot(Required(rest, "a file name")); break;
            default: throw new ArgumentException($"unknown command '{command}'");
        }
    }

    private void Clock(string rest)
    {
        // "+90" moves the clock on by 90 seconds; "set " keeps its space, so a bare "set" is
        // refused.
        if (rest.StartsWith('+'))
            driver.AdvanceClock(TimeSpan.FromSeconds(double.Parse(rest[1..], CultureInfo.InvariantCulture)));
        else if (rest.StartsWith("set ", StringComparison.Ordinal))
            driver.SetClock(DateTime.ParseExact(rest[4..].Trim(), "yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture));
        else throw new ArgumentException("clock takes +SECONDS or set YYYY-MM-DDTHH:MM:SS");
    }

    /// <summary>"until CONDITION [TIMEOUT]": a last word that is a number after a complete condition is the timeout.</summary>
    private void Until(string rest)
    {
        // A trailing number may belong to the condition itself, so it is split off only if the
        // words before it parse alone.
        int space = rest.LastIndexOf(' ');
        if (space > 0 && double.TryParse(rest[(space + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out double timeout)
            && MemberCondition.TryParse(rest[..space]) is not null)
            driver.Until(rest[..space].Trim(), timeout);
        else driver.Until(rest);
    }

    private void Set(string rest)
    {
        // The path ends at the first space, so the value may contain spaces.
        int space = rest.IndexOf(' ');
        if (space < 0) throw new ArgumentException("set takes a member path and a value");
        driver.Members.Set(driver.Scene, rest[..space], rest[(space + 1)..].Trim());
    }

    private void Call(string rest)
    {
        object? result = driver.Members.Call(driver.Scene, Required(rest, "a method call"), out bool returnsValue);
        // A null result is still printed if the method returns a value.
        if (returnsValue) Print(result);
    }

    private void Screenshot(string file)
    {
        if (screenshot is null) throw new InvalidOperationException("screenshot needs the window (run without --headless)");
        screenshot(file);
    }

    private void Print(object? value) => output.WriteLine(MemberPath.Format(value));

    private static string Required(string rest, string what) =>
        rest.Length > 0 ? rest : throw new ArgumentException($"expected {what}");

    /// <summary>A # inside a quoted value is text, not a comment.</summary>
    private static string StripComment(string line)
    {
        // Each quote flips the state, with no escapes: print "a#b" # c keeps "a#b", and after an
        // unclosed quote no # starts a comment.
        bool quoted = false;
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] == '"') quoted = !quoted;
            else if (line[i] == '#' && !quoted) return line[..i];
        }
        return line;
    }
}
