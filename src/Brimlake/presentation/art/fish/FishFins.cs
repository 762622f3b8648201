/*
 * Builds the fin and tail shapes for a body from the landmarks in its FishFrame. The fish faces
 * right and y grows downwards, so fins trail towards smaller x and back fins rise towards smaller
 * y. Roots are set a few units inside the body, so no gap shows where they meet. Apart from the
 * side fin, sizes chosen from the design grow with its tier.
 */
namespace Brimlake.Presentation.Art.Fish;

/// <summary>Tails and fins, seated on a body's landmarks; rarer fish get longer ones.</summary>
public static class FishFins
{
    public static Shape Tail(FishDesign d, FishFrame f)
    {
        // Tier runs from 0 to 5 over the 120 fish, so the tail is up to 1.35 times its base size.
        float reach = 1f + d.Tier * 0.07f;
        // The minimum of 11 keeps thin bodies from getting a tiny tail: Slim at stretch 1 would
        // give 11 × 0.95 = 10.45 and is raised to 11.
        float h = MathF.Max(MathF.Max(f.TopH, f.BotH) * 0.95f, 11f) * reach;
        float w = (d.Body == BodyKind.Round ? 20f : 18f) * reach;
        // Starting 2.5 units in front of the stalk makes the tail overlap the body; for Classic
        // the root is at 28.5, not 26.
        float x = f.StalkX + 2.5f, y = f.Cy, st = f.Stalk;
        return d.Tail switch
        {
            TailKind.Fan => new PathBuilder(x, y - st).CubicTo(x - w * 0.5f, y - st, x - w * 0.8f, y - h, x - w, y - h)
                .QuadTo(x - w * 0.7f, y, x - w, y + h).CubicTo(x - w * 0.8f, y + h, x - w * 0.5f, y + st, x, y + st).Fill(),
            TailKind.Fork => new PathBuilder(x, y - st).CubicTo(x - w * 0.4f, y - st, x - w * 0.8f, y - h, x - w * 1.05f, y - h * 1.05f)
                .QuadTo(x - w * 0.75f, y - h * 0.4f, x - w * 0.45f, y).QuadTo(x - w * 0.75f, y + h * 0.4f, x - w * 1.05f, y + h * 1.05f)
                .CubicTo(x - w * 0.8f, y + h, x - w * 0.4f, y + st, x, y + st).Fill(),
            TailKind.Crescent => new PathBuilder(x, y - st).QuadTo(x - w * 0.5f, y - h * 0.6f, x - w * 0.9f, y - h * 1.25f)
                .QuadTo(x - w * 0.6f, y - h * 0.3f, x - w * 0.4f, y).QuadTo(x - w * 0.6f, y + h * 0.3f, x - w * 0.9f, y + h * 1.15f)
                .QuadTo(x - w * 0.5f, y + h * 0.6f, x, y + st).Fill(),
            TailKind.Round => Shapes.Ellipse(x - w * 0.55f, y, w * 0.6f, h * 0.7f)
                .Union(Shapes.RoundRect(x - w * 0.5f, y - st, w * 0.55f, st * 2f, st)),
            _ => new PathBuilder(x, y - st).CubicTo(x - w * 0.6f, y - h * 0.5f, x - w, y - h * 1.4f, x - w * 1.35f, y - h * 1.25f)
                .QuadTo(x - w * 0.9f, y - h * 0.5f, x - w * 0.7f, y).QuadTo(x - w * 0.9f, y + h * 0.5f, x - w * 1.35f, y + h * 1.25f)
                .CubicTo(x - w, y + h * 1.4f, x - w * 0.6f, y + h * 0.5f, x, y + st).Fill(),
        };
    }

