using System.Numerics;
using Brimlake.Platform;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using Color = Brimlake.Platform.Color;
using RayColor = Raylib_cs.Color;

namespace Brimlake.Desktop;

/// <summary>
/// Draws what the scene lists, scaled from the reference canvas into the letterboxed window. Frames are
/// painted into an off-screen picture that is shown every frame and repainted only when the scene lists
/// something different.
/// </summary>
public sealed class RaylibRenderer : IDrawSink
{
    private const float EdgePixels = 2f;
    private readonly ILogger _log;
    private readonly TextureCache _textures;
    private FrameRecording _frame, _shown;
    private readonly OffscreenCanvas _canvas = new();
    private bool _skippedPicture;
    private readonly ScissorStack _clips = new();
    private readonly Task<FontSet.Prepared?> _font;
    private TextPainter? _text;
    private readonly DamagedAreas _damage = new();
    private int _texturesWhenTrimmed;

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
        _text ??= new TextPainter(FontSet.Load(_font.GetAwaiter().GetResult(), _log));
        Viewport = Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _frame.Reset();
        SceneRenderer.Draw(scene, _frame);
        bool whole = _canvas.Fit() || _skippedPicture || !_frame.ChangedAreas(_shown, _damage);
        if (!whole && _damage.Count == 0) return false;
        Paint(whole ? null : _damage);
        (_frame, _shown) = (_shown, _frame);
        return true;
    }

    /// <summary>
    /// Shows the off-screen picture in the window. After a frame that made textures, and so mostly compiled
    /// the driver's code for new ways of drawing, the memory the driver freed goes back to the system at
    /// once: the next screen's textures would otherwise pile up over it.
    /// </summary>
    public void Present()
    {
        Raylib.BeginDrawing();
        _canvas.Show();
        Raylib.EndDrawing();
        if (_textures.TexturesMade == _texturesWhenTrimmed) return;
        _texturesWhenTrimmed = _textures.TexturesMade;
        NativeHeap.TrimCHeap();
    }

    /// <summary>One clear to the background; the letterbox bars are painted over it afterwards.</summary>
    public void Clear(Color background) => Raylib.ClearBackground(RayColors.Of(background));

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
        RayColor tint = RayColors.Of(draw.Tint);
        if (draw.Fill == FillMethod.Radial360)
        {
            PictureFill.DrawRadial(draw, tint);
            return;
        }
        Texture2D? texture = null;
        if (draw.Picture is not null && !_textures.TryGet(draw.Picture, out texture))
        {
            _skippedPicture = true;
            return;
        }
        (Vector2 centre, Vector2 size, Rectangle source) = PictureFill.Apply(draw, texture);
        if (draw.PreserveAspect && texture is { } fitted) size = PictureFill.Fit(size, fitted);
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
            NineSlice.Draw(tex, draw.Slice, new Rectangle(centre - origin, size), tint);
        else
            Raylib.DrawTexturePro(tex, draw.FlipX ? source with { Width = -source.Width } : source, dest, origin, -draw.Rotation, tint);
    }

    public void DrawText(in TextDraw draw) => _text!.Draw(draw);

    public void PushClip(RectangleF screenRect)
    {
        Vector2 min = Viewport.ToWindow(screenRect.Min);
        Vector2 size = screenRect.Size * Viewport.Scale;
        _clips.Push(new Rectangle(min.X, min.Y, size.X, size.Y));
    }

    public void PopClip() => _clips.Pop();

    /// <summary>
    /// Writes the last frame painted, from the off-screen picture the window shows, so a frame that was not
    /// shown again is still the one written.
    /// </summary>
    public void SaveScreenshot(string path) => Screenshot.Save(_canvas.Pixels(), path, _log);

    public void Unload()
    {
        _canvas.Dispose();
        _textures.Dispose();
        _text?.Dispose();
        _text = null;
    }

    /// <summary>
    /// Paints the frame into the off-screen picture, whole or only inside the changed areas: a countdown
    /// ticking costs the few pixels of its text, not a repaint of the screen.
    /// </summary>
    private void Paint(DamagedAreas? damage)
    {
        _skippedPicture = false;
        _canvas.BeginPainting();
        if (damage is null) PaintWithin(new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        else
            for (int i = 0; i < damage.Count; i++) PaintWithin(ToWindowPixels(damage[i]));
        _canvas.EndPainting();
    }

    /// <summary>
    /// Only the draws that reach into the window pixels (a draw ending a pixel outside may still filter
    /// into them) are replayed; the clip keeps them to those pixels.
    /// </summary>
    private void PaintWithin(Rectangle pixels)
    {
        _clips.Push(pixels);
        Raylib.BeginMode2D(new Camera2D { Offset = Viewport.Offset, Zoom = Viewport.Scale });
        _frame.Replay(this, ToCanvas(pixels, spare: 1f), ToCanvas(pixels, spare: 0f));
        Raylib.EndMode2D();
        DrawBars();
        _clips.Pop();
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

    private RectangleF TextBounds(TextDraw draw) => _text!.Bounds(draw);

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
}
