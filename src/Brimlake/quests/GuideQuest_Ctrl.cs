using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Quests;

/// <summary>The guide for a new player: seven bars shown one at a time, then the hand-over to the main quests.</summary>
public sealed class GuideQuest_Ctrl : SharedBehaviour<GuideQuest_Ctrl>
{
    public const int GuideEnd = 7;

    public GM? gm;
    public MainQuest_Ctrl? quests;

    public string key = SaveKeys.Main;
    public GameObject[] Guidbar = [];
    /// <summary>The counter of the step that asks for casts; a cast that lands a fish counts while its bar shows.</summary>
    public GuideQuestSlider? castCounter;

    private readonly JoinedKey _guideTutoLevelKey = new("GuideTutoLevel_");
    public int GuideTutoLevel
    {
        get => _guideTutoLevelKey.GetInt(Scene.Store, key, 0);
        set => _guideTutoLevelKey.SetInt(Scene.Store, key, value);
    }

    protected override void Start()
    {
        if (gm!.TutoCheck != 0) return;
        GuidbarReset();
        GQcurrentPlus(GuideTutoLevel);
    }

    public void GQcurrentPlus(int num)
    {
        switch (num)
        {
            case 0:
                Show(0);
                break;
            case >= 1 and < GuideEnd:
                GuideTutoLevel = num;
                Show(num);
                break;
            case GuideEnd:
                GuidbarReset();
                gm!.TutoCheck++;
                quests!.RefreshMainQuest();
                break;
        }
    }

    public void CountCast()
    {
        if (castCounter is { } counter && counter.GameObject.ActiveInHierarchy) counter.SliderButton();
    }

    public void GuidbarReset()
    {
        foreach (GameObject bar in Guidbar) bar.SetActive(false);
    }

    private void Show(int num)
    {
        GuidbarReset();
        if (num < Guidbar.Length) Guidbar[num].SetActive(true);
    }
}
