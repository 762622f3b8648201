namespace Brimlake.Presentation.Art;

/// <summary>
/// A small deterministic generator seeded from a stable hash of a name, so a picture never changes
/// between runs or machines.
/// </summary>
public sealed class ArtRandom
{
    private ulong _state;

    public ArtRandom(string seed) => _state = Fnv1a(seed);

    public static ulong Fnv1a(string text)
    {
        ulong hash = 14695981039346656037UL;
        foreach (char ch in text)
        {
            hash = (hash ^ ch) * 1099511628211UL;
        }
        return hash;
    }

    public ulong NextULong()
    {
        // SplitMix64: well mixed even from neighbouring seeds.
        ulong z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    public float Float() => (NextULong() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Float();

    public int Int(int count) => (int)(NextULong() % (ulong)count);

    public bool Chance(float p) => Float() < p;
}
