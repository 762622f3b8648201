using Brimlake.Platform;

namespace Brimlake.Desktop;

/// <summary>The pictures a scene names, and those its animations flip through.</summary>
public static class ScenePictures
{
    /// <summary>What shows now, in draw order: asked for in this order, what covers the rest is painted first.</summary>
    public static List<string> Shown(Scene scene)
    {
        var names = new List<string>();
        foreach (GameObject root in scene.Roots)
            if (root.GetComponent<Canvas>() is null) Collect(root, names, shownOnly: true);
        foreach (Canvas canvas in SceneRenderer.Canvases(scene, [])) Collect(canvas.GameObject, names, shownOnly: true);
        return [.. names.Distinct(StringComparer.Ordinal)];
    }

    /// <summary>The pictures of an object and everything under it, shown or hidden, in draw order.</summary>
    public static List<string> Under(GameObject obj)
    {
        var names = new List<string>();
        Collect(obj, names, shownOnly: false);
        return names;
    }

    /// <summary>Every picture named anywhere in the scene, shown or hidden.</summary>
    public static HashSet<string> All(Scene scene)
    {
        var names = new List<string>();
        foreach (GameObject root in scene.Roots) Collect(root, names, shownOnly: false);
        return new HashSet<string>(names, StringComparer.Ordinal);
    }

    /// <summary>In draw order: the object's own pictures, then its children's.</summary>
    private static void Collect(GameObject obj, List<string> names, bool shownOnly)
    {
        if (shownOnly && !obj.ActiveSelf) return;
        foreach (Component c in obj.Components)
        {
            if (c is Animator animator) names.AddRange(animator.Frames);
            string? picture = c switch
            {
                Image image => image.sprite,
                SpriteRenderer sprite => sprite.sprite,
                _ => null,
            };
            if (picture is not null) names.Add(picture);
        }
        foreach (GameObject child in obj.Children) Collect(child, names, shownOnly);
    }
}
