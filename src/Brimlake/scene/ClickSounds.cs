using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Scenes;

/// <summary>Every button of the built scene clicks when pressed; copies made later from a template inherit it.</summary>
public static class ClickSounds
{
    public static void AddTo(Scene scene)
    {
        foreach (GameObject root in scene.Roots.ToList())
            foreach (GameObject obj in root.SelfAndDescendants().ToList())
                if (obj.GetComponent<Button>() is not null) obj.AddComponent<KeyButtonListener>();
    }
}
