/*
 * Draws two pictures in the 100-unit item space, each onto a canvas the caller owns. Store and
 * Train match the callback that ItemPainter.Paint expects, so they neither create nor export the
 * canvas. They share the outline width and rely on paint order, with nearer parts drawn last.
 */
using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Items;

/// <summary>The income items' pictures: a lakeside stall and a little steam train, in the item style.</summary>
public static class IncomePainter
{
    private const float Line = 2f;

    public static void Store(ArtCanvas c)
    {
        var wood = Color.Hex("#C27A45");
        var red = Color.Hex("#EF5A57");
        c.Outlined(Shapes.RoundRect(20, 44, 60, 40, 4), Metals.Shine(wood, 44, 84), Tone.Outline(wood), Line);
        c.Outlined(Shapes.RoundRect(30, 56, 40, 16, 3), Color.Hex("#FFE9B0"), 1.4f);
        c.Fill(Shapes.Circle(40, 64, 4).Union(Shapes.Circle(52, 63, 4)).Union(Shapes.Circle(62, 65, 3.5f)), Color.Hex("#5EC8F2"));
        var awning = Shapes.Polygon(12, 44, 88, 44, 80, 22, 20, 22);
        c.Outlined(awning, Paints.Solid(Color.White), Tone.Outline(red), Line);
        // The awning is 60 wide at the top and 76 at the bottom, so four stripes step by 15 above
        // and 19 below and lean with its sides. Stripe 1 runs from 35 to 42.5 at the top and 31 to
        // 43 at the bottom; the white base shows between.
        for (int i = 0; i < 4; i++)
            c.Fill(Shapes.Polygon(20 + 15 * i, 22, 27.5f + 15 * i, 22, 24 + 19 * i, 44, 12 + 19 * i, 44).Intersect(awning), red);
        c.Fill(Shapes.RoundRect(14, 42, 72, 5, 2), Tone.Darken(red, 0.2f));
    }

    public static void Train(ArtCanvas c)
    {
        var green = Color.Hex("#3FB984");
        c.Outlined(Shapes.RoundRect(18, 40, 48, 34, 5), Metals.Shine(green, 40, 74), Tone.Outline(green), Line);
        // The cab overlaps the boiler from x 52 to 66, so it has to follow it.
        c.Outlined(Shapes.RoundRect(52, 26, 30, 48, 5), Metals.Shine(green, 26, 74), Tone.Outline(green), Line);
        c.Outlined(Shapes.RoundRect(58, 32, 18, 14, 3), Color.Hex("#BFF3FF"), 1.4f);
        c.Outlined(Shapes.RoundRect(24, 26, 10, 16, 2), Metals.Silver, 1.4f);
        c.Soft(Shapes.Circle(29, 16, 7).Union(Shapes.Circle(20, 10, 5)), Color.White, 3, 0.8f);
        c.Fill(Shapes.RoundRect(14, 70, 72, 6, 3), Color.Hex("#EF5A57"));
        // Wheels come after the red running bar because their tops, at y 72, reach into it.
        foreach (float x in new[] { 30f, 50f, 70f })
        {
            c.Fill(Shapes.Circle(x, 80, 8), Tone.Ink);
            c.Fill(Shapes.Circle(x, 80, 3), Metals.Silver);
        }
    }
}
