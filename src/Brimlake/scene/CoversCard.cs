using Brimlake.Platform;

namespace Brimlake.Scenes;

/// <summary>A window that takes the place of a card while it is open, so the two never show stacked; the card comes back when it closes.</summary>
public sealed class CoversCard : Behaviour
{
    public GameObject? Card;

    protected override void OnEnable() => Card?.SetActive(false);

    protected override void OnDisable() => Card?.SetActive(true);
}
