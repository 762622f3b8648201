using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>The reward boxes: copies made once at start, launched one at a time by a lucky cast.</summary>
public sealed class BoxListCtrl : Behaviour
{
    public GameObject? root;
    public GameObject? boxTemplate;
    public List<GameObject> objectList = [];

    protected override void Start() => ObjectPool.Fill(objectList, boxTemplate!, root, FishingValues.BoxPoolSize);

    /// <summary>With every box out, the catch that asked for one yields nothing.</summary>
    public void OnClickCreateBox() => GetPoolObj_A()?.SetActive(true);

    public GameObject? GetPoolObj_A() => ObjectPool.FirstFree(objectList);
}
