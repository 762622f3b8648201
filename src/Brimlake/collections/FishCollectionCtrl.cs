using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Collections;

/// <summary>The fish album: which species exist, and the chosen fish that every catch shows.</summary>
public sealed class FishCollectionCtrl : Behaviour
{
    public string key = SaveKeys.Main;
    /// <summary>One picture a species.</summary>
    public string?[] SpriteList = new string?[ArtNames.FishCount];

    public static FishCollectionCtrl instance
    {
        get => Scene.Active.GetShared<FishCollectionCtrl>();
        set => Scene.Active.SetShared(value);
    }

    /// <summary>Species owned, species 0 included.</summary>
    public int CurrentFish
    {
        get => Scene.Store.GetInt("CurrentFish_" + key, 1);
        set => Scene.Store.SetInt("CurrentFish_" + key, value);
    }

    public int FishNum
    {
        get => Scene.Store.GetInt("FishNum_" + key, 0);
        set => Scene.Store.SetInt("FishNum_" + key, value);
    }

    protected internal override void Awake()
    {
        instance = this;
        for (int i = 0; i < SpriteList.Length; i++) SpriteList[i] ??= ArtNames.Fish(i);
    }

    public void BoxFishRandomResult(GameObject box, int openNum) { }
}
