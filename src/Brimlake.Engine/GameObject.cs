/*
 * Holds one node of a scene's tree: a transform relative to its parent, an active flag, child
 * objects and components. World position, scale, rotation and effective activity are not stored
 * but worked out through the parents on each read, so a change to an ancestor shows at once.
 * Changes of name, activity, root membership and components are passed on to the Scene, which is
 * why they go through methods and setters here rather than straight to the lists and flags.
 */
using System.Numerics;

namespace Brimlake.Platform;

/// <summary>
/// A node of the scene tree. Children draw and hit-test in list order, so re-parenting
/// (which appends) brings an object to the front of its new parent.
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private string _name;

    internal GameObject(Scene scene, string name)
    {
        Scene = scene;
        _name = name;
        // The index is handed only the object, so the name must be set before this call.
        scene.IndexName(this);
    }

    public Scene Scene { get; }

    public string Name
    {
        get => _name;
        set
        {
            if (_name == value) return;
            // Taken out while the old name still stands; after the assignment the scene could no
            // longer see which entry to remove.
            Scene.UnindexName(this);
            _name = value;
            Scene.IndexName(this);
        }
    }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Position of the centre in the parent's space (canvas units under a canvas, world units elsewhere).</summary>
    public Vector2 LocalPosition { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;
    /// <summary>Counter-clockwise, in degrees.</summary>
    public float LocalRotation { get; set; }
    /// <summary>Width and height of the object's rectangle in its own space before scale.</summary>
    public Vector2 Size { get; set; }

    public bool ActiveSelf => _activeSelf;
    /// <summary>
    /// One inactive ancestor is enough to make the whole subtree inactive, whatever its own flags
    /// say.
    /// </summary>
    public bool ActiveInHierarchy => _activeSelf && (Parent?.ActiveInHierarchy ?? true) && !IsDestroyed;

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        // Stored in the parent's space, so the value shifts with the parent later.
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>Under a canvas (positions in canvas units) rather than in the world.</summary>
    public bool IsOnCanvas
    {
        get
        {
            GameObject root = this;
            while (root.Parent is not null) root = root.Parent;
            // Only the topmost ancestor is asked; a Canvas further down the tree does not count.
            return root.GetComponent<Canvas>() is not null;
        }
    }

    public Vector2 LossyScale => Parent is null ? LocalScale : LocalScale * Parent.LossyScale;
    public float Rotation => LocalRotation + (Parent?.Rotation ?? 0f);

    public Vector2 TransformPoint(Vector2 local)
    {
        // Scale, then rotate, then move: with scale 2 and rotation 90, local (1, 0) becomes (2,
        // 0), then (0, 2), then Position is added.
        Vector2 scaled = local * LocalScale;
        float radians = LocalRotation * MathF.PI / 180f;
        (float sin, float cos) = MathF.SinCos(radians);
        Vector2 rotated = new(scaled.X * cos - scaled.Y * sin, scaled.X * sin + scaled.Y * cos);
        return Position + rotated;
    }

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        // Undoes TransformPoint in reverse order: subtract the position, rotate back, divide by
        // the scale.
        Vector2 offset = world - Position;
        float radians = -LocalRotation * MathF.PI / 180f;
        (float sin, float cos) = MathF.SinCos(radians);
        Vector2 rotated = new(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos);
        // An axis scaled to nothing keeps no position along it, rather than turning it into NaN.
        return new Vector2(LocalScale.X == 0f ? 0f : rotated.X / LocalScale.X, LocalScale.Y == 0f ? 0f : rotated.Y / LocalScale.Y);
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        // Effective activity is compared before and after, so a flag flipped under an inactive
        // parent is remembered without the scene being told.
        bool wasActive = ActiveInHierarchy;
        _activeSelf = active;
        if (wasActive != ActiveInHierarchy) Scene.OnActiveChanged(this, ActiveInHierarchy);
    }

    /// <summary>Moves this object under <paramref name="parent"/> as its last child, keeping its world position.</summary>
    public void SetParent(GameObject? parent, bool keepWorldPosition = true)
    {
        // A cycle would make the walks up through Parent endless.
        if (parent is not null && (parent == this || parent.IsDescendantOf(this)))
            throw new InvalidOperationException($"Cannot move '{Name}' under its own descendant '{parent.Name}'.");
        // Read before detaching, because Position depends on the current parent.
        Vector2 world = Position;
        bool wasActive = ActiveInHierarchy;
        DetachFromParent();
        Parent = parent;
        if (parent is null) Scene.AddRoot(this);
        else parent._children.Add(this);
        // Only the position is kept; local scale and rotation now apply under the new parent.
        if (keepWorldPosition) Position = world;
        if (wasActive != ActiveInHierarchy) Scene.OnActiveChanged(this, ActiveInHierarchy);
    }

    public bool IsDescendantOf(GameObject ancestor)
    {
        for (GameObject? p = Parent; p is not null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    public GameObject GetChild(int index) => _children[index];

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        // Attach throws if the component already has an owner, before the list is touched. The
        // scene hears last, when the component is attached and listed.
        component.Attach(this);
        _components.Add(component);
        Scene.OnComponentAdded(component);
        return component;
    }

    /// <summary>
    /// The first match in order of adding; T may also be an interface.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (Component c in _components)
            if (c is T t) return t;
        return null;
    }

    /// <summary>
    /// Depth first, this object before its children, inactive ones included.
    /// </summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        T? own = GetComponent<T>();
        if (own is not null) return own;
        foreach (GameObject child in _children)
        {
            T? found = child.GetComponentInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Depth-first search of the subtree (this object included) by name.</summary>
    public GameObject? Find(string name)
    {
        if (Name == name) return this;
        foreach (GameObject child in _children)
        {
            GameObject? found = child.Find(name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// Parents come before their children. The walk is lazy over the live lists, so copy the result
    /// before adding, removing or re-parenting objects inside the loop.
    /// </summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return this;
        foreach (GameObject child in _children)
            foreach (GameObject d in child.SelfAndDescendants())
                yield return d;
    }

    /// <summary>
    /// Leaves the object in neither a child list nor the roots; SetParent places it again straight
    /// after.
    /// </summary>
    internal void DetachFromParent()
    {
        if (Parent is null) Scene.RemoveRoot(this);
        else Parent._children.Remove(this);
        Parent = null;
    }

    /// <summary>
    /// Marks the whole subtree, which makes ActiveInHierarchy false throughout; the lists stay as
    /// they are and OnActiveChanged is not called.
    /// </summary>
    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (GameObject child in _children) child.MarkDestroyed();
    }

    /// <summary>
    /// Sets the flag without OnActiveChanged, so the caller answers for whatever the scene needs to
    /// know.
    /// </summary>
    internal void SetActiveSilently(bool active) => _activeSelf = active;

    public override string ToString() => Name;
}
