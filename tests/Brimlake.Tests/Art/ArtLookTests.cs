/*
 * Judges the painted pictures by their pixels: members of a family must differ, sprites must keep
 * clear of their edges, costumes must show and sit on the cat, and the glow must be even near its
 * rim. The tests fetch pictures from ArtLibrary and measure them with the small helpers here,
 * which read alpha or compare colours. The limits are tolerances on those measures, so a changed
 * drawing can fail without any change in code that uses it.
 */
using Brimlake.Platform;
using Brimlake.Presentation.Art;
using Brimlake.Presentation.Art.Cat;

namespace Brimlake.Tests.Art;

public sealed class ArtLookTests
{
    [Theory]
    [InlineData("Fish/fish_", ArtNames.FishCount, 6.0)]
    [InlineData("Boss/boss_", ArtNames.BossCount, 6.0)]
    public void No_two_pictures_of_a_family_look_alike_at_64_px(string prefix, int count, double minimum)
    {
        // The array index is the picture's number, which lets the failure message name the pair.
        var small = Enumerable.Range(0, count).Select(n => ImageOps.Fit(ArtLibrary.Get(prefix + n)!, 64, 64)).ToArray();
        // j starts after i, so a picture is never compared with itself and each pair is measured
        // once: 120 pictures make 7140 pairs. Only the closest pair needs checking, since the
        // others differ at least as much.
        var closest = (from i in Enumerable.Range(0, count)
                       from j in Enumerable.Range(i + 1, count - i - 1)
                       select (i, j, d: MeanDifference(small[i], small[j]))).MinBy(p => p.d);
        Assert.True(closest.d >= minimum, $"{prefix}{closest.i} and {prefix}{closest.j} differ by only {closest.d:F1}");
    }

    /// <summary>A part drawn past the picture's edge is cut off; sprites keep a clear margin.</summary>
    [Theory]
    [InlineData("Fish/")]
    [InlineData("Boss/")]
    [InlineData("Trash/")]
    [InlineData("Weapon/")]
    [InlineData("Costume/")]
    [InlineData("Badge/")]
    [InlineData("Rank/")]
    [InlineData("Item/")]
    [InlineData("Cat/fly")]
    public void Sprites_are_not_cut_off_at_the_edge(string prefix)
    {
        var clipped = ArtLibrary.AllNames.Where(n => n.StartsWith(prefix)).Where(n => TouchesEdge(ArtLibrary.Get(n)!)).ToList();
        Assert.Empty(clipped);
    }

    [Fact]
    public void Costume_zero_is_the_bare_cat_and_every_other_costume_shows()
    {
        foreach (var kind in Enum.GetValues<CostumeKind>())
        {
            // Pixels hold four bytes each with alpha last, so every index with remainder 3 is an
            // alpha value. Costume 0 must be wholly transparent.
            Assert.All(ArtLibrary.Get(ArtNames.Costume(kind, 0))!.Pixels.Where((_, i) => i % 4 == 3), a => Assert.Equal(0, a));
            for (int n = 1; n < ArtNames.CostumeCount; n++)
            {
                Assert.True(Opaque(ArtLibrary.Get(ArtNames.Costume(kind, n))!) > 20, ArtNames.Costume(kind, n));
            }
        }
    }

