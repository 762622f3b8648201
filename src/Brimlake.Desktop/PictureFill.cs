using System.Numerics;
using Brimlake.Platform;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>Where a partly filled or aspect-kept picture lands, and the radial fill drawn as a pie.</summary>
public static class PictureFill
{
    /// <summary>The part of the box a horizontal or vertical fill covers, and the part of the picture shown in it.</summary>
    public static (Vector2 Centre, Vector2 Size, Rectangle Source) Apply(in PictureDraw draw, Texture2D? texture)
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
    public static Vector2 Fit(Vector2 box, Texture2D texture)
    {
        float scale = Math.Min(box.X / texture.Width, box.Y / texture.Height);
        return new Vector2(texture.Width, texture.Height) * scale;
    }

    public static void DrawRadial(in PictureDraw draw, Raylib_cs.Color tint)
    {
        float radius = Math.Min(draw.Size.X, draw.Size.Y) / 2f;
        float amount = Math.Clamp(draw.FillAmount, 0f, 1f);
        if (amount <= 0f) return;
        Raylib.DrawCircleSector(draw.Centre, radius, -90f, -90f + 360f * amount, 48, tint);
    }
}
