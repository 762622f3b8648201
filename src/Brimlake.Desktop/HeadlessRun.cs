/*
 * Runs a script file against a game driver and turns the outcome into an exit code. Run builds the
 * play scene's driver from the services and passes no screenshot action; RunScript also takes a
 * driver and a screenshot action from other callers. The whole file is read before the first line
 * is played.
 */
using Brimlake.Platform;
using Brimlake.Platform.Driving;

namespace Brimlake.Desktop;

/// <summary>Plays a script without a window at a fixed 60 frames per second.</summary>
public static class HeadlessRun
{
    public static int Run(LaunchOptions options, GameServices services)
    {
        return RunScript(options.Script!, Scenes.PlayScene.Driver(services), screenshot: null);
    }

    /// <summary>
    /// Gives 0 once the script has played to its end, and ExitScriptError for an unreadable file or
    /// a ScriptError; other exceptions reach the caller.
    /// </summary>
    public static int RunScript(string scriptPath, GameDriver driver, Action<string>? screenshot)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(scriptPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot read the script {scriptPath}: {e.Message}");
            return Launcher.ExitScriptError;
        }
        try
        {
            new ScriptRunner(driver, Console.Out, screenshot).Run(lines);
            driver.Game.Quit();
            return 0;
        }
        catch (ScriptError e)
        {
            Console.Error.WriteLine($"{scriptPath}: {e.Message}");
            return Launcher.ExitScriptError;
        }
    }
}
