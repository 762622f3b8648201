using Brimlake.Platform;

namespace Brimlake.Boss;

/// <summary>The gear collection; boxes hand it their gear results.</summary>
public sealed class WPCollectionCtrl : Behaviour
{
    public static WPCollectionCtrl instance
    {
        get => Scene.Active.GetShared<WPCollectionCtrl>();
        set => Scene.Active.SetShared(value);
    }

    /// <summary>Draws a gear item for a box of the given source ("box" or "ship").</summary>
    public void BoxRandomResult(string source, GameObject box) { }

    protected internal override void Awake() => instance = this;
}
