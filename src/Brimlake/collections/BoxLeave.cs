using Brimlake.Boss;
using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>
/// An untapped box does not lie on the table for ever: a while after its launch it fades out and goes
/// back to the pool. Hidden by anything else first, it simply starts afresh on its next launch. Its time
/// stands still while boss mode is open, where it cannot be opened, so it waits to be opened after.
/// </summary>
public sealed class BoxLeave : Behaviour
{
    public BossBtnCtrl? bossMode;

    private SpriteRenderer? _sprite;
    private Color _color;
    private float _shown;

    protected override void Awake()
    {
        _sprite = GameObject.GetComponent<SpriteRenderer>();
        _color = _sprite?.color ?? Color.White;
    }

    protected override void OnEnable()
    {
        _shown = 0f;
        SetOpacity(1f);
    }

    protected override void OnDisable() => SetOpacity(1f);

    protected override void Update()
    {
        if (bossMode!.BossModebool) return;
        _shown += Time.DeltaTime;
        float fading = _shown - FishingValues.BoxStaySeconds;
        if (fading < 0f) return;
        if (fading >= FishingValues.BoxFadeSeconds) GameObject.SetActive(false);
        else SetOpacity(1f - fading / FishingValues.BoxFadeSeconds);
    }

    private void SetOpacity(float opacity)
    {
        if (_sprite is not null) _sprite.color = _color.WithAlpha(_color.A / 255f * opacity);
    }
}
