using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Timers;

namespace Brimlake.Adventure;

/// <summary>The adventure lobby and run; unlocked by the catch level 6.</summary>
public sealed class BirdGM : Behaviour
{
    public static BirdGM instance
    {
        get => Scene.Active.GetShared<BirdGM>();
        set => Scene.Active.SetShared(value);
    }

    public string key = SaveKeys.Main;
    /// <summary>The adventure run; casts do nothing while it is shown.</summary>
    public GameObject? FlappySet;

    /// <summary>The lobby's Dia count, written by the currency display every frame.</summary>
    public Label? PlaydiaText;

    public int BirdBestScore
    {
        get => Scene.Store.GetInt("Bird_BestScore" + key, 0);
        set => Scene.Store.SetInt("Bird_BestScore" + key, value);
    }

    public void FlappyBtnLockCheck() { }

    public void HeartChargeComplete() { }

    // Hearts hook-up: the members the heart counter calls.
    public HeartTimerCtrl? heartTimerCtrl;
    public FlappyType flappyType;
    public GameObject? LHeartlackPanel;
    public GameObject? PHeartlackPanel;
    public GameObject? PScoreIconbar;

    public void Regame() { }

    protected internal override void Awake() => instance = this;
}
