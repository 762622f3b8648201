using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>The pictures of a pointer, up and pressed, with a root and a template for its copies; it carries no behaviour.</summary>
public sealed class MouseCursorCtrl : Behaviour
{
    public string? cursorUp;
    public string? cursorDown;
    public GameObject? root;
    public GameObject? template;
    public List<GameObject> templateList = [];
}
