/*
 * Draws a piece of gear as a shaft and a metal head, with the weapon number giving both the kind
 * and the step. The kind helpers paint the shaft directly and return the head as a shape, which
 * Paint then outlines in the step's metal. Higher steps add sparkles and, from step 3, a glow
 * behind everything.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Items;

/// <summary>
/// Gear: five kinds (rod, hook, harpoon, trident, net), four steps each (wood, bronze, silver, gold);
/// weapon n is kind n % 5 at step n / 5, so every fifth weapon climbs a material.
/// </summary>
public static class WeaponPainter
{
    public static RgbaImage Paint(int n) => ItemPainter.Paint(c =>
    {
        int step = ArtNames.InRange(n, ArtNames.WeaponCount, "Weapon") / 5;
        // Heads start one rung above wood, so steps 0 to 3 are bronze, silver, gold and crystal.
        // Weapon 13 is step 2, kind 3: a gold trident.
        var metal = Metals.Ladder[Math.Min(step + 1, Metals.Ladder.Count - 1)];
        // Step 0 keeps a plain wooden shaft; later shafts are half wood, half the head's metal.
        var shaft = step == 0 ? Metals.Wood : Tone.Mix(Metals.Wood, metal, 0.5f);
        if (step >= 3)
        {
            c.Soft(Shapes.Circle(50, 50, 34), Metals.Gold, 14, 0.5f);
        }
        // Choosing the head also paints the shaft, as a side effect of the helper, so the shaft
        // ends up beneath the head outlined below. The hook has no shaft: it is the lower half of
        // a ring with a shank and a barb.
        Shape head = (n % 5) switch
        {
            0 => Rod(c, shaft),
            1 => Shapes.Ring(50, 58, 16, 7).Intersect(Shapes.RoundRect(0, 50, 100, 50, 0)).Union(Shapes.Segment(66, 58, 66, 20, 7)).Union(Shapes.Polygon(30, 58, 40, 58, 34, 46)),
            2 => Pole(c, shaft).Union(Shapes.Polygon(50, 6, 60, 26, 55, 26, 55, 30, 45, 30, 45, 26, 40, 26)),
            3 => Pole(c, shaft).Union(Shapes.RoundRect(30, 26, 40, 7, 3)).Union(Prongs()),
            _ => Net(c, shaft),
        };
        c.Outlined(head, Metals.Shine(metal, 10, 70), Tone.Outline(metal), 2f);
        // One sparkle for each step: step 2 places them at (76, 18) and (66, 22), and step 0 has
        // none.
        for (int i = 0; i < step; i++)
        {
            Ornaments.Sparkle(c, 76 - i * 10, 18 + i * 4, 4, Color.White);
        }
    });

    private static Shape Pole(ArtCanvas c, Color shaft)
    {
        c.Outlined(Shapes.Segment(50, 28, 50, 92, 7), shaft, 1.8f);
        // A tiny dot at the base of the head, there to give the caller a shape to join the real
        // head to.
        return Shapes.Circle(50, 30, 0.1f);
    }

    /// <summary>
    /// Each prong is 8 wide and tapers to a point from y 14 up to 6. The bases at y 30 sink into
    /// the crossbar, which spans 26 to 33, so they merge without a gap.
    /// </summary>
    private static Shape Prongs() =>
        Shape.Merge(new[] { 32f, 50f, 68f }.Select(x => Shapes.Polygon(x - 4, 30, x + 4, 30, x + 4, 14, x, 6, x - 4, 14)));

    private static Shape Rod(ArtCanvas c, Color shaft)
    {
        c.Outlined(Shapes.Segment(22, 88, 80, 12, 5), shaft, 1.8f);
        c.Fill(new PathBuilder(80, 12).QuadTo(86, 40, 84, 62).Stroke(1.2f), Tone.Ink, 0.6f);
        // Only the reel and the grip count as the metal head; the pole and its line are already
        // painted.
        return Shapes.Circle(34, 70, 8).Union(Shapes.Segment(22, 88, 30, 78, 7));
    }

    private static Shape Net(ArtCanvas c, Color shaft)
    {
        c.Outlined(Shapes.Segment(36, 52, 14, 92, 6), shaft, 1.8f);
        var mesh = Shapes.Circle(58, 36, 24);
        c.Fill(mesh, Color.White, 0.25f);
        for (int i = -2; i <= 2; i++)
        {
            c.Fill(Shapes.Segment(58 + i * 9, 12, 58 + i * 9, 60, 1.2f).Union(Shapes.Segment(34, 36 + i * 9, 82, 36 + i * 9, 1.2f)).Intersect(mesh), Tone.Ink, 0.5f);
        }
        return Shapes.Ring(58, 36, 24, 4);
    }
}
