using System.Numerics;
using Brimlake.Platform;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using Color = Brimlake.Platform.Color;
using RayColor = Raylib_cs.Color;
using RayImage = Raylib_cs.Image;

namespace Brimlake.Desktop;

/// <summary>
/// Draws what the scene lists, scaled from the reference canvas into the letterboxed window. Frames are
/// painted into an off-screen picture that is shown every frame and repainted only when the scene lists
/// something different.
/// </summary>
public sealed class RaylibRenderer : IDrawSink
{
    private static readonly Vector2[] OutlineDirections = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];
    private const float EdgePixels = 2f;
    private readonly ILogger _log;
    private readonly TextureCache _textures;
    private FrameRecording _frame, _shown;
    private RenderTexture2D? _canvas;
    private bool _skippedPicture;
    private readonly Stack<Rectangle> _clips = new();
    private readonly Task<FontSet.Prepared?> _font;
    private FontSet? _fonts;
    private readonly DamagedAreas _damage = new();

    public RaylibRenderer(ILogger log, PicturePainter painter, Task<FontSet.Prepared?> font)
    {
        _log = log;
        _font = font;
        _textures = new TextureCache(painter);
        _frame = new FrameRecording(IsOpaque, PictureBounds, TextBounds);
        _shown = new FrameRecording(IsOpaque, PictureBounds, TextBounds);
    }

    public Viewport Viewport { get; private set; } = Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void DrawFrame(Scene scene)
    {
        Prepare(scene);
        Present();
    }

    /// <summary>
    /// Lists the scene's draws and paints what changed into the off-screen picture; nothing shows yet.
    /// False when nothing changed: the window already shows this frame.
    /// </summary>
    public bool Prepare(Scene scene)
    {
        _fonts ??= FontSet.Load(_font.GetAwaiter().GetResult(), _log);
        Viewport = Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _frame.Reset();
        SceneRenderer.Draw(scene, _frame);
        bool whole = EnsureCanvas() || _skippedPicture || !_frame.ChangedAreas(_shown, _damage);
        if (!whole && _damage.Count == 0) return false;
        Paint(whole ? null : _damage);
        (_frame, _shown) = (_shown, _frame);
        return true;
    }

    /// <summary>Shows the off-screen picture in the window.</summary>
    public void Present()
    {
        Raylib.BeginDrawing();
        ShowCanvas();
        Raylib.EndDrawing();
    }

    /// <summary>One clear to the background; the letterbox bars are painted over it afterwards.</summary>
    public void Clear(Color background) => Raylib.ClearBackground(ToRay(background));

    public bool IsOpaque(string picture) => _textures.IsOpaque(picture);

    /// <summary>
    /// From now on frames no longer wait for pictures: one still being painted shows a frame or so late.
    /// Until then (the loading screen, and always in scripts, whose screenshots must not depend on timing)
    /// every frame is drawn whole.
    /// </summary>
    public void StopWaitingForPainters() => _textures.WaitForPainters = false;

    public void DrawPicture(in PictureDraw draw)
    {
        if (draw.Tint.A == 0) return; // the adventure's crash flash at rest: blended over the whole screen, it changed no pixel
        RayColor tint = ToRay(draw.Tint);
        if (draw.Fill == FillMethod.Radial360)
        {
            DrawRadial(draw, tint);
            return;
        }
        Texture2D? texture = null;
        if (draw.Picture is not null && !_textures.TryGet(draw.Picture, out texture))
        {
            _skippedPicture = true;
            return;
        }
        (Vector2 centre, Vector2 size, Rectangle source) = ApplyFill(draw, texture);
        if (draw.PreserveAspect && texture is { } fitted) size = Fit(size, fitted);
        if (size.X <= 0f || size.Y <= 0f) return;
        if (texture is not null)
        {
            if (draw.Slice > 0f) _textures.DrawnAt(draw.Picture!, 0f, 0f); // corners and edges scale unevenly
            else _textures.DrawnAt(draw.Picture!, size.X * Viewport.Scale * texture.Value.Width / source.Width, size.Y * Viewport.Scale * texture.Value.Height / source.Height);
            _textures.TryGet(draw.Picture!, out texture);
        }
        var dest = new Rectangle(centre.X, centre.Y, size.X, size.Y);
        Vector2 origin = size / 2f;
        if (texture is not { } tex)
            Raylib.DrawRectanglePro(dest, origin, -draw.Rotation, tint);
        else if (draw.Slice > 0f)
            DrawSliced(tex, draw.Slice, new Rectangle(centre - origin, size), tint);
        else
            Raylib.DrawTexturePro(tex, draw.FlipX ? source with { Width = -source.Width } : source, dest, origin, -draw.Rotation, tint);
    }

    public void DrawText(in TextDraw draw)
    {
        FontSet fonts = _fonts!;
        (Vector2 at, float size, _) = LayOut(draw);
        if (draw.Outline is { } outline)
        {
            float o = OutlineWidth(size);
            foreach (Vector2 direction in OutlineDirections)
                fonts.Draw(draw.Text, at + direction * o, size, ToRay(outline));
        }
        fonts.Draw(draw.Text, at, size, ToRay(draw.Color));
    }

    /// <summary>The text's top left corner, its size after shrinking to fit its box, and its measure.</summary>
    private (Vector2 At, float Size, Vector2 Measured) LayOut(in TextDraw draw)
    {
        FontSet fonts = _fonts!;
        float size = draw.FontSize;
        Vector2 measured = fonts.Measure(draw.Text, size);
        if (draw.Box.X > 0f && measured.X > draw.Box.X)
        {
            size *= draw.Box.X / measured.X; // shrink to fit rather than spill out of the box
            measured = fonts.Measure(draw.Text, size);
        }
        float x = draw.Align switch
        {
            TextAlign.Left => draw.Centre.X - draw.Box.X / 2f,
            TextAlign.Right => draw.Centre.X + draw.Box.X / 2f - measured.X,
            _ => draw.Centre.X - measured.X / 2f,
        };
        return (new Vector2(x, draw.Centre.Y - measured.Y / 2f), size, measured);
    }

    private static float OutlineWidth(float size) => Math.Max(1.5f, size / 16f);

    public void PushClip(RectangleF screenRect)
    {
        Vector2 min = Viewport.ToWindow(screenRect.Min);
        Vector2 size = screenRect.Size * Viewport.Scale;
        PushWindowClip(new Rectangle(min.X, min.Y, size.X, size.Y));
    }

    private void PushWindowClip(Rectangle rect)
    {
        if (_clips.TryPeek(out Rectangle outer)) rect = Intersect(rect, outer);
        _clips.Push(rect);
        Scissor(rect);
    }

    public void PopClip()
    {
        _clips.Pop();
        Raylib.EndScissorMode();
        if (_clips.TryPeek(out Rectangle outer)) Scissor(outer);
    }

    /// <summary>
    /// Writes the last frame painted as a PNG, from the off-screen picture the window shows, so a frame
    /// that was not shown again is still the one written. The game's own writer: raylib's tries every row
    /// filter at its strongest compression, a tenth of a second for one screenshot.
    /// </summary>
    public void SaveScreenshot(string path)
    {
        string full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        RgbaImage frame = LastPainted();
        // Blending leaves the picture's own alpha below 255 in places; a window shows none of it.
        for (int i = 3; i < frame.Pixels.Length; i += 4) frame.Pixels[i] = 255;
        Presentation.Art.PngWriter.Save(frame, full);
        _log.LogInformation("Screenshot written to {Path}", full);
    }

    /// <summary>The off-screen picture's pixels; black before the first frame.</summary>
    private unsafe RgbaImage LastPainted()
    {
        if (_canvas is not { } canvas) return new RgbaImage(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        RayImage painted = Raylib.LoadImageFromTexture(canvas.Texture);
        Raylib.ImageFlipVertical(ref painted); // render textures are stored bottom-up
        var frame = new RgbaImage(painted.Width, painted.Height);
        new ReadOnlySpan<byte>(painted.Data, frame.Pixels.Length).CopyTo(frame.Pixels);
        Raylib.UnloadImage(painted);
        return frame;
    }

    public void Unload()
    {
        if (_canvas is { } canvas) Raylib.UnloadRenderTexture(canvas);
        _canvas = null;
        _textures.Dispose();
        _fonts?.Dispose();
        _fonts = null;
    }

    /// <summary>Makes the off-screen picture the window's size; true when it is new and so still blank.</summary>
    private bool EnsureCanvas()
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        if (_canvas is { } old)
        {
            if (old.Texture.Width == w && old.Texture.Height == h) return false;
            Raylib.UnloadRenderTexture(old);
        }
        _canvas = LoadCanvas(w, h);
        return true;
    }

    /// <summary>
    /// A colour-only render target: raylib's own adds a depth buffer of the window's size, which nothing
    /// drawn in two dimensions reads (unloading frees whatever is attached, so raylib's unload still fits).
    /// </summary>
    private static unsafe RenderTexture2D LoadCanvas(int w, int h)
    {
        uint frame = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(frame);
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D { Id = Rlgl.LoadTexture(null, w, h, Format, 1), Width = w, Height = h, Mipmaps = 1, Format = Format };
        Rlgl.FramebufferAttach(frame, texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferComplete(frame);
        Rlgl.DisableFramebuffer();
        return new RenderTexture2D { Id = frame, Texture = texture };
    }

    /// <summary>
    /// Paints the frame into the off-screen picture, whole or only inside the changed areas: a countdown
    /// ticking costs the few pixels of its text, not a repaint of the screen.
    /// </summary>
    private void Paint(DamagedAreas? damage)
    {
        _skippedPicture = false;
        Raylib.BeginTextureMode(_canvas!.Value);
        if (damage is null) PaintWithin(new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        else
            for (int i = 0; i < damage.Count; i++) PaintWithin(ToWindowPixels(damage[i]));
        Raylib.EndTextureMode();
    }

    /// <summary>
    /// Only the draws that reach into the window pixels (a draw ending a pixel outside may still filter
    /// into them) are replayed; the clip keeps them to those pixels.
    /// </summary>
    private void PaintWithin(Rectangle pixels)
    {
        PushWindowClip(pixels);
        Raylib.BeginMode2D(new Camera2D { Offset = Viewport.Offset, Zoom = Viewport.Scale });
        _frame.Replay(this, ToCanvas(pixels, spare: 1f), ToCanvas(pixels, spare: 0f));
        Raylib.EndMode2D();
        DrawBars();
        PopClip();
    }

    /// <summary>
    /// The window pixels an area of the screen touches, none beyond the window's edges. The draws' bounds
    /// already spare pixels for filtering before they are cut to their clips, so nothing is added here
    /// that a clip cut away.
    /// </summary>
    private Rectangle ToWindowPixels(RectangleF area)
    {
        Vector2 min = Viewport.ToWindow(area.Min), max = Viewport.ToWindow(area.Max);
        float x = Math.Max(0f, MathF.Floor(min.X)), y = Math.Max(0f, MathF.Floor(min.Y));
        float right = Math.Min(Raylib.GetScreenWidth(), MathF.Ceiling(max.X)), bottom = Math.Min(Raylib.GetScreenHeight(), MathF.Ceiling(max.Y));
        return new Rectangle(x, y, Math.Max(0f, right - x), Math.Max(0f, bottom - y));
    }

    /// <summary>Window pixels back on the screen, wider by <paramref name="spare"/> pixels each side.</summary>
    private RectangleF ToCanvas(Rectangle pixels, float spare)
    {
        Vector2 min = Viewport.ToCanvas(new Vector2(pixels.X - spare, pixels.Y - spare));
        Vector2 max = Viewport.ToCanvas(new Vector2(pixels.X + pixels.Width + spare, pixels.Y + pixels.Height + spare));
        return new RectangleF(min, max - min);
    }

    /// <summary>Where the picture lands, with two window pixels to spare for filtering and rounding at its edges.</summary>
    private RectangleF PictureBounds(PictureDraw draw)
    {
        // Turned, a picture stays inside the circle through its corners.
        Vector2 half = draw.Rotation == 0f ? draw.Size / 2f : new Vector2(draw.Size.Length() / 2f);
        half = Vector2.Abs(half) + new Vector2(EdgePixels / Viewport.Scale);
        return new RectangleF(draw.Centre - half, half * 2f);
    }

    /// <summary>Where the text lands, with its outline and room for glyphs that reach past their advance.</summary>
    private RectangleF TextBounds(TextDraw draw)
    {
        (Vector2 at, float size, Vector2 measured) = LayOut(draw);
        float spare = OutlineWidth(size) + size / 2f;
        return new RectangleF(at - new Vector2(spare), measured + new Vector2(spare * 2f));
    }

    /// <summary>Copied as it is, without blending: the picture's own alpha is no part of what shows.</summary>
    private void ShowCanvas()
    {
        Texture2D texture = _canvas!.Value.Texture;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render textures are stored bottom-up.
        Raylib.DrawTextureRec(texture, new Rectangle(0, 0, texture.Width, -texture.Height), Vector2.Zero, RayColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private void DrawBars()
    {
        // Anything drawn outside the canvas (a big world sprite) is covered by the letterbox bars.
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        Vector2 min = Viewport.Offset, max = Viewport.ToWindow(new Vector2(Screen.Width, Screen.Height));
        Raylib.DrawRectangle(0, 0, (int)Math.Ceiling(min.X), h, RayColor.Black);
        Raylib.DrawRectangle((int)max.X, 0, w - (int)max.X, h, RayColor.Black);
        Raylib.DrawRectangle(0, 0, w, (int)Math.Ceiling(min.Y), RayColor.Black);
        Raylib.DrawRectangle(0, (int)max.Y, w, h - (int)max.Y, RayColor.Black);
    }

    private static (Vector2 Centre, Vector2 Size, Rectangle Source) ApplyFill(in PictureDraw draw, Texture2D? texture)
    {
        float w = texture?.Width ?? 1, h = texture?.Height ?? 1;
        float amount = Math.Clamp(draw.FillAmount, 0f, 1f);
        return draw.Fill switch
        {
            FillMethod.Horizontal => (draw.Centre with { X = draw.Centre.X - draw.Size.X * (1f - amount) / 2f },
                draw.Size with { X = draw.Size.X * amount }, new Rectangle(0, 0, w * amount, h)),
            FillMethod.Vertical => (draw.Centre with { Y = draw.Centre.Y + draw.Size.Y * (1f - amount) / 2f },
                draw.Size with { Y = draw.Size.Y * amount }, new Rectangle(0, h * (1f - amount), w, h * amount)),
            _ => (draw.Centre, draw.Size, new Rectangle(0, 0, w, h)),
        };
    }

    /// <summary>The largest box of the picture's proportions inside the given one.</summary>
    private static Vector2 Fit(Vector2 box, Texture2D texture)
    {
        float scale = Math.Min(box.X / texture.Width, box.Y / texture.Height);
        return new Vector2(texture.Width, texture.Height) * scale;
    }

    private static void DrawRadial(in PictureDraw draw, RayColor tint)
    {
        float radius = Math.Min(draw.Size.X, draw.Size.Y) / 2f;
        float amount = Math.Clamp(draw.FillAmount, 0f, 1f);
        if (amount <= 0f) return;
        Raylib.DrawCircleSector(draw.Centre, radius, -90f, -90f + 360f * amount, 48, tint);
    }

    /// <summary>
    /// Nine-slice with corners scaled down evenly when the box is smaller than two borders, so a short
    /// pill keeps round ends instead of squashed ones.
    /// </summary>
    private static void DrawSliced(Texture2D texture, float slice, Rectangle dest, RayColor tint)
    {
        float border = Math.Min(slice, Math.Min(dest.Width, dest.Height) / 2f);
        Span<float> sx = stackalloc float[6], sy = stackalloc float[6];
        SliceCuts(texture.Width, slice, dest.Width - 2f * border, border / slice, sx);
        SliceCuts(texture.Height, slice, dest.Height - 2f * border, border / slice, sy);
        ReadOnlySpan<float> dx = [dest.X, dest.X + border, dest.X + dest.Width - border, dest.X + dest.Width];
        ReadOnlySpan<float> dy = [dest.Y, dest.Y + border, dest.Y + dest.Height - border, dest.Y + dest.Height];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                if (dx[col + 1] <= dx[col] || dy[row + 1] <= dy[row]) continue;
                Raylib.DrawTexturePro(texture,
                    new Rectangle(sx[2 * col], sy[2 * row], sx[2 * col + 1] - sx[2 * col], sy[2 * row + 1] - sy[2 * row]),
                    new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]),
                    Vector2.Zero, 0f, tint);
            }
    }

    /// <summary>
    /// The picture's three pieces along one side, as (from, to) pairs. A middle drawn shorter than the
    /// picture's middle takes only a centred strip of it at the corners' scale: squeezed whole, it would be
    /// minified far more than the corners beside it and read a coarse, blurred mipmap that smears the rim
    /// out past the corners' outline. Written into the caller's six floats: a returned array was garbage
    /// for every panel and button in every painted frame.
    /// </summary>
    internal static void SliceCuts(float size, float slice, float drawnMiddle, float cornerScale, Span<float> cuts)
    {
        float middle = size - 2f * slice;
        float taken = Math.Clamp(drawnMiddle / cornerScale, 0f, middle);
        float start = slice + (middle - taken) / 2f;
        ReadOnlySpan<float> pieces = [0f, slice, start, start + taken, size - slice, size];
        pieces.CopyTo(cuts);
    }

    private static void Scissor(Rectangle r) =>
        Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)Math.Max(0, r.Width), (int)Math.Max(0, r.Height));

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        float x = Math.Max(a.X, b.X), y = Math.Max(a.Y, b.Y);
        float right = Math.Min(a.X + a.Width, b.X + b.Width), bottom = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x, y, Math.Max(0, right - x), Math.Max(0, bottom - y));
    }

    private static RayColor ToRay(Color c) => new(c.R, c.G, c.B, c.A);
}
