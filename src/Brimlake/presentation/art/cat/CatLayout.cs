using System.Numerics;

namespace Brimlake.Presentation.Art.Cat;

/// <summary>Where the sitting cat's parts are, in design units; the costume anchors derive from these.</summary>
internal static class CatLayout
{
    public const float HeadX = 54f;
    public const float HeadY = 44f;
    public const float HeadR = 21f;
    public static readonly float[] FeetX = [46f, 58f];

    /// <summary>The paw that holds the rod; the rod swings about it, so it stays put in every frame.</summary>
    public static readonly Vector2 Grip = new(62.8f, 70f);
    public static readonly Vector2 Wrist = new(57.5f, 68.5f);

    public static Vector2[] Tail() => Boss.Tentacle.Curl(28, 90, 180, 34, 120, 14);
}
