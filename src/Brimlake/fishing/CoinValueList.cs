using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>The value pop-ups, made once and reused: a pop-up is free while hidden.</summary>
public sealed class CoinValueList : Behaviour
{
    public const int Size = 30;

    public GameObject? template;
    public GameObject? root;
    public List<CoinValue> objectList = [];

    protected override void Start()
    {
        for (int i = 0; i < Size; i++)
        {
            GameObject popup = Scene.Instantiate(template!, root);
            popup.LocalScale = System.Numerics.Vector2.One;
            popup.SetActive(false);
            objectList.Add(popup.GetComponent<CoinValue>()!);
        }
    }

    /// <summary>The first hidden pop-up in list order, or null when all are shown.</summary>
    public CoinValue? FirstFree() => objectList.Find(p => !p.GameObject.ActiveSelf);
}
