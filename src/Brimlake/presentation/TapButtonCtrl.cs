namespace Brimlake.Presentation;

/// <summary>The two tabs of the list panel.</summary>
public sealed class TapButtonCtrl : TwoTabs<TapButtonCtrl>
{
    public void Tap_A_Btn() => ChooseA();
}
