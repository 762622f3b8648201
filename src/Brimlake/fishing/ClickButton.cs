using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>A plain gold button: each press pays the gold per click. No screen places one; scripts reach it.</summary>
public sealed class ClickButton : Behaviour
{
    public DataController? data;

    public void OnClick() => data!.EarnGold(data.goldPerClick);
}
