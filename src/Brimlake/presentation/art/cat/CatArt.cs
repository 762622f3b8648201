using Brimlake.Presentation.Art.Cat;

namespace Brimlake.Presentation.Art.Cat;

/// <summary>A point in pixels of the cat picture where a costume picture's centre goes.</summary>
public readonly record struct CostumeAnchor(int X, int Y);

/// <summary>
/// How costumes sit on the cat: every costume picture is <see cref="CostumeSize"/> square, drawn at
/// the cat's scale, and its centre goes on the kind's anchor in the "Cat/idle" (and catch) pictures.
/// Shoes have two anchors, one per foot, and use the same picture for both.
/// </summary>
public static class CatArt
{
    public const int CatSize = CatPainter.Size;
    public const int CostumeSize = 96;

    public static IReadOnlyDictionary<CostumeKind, IReadOnlyList<CostumeAnchor>> Anchors { get; } =
        new Dictionary<CostumeKind, IReadOnlyList<CostumeAnchor>>
        {
            [CostumeKind.Cap] = [ToPixels(CatLayout.HeadX, CatLayout.HeadY - 20f)],
            [CostumeKind.Glasses] = [ToPixels(CatLayout.HeadX + 5f, CatLayout.HeadY - 1f)],
            [CostumeKind.Watch] = [ToPixels(CatLayout.Wrist.X, CatLayout.Wrist.Y)],
            [CostumeKind.Shoes] = [.. CatLayout.FeetX.Select(x => ToPixels(x, 94f))],
        };

    /// <summary>Costume pictures share the cat's design-unit scale.</summary>
    internal static float UnitsWide => CostumeSize * CatPainter.Units / CatPainter.Size;

    private static CostumeAnchor ToPixels(float x, float y) =>
        new((int)MathF.Round(x * CatPainter.Size / CatPainter.Units), (int)MathF.Round(y * CatPainter.Size / CatPainter.Units));
}
