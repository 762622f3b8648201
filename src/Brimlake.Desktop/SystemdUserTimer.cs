using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Brimlake.Platform.Services;
using Microsoft.Extensions.Logging;

namespace Brimlake.Desktop;

/// <summary>The desktop session's own scheduler, which keeps a reminder after the game has closed.</summary>
public interface ISessionScheduler
{
    /// <summary>False when the session has no scheduler or it refused the reminder.</summary>
    bool Schedule(LocalNotification reminder);

    /// <summary>Withdraws the reminder handed over last, if it is still waiting.</summary>
    void Withdraw();
}

/// <summary>
/// A transient timer of the user's systemd session that sends the freedesktop notification at the due time.
/// Every command is an argument list, so no text of a reminder ever reaches a shell.
/// </summary>
public sealed class SystemdUserTimer(ILogger log) : ISessionScheduler
{
    public const string Unit = "brimlake-reminder";
    private static readonly TimeSpan CommandTimeout = TimeSpan.FromSeconds(5);

    public bool Schedule(LocalNotification reminder)
    {
        Withdraw();
        return Run("systemd-run", ScheduleArguments(reminder));
    }

    /// <summary>Nothing to stop is the usual case: the unit is gone once it has fired.</summary>
    public void Withdraw() => Run("systemctl", ["--user", "--quiet", "stop", Unit + ".timer"]);

    /// <summary>The calendar time is given in UTC, so a change of time zone or daylight saving does not move it.</summary>
    public static IReadOnlyList<string> ScheduleArguments(LocalNotification reminder) =>
    [
        "--user", "--quiet", "--collect", "--unit=" + Unit, "--description=Brimlake reminder",
        "--on-calendar=" + reminder.FireTime.UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + " UTC",
        "--timer-property=AccuracySec=1s",
        "--", "busctl", "--user", "--", "call", "org.freedesktop.Notifications", "/org/freedesktop/Notifications",
        "org.freedesktop.Notifications", "Notify", "susssasa{sv}i", "Brimlake", "0", "", reminder.Title, reminder.Text, "0", "0", "-1",
    ];

    private bool Run(string command, IReadOnlyList<string> arguments)
    {
        var start = new ProcessStartInfo(command) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        try
        {
            using Process process = Process.Start(start)!;
            Task<string> error = process.StandardError.ReadToEndAsync();
            _ = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(CommandTimeout))
            {
                process.Kill();
                log.LogWarning("{Command} did not answer within {Seconds} s", command, CommandTimeout.TotalSeconds);
                return false;
            }
            if (process.ExitCode == 0) return true;
            log.LogInformation("{Command} said {Code}: {Error}", command, process.ExitCode, error.Result.Trim());
            return false;
        }
        catch (Win32Exception e)
        {
            log.LogInformation("No {Command} on this desktop: {Reason}", command, e.Message);
            return false;
        }
    }
}
