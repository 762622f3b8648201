using System.Numerics;
using Raylib_cs;

namespace Brimlake.Desktop;

/// <summary>
/// Nine-slice with corners scaled down evenly when the box is smaller than two borders, so a short
/// pill keeps round ends instead of squashed ones.
/// </summary>
public static class NineSlice
{
    public static void Draw(Texture2D texture, float slice, Rectangle dest, Color tint)
    {
        float border = Math.Min(slice, Math.Min(dest.Width, dest.Height) / 2f);
        Span<float> sx = stackalloc float[6], sy = stackalloc float[6];
        Cuts(texture.Width, slice, dest.Width - 2f * border, border / slice, sx);
        Cuts(texture.Height, slice, dest.Height - 2f * border, border / slice, sy);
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
    internal static void Cuts(float size, float slice, float drawnMiddle, float cornerScale, Span<float> cuts)
    {
        float middle = size - 2f * slice;
        float taken = Math.Clamp(drawnMiddle / cornerScale, 0f, middle);
        float start = slice + (middle - taken) / 2f;
        ReadOnlySpan<float> pieces = [0f, slice, start, start + taken, size - slice, size];
        pieces.CopyTo(cuts);
    }
}
