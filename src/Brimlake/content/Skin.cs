namespace Brimlake.Content;

/// <summary>How the generated UI pictures stretch: the unstretched border of each, in picture pixels.</summary>
public static class Skin
{
    /// <summary>The panel's shadow margin (10) plus its corner radius (26), rounded up.</summary>
    public const float PanelSlice = 40f;
    /// <summary>The list view's lower corner radius (20, inside the panel's 26 less its rim), rounded up.</summary>
    public const float ListViewSlice = 24f;
    /// <summary>The button's margin (6) plus its corner radius (28), rounded up.</summary>
    public const float ButtonSlice = 36f;
    /// <summary>The tab's margin (4) plus its corner radius (18).</summary>
    public const float TabSlice = 22f;
    /// <summary>Bars are pills: half their 36-pixel height.</summary>
    public const float BarSlice = 18f;
    /// <summary>The tile's margin (3) plus its corner radius (20), rounded up.</summary>
    public const float TileSlice = 24f;
    /// <summary>The bar glow's halo (22) plus its corner radius (26).</summary>
    public const float BarGlowSlice = 48f;
}
