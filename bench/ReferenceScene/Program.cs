using System.Diagnostics;
using Raylib_cs;

// The yardstick for the game's window: a bare 540×960 window at 60 frames a second, cleared to white,
// with 200 opaque rectangles of seeded random colours and places and 50 lines of text.
// Takes the game's --screenshot FILE --frames N so first-frame times compare like for like, and prints the
// longest frame after the first three seconds, as the game logs it, so frame gaps compare too.
// With --tap it is instead the plainest program reacting to a press: raylib's own 60 frame pacing, white,
// turning black while the left button is down; the yardstick for tap latency.
string? screenshot = null;
int frames = int.MaxValue;
for (int i = 0; i + 1 < args.Length; i++)
{
    if (args[i] == "--screenshot") screenshot = args[i + 1];
    if (args[i] == "--frames") frames = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture);
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(540, 960, "Reference scene");
if (args.Contains("--tap"))
{
    Raylib.SetTargetFPS(60);
    while (!Raylib.WindowShouldClose())
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib.IsMouseButtonDown(MouseButton.Left) ? Color.Black : Color.White);
        Raylib.EndDrawing();
    }
    Raylib.CloseWindow();
    return;
}
var random = new Random(12345);
var rects = new (Rectangle Box, Color Colour)[200];
for (int i = 0; i < rects.Length; i++)
{
    float w = random.Next(20, 121), h = random.Next(10, 61);
    rects[i] = (new Rectangle(random.Next(0, 540 - (int)w), random.Next(0, 960 - (int)h), w, h),
        new Color((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), (byte)255));
}
string[] lines = Enumerable.Range(1, 50).Select(n => $"Line {n}: the quick brown fox jumps over the lazy dog").ToArray();

const int steadyFrom = 180;
var clock = Stopwatch.StartNew();
double next = 0, previous = 0, longest = 0, secondStart = 0;
int stutters = 0, inSecond = 0, worstSecond = int.MaxValue;
for (int frame = 1; !Raylib.WindowShouldClose(); frame++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.White);
    foreach ((Rectangle box, Color colour) in rects) Raylib.DrawRectangleRec(box, colour);
    for (int i = 0; i < lines.Length; i++) Raylib.DrawText(lines[i], 8, 4 + i * 19, 16, Color.Black);
    Raylib.EndDrawing();
    double drawn = clock.Elapsed.TotalSeconds;
    if (frame == steadyFrom) secondStart = drawn;
    if (frame > steadyFrom)
    {
        longest = Math.Max(longest, drawn - previous);
        if (drawn - previous > 0.025) stutters++;
        if (++inSecond > 0 && drawn - secondStart >= 1.0) (worstSecond, secondStart, inSecond) = (Math.Min(worstSecond, inSecond), drawn, 0);
    }
    previous = drawn;
    if (frame >= frames)
    {
        if (screenshot is not null) Raylib.TakeScreenshot(Path.GetFileName(screenshot));
        break;
    }
    next += 1.0 / 60.0;
    double wait = next - clock.Elapsed.TotalSeconds;
    if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
}
Raylib.CloseWindow();
if (frames > steadyFrom && frames != int.MaxValue)
    Console.WriteLine($"After the first {steadyFrom} frames: longest frame {longest * 1000:F1} ms, {stutters} frames over 25 ms, {(worstSecond == int.MaxValue ? 0 : worstSecond)} frames in the slowest second");
