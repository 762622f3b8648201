namespace Brimlake.Platform;

/// <summary>
/// What draws in the world. The world is drawn by sorting layer (the scene's list, first at the back), then by
/// order within the layer, then in tree order; a layer the scene does not name draws as the default one.
/// </summary>
public abstract class WorldRenderer : Graphic
{
    public string sortingLayerName = Scene.DefaultSortingLayer;
    public int sortingOrder;
}