    /// <summary>Laid on its anchor, a costume covers part of the cat instead of floating beside it.</summary>
    [Fact]
    public void Costumes_on_their_anchors_sit_on_the_cat()
    {
        var cat = ArtLibrary.Get(ArtNames.CatIdle)!;
        // Shoes have two anchors, and the same picture is tested at each of them on its own.
        Assert.Equal(2, CatArt.Anchors[CostumeKind.Shoes].Count);
        foreach (var (kind, anchors) in CatArt.Anchors)
        {
            var costume = ArtLibrary.Get(ArtNames.Costume(kind, 1))!;
            foreach (var anchor in anchors)
            {
                // The anchor marks the costume's centre, so half its size is taken off to find the
                // top left corner. A costume 40 wide at X 100 starts at 80.
                int left = anchor.X - costume.Width / 2, top = anchor.Y - costume.Height / 2, covered = 0, worn = 0;
                for (int y = 0; y < costume.Height; y++)
                {
                    for (int x = 0; x < costume.Width; x++)
                    {
                        // Pixels less than half opaque count neither as worn nor as covering, so
                        // soft edges and glows do not shift the share.
                        if (costume.GetPixel(x, y).A < 128)
                        {
                            continue;
                        }
                        worn++;
                        int cx = left + x, cy = top + y;
                        // The bounds are tested before the cat's pixel is read, because a costume
                        // may reach past the cat's picture. Such pixels stay in worn but not in
                        // covered.
                        if (cx >= 0 && cy >= 0 && cx < cat.Width && cy < cat.Height && cat.GetPixel(cx, cy).A > 128)
                        {
                            covered++;
                        }
                    }
                }
                // The comparison is strict, so an empty costume fails too (0 is not above 0). With
                // 200 worn pixels at least 61 must lie on the cat.
                Assert.True(covered > worn * 0.3, $"{kind} at {anchor} covers only {covered} of {worn} cat pixels");
            }
        }
    }

    /// <summary>
    /// Looks along the top and bottom rows, then the left and right columns. Alpha up to 8 of 255
    /// is let through, so a barely visible fringe does not count as cut off.
    /// </summary>
    private static bool TouchesEdge(RgbaImage image)
    {
        for (int i = 0; i < image.Width; i++)
        {
            if (image.GetPixel(i, 0).A > 8 || image.GetPixel(i, image.Height - 1).A > 8)
            {
                return true;
            }
        }
        for (int i = 0; i < image.Height; i++)
        {
            if (image.GetPixel(0, i).A > 8 || image.GetPixel(image.Width - 1, i).A > 8)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Counts pixels whose alpha is above 128, using the same four-byte layout.
    /// </summary>
    private static int Opaque(RgbaImage image) => image.Pixels.Where((a, i) => i % 4 == 3 && a > 128).Count();

    /// <summary>Mean per-channel difference (0–255) of the pictures laid over white.</summary>
    private static double MeanDifference(RgbaImage a, RgbaImage b)
    {
        double sum = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                // Both are laid over white first, so colour stored under clear pixels, which
                // nobody sees, adds no difference. b must be at least as large as a.
                Color p = OnWhite(a.GetPixel(x, y)), q = OnWhite(b.GetPixel(x, y));
                sum += Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B);
            }
        }
        return sum / (a.Width * a.Height * 3);
    }

    /// <summary>
    /// Blends one colour over white in whole numbers. Red 55 at alpha 128 gives 255 + (-200 × 128)
    /// / 255 = 255 - 100 = 155; alpha 0 gives white and alpha 255 the colour itself.
    /// </summary>
    private static Color OnWhite(Color c) => new(
        (byte)(255 + (c.R - 255) * c.A / 255), (byte)(255 + (c.G - 255) * c.A / 255), (byte)(255 + (c.B - 255) * c.A / 255));

    /// <summary>The glow is stretched behind tiles and buttons: a ray reaching its rim would show there as a cut-off bar.</summary>
    [Fact]
    public void Glow_rays_fade_out_before_the_rim()
    {
        RgbaImage glow = ArtLibrary.Get(ArtNames.Glow)!;
        // The ring lies at nine tenths of the half width, near the rim but still inside the
        // picture at every angle.
        float centre = glow.Width / 2f, radius = glow.Width * 0.45f;
        var alphas = Enumerable.Range(0, 64).Select(i =>
        {
            // Angle 0 points up and the samples go clockwise, because y grows downwards and the
            // cosine is subtracted.
            double a = i * Math.Tau / 64;
            return (int)glow.GetPixel((int)(centre + radius * Math.Sin(a)), (int)(centre - radius * Math.Cos(a))).A;
        }).ToList();

        // A ray crossing the ring would raise alpha at some angles only, so the spread is tested
        // and not the level.
        Assert.True(alphas.Max() - alphas.Min() <= 4, $"alpha round the rim runs from {alphas.Min()} to {alphas.Max()}");
    }
}
