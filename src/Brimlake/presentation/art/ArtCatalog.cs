using Brimlake.Platform;
using Brimlake.Presentation.Art.Boss;
using Brimlake.Presentation.Art.Fish;

namespace Brimlake.Presentation.Art;

/// <summary>Pairs every name in <see cref="ArtNames"/> with the painter that makes it, in review order.</summary>
internal static class ArtCatalog
{
    public static IReadOnlyDictionary<string, Func<RgbaImage>> Build()
    {
        var painters = new Dictionary<string, Func<RgbaImage>>();
        void Family(int count, Func<int, string> name, Func<int, RgbaImage> paint)
        {
            for (int i = 0; i < count; i++)
            {
                int n = i;
                painters.Add(name(n), () => paint(n));
            }
        }
        Family(ArtNames.FishCount, ArtNames.Fish, FishPainter.Paint);
        Family(ArtNames.BossCount, ArtNames.Boss, BossPainter.Paint);
        return painters;
    }
}
