namespace Brimlake.Platform;

/// <summary>Text placed in the world (value pop-ups); its size is in canvas units so it reads the same at any zoom.</summary>
public sealed class WorldText : WorldRenderer
{
    public string text = "";
    public float fontSize = 36f;
    public Color? outline = Color.Black;

    public WorldText() => raycastTarget = false;
}
