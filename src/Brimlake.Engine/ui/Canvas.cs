namespace Brimlake.Platform;

/// <summary>A root of screen-space UI in canvas units; canvases draw above the world in sorting order.</summary>
public sealed class Canvas : Component
{
    public int sortingOrder;
}
