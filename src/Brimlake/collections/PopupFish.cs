using System.Numerics;
using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>A result picture that pops up from its box, rises, fades and hides itself.</summary>
public sealed class PopupFish : Behaviour
{
    public SpriteRenderer? image;
    private float _elapsed;
    private Vector2? _start;

    /// <summary>The caller places the pop-up after showing it, so its starting point is taken on its first frame.</summary>
    protected override void OnEnable()
    {
        _elapsed = 0f;
        _start = null;
        GameObject.LocalScale = Vector2.One * 0.4f;
    }

    protected override void Update()
    {
        _start ??= GameObject.LocalPosition;
        _elapsed += Time.DeltaTime;
        float t = _elapsed / CollectionValues.PopupSeconds;
        if (t >= 1f)
        {
            PopupFishAni_False();
            return;
        }
        GameObject.LocalPosition = _start.Value + new Vector2(0f, CollectionValues.PopupRise * t);
        GameObject.LocalScale = Vector2.One * MathF.Min(1f, 0.4f + t * 4f);
        if (image is not null) image.color = image.color.WithAlpha(t < 0.66f ? 1f : (1f - t) / 0.34f);
    }

    public void PopupFishAni_False() => GameObject.SetActive(false);
}
