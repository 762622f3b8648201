using System.Numerics;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>Builds UI elements placed by their rectangle on the 720×1280 screen (top-left origin), as layouts are drawn.</summary>
public static class Ui
{
    /// <summary>Room a button's text leaves at each side for the skin's rounded rim.</summary>
    private const float ButtonRim = 14f;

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

    /// <summary>A picture that keeps its proportions and lets presses through to what lies under it.</summary>
    public static Image Icon(GameObject parent, string name, float x, float y, float width, float height, string? picture, Color? tint = null)
    {
        Image icon = Panel(parent, name, x, y, width, height, tint ?? Color.White, picture);
        icon.raycastTarget = false;
        icon.preserveAspect = true;
        return icon;
    }

    /// <summary>
    /// A horizontal bar in the skin: the dark back and its fill, both nine-sliced and letting presses through,
    /// filled by a slider from 0 to <paramref name="max"/> that starts at <paramref name="value"/>.
    /// </summary>
    public static Slider Bar(GameObject parent, string name, float x, float y, float width, float height,
        string fillPicture = ArtNames.BarFill, float max = 1f, float value = 0f)
    {
        Image back = Panel(parent, name, x, y, width, height, Color.White, ArtNames.BarBack);
        (back.slice, back.raycastTarget) = (Skin.BarSlice, false);
        Image fill = Panel(back.GameObject, name + "Fill", x, y, width, height, Color.White, fillPicture);
        (fill.slice, fill.raycastTarget, fill.fillMethod) = (Skin.BarSlice, false, FillMethod.Horizontal);
        Slider slider = back.GameObject.AddComponent<Slider>();
        (slider.minValue, slider.maxValue, slider.fill) = (0f, max, fill);
        slider.value = value;
        return slider;
    }

    /// <summary>
    /// The pointing finger, hidden until its controller shows it. The picture points up; turned a quarter, it
    /// points at a button beside it; a bobbing one nods towards where it points.
    /// </summary>
    public static GameObject Finger(GameObject parent, string name, float x, float y, float size = 72f, float turn = 0f, bool bobs = false)
    {
        GameObject finger = Icon(parent, name, x, y, size, size, ArtNames.Finger).GameObject;
        finger.LocalRotation = turn;
        if (bobs) finger.AddComponent<Bob>().Offset = turn == 0f ? new Vector2(0f, 10f) : new Vector2(10f, 0f);
        finger.SetActive(false);
        return finger;
    }

    /// <summary>
    /// A row of tab buttons left to right, the first chosen: each tab and its label wear [0] of
    /// <paramref name="tints"/> and <paramref name="textTints"/> when chosen, [1] otherwise.
    /// </summary>
    public static (Image[] Tabs, Label[] Labels) Tabs(GameObject parent, (string Tab, string Label)[] names, float x, float y,
        float width, float height, float gap, float fontSize, Action[] onClick, Color[] tints, Color[] textTints)
    {
        var tabs = new Image[names.Length];
        var labels = new Label[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            int chosen = i == 0 ? 0 : 1;
            Button tab = Button(parent, names[i].Tab, x + i * (width + gap), y, width, height, tints[chosen], ArtNames.Tab);
            tabs[i] = tab.GameObject.GetComponent<Image>()!;
            tabs[i].slice = Skin.TabSlice;
            tab.AddListener(onClick[i]);
            labels[i] = Text(tab.GameObject, names[i].Label, "", fontSize, textTints[chosen]);
        }
        return (tabs, labels);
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

    /// <summary>A label with the ink outline, readable over pictures and bars of any colour.</summary>
    public static Label OutlinedText(GameObject parent, string name, string text, float fontSize, Color color, TextAlign align = TextAlign.Center)
    {
        Label label = Text(parent, name, text, fontSize, color, align);
        label.outline = Palette.Ink;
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

    /// <summary>White text with a dark outline, which reads on every button colour; a long text shrinks to stay inside the rim.</summary>
    public static Label ButtonLabel(Button button, string name, string text, float fontSize)
    {
        Label label = Text(button.GameObject, name, text, fontSize, Color.White);
        label.GameObject.Size -= new Vector2(2 * ButtonRim, 0);
        label.outline = Palette.Ink;
        return label;
    }

    /// <summary>
    /// A list's view along the bottom of a card: square under the tabs, rounded at the bottom, where a square
    /// corner would cut into the card's own rounded rim.
    /// </summary>
    public static Image ListView(GameObject parent, string name, float x, float y, float width, float height)
    {
        Image view = Panel(parent, name, x, y, width, height, Palette.Cream, ArtNames.ListView);
        view.slice = Skin.ListViewSlice;
        return view;
    }

    /// <summary>A rounded card of the skin, in its own colour or tinted.</summary>
    public static Image SkinPanel(GameObject parent, string name, float x, float y, float width, float height, Color? color = null)
    {
        Image card = Panel(parent, name, x, y, width, height, color ?? Color.White, ArtNames.Panel);
        card.slice = Skin.PanelSlice;
        return card;
    }

    /// <summary>The one dim behind every window.</summary>
    public static readonly Color BackdropColor = Palette.Ink.WithAlpha(0.55f);

    /// <summary>A full-screen dim that takes every press; of stacked windows only the top one dims.</summary>
    public static Image Backdrop(GameObject canvas, string name)
    {
        Image backdrop = Panel(canvas, name, 0, 0, Screen.Width, Screen.Height, BackdropColor);
        backdrop.GameObject.AddComponent<Backdrop>().color = BackdropColor;
        return backdrop;
    }

    /// <summary>A hidden window: a backdrop that takes every press, with a card on it.</summary>
    public static (GameObject Panel, GameObject Card) Window(GameObject canvas, string name, float x, float y, float width, float height)
    {
        Image backdrop = Backdrop(canvas, name);
        Image card = SkinPanel(backdrop.GameObject, name + "Card", x, y, width, height);
        backdrop.GameObject.SetActive(false);
        return (backdrop.GameObject, card.GameObject);
    }

    /// <summary>A caption box with its label, placed by its rectangle, for titles and lines on a card; ink unless given a colour.</summary>
    public static Label Caption(GameObject parent, string name, float x, float y, float width, float height, float fontSize,
        TextAlign align = TextAlign.Center, Color? color = null)
    {
        GameObject box = Rect(parent, name, x, y, width, height);
        return Text(box, name + "Text", "", fontSize, color ?? Palette.Ink, align);
    }

    public static Button TextButton(GameObject parent, string name, float x, float y, float width, float height, ButtonColor color, string text, Action onClick, float fontSize = 32)
    {
        Button button = SkinButton(parent, name, x, y, width, height, color);
        ButtonLabel(button, name + "Text", text, fontSize);
        button.AddListener(onClick);
        return button;
    }

    /// <summary>The round close button in a card's top-right corner.</summary>
    public static Button CloseButton(GameObject card, string name, Action onClick)
    {
        RectangleF box = UiEvents.ScreenRect(card);
        Button close = Button(card, name, box.Max.X - 76, box.Min.Y + 16, 60, 60, Color.White, ArtNames.Close);
        close.AddListener(onClick);
        return close;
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
