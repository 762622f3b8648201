using System.Numerics;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Scenes;

/// <summary>Each time its object is shown it grows from small to full size with a slight overshoot, so a new card lands with a pop; at once at full size where the player asked for reduced motion.</summary>
public sealed class PopIn : Behaviour
{
    private const float Seconds = 0.18f;
    private float _elapsed;

    protected override void OnEnable() => _elapsed = 0f;

    protected override void Update()
    {
        if (_elapsed >= Seconds) return;
        _elapsed = SettingsCtrl.MotionReduced(Scene) ? Seconds : Math.Min(_elapsed + Time.DeltaTime, Seconds);
        float grow = TweenRunner.Evaluate(Ease.OutBack, _elapsed / Seconds);
        GameObject.LocalScale = new Vector2(0.3f + 0.7f * grow);
    }
}
