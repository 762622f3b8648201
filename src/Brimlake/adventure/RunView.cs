using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Adventure;

/// <summary>
/// Shows the run on its own screen: every picture of the run's stretch of the world gets a twin image
/// on this canvas object, placed as a camera centred on <see cref="Origin"/> would see it. The run thus
/// draws above the lake screen without moving the lake's camera, and its bodies never meet the lake's.
/// </summary>
public sealed class RunView : Behaviour
{
    public GameObject? World;
    public Vector2 Origin;
    public float PixelsPerUnit = 100f;
    /// <summary>Subtrees drawn after the rest, in this order (the ground over the columns' feet, the flyer over all).</summary>
    public GameObject[] DrawLast = [];

    private readonly List<SpriteRenderer> _sources = [];
    private readonly List<Image> _twins = [];
    private readonly List<SpriteRenderer> _scratch = [];

    protected override void LateUpdate()
    {
        if (World is null) return;
        _scratch.Clear();
        Collect(World, _scratch);
        foreach (GameObject front in DrawLast) Collect(front, _scratch, front: true);
        if (!SameSources()) Rebuild();
        for (int i = 0; i < _sources.Count; i++) Follow(_sources[i], _twins[i]);
    }

    private void Collect(GameObject obj, List<SpriteRenderer> into, bool front = false)
    {
        if (!front && Array.IndexOf(DrawLast, obj) >= 0) return;
        if (obj.GetComponent<SpriteRenderer>() is { } picture) into.Add(picture);
        IReadOnlyList<GameObject> children = obj.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i], into);
    }

    private bool SameSources()
    {
        if (_scratch.Count != _sources.Count) return false;
        for (int i = 0; i < _scratch.Count; i++)
            if (_scratch[i] != _sources[i]) return false;
        return true;
    }

    /// <summary>Twins are made in tree order, so they stack as the world would draw.</summary>
    private void Rebuild()
    {
        foreach (Image twin in _twins) Scene.Destroy(twin.GameObject);
        _twins.Clear();
        _sources.Clear();
        _sources.AddRange(_scratch);
        foreach (SpriteRenderer source in _sources)
        {
            Image twin = Scene.CreateObject(source.GameObject.Name + "View", GameObject).AddComponent<Image>();
            twin.raycastTarget = false;
            _twins.Add(twin);
        }
    }

    private void Follow(SpriteRenderer source, Image twin)
    {
        GameObject from = source.GameObject;
        GameObject to = twin.GameObject;
        to.SetActive(from.ActiveInHierarchy);
        if (!from.ActiveInHierarchy) return;
        to.Position = GameObject.Position + (from.Position - Origin) * PixelsPerUnit;
        to.LocalRotation = from.Rotation;
        to.Size = from.Size * Vector2.Abs(from.LossyScale) * PixelsPerUnit;
        twin.sprite = source.sprite;
        twin.color = source.color;
    }
}
