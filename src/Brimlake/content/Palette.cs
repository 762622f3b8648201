using Brimlake.Platform;

namespace Brimlake.Content;

/// <summary>The colours every screen is built from, so the game reads as one piece.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#3B3350");
    public static readonly Color Cream = Color.Hex("#FFF8EC");
    public static readonly Color Sky = Color.Hex("#9ED8F5");
    public static readonly Color Water = Color.Hex("#3C8FCB");
    public static readonly Color Pier = Color.Hex("#8A5A3B");
    public static readonly Color Gold = Color.Hex("#FFE08A");
    public static readonly Color Can = Color.Hex("#CDE9FF");
    public static readonly Color Pearl = Color.Hex("#E6DAFF");
    public static readonly Color Button = Color.Hex("#FFFFFF");
    /// <summary>A chosen tab glows warm and the others stay pale, on every tabbed screen.</summary>
    public static readonly Color TabChosen = Color.Hex("#FFD37A");
    public static readonly Color TabOther = Color.Hex("#E9E7EE");
}
