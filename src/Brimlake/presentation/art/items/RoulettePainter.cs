/*
 * Draws the wheel and its pointer as two separate images, each on a canvas of its own. Wheel
 * layers a shadow, a gold disc, the coloured wedges, rim studs and a hub. Angles are in radians
 * and y grows downwards, so -90 degrees is up and growing angles go clockwise.
 */
using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Items;

/// <summary>The roulette: a six-slot wheel (slot 0 centred at the top, going clockwise) and its arrow.</summary>
public static class RoulettePainter
{
    public const int WheelSize = 256;
    public const int Slots = 6;
    /// <summary>
    /// One colour for each slot, in slot order; the wedge loop reads an entry for every slot.
    /// </summary>
    private static readonly string[] SlotColors = ["#FF8FB1", "#FFD23F", "#5CD6C9", "#9D83F5", "#FF9442", "#6FA8DC"];

    public static RgbaImage Wheel()
    {
        var c = new ArtCanvas(WheelSize, WheelSize, 100f);
        c.Soft(Shapes.Circle(50, 52, 46), Tone.Ink, 3, 0.3f);
        c.Outlined(Shapes.Circle(50, 50, 47), Metals.Shine(Metals.Gold, 3, 97), Tone.Outline(Metals.Gold), 1.2f);
        for (int i = 0; i < Slots; i++)
        {
            // Slot 0 spans -120 to -60 degrees, centred on straight up, and slot 1 goes on from
            // -60 to 0. The 30 and 60 are half and full slot widths for six slots, so they are
            // tied to Slots.
            float a0 = (-90f - 30f + i * 60f) * MathF.PI / 180f, a1 = a0 + MathF.PI / 3f;
            // Thirteen points, 5 degrees apart, approximate the arc at radius 41; the centre is
            // put in front to close the wedge.
            var wedge = Enumerable.Range(0, 13).Select(k =>
            {
                float a = a0 + (a1 - a0) * k / 12f;
                return new Vector2(50 + MathF.Cos(a) * 41, 50 + MathF.Sin(a) * 41);
            }).Prepend(new Vector2(50, 50)).ToArray();
            var color = Color.Hex(SlotColors[i]);
            c.Fill(Shapes.Polygon(wedge), Paints.Radial(Tone.Lighten(color, 0.45f), color, 50, 50, 41));
            // Marks just the starting edge, because the next slot's starting edge is this wedge's
            // other side.
            c.Fill(Shapes.Segment(50, 50, 50 + MathF.Cos(a0) * 41, 50 + MathF.Sin(a0) * 41, 1.1f), Color.White);
        }
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            // Twelve studs, 30 degrees apart, on the gold ring left visible between radius 41 and
            // 47.
            c.Fill(Shapes.Circle(50 + MathF.Cos(a) * 44.5f, 50 + MathF.Sin(a) * 44.5f, 1.6f), Color.White);
        }
        // Comes after the wedges to cover the point where they all meet.
        c.Outlined(Shapes.Circle(50, 50, 8), Metals.Shine(Metals.Gold, 42, 58), Tone.Outline(Metals.Gold), 1f);
        Ornaments.Gloss(c, Shapes.Circle(50, 50, 41), Shapes.Ellipse(38, 24, 22, 10), 0.25f);
        return c.ToImage();
    }

    /// <summary>Points down, to sit above the wheel.</summary>
    public static RgbaImage Arrow()
    {
        // 64 pixels for 40 units is 1.6 pixels a unit, so the space is 50 units high and the tip
        // at y 46 fits.
        var c = new ArtCanvas(64, 80, 40f);
        var red = Color.Hex("#EF5A57");
        var arrow = Shapes.Circle(20, 16, 13).Union(Shapes.Polygon(8, 22, 32, 22, 20, 46)).Grow(0.5f);
        c.Soft(arrow.Move(0, 2), Tone.Ink, 2, 0.3f);
        c.Outlined(arrow, Metals.Shine(red, 3, 46), Tone.Outline(red), 1.4f);
        c.Fill(Shapes.Circle(20, 16, 5), Color.White);
        return c.ToImage();
    }
}
