using Brimlake.Platform;
using Brimlake.Platform.Driving;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>A script in the window: the fixed frame step and manual clock of the headless runner, drawing every frame.</summary>
public static class ScriptLoop
{
    public static int Run(LaunchOptions options, GameServices baseServices, ManualClock clock, RaylibAudio audio, PicturePainter painter)
    {
        using GameWindow window = GameWindow.Open(baseServices.Logs.CreateLogger("Brimlake"), painter);
        GameDriver driver = Launcher.Driver(baseServices with { Audio = audio }, clock);
        driver.AfterFrame = () =>
        {
            Raylib.PollInputEvents();
            audio.Update();
            window.Renderer.DrawFrame(driver.Scene);
        };
        return HeadlessRun.RunScript(options.Script!, driver, window.Renderer.SaveScreenshot);
    }
}
