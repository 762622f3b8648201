using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Adventure;

/// <summary>Swells the running score for a moment whenever it goes up, so a passed column is felt, not only read.</summary>
public sealed class ScorePulse : Behaviour
{
    public const float Swell = 0.35f;
    public const float Seconds = 0.25f;

    private int _shown;
    private float _left;

    protected internal override void LateUpdate()
    {
        int score = BirdGM.instance.CurrentScore;
        if (score > _shown) _left = Seconds;
        _shown = score;
        _left = Math.Max(0f, _left - Time.DeltaTime);
        GameObject.LocalScale = Vector2.One * (1f + Swell * _left / Seconds);
    }
}
