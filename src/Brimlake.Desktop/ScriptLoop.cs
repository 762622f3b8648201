using Brimlake.Platform;
using Brimlake.Platform.Driving;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>A script in the window: the fixed frame step and manual clock of the headless runner, drawing every frame.</summary>
public static class ScriptLoop
{
    public static int Run(LaunchOptions options, GameServices baseServices, RaylibAudio audio, PicturePainter painter, Task<FontSet.Prepared?> font, GameWindow window)
    {
        window.StartRenderer(baseServices.Logs.CreateLogger("Brimlake"), painter, font);
        GameDriver driver = Scenes.PlayScene.Driver(baseServices with { Audio = audio });
        driver.AfterFrame = () =>
        {
            Raylib.PollInputEvents();
            audio.Update();
            window.Renderer.DrawFrame(driver.Scene);
        };
        return HeadlessRun.RunScript(options.Script!, driver, window.Renderer.SaveScreenshot);
    }
}
