using Brimlake.Platform;

namespace Brimlake.Boss;

/// <summary>One result card of the draw panel: the gear's picture, and its new attack after a level-up.</summary>
public sealed class WeaponPick : Behaviour
{
    public Image? image;
    public Label? AtkgrowText;
}
