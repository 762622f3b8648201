namespace Brimlake.Platform;

/// <summary>
/// The dim behind a window, on the window's full-screen image. When windows stack (the shop opened from
/// another window) only the top-most shown backdrop dims; the others stay clear, still taking every press.
/// </summary>
public sealed class Backdrop : Behaviour
{
    public Color color;

    protected override void OnEnable()
    {
        Shown(Scene).Add(this);
        Restack(Scene);
    }

    protected override void OnDisable()
    {
        Shown(Scene).Remove(this);
        Restack(Scene);
    }

    /// <summary>The window drawn above all others, or null while no window is open.</summary>
    public static Backdrop? Top(Scene scene) => Stack(scene).Top;

    private sealed class ShownBackdrops
    {
        public readonly List<Backdrop> Shown = [];
        public Backdrop? Top;
    }

    private static ShownBackdrops Stack(Scene scene)
    {
        if (scene.TryGetShared<ShownBackdrops>() is { } stack) return stack;
        stack = new ShownBackdrops();
        scene.SetShared(stack);
        return stack;
    }

    private static List<Backdrop> Shown(Scene scene) => Stack(scene).Shown;

    private static void Restack(Scene scene)
    {
        ShownBackdrops stack = Stack(scene);
        Backdrop? top = null;
        foreach (Backdrop b in stack.Shown)
            if (top is null || DrawsAbove(b.GameObject, top.GameObject)) top = b;
        stack.Top = top;
        foreach (Backdrop b in stack.Shown)
            if (b.GameObject.GetComponent<Image>() is { } image) image.color = b == top ? b.color : b.color.WithAlpha(0f);
    }

    /// <summary>Draw order: canvas sorting order, then the order canvases were built in, then tree order.</summary>
    private static bool DrawsAbove(GameObject a, GameObject b)
    {
        (Canvas? canvasA, int rootA) = RootOf(a);
        (Canvas? canvasB, int rootB) = RootOf(b);
        int order = (canvasA?.sortingOrder ?? int.MinValue).CompareTo(canvasB?.sortingOrder ?? int.MinValue);
        if (order != 0) return order > 0;
        if (rootA != rootB) return rootA > rootB;
        List<int> pathA = TreePath(a), pathB = TreePath(b);
        for (int i = 0; i < Math.Min(pathA.Count, pathB.Count); i++)
            if (pathA[i] != pathB[i]) return pathA[i] > pathB[i];
        return pathA.Count > pathB.Count;
    }

    private static (Canvas? Canvas, int Index) RootOf(GameObject obj)
    {
        GameObject root = obj;
        while (root.Parent is not null) root = root.Parent;
        int index = 0;
        IReadOnlyList<GameObject> roots = obj.Scene.Roots;
        while (index < roots.Count && roots[index] != root) index++;
        return (root.GetComponent<Canvas>(), index);
    }

    private static List<int> TreePath(GameObject obj)
    {
        var path = new List<int>();
        for (GameObject o = obj; o.Parent is not null; o = o.Parent)
        {
            int index = 0;
            while (o.Parent.Children[index] != o) index++;
            path.Insert(0, index);
        }
        return path;
    }
}
