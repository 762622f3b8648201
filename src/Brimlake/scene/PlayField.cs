using System.Numerics;
using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Scenes;

/// <summary>The world the cat fishes in, seen through the main camera.</summary>
public static class PlayField
{
    public static void Build(Scene scene)
    {
        GameObject camera = scene.CreateObject("Main Camera");
        OrthoCamera view = camera.AddComponent<OrthoCamera>();
        view.backgroundColor = Palette.Sky;
        GameObject field = scene.CreateObject("PlayField");
        Sprite(field, "Water", new Vector2(0f, -2.6f), new Vector2(7.2f, 6.0f), Palette.Water);
        Sprite(field, "Pier", new Vector2(-2.0f, -1.3f), new Vector2(3.3f, 0.25f), Palette.Pier);
    }

    private static SpriteRenderer Sprite(GameObject parent, string name, Vector2 position, Vector2 size, Color color)
    {
        GameObject obj = parent.Scene.CreateObject(name, parent);
        obj.Position = position;
        obj.Size = size;
        SpriteRenderer sprite = obj.AddComponent<SpriteRenderer>();
        sprite.color = color;
        return sprite;
    }
}
