namespace Brimlake.Platform;

/// <summary>Clicked when pressed and released over it while interactable and shown.</summary>
public sealed class Button : Component
{
    private List<Action> _onClick = [];

    public bool interactable = true;

    public void AddListener(Action handler) => _onClick.Add(handler);

    public void Click()
    {
        foreach (Action handler in _onClick.ToList()) handler();
    }

    protected override void OnCloned() => _onClick = [.. _onClick];
}
