namespace Brimlake.Platform;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A text label; font size in canvas units.</summary>
public sealed class Label : Graphic
{
    public string text = "";
    public float fontSize = 32f;
    public TextAlign alignment = TextAlign.Center;
    public Color? outline;

    public Label() => raycastTarget = false;
}
