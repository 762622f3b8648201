using Brimlake.Platform;
using Brimlake.Presentation.Art.Boss;
using Brimlake.Presentation.Art.Cat;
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
        painters.Add(ArtNames.CatIdle, CatPainter.Idle);
        Family(ArtNames.CatCatchFrames, ArtNames.CatCatch, CatPainter.Catch);
        painters.Add(ArtNames.CatFly, () => CatFlyerPainter.Paint(CatFlyerPainter.Pose.Fly));
        painters.Add(ArtNames.CatFlap, () => CatFlyerPainter.Paint(CatFlyerPainter.Pose.Flap));
        painters.Add(ArtNames.CatDie, () => CatFlyerPainter.Paint(CatFlyerPainter.Pose.Die));
        foreach (var kind in Enum.GetValues<CostumeKind>())
        {
            Family(ArtNames.CostumeCount, n => ArtNames.Costume(kind, n), n => CostumePainter.Paint(kind, n));
        }
        return painters;
    }
}
