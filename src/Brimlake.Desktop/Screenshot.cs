using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Desktop;

/// <summary>
/// A frame written as a PNG by the game's own writer: raylib's tries every row filter at its strongest
/// compression, a tenth of a second for one screenshot.
/// </summary>
public static class Screenshot
{
    public static void Save(RgbaImage frame, string path, ILogger log)
    {
        string full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        // Blending leaves the picture's own alpha below 255 in places; a window shows none of it.
        for (int i = 3; i < frame.Pixels.Length; i += 4) frame.Pixels[i] = 255;
        Presentation.Art.PngWriter.Save(frame, full);
        log.LogInformation("Screenshot written to {Path}", full);
    }
}
