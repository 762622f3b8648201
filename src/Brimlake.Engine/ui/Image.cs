namespace Brimlake.Platform;

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>A picture (or a plain colour when it has none) stretched over its object's rectangle.</summary>
public sealed class Image : Graphic
{
    public string? sprite;
    public FillMethod fillMethod;
    public float fillAmount = 1f;
    /// <summary>Pixels of the picture's border kept unstretched, so one rounded panel serves every size.</summary>
    public float slice;
    public bool preserveAspect;
}
