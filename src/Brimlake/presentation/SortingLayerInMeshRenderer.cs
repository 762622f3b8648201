using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>At start, puts its object's world renderer into a drawing layer, at an order within it.</summary>
public sealed class SortingLayerInMeshRenderer : Behaviour
{
    public string sortingLayerName = Scene.DefaultSortingLayer;
    public int sortingOrder;

    protected override void Start()
    {
        if (GameObject.GetComponent<WorldRenderer>() is not { } renderer) return;
        (renderer.sortingLayerName, renderer.sortingOrder) = (sortingLayerName, sortingOrder);
    }
}
