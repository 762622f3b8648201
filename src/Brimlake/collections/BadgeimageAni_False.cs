using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>The badge shown after a claim: it swells in, holds, and hides itself.</summary>
public sealed class BadgeimageAni_False : Behaviour
{
    private const float Seconds = 1.6f;
    private float _elapsed;

    protected override void OnEnable() => _elapsed = 0f;

    protected override void Update()
    {
        _elapsed += Time.DeltaTime;
        GameObject.LocalScale = System.Numerics.Vector2.One * MathF.Min(1f, 0.3f + _elapsed * 3f);
        if (_elapsed >= Seconds) Aniobj_False();
    }

    public void Aniobj_False() => GameObject.SetActive(false);
}
