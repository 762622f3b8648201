namespace Brimlake.Presentation.Art.Fish;

public enum BodyKind { Classic, Round, Slim, Disc, Eel, Puffer, Ray, Shark, Torpedo, Boxy }

public enum TailKind { Fan, Fork, Crescent, Round, Lyre }

public enum PatternKind { None, Stripes, Spots, Band, TwoTone, Chevrons, Patches }

/// <summary>
/// Everything that makes one species look like itself, derived from its number: the body cycles
/// through the ten kinds, and colour and pattern step so that fish of the same kind never share them.
/// Rarity (a tier per 20 species) adds longer fins, glints, gold, glow and finally a crown of fins.
/// </summary>
public sealed record FishDesign(
    int Number, BodyKind Body, TailKind Tail, PatternKind Pattern, FishColors Colors, int Tier, float Stretch, float EyeScale)
{
    public const int Count = 120;

    public static FishDesign For(int n)
    {
        int kind = n % 10, variant = n / 10;
        var random = new ArtRandom("fish" + n);
        var colors = n >= 100 && n % 2 == 0
            ? FishColors.Legendary[(kind / 2 + variant * 2) % FishColors.Legendary.Count]
            : FishColors.Common[(kind * 5 + variant * 7) % FishColors.Common.Count];
        var pattern = n == 0 ? PatternKind.None : (PatternKind)((variant * 3 + kind) % 7);
        var body = (BodyKind)kind;
        return new FishDesign(n, body, TailFor(body, variant), pattern, colors, n / 20,
            random.Range(0.92f, 1.08f), random.Range(0.9f, 1.15f));
    }

    public bool Glows => Tier >= 4;

    public bool Crowned => Tier >= 5;

    private static TailKind TailFor(BodyKind body, int variant) => body switch
    {
        BodyKind.Shark or BodyKind.Torpedo => TailKind.Crescent,
        BodyKind.Eel or BodyKind.Ray => TailKind.Round,
        _ when variant >= 9 => TailKind.Lyre,
        _ => (TailKind)(variant % 4),
    };
}
