using Brimlake.Platform;

namespace Brimlake.Scenes;

/// <summary>A window that takes the place of a card while it is open, so the two never show stacked; the card comes back when it closes.</summary>
public sealed class CoversCard : Behaviour
{
    public GameObject? card;

    protected override void OnEnable() => card?.SetActive(false);

    protected override void OnDisable() => card?.SetActive(true);
}
