using System.Numerics;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Timers;

/// <summary>The gift box floats and rocks a little, so it catches the eye over the lake; it rests where the player asked for reduced motion.</summary>
public sealed class GiftboxBob : Behaviour
{
    private const float Lift = 8f, Rock = 6f;
    private Vector2 _rest;
    private float _time;

    protected override void Awake() => _rest = GameObject.LocalPosition;

    protected override void Update()
    {
        _time += Time.DeltaTime;
        if (SettingsCtrl.MotionReduced(Scene)) _time = 0f;
        GameObject.LocalPosition = _rest + new Vector2(0f, MathF.Sin(_time * 2.4f) * Lift);
        GameObject.LocalRotation = MathF.Sin(_time * 1.7f) * Rock;
    }
}
