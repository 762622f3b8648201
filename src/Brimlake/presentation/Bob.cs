using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>Floats a picture gently to and fro around where it was placed (up and down unless told otherwise), to draw the eye; still where the player asked for reduced motion.</summary>
public sealed class Bob : Behaviour
{
    public Vector2 Offset = new(0f, 10f);
    public float Period = 1.2f;

    private Vector2 _home;
    private float _elapsed;

    protected override void Start() => _home = GameObject.LocalPosition;

    protected override void Update()
    {
        _elapsed += Time.UnscaledDeltaTime;
        float swing = SettingsCtrl.MotionReduced(Scene) ? 0f : MathF.Sin(_elapsed * MathF.Tau / Period);
        GameObject.LocalPosition = _home + Offset * swing;
    }
}
