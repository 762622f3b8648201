/*
 * Copies an object subtree in two passes that share one map from each source object or component
 * to its copy. CopyTree builds and attaches the whole copy and fills the map, with waking held
 * off; Remap then walks the cloned components' fields by reflection, redirects references through
 * the map and has CopyCollection rebuild the collections. The second pass needs the finished map,
 * since a field may point to a sibling copied later. Only then are the copy's behaviours woken, so
 * their handlers see fields that already point into the copy.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Brimlake.Platform;

public sealed partial class Scene
{
    /// <summary>
    /// Copies a template and its subtree under <paramref name="parent"/> (hidden if the template is).
    /// References that pointed into the template's subtree point into the copy; arrays, lists, queues,
    /// stacks, sets and dictionaries are copied, so a copy never grows its template's; any other
    /// collection is refused rather than shared; other objects are shared.
    /// </summary>
    public GameObject Instantiate(GameObject template, GameObject? parent)
    {
        // Keys match by identity, so an object that merely equals a template object is not
        // redirected.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        GameObject copy = CopyTree(template, parent, map);
        try
        {
            foreach (object clone in map.Values)
                if (clone is Component c) Remap(c, map);
        }
        catch (NotSupportedException)
        {
            // CopyTree has already put the copy in the tree, so a refused collection must take it
            // out again before the caller sees the exception.
            Destroy(copy);
            throw;
        }
        // During loading the waking is left to FinishLoading, and a hidden copy wakes when it is
        // first shown.
        if (!_loading && copy.ActiveInHierarchy)
            OnActiveChanged(copy, active: true);
        return copy;
    }

    public T Instantiate<T>(T template, GameObject? parent) where T : Component
    {
        GameObject copy = Instantiate(template.GameObject, parent);
        // CopyTree adds clones in the template's component order, so position identifies the
        // counterpart: a template that is its object's second component has index 1, and the clone
        // is Components[1].
        int index = template.GameObject.Components.ToList().IndexOf(template);
        return (T)copy.Components[index];
    }

    private GameObject CopyTree(GameObject source, GameObject? parent, Dictionary<object, object> map)
    {
        var copy = new GameObject(this, source.Name)
        {
            Tag = source.Tag, Layer = source.Layer, LocalPosition = source.LocalPosition,
            LocalScale = source.LocalScale, LocalRotation = source.LocalRotation, Size = source.Size,
        };
        copy.SetActiveSilently(source.ActiveSelf);
        map[source] = copy;
        if (parent is null) _roots.Add(copy);
        else
        {
            bool wasLoading = _loading;
            _loading = true; // wake the copy once, after it is complete
            copy.SetParent(parent, keepWorldPosition: false);
            _loading = wasLoading;
        }
        foreach (Component component in source.Components)
        {
            Component clone = component.CloneUnattached();
            map[component] = clone;
            bool wasLoading = _loading;
            // Outside loading, OnComponentAdded would wake the clone here, while its fields still
            // hold the template's references. The earlier value is put back rather than false, so
            // a copy made during the build phase does not end that phase.
            _loading = true;
            copy.AddComponent(clone);
            _loading = wasLoading;
        }
        foreach (GameObject child in source.Children)
            CopyTree(child, copy, map);
        return copy;
    }

    /// <summary>
    /// Redirects the fields of one clone, level by level up to but excluding Component, whose own
    /// fields are left as they are. Each level is asked for its declared fields because reflection
    /// on a derived type does not return the private fields of its bases.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Every type in the walk derives from Component, whose annotation keeps its fields.")]
    private static void Remap(Component clone, Dictionary<object, object> map)
    {
        for (Type? t = clone.GetType(); t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (FieldInfo field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                object? value = field.GetValue(clone);
                if (value is null) continue;
                if (value is GameObject or Component)
                {
                    // A reference to something outside the template's subtree is not in the map
                    // and keeps its target.
                    if (map.TryGetValue(value, out object? mapped)) field.SetValue(clone, mapped);
                }
                else if (value is IEnumerable and not string && !value.GetType().IsValueType)
                    field.SetValue(clone, CopyCollection(value, map, field));
            }
        }
    }

    private const DynamicallyAccessedMemberTypes Copier =
        DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.PublicProperties;

    // A copy is made of the collection's own instantiation, known only at run time. The dependencies keep the
    // constructors, Comparer and adders of these definitions for every instantiation the game constructs, so the
    // native program creates and fills them as a JIT-compiled one does.
    [DynamicDependency(Copier, typeof(List<>))]
    [DynamicDependency(Copier, typeof(Queue<>))]
    [DynamicDependency(Copier, typeof(Stack<>))]
    [DynamicDependency(Copier, typeof(HashSet<>))]
    [DynamicDependency(Copier, typeof(Dictionary<,>))]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "The collection definitions' constructors are kept by the dependencies above.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The collection definitions' Comparer and adders are kept by the dependencies above.")]
    private static object CopyCollection(object source, Dictionary<object, object> map, FieldInfo field)
    {
        // Swaps an item for its copy if the map has one; null, plain values and outside objects go
        // across unchanged.
        object? Mapped(object? item) => item is not null && map.TryGetValue(item, out object? m) ? m : item;
        Type type = source.GetType();
        if (source is Array array)
        {
            var copy = (Array)array.Clone();
            for (int i = 0; i < copy.Length; i++) copy.SetValue(Mapped(array.GetValue(i)), i);
            return copy;
        }
        // Only the exact definitions match: a class derived from List<int> is not itself a List<>,
        // so it ends in the exception below.
        Type? generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (generic == typeof(Dictionary<,>))
        {
            // The comparer goes along, so a dictionary that ignores case still does so in the
            // copy. Keys are mapped as well as values.
            var copy = (IDictionary)Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(source))!;
            foreach (DictionaryEntry entry in (IDictionary)source) copy.Add(Mapped(entry.Key)!, Mapped(entry.Value));
            return copy;
        }
        string? add = generic == typeof(List<>) ? "Add"
            : generic == typeof(Queue<>) ? "Enqueue"
            : generic == typeof(Stack<>) ? "Push"
            : generic == typeof(HashSet<>) ? "Add"
            : null;
        if (add is null)
            throw new NotSupportedException($"{field.DeclaringType!.Name}.{field.Name}: a copy cannot copy a {type.Name}, and sharing it would let copies change their template");
        object target = generic == typeof(HashSet<>)
            ? Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(source))!
            : Activator.CreateInstance(type)!;
        MethodInfo adder = type.GetMethod(add)!;
        // A stack enumerates from the top: after pushes of 1, 2, 3 it yields 3, 2, 1. Pushing in
        // that order would turn it over, so the items are reversed first and 3 ends on top again.
        IEnumerable items = generic == typeof(Stack<>) ? ((IEnumerable)source).Cast<object?>().Reverse() : (IEnumerable)source;
        foreach (object? item in items) adder.Invoke(target, [Mapped(item)]);
        return target;
    }
}
