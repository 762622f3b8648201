using System.Runtime.InteropServices;
using Brimlake.Platform;

namespace Brimlake.Presentation.Art;

/// <summary>
/// A painting surface in design units (so a picture can be rendered at any size) over a
/// premultiplied float buffer; shapes composite "over" with coverage from their distance.
/// The buffer lives outside the managed heap and is freed by <see cref="ToImage"/>, the canvas's last
/// step: painting the game's pictures takes hundreds of large short-lived buffers, which on the heap
/// cost a full collection per burst (stopping the frame loop too) or, pooled, stayed resident until
/// painting ended. Freed, a big buffer goes straight back to the system.
/// </summary>
public sealed unsafe class ArtCanvas
{
    private const int ParallelArea = 6000;
    private float* _px;
    private readonly float _originX;
    private readonly float _originY;

    public ArtCanvas(int width, int height, float unitsWide) : this(width, height, new Box(0f, 0f, unitsWide, height * unitsWide / width))
    {
    }

    /// <summary>Fits the view box into the picture, centred, keeping its proportions.</summary>
    public ArtCanvas(int width, int height, Box view)
    {
        Width = width;
        Height = height;
        float vw = view.X1 - view.X0, vh = view.Y1 - view.Y0;
        Scale = MathF.Min(width / vw, height / vh);
        _originX = view.X0 - (width / Scale - vw) / 2f;
        _originY = view.Y0 - (height / Scale - vh) / 2f;
        _px = (float*)NativeMemory.AllocZeroed((nuint)width * (nuint)height * 4, sizeof(float));
    }

    /// <summary>Only a canvas whose painting failed before it became its picture gets here.</summary>
    ~ArtCanvas() => NativeMemory.Free(_px);

    public int Width { get; }
    public int Height { get; }
    public float Scale { get; }

    public void Fill(Shape shape, Color color, float opacity = 1f) => Fill(shape, Paints.Solid(color), opacity);

    public void Fill(Shape shape, Paint paint, float opacity = 1f)
    {
        float half = 0.5f / Scale;
        Composite(shape, paint, opacity, 0f, d => Math.Clamp(0.5f - d * Scale, 0f, 1f), half);
    }

    /// <summary>A part with a soft darker rim: the shape grown by the line width in its outline colour, then the fill.</summary>
    public void Outlined(Shape shape, Paint fill, Color line, float width)
    {
        Fill(shape.Grow(width), line);
        Fill(shape, fill);
    }

    public void Outlined(Shape shape, Color fill, float width) => Outlined(shape, Paints.Solid(fill), Tone.Outline(fill), width);

    /// <summary>A blurred copy of the shape: drop shadows and glows.</summary>
    public void Soft(Shape shape, Color color, float blur, float opacity = 1f) =>
        Composite(shape, Paints.Solid(color), opacity, blur, d => SmoothFalloff(d, blur), blur);

    /// <summary>
    /// Evaluates a shape once at every pixel centre near it, for a shape that many layers reuse
    /// (a body that fills, clips its pattern and shades itself); other points fall back to the shape.
    /// </summary>
    public Shape Bake(Shape shape)
    {
        var b = shape.Bounds.Inflate(4f);
        int x0 = Math.Max(0, (int)MathF.Floor((b.X0 - _originX) * Scale)), x1 = Math.Min(Width, (int)MathF.Ceiling((b.X1 - _originX) * Scale));
        int y0 = Math.Max(0, (int)MathF.Floor((b.Y0 - _originY) * Scale)), y1 = Math.Min(Height, (int)MathF.Ceiling((b.Y1 - _originY) * Scale));
        int w = Math.Max(x1 - x0, 0);
        var grid = new float[w * Math.Max(y1 - y0, 0)];
        Parallel.For(y0, y1, py =>
        {
            for (int px = x0; px < x1; px++)
            {
                grid[(py - y0) * w + px - x0] = shape.Distance((px + 0.5f) / Scale + _originX, (py + 0.5f) / Scale + _originY);
            }
        });
        return new Shape((x, y) =>
        {
            float fx = (x - _originX) * Scale - 0.5f, fy = (y - _originY) * Scale - 0.5f;
            int ix = (int)MathF.Round(fx), iy = (int)MathF.Round(fy);
            bool onGrid = MathF.Abs(fx - ix) < 1e-3f && MathF.Abs(fy - iy) < 1e-3f && ix >= x0 && ix < x1 && iy >= y0 && iy < y1;
            return onGrid ? grid[(iy - y0) * w + ix - x0] : shape.Distance(x, y);
        }, shape.Bounds);
    }

    public RgbaImage ToImage()
    {
        ThrowIfFinished();
        var image = new RgbaImage(Width, Height);
        var dst = image.Pixels;
        for (int i = 0; i < dst.Length; i += 4)
        {
            float a = _px[i + 3];
            if (a <= 0f)
            {
                continue;
            }
            dst[i] = ToByte(_px[i] / a);
            dst[i + 1] = ToByte(_px[i + 1] / a);
            dst[i + 2] = ToByte(_px[i + 2] / a);
            dst[i + 3] = ToByte(a);
        }
        NativeMemory.Free(_px);
        _px = null;
        GC.SuppressFinalize(this);
        return image;
    }

    private void ThrowIfFinished()
    {
        if (_px is null) throw new InvalidOperationException("The canvas has already become its picture");
    }

    private void Composite(Shape shape, Paint paint, float opacity, float grow, Func<float, float> coverage, float margin)
    {
        ThrowIfFinished();
        var b = shape.Bounds.Inflate(grow + margin);
        int x0 = Math.Max(0, (int)MathF.Floor((b.X0 - _originX) * Scale)), x1 = Math.Min(Width, (int)MathF.Ceiling((b.X1 - _originX) * Scale));
        int y0 = Math.Max(0, (int)MathF.Floor((b.Y0 - _originY) * Scale)), y1 = Math.Min(Height, (int)MathF.Ceiling((b.Y1 - _originY) * Scale));
        void Row(int py)
        {
            float y = (py + 0.5f) / Scale + _originY;
            for (int px = x0; px < x1; px++)
            {
                float x = (px + 0.5f) / Scale + _originX;
                float cov = coverage(shape.Distance(x, y));
                if (cov > 0f)
                {
                    Blend((py * Width + px) * 4, paint(x, y), cov * opacity);
                }
            }
        }
        // Rows are independent, so large areas are painted in parallel; small ones are not worth the hand-off.
        if ((long)(x1 - x0) * (y1 - y0) > ParallelArea)
        {
            Parallel.For(y0, y1, Row);
            return;
        }
        for (int py = y0; py < y1; py++)
        {
            Row(py);
        }
    }

    private void Blend(int i, Color c, float amount)
    {
        float a = c.A / 255f * amount;
        float keep = 1f - a;
        _px[i] = c.R / 255f * a + _px[i] * keep;
        _px[i + 1] = c.G / 255f * a + _px[i + 1] * keep;
        _px[i + 2] = c.B / 255f * a + _px[i + 2] * keep;
        _px[i + 3] = a + _px[i + 3] * keep;
    }

    private static float SmoothFalloff(float d, float blur)
    {
        float t = Math.Clamp(0.5f - d / (2f * blur), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
