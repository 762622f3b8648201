using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>Draws a weighted card for an opened box and routes its result.</summary>
public sealed class RandomSelect : Behaviour
{
    public static RandomSelect instance
    {
        get => Scene.Active.GetShared<RandomSelect>();
        set => Scene.Active.SetShared(value);
    }

    public void StartRandomCall(GameObject box, int openNum) { }

    protected internal override void Awake() => instance = this;
}
