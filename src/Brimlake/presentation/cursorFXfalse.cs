using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>Ends a pointer effect: bound to the end of its animation, it hides the effect's object.</summary>
public sealed class cursorFXfalse : Behaviour
{
    public void CursorFXfalse() => GameObject.SetActive(false);
}
