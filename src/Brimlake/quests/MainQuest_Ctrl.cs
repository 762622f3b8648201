using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Quests;

/// <summary>The main quest bar.</summary>
public sealed class MainQuest_Ctrl : Behaviour
{
    public string key = SaveKeys.Main;
    public GameObject? MainRoot;

    public static MainQuest_Ctrl instance
    {
        get => Scene.Active.GetShared<MainQuest_Ctrl>();
        set => Scene.Active.SetShared(value);
    }

    public int MainQuestClear
    {
        get => Scene.Store.GetInt("MainQuestClear_" + key, 0);
        set => Scene.Store.SetInt("MainQuestClear_" + key, value);
    }

    public void RefreshMainQuest() { }

    protected internal override void Awake() => instance = this;
}