    /// <summary>The fin on the back; its form follows the body so sharks get a blade and disc fish a sail.</summary>
    public static Shape Dorsal(FishDesign d, FishFrame f)
    {
        float l = f.Length, reach = 1f + d.Tier * 0.08f;
        float front = f.MidX + l * 0.12f, back = f.MidX - l * 0.3f;
        // Adding 3 lowers both ends of the fin's base below the back line, into the body.
        float yf = f.TopAt(front) + 3f, yb = f.TopAt(back) + 3f;
        float top = f.TopAt(f.MidX);
        switch (d.Body)
        {
            case BodyKind.Shark:
                return new PathBuilder(front, yf).QuadTo(f.MidX + 2, top - 14 * reach, f.MidX - 8, top - 17 * reach)
                    .QuadTo(f.MidX - 6, top - 6, back + 6, yb).Fill();
            case BodyKind.Disc:
                return new PathBuilder(front, yf).CubicTo(f.MidX, top - 12 * reach, f.MidX - 10, top - 20 * reach, back - 12, top - 17 * reach)
                    .QuadTo(back - 2, top, back, yb).Fill();
            // A row of four spikes suits these low bodies; the ends move 4 and 2 units forward.
            case BodyKind.Slim or BodyKind.Torpedo:
                return Spines(front + 4, back + 2, f, 4, 8f * reach);
            default:
                // Number / 10 % 3 changes the fin between fish of the same kind: 1 gives a tall
                // hump of 13, 2 gives spikes and 0 a hump of 8. Fish 20 is tier 1, so its spikes
                // are 8 × 1.08 + 2 = 10.64 high.
                float hump = (d.Number / 10 % 3 == 1 ? 13f : 8f) * reach;
                return d.Number / 10 % 3 == 2
                    ? Spines(front, back, f, 5, hump + 2f)
                    : new PathBuilder(front, yf).CubicTo(front - 4, top - hump, back + 10, top - hump * 1.1f, back - 2, top - hump * 0.4f)
                        .QuadTo(back, yb - 2, back + 3, yb).Fill();
        }
    }

    /// <summary>A row of soft spikes on the back: the crown of the rarest fish uses it too.</summary>
    public static Shape Spines(float front, float back, FishFrame f, int count, float height)
    {
        // Spikes are laid from head to tail, so front must be the larger x and count at least 1.
        var path = new PathBuilder(front, f.TopAt(front) + 3f);
        float step = (front - back) / count;
        for (int i = 0; i < count; i++)
        {
            // Each spike owns one step, with x at its middle. From 60 to 40 with five spikes the
            // step is 4: the first has its middle at 58, its tip leaning back to 56.6 and its
            // valley at 56.
            float x = front - step * (i + 0.5f);
            float lean = step * 0.35f;
            path.QuadTo(x + step * 0.2f, f.TopAt(x) - height * 0.5f, x - lean, f.TopAt(x) - height)
                .QuadTo(x - lean * 0.6f, f.TopAt(x) - height * 0.3f, x - step * 0.5f, f.TopAt(x - step * 0.5f) + 1f);
        }
        // The last valley falls at back, so this only drops into the body before the fill closes
        // the base.
        return path.LineTo(back, f.TopAt(back) + 3f).Fill();
    }

    /// <summary>Fins under the belly: one behind (anal) and, on disc fish, a long sweeping one.</summary>
    public static Shape Belly(FishDesign d, FishFrame f)
    {
        float l = f.Length, reach = 1f + d.Tier * 0.06f;
        float a = f.MidX - l * 0.08f, b = f.MidX - l * 0.34f;
        // Subtracting 3 lifts the roots into the body, the mirror of the back fin.
        float ya = f.BottomAt(a) - 3f, yb = f.BottomAt(b) - 3f;
        // One fin is returned for every body, and only its depth varies: 22 on disc fish against
        // 8, up to 1.3 times that at tier 5.
        float depth = (d.Body == BodyKind.Disc ? 22f : 8f) * reach;
        return new PathBuilder(a, ya).CubicTo(a - 2, ya + depth, b + 4, yb + depth * 1.1f, b - 4, yb + depth * 0.8f)
            .QuadTo(b, yb + 2, b + 2, yb).Fill();
    }

    /// <summary>The small side fin drawn over the body, behind the gills.</summary>
    public static Shape Pectoral(FishFrame f)
    {
        float x = f.NoseX - f.Length * 0.36f, y = f.Cy + f.BotH * 0.3f;
        // The limits keep the fin in proportion on extreme bodies: a length of 52 gives about 8.3,
        // while 82 would give 13.1 and is held at 11.
        float size = Math.Clamp(f.Length * 0.16f, 6f, 11f);
        return new PathBuilder(x, y - 2).QuadTo(x - size * 0.6f, y - size * 0.5f, x - size * 1.2f, y + size * 0.2f)
            .QuadTo(x - size * 0.6f, y + size * 0.8f, x, y + 2).Fill();
    }
}
