/*
 * Derives badge and rank pictures from a number alone: division picks the material from the shared
 * ladder, and the remainder picks the details within that material. Both methods pass a drawing
 * callback to ItemPainter.Paint, which supplies the canvas and ground shadow and returns the
 * image. Within a callback, later calls cover earlier ones.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Items;

/// <summary>
/// Badges and rank icons. Badges climb five materials in steps of five, with one to five stars;
/// ranks are shields that climb the same ladder every four ranks, with chevrons and, at the top, wings.
/// </summary>
public static class HonourPainter
{
    public static RgbaImage Badge(int n) => ItemPainter.Paint(c =>
    {
        // Wood is skipped by the added 1. Badge 7 takes rung 2, silver, with remainder 2: a
        // four-pointed medal and three stars. Numbers 0 to 24 fit the six rungs.
        var metal = Metals.Ladder[1 + ArtNames.InRange(n, ArtNames.BadgeCount, "Badge") / 5];
        var ribbon = Tone.Hsv(n * 0.13f, 0.55f, 0.95f);
        c.Outlined(Shapes.Polygon(30, 8, 46, 8, 54, 44, 38, 44), ribbon, 2f);
        c.Outlined(Shapes.Polygon(70, 8, 54, 8, 46, 44, 62, 44), Tone.Darken(ribbon, 0.15f), 2f);
        var medal = (n % 5) switch
        {
            0 => Shapes.Circle(50, 60, 26),
            1 => Shapes.Star(50, 60, 6, 30, 23, -90).Grow(1.5f),
            2 => Shapes.Star(50, 60, 4, 30, 20, -90).Grow(2.5f),
            3 => Shapes.RoundRect(25, 35, 50, 50, 12),
            _ => Shapes.Star(50, 60, 8, 29, 24, -90).Grow(1f),
        };
        c.Outlined(medal, Metals.Shine(metal, 32, 88), Tone.Outline(metal), 2f);
        var fish = Shapes.Ellipse(52, 60, 12, 8).Union(Shapes.Polygon(42, 60, 32, 52, 34, 60, 32, 68));
        c.Fill(fish, Tone.Darken(metal, 0.25f), 0.8f);
        c.Fill(Shapes.Circle(57, 58, 1.8f), Tone.Lighten(metal, 0.8f));
        int stars = n % 5 + 1;
        for (int i = 0; i < stars; i++)
        {
            // Centres the row on x 50 whatever its length: three stars stand at 41, 50 and 59, two
            // at 45.5 and 54.5.
            float x = 50 + (i - (stars - 1) / 2f) * 9f;
            c.Outlined(Shapes.Star(x, 88, 5, 5, 2.3f), Color.Hex("#FFE066"), 1f);
        }
        Ornaments.Gloss(c, medal, Shapes.Ellipse(42, 42, 12, 6), 0.45f);
    });

    public static RgbaImage Rank(int n) => ItemPainter.Paint(c =>
    {
        // Rank 17 takes rung 4, crystal, with two chevrons, the star and the wings. From rank 20
        // the cap holds the material at the last rung.
        var metal = Metals.Ladder[Math.Min(ArtNames.InRange(n, ArtNames.RankCount, "Rank") / 4, Metals.Ladder.Count - 1)];
        if (n >= 16)
        {
            // Painted before the shield so that it hides the wings' inner edges; the right wing is
            // the left one mirrored about the centre line.
            var wing = new PathBuilder(30, 40).QuadTo(10, 30, 4, 14).QuadTo(14, 48, 30, 62).Fill();
            c.Outlined(wing.Union(wing.MirrorX(50)), Color.White, 2f);
        }
        var shield = new PathBuilder(24, 16).LineTo(76, 16).QuadTo(78, 62, 50, 88).QuadTo(22, 62, 24, 16).Fill();
        c.Outlined(shield, Metals.Shine(metal, 16, 88), Tone.Outline(metal), 2.2f);
        // Taking away the shield shrunk by 5 leaves a lighter rim of that width.
        c.Fill(shield.Subtract(shield.Grow(-5)), Tone.Lighten(metal, 0.4f), 0.6f);
        int chevrons = n % 4 + 1;
        for (int i = 0; i < chevrons; i++)
        {
            // Chevrons stack upwards from y 64 in steps of 11, so a fourth sits at 31.
            float y = 64 - i * 11;
            c.Outlined(new PathBuilder(36, y - 6).LineTo(50, y + 2).LineTo(64, y - 6).Stroke(5), Color.Hex("#FFF8EC"), 1.2f);
        }
        if (n >= 8)
        {
            c.Outlined(Shapes.Star(50, 24, 5, 8, 3.6f), Color.Hex("#FFE066"), 1.2f);
        }
        Ornaments.Gloss(c, shield, Shapes.Ellipse(40, 24, 12, 5), 0.4f);
    });
}
