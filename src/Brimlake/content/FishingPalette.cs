using Brimlake.Platform;

namespace Brimlake.Content;

/// <summary>The colours of the lake and the fishing controls, in the family of the main palette.</summary>
public static class FishingPalette
{
    public static readonly Color WaterLine = Color.Hex("#6FB3E0");
    public static readonly Color Table = Color.Hex("#B07A4F");
    public static readonly Color CatFur = Color.Hex("#FFC46B");
    public static readonly Color CatInk = Color.Hex("#3B3350");
    public static readonly Color Rod = Color.Hex("#5B3A29");
    public static readonly Color Line = Color.Hex("#F4F4F4");
    public static readonly Color Fish = Color.Hex("#FF9A3D");
    public static readonly Color Box = Color.Hex("#E2A93B");
    public static readonly Color BoxBand = Color.Hex("#9C5B2E");

    public static readonly Color EnergyBack = Color.Hex("#E3F4E1");
    public static readonly Color EnergyFill = Color.Hex("#8ED081");
    public static readonly Color EnergyGlow = Color.Hex("#FF6B5B");
    public static readonly Color Fill = Color.Hex("#6CC070");
    public static readonly Color FishButton = Color.Hex("#FF9340");
    public static readonly Color AutoOn = Color.Hex("#5FA8E8");
    public static readonly Color AutoOff = Color.Hex("#E86A6A");

    public static readonly Color ListBack = Color.Hex("#FFFDF8");
    public static readonly Color Row = Color.Hex("#FFF3DC");
    public static readonly Color TabChosen = Color.Hex("#FFD37A");
    public static readonly Color TabOther = Color.Hex("#E9E7EE");
    public static readonly Color TextOther = Color.Hex("#8A849A");
    public static readonly Color BuyShort = Color.Hex("#D9D4DE");
    public static readonly Color BuyReady = Color.Hex("#7CCB6E");
    public static readonly Color Lock = Color.Hex("#5A5368");
    public static readonly Color Dim = Color.Hex("#000000A0");
}
