namespace Brimlake.Platform;

/// <summary>
/// Objects by name, kept as they are created, renamed and destroyed, so a look-up by name costs the few objects
/// of that name instead of a walk of the whole tree (scripts and the simulator press by name many times a second).
/// </summary>
public sealed partial class Scene
{
    private readonly Dictionary<string, List<GameObject>> _byName = [];

    /// <summary>The first object of that name, shown or hidden, in tree order.</summary>
    public GameObject? Find(string name) => First(name, shownOnly: false);

    /// <summary>The first shown object of that name in tree order.</summary>
    public GameObject? FindShown(string name) => First(name, shownOnly: true);

    private GameObject? First(string name, bool shownOnly)
    {
        if (!_byName.TryGetValue(name, out List<GameObject>? named)) return null;
        GameObject? first = null;
        foreach (GameObject obj in named)
            if ((!shownOnly || obj.ActiveInHierarchy) && (first is null || ComesFirst(obj, first))) first = obj;
        return first;
    }

    internal void IndexName(GameObject obj)
    {
        if (!_byName.TryGetValue(obj.Name, out List<GameObject>? named)) _byName.Add(obj.Name, named = []);
        named.Add(obj);
    }

    internal void UnindexName(GameObject obj)
    {
        if (!_byName.TryGetValue(obj.Name, out List<GameObject>? named)) return;
        named.Remove(obj);
        if (named.Count == 0) _byName.Remove(obj.Name);
    }

    /// <summary>A destroyed subtree has left the tree: its names are no longer found.</summary>
    private void ForgetNames(GameObject obj)
    {
        UnindexName(obj);
        IReadOnlyList<GameObject> children = obj.Children;
        for (int i = 0; i < children.Count; i++) ForgetNames(children[i]);
    }

    /// <summary>Whether <paramref name="a"/> comes before <paramref name="b"/> in a depth-first walk from the roots.</summary>
    private bool ComesFirst(GameObject a, GameObject b)
    {
        List<GameObject> pathA = PathFromRoot(a), pathB = PathFromRoot(b);
        for (int depth = 0; ; depth++)
        {
            if (depth == pathA.Count) return true;
            if (depth == pathB.Count) return false;
            if (pathA[depth] == pathB[depth]) continue;
            IReadOnlyList<GameObject> siblings = depth == 0 ? _roots : pathA[depth - 1].Children;
            return IndexIn(siblings, pathA[depth]) < IndexIn(siblings, pathB[depth]);
        }
    }

    private static List<GameObject> PathFromRoot(GameObject obj)
    {
        var path = new List<GameObject>();
        for (GameObject? o = obj; o is not null; o = o.Parent) path.Add(o);
        path.Reverse();
        return path;
    }

    private static int IndexIn(IReadOnlyList<GameObject> siblings, GameObject obj)
    {
        for (int i = 0; i < siblings.Count; i++)
            if (siblings[i] == obj) return i;
        return -1;
    }
}
