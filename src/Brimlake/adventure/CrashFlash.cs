using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Adventure;

/// <summary>A white flash over the run at the moment it ends, fading out quickly; none where the player asked for reduced motion.</summary>
public sealed class CrashFlash : Behaviour
{
    public const float Seconds = 0.35f;
    public const float Strength = 0.8f;

    public BirdGM? BirdGM;

    public Image? Flash;
    private bool _wasOver = true;
    private float _left;

    protected override void LateUpdate()
    {
        bool over = BirdGM!.gameOver;
        if (over && !_wasOver && !SettingsCtrl.MotionReduced(Scene)) _left = Seconds;
        _wasOver = over;
        _left = Math.Max(0f, _left - Time.DeltaTime);
        if (Flash is not null) Flash.color = Color.White.WithAlpha(Strength * _left / Seconds);
    }
}
