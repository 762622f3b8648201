/*
 * Copies object trees in two passes. CopyTree first builds the objects and components and records
 * each original with its copy in a map; Remap then rewires the fields of the cloned components
 * through that map. The order matters because a field may point to an object copied later in the
 * walk. The loading flag is held while parts are attached, and Instantiate announces the finished
 * copy once, if it is active and the scene is not itself loading.
 */
using System.Collections;
using System.Reflection;

namespace Brimlake.Platform;

public sealed partial class Scene
{
    /// <summary>
    /// Copies a template and its subtree under <paramref name="parent"/> (hidden if the template is).
    /// References that pointed into the template's subtree point into the copy; lists and arrays are
    /// copied, so a copy never grows its template's; other objects are shared.
    /// </summary>
    public GameObject Instantiate(GameObject template, GameObject? parent)
    {
        // Keys match by identity, so a type with its own Equals cannot make two originals share
        // one copy.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        GameObject copy = CopyTree(template, parent, map);
        foreach (object clone in map.Values)
            if (clone is Component c) Remap(c, map);
        if (!_loading && copy.ActiveInHierarchy)
            OnActiveChanged(copy, active: true);
        return copy;
    }

    public T Instantiate<T>(T template, GameObject? parent) where T : Component
    {
        GameObject copy = Instantiate(template.GameObject, parent);
        // CopyTree adds the clones in the template's order, so the same index finds the
        // counterpart.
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
            // The earlier value is put back rather than false, as the copy may be made while the
            // scene is loading.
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
            _loading = true;
            copy.AddComponent(clone);
            _loading = wasLoading;
        }
        foreach (GameObject child in source.Children)
            CopyTree(child, copy, map);
        return copy;
    }

    private static void Remap(Component clone, Dictionary<object, object> map)
    {
        // Reflection does not return a base class's private fields from the derived type, so each
        // level is read in turn, stopping short of Component's own fields.
        for (Type? t = clone.GetType(); t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (FieldInfo field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                object? value = field.GetValue(clone);
                if (value is null) continue;
                if (value is GameObject or Component)
                {
                    // A reference out of the subtree is not in the map and stays as it is.
                    if (map.TryGetValue(value, out object? mapped)) field.SetValue(clone, mapped);
                }
                else if (value is IList list && (list is Array || list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>)))
                    field.SetValue(clone, RemapList(list, map));
            }
        }
    }

    private static IList RemapList(IList list, Dictionary<object, object> map)
    {
        IList copy = list is Array a ? (IList)a.Clone() : (IList)Activator.CreateInstance(list.GetType())!;
        for (int i = 0; i < list.Count; i++)
        {
            object? item = list[i];
            // With a child A copied as B and an outside object X, [A, X, null] becomes [B, X,
            // null]. An inner list is not in the map, so template and copy share it.
            object? mapped = item is not null && map.TryGetValue(item, out object? m) ? m : item;
            if (list is Array) copy[i] = mapped;
            else copy.Add(mapped);
        }
        return copy;
    }
}
