using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>Ends an effect: bound to the end of its animation, it hides the effect's object.</summary>
public sealed class FXfalseCtrl : Behaviour
{
    public void FXfalse() => GameObject.SetActive(false);
}
