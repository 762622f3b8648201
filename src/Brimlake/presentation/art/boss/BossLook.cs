using Brimlake.Platform;

namespace Brimlake.Presentation.Art.Boss;

public enum BossKind { Kraken, Crab, Serpent, Angler, Jelly }

/// <summary>
/// One boss: its creature, its tier (every five bosses one step grander: bigger, then horns,
/// armour spikes, a crown and finally an aura) and colours that shift hue with the tier.
/// </summary>
public sealed record BossLook(int Number, BossKind Kind, int Tier, Color Skin, Color Belly, Color Accent)
{
    public const int Count = 50;
    private static readonly float[] BaseHue = [0.78f, 0.02f, 0.40f, 0.62f, 0.90f];

    public static BossLook For(int n)
    {
        var kind = (BossKind)(n % 5);
        int tier = n / 5;
        float hue = BaseHue[(int)kind] + tier * 0.137f;
        var skin = Tone.Hsv(hue, 0.55f + tier * 0.02f, 0.82f - tier * 0.025f);
        return new BossLook(n, kind, tier, skin, Tone.Lighten(skin, 0.55f), Tone.Hsv(hue + 0.5f, 0.65f, 0.95f));
    }

    /// <summary>Grows from three quarters to full size across the tiers.</summary>
    public float Scale => 0.78f + Tier * 0.025f;

    public Color Dark => Tone.Darken(Skin, 0.3f);

    public bool Horned => Tier >= 2;

    public bool Spiked => Tier >= 4;

    public bool Crowned => Tier >= 6;

    public bool Glows => Tier >= 8;
}
