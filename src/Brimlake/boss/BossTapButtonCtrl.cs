using Brimlake.Presentation;

namespace Brimlake.Boss;

/// <summary>
/// The boss screen's two tabs, the gear list (A) and the gear draws (B). The start's choice of the gear list
/// is the game's, not the player's, so it passes no guide step; the player's does.
/// </summary>
public sealed class BossTapButtonCtrl : TwoTabs<BossTapButtonCtrl>
{
    public BossGuideCtrl? bossGuide;

    public void Tap_A_Btn()
    {
        ChooseA();
        if (bossGuide!.BossGuideLevel == BossGuideCtrl.DefeatStep) bossGuide.Advance(BossGuideCtrl.DoneStep);
    }
}
