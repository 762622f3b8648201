using System.Numerics;

namespace Brimlake.Platform;

/// <summary>Copies of a template made once under a parent and hidden; a hidden copy is free.</summary>
public static class ObjectPool
{
    public static void Fill(List<GameObject> pool, GameObject template, GameObject? root, int count)
    {
        for (int i = 0; i < count; i++)
        {
            GameObject copy = template.Scene.Instantiate(template, root);
            copy.LocalScale = Vector2.One;
            copy.SetActive(false);
            pool.Add(copy);
        }
    }

    public static GameObject? FirstFree(List<GameObject> pool) => pool.FirstOrDefault(obj => !obj.ActiveInHierarchy);
}
