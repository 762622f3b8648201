using System.Numerics;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Scenes;

/// <summary>Swells its object for a moment whenever the watched label's text changes, so a new boss number is noticed; not where the player asked for reduced motion.</summary>
public sealed class PopOnChange : Behaviour
{
    private const float Seconds = 0.35f;
    private const float Swell = 0.45f;
    private string? _seen;
    private float _left;

    public Label? Label;

    protected override void LateUpdate()
    {
        string? text = Label?.text;
        if (_seen is not null && text != _seen && !SettingsCtrl.MotionReduced(Scene)) _left = Seconds;
        _seen = text;
        if (_left <= 0f) return;
        _left = Math.Max(_left - Time.DeltaTime, 0f);
        GameObject.LocalScale = new Vector2(1f + Swell * (_left / Seconds));
    }
}
