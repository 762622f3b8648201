/*
 * Turns a boss number into a finished picture. Paint derives the BossLook, frames a canvas to suit
 * its scale and paints from back to front: glow, ground shadow, spikes, horns, creature, crown and
 * sparkles. The creature painters use one fixed layout whatever the tier, so size is set by the
 * frame alone. Anchor places the trappings by kind, and its numbers have to be kept in step with
 * where each painter draws the head.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Boss;

/// <summary>Paints boss n as a 256×256 picture: the creature, then the trappings of its tier.</summary>
public static class BossPainter
{
    public const int Size = 256;
    private static readonly Color Bone = Color.Hex("#F4E9D0");
    private static readonly Color Gold = Color.Hex("#FFC93C");

    public static RgbaImage Paint(int n)
    {
        var look = BossLook.For(ArtNames.InRange(n, ArtNames.BossCount, "Boss"));
        // A smaller scale widens the framed area, so the creature fills less of the same 256
        // pixels. Tier 0 has scale 0.78 and half is about 128; tier 9 has 1.005 and about 99.5.
        // The added 6 is a margin.
        float half = 100f / look.Scale;
        var canvas = new ArtCanvas(Size, Size, Box.Around(100, 98, half + 6, half + 6));
        if (look.Glows)
        {
            // Fades to the accent at zero alpha, so only the opacity changes along the radius and
            // the hue stays put.
            canvas.Fill(Shapes.Circle(100, 104, 90), Paints.Radial(look.Accent, look.Accent with { A = 0 }, 100, 104, 90), 0.6f);
        }
        canvas.Soft(Shapes.Ellipse(100, 192, 62, 7), Tone.Ink, 6, 0.25f);
        var anchor = Anchor(look.Kind);
        if (look.Spiked)
        {
            Spikes(canvas, look, anchor);
        }
        if (look.Horned)
        {
            Horns(canvas, anchor);
        }
        Creature(canvas, look);
        if (look.Crowned)
        {
            Crown(canvas, look, anchor);
        }
        if (look.Glows)
        {
            Ornaments.Sparkle(canvas, 30, 40, 8, Color.White);
            Ornaments.Sparkle(canvas, 172, 150, 6, Tone.Lighten(look.Accent, 0.5f));
        }
        return canvas.ToImage();
    }

    private static void Creature(ArtCanvas canvas, BossLook look)
    {
        // The last arm takes Jelly and any value without an arm of its own, matching the fallback
        // in Anchor.
        Action<ArtCanvas, BossLook> paint = look.Kind switch
        {
            BossKind.Kraken => KrakenPainter.Paint,
            BossKind.Crab => CrabPainter.Paint,
            BossKind.Serpent => SerpentPainter.Paint,
            BossKind.Angler => AnglerPainter.Paint,
            _ => JellyPainter.Paint,
        };
        paint(canvas, look);
    }

    /// <summary>Where horns, spikes and crown sit; horns and spikes go behind the creature, so this is known before it is painted.</summary>
    private static HeadAnchor Anchor(BossKind kind) => kind switch
    {
        BossKind.Kraken => new HeadAnchor(100, 24, 70),
        BossKind.Crab => new HeadAnchor(100, 84, 64),
        BossKind.Serpent => new HeadAnchor(110, 42, 56),
        BossKind.Angler => new HeadAnchor(112, 52, 70),
        _ => new HeadAnchor(100, 32, 70),
    };

    private static void Horns(ArtCanvas canvas, HeadAnchor a)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // side flips the offset and the curl arguments together, which makes one horn the
            // mirror of the other. The ribbon then narrows from 14 to 2.
            var horn = Shapes.Ribbon(Tentacle.Curl(a.X + side * a.Width * 0.32f, a.Y + 10, side > 0 ? -60 : -120, 34, side * 50, 10), 14, 2);
            canvas.Outlined(horn, Paints.Vertical(Bone, Tone.Darken(Bone, 0.15f), a.Y - 30, a.Y + 10), Tone.Outline(Bone), 2f);
        }
    }

    private static void Spikes(ArtCanvas canvas, BossLook look, HeadAnchor a)
    {
        var row = Shape.Merge(Enumerable.Range(0, 5).Select(i =>
        {
            // i - 2 runs from -2 to 2, which centres the row on the anchor. The tips rise 16 above
            // it in the middle, 13 - 4 = 9 beside that and 10 - 8 = 2 at the ends. Merging comes
            // before the outline, so spikes that overlap on a narrow head share one edge.
            float x = a.X + (i - 2) * a.Width * 0.22f, h = 16 - MathF.Abs(i - 2) * 3;
            return Shapes.Polygon(x - 7, a.Y + 8, x + 7, a.Y + 8, x, a.Y - h + MathF.Abs(i - 2) * 4);
        }));
        canvas.Outlined(row, look.Dark, 2f);
    }

    private static void Crown(ArtCanvas canvas, BossLook look, HeadAnchor a)
    {
        // The crown keeps a fixed base of 52 units and takes only its position from the anchor,
        // not the head's width.
        float w = 26, x = a.X, y = a.Y + 2;
        var crown = Shapes.Polygon(x - w, y, x - w - 4, y - 24, x - w / 2, y - 12, x, y - 30, x + w / 2, y - 12, x + w + 4, y - 24, x + w, y);
        canvas.Outlined(crown, Paints.Vertical(Tone.Lighten(Gold, 0.4f), Gold, y - 30, y), Tone.Outline(Gold), 2f);
        canvas.Fill(Shapes.Circle(x, y - 8, 4.5f), look.Accent);
        canvas.Fill(Shapes.Circle(x - w * 0.62f, y - 6, 3), Color.White);
        canvas.Fill(Shapes.Circle(x + w * 0.62f, y - 6, 3), Color.White);
    }
}
