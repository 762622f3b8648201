using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>The fish album; so far only its pictures, one per species.</summary>
public sealed class FishCollectionCtrl : Behaviour
{
    public string[] SpriteList = new string[ShellValues.FishSpecies];

    public static FishCollectionCtrl instance
    {
        get => Scene.Active.GetShared<FishCollectionCtrl>();
        set => Scene.Active.SetShared(value);
    }

    protected internal override void Awake()
    {
        instance = this;
        for (int i = 0; i < SpriteList.Length; i++) SpriteList[i] = "Fish/fish_" + i;
    }
}
