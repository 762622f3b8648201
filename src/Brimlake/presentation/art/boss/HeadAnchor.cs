namespace Brimlake.Presentation.Art.Boss;

/// <summary>The top middle of a creature's head and how wide it is there: horns and crowns sit on it.</summary>
public readonly record struct HeadAnchor(float X, float Y, float Width);
