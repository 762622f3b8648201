using System.Numerics;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>Builds UI elements placed by their rectangle on the 720×1280 screen (top-left origin), as layouts are drawn.</summary>
public static class Ui
{
    public static GameObject Rect(GameObject parent, string name, float x, float y, float width, float height)
    {
        GameObject obj = parent.Scene.CreateObject(name, parent);
        obj.Size = new Vector2(width, height);
        obj.Position = Screen.ToCanvas(new Vector2(x + width / 2f, y + height / 2f));
        return obj;
    }

    public static Image Panel(GameObject parent, string name, float x, float y, float width, float height, Color color, string? sprite = null)
    {
        Image image = Rect(parent, name, x, y, width, height).AddComponent<Image>();
        image.color = color;
        image.sprite = sprite;
        return image;
    }

    /// <summary>A label filling its parent's rectangle.</summary>
    public static Label Text(GameObject parent, string name, string text, float fontSize, Color color, TextAlign align = TextAlign.Center)
    {
        GameObject obj = parent.Scene.CreateObject(name, parent);
        obj.Size = parent.Size;
        Label label = obj.AddComponent<Label>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = align;
        return label;
    }

    public static Button Button(GameObject parent, string name, float x, float y, float width, float height, Color color, string? sprite = null)
    {
        Image image = Panel(parent, name, x, y, width, height, color, sprite);
        return image.GameObject.AddComponent<Button>();
    }

    /// <summary>A button in one of the skin's colours, stretched by nine-slicing.</summary>
    public static Button SkinButton(GameObject parent, string name, float x, float y, float width, float height, ButtonColor color)
    {
        Button button = Button(parent, name, x, y, width, height, Color.White, ArtNames.Button(color));
        button.GameObject.GetComponent<Image>()!.slice = Skin.ButtonSlice;
        return button;
    }

    /// <summary>White text with a dark outline, which reads on every button colour.</summary>
    public static Label ButtonLabel(Button button, string name, string text, float fontSize)
    {
        Label label = Text(button.GameObject, name, text, fontSize, Color.White);
        label.outline = Palette.Ink;
        return label;
    }

    public static Image SkinPanel(GameObject parent, string name, float x, float y, float width, float height)
    {
        Image card = Panel(parent, name, x, y, width, height, Color.White, ArtNames.Panel);
        card.slice = Skin.PanelSlice;
        return card;
    }

    public static Canvas Canvas(Scene scene, string name, int sortingOrder)
    {
        GameObject root = scene.CreateObject(name);
        root.Size = new Vector2(Screen.Width, Screen.Height);
        Canvas canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }
}
