namespace Brimlake.Platform;

/// <summary>
/// Anything drawn for its object: pictures, labels, sprites. UI elements name their fields in the
/// engine vocabulary the controllers are written in (text, color, sprite, fillAmount, interactable).
/// </summary>
public abstract class Graphic : Component
{
    public Color color = Color.White;
    /// <summary>Whether a press on it counts as a press on the UI, blocking what lies beneath.</summary>
    public bool raycastTarget = true;
}
