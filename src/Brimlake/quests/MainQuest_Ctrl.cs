using Brimlake.Platform;

namespace Brimlake.Quests;

/// <summary>The main quest bar.</summary>
public sealed class MainQuest_Ctrl : Behaviour
{
    public static MainQuest_Ctrl instance
    {
        get => Scene.Active.GetShared<MainQuest_Ctrl>();
        set => Scene.Active.SetShared(value);
    }

    public void RefreshMainQuest() { }

    protected internal override void Awake() => instance = this;
}
