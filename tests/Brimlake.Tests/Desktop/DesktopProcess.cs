/*
 * Starts the desktop build as a child process with both output streams redirected, so a test can
 * judge it by exit code and text. Run waits for the end or throws; Start returns the live process,
 * which the caller must dispose.
 */
using System.Diagnostics;

namespace Brimlake.Tests.Desktop;

/// <summary>Runs the built game executable as a player's shell would.</summary>
public static class DesktopProcess
{
    public static string Executable => Path.Combine(AppContext.BaseDirectory, "Brimlake.Desktop.dll");

    public static Process Start(params string[] args)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        info.ArgumentList.Add(Executable);
        foreach (string arg in args) info.ArgumentList.Add(arg);
        return Process.Start(info)!;
    }

    public static (int Code, string Out, string Err) Run(TimeSpan timeout, params string[] args)
    {
        using Process p = Start(args);
        // Both reads start before the wait: a child blocked on a full pipe would never exit.
        Task<string> stdout = p.StandardOutput.ReadToEndAsync(), stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"brimlake {string.Join(' ', args)} did not finish");
        }
        return (p.ExitCode, stdout.Result, stderr.Result);
    }
}
