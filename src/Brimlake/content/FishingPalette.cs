using Brimlake.Platform;

namespace Brimlake.Content;

/// <summary>The colours of the lake and the fishing controls, in the family of the main palette.</summary>
public static class FishingPalette
{
    public static readonly Color Table = Color.Hex("#B07A4F");

    public static readonly Color EnergyGlow = Color.Hex("#FFA030");

    public static readonly Color Row = Color.Hex("#FFF3DC");
    /// <summary>A row's tile for the moment its buy button is pressed: a warmer cream that reads as a press, not a state.</summary>
    public static readonly Color RowPressed = Color.Hex("#FFD9A0");
    public static readonly Color TextOther = Color.Hex("#8A849A");
    /// <summary>Tints over the green button picture: dimmed while gold is short, as painted when affordable.</summary>
    public static readonly Color BuyShort = Color.Hex("#9A9A9A");
    public static readonly Color BuyReady = Color.White;
}
