using System.Diagnostics.CodeAnalysis;

namespace Brimlake.Platform;

/// <summary>Anything carried by a scene object: behaviours, UI elements, physics bodies.</summary>
// A template copy reads and rewrites every field of every component type.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields)]
public abstract class Component
{
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");
    public Scene Scene => GameObject.Scene;
    public string Name => GameObject.Name;

    internal void Attach(GameObject owner)
    {
        if (_gameObject is not null) throw new InvalidOperationException($"{GetType().Name} is already attached to '{_gameObject.Name}'.");
        _gameObject = owner;
    }

    /// <summary>A shallow copy for cloning a template; the scene remaps references into the copied subtree.</summary>
    internal Component CloneUnattached()
    {
        var copy = (Component)MemberwiseClone();
        copy._gameObject = null;
        copy.ResetEngineState();
        copy.OnCloned();
        return copy;
    }

    internal virtual void ResetEngineState() { }

    /// <summary>Lets a component give its copy fresh mutable state (lists, handlers) instead of sharing the template's.</summary>
    protected virtual void OnCloned() { }
}
