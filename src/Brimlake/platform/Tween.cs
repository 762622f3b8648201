/*
 * Slides objects from where they stand to a goal over game time, along a chosen easing curve. Move
 * stores a tween, and Update advances the stored ones, writes each target's position and drops
 * those that have finished, been killed or lost their target. Only a tween that reaches its end
 * calls back.
 */
using System.Numerics;

namespace Brimlake.Platform;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutBack,
    InBack,
    OutCubic,
}

/// <summary>Moves objects to a position over game time, then calls back.</summary>
public sealed class TweenRunner(GameTime time)
{
    private readonly List<MoveTween> _tweens = [];

    public int Count => _tweens.Count;

    public MoveTween Move(GameObject target, Vector2 to, float duration, Ease ease = Ease.Linear, Action? onComplete = null)
    {
        // The floor of 0.0001 seconds keeps the division in Update finite, so a zero or negative
        // duration simply arrives almost at once.
        var tween = new MoveTween(target, target.Position, to, Math.Max(duration, 1e-4f), ease, onComplete);
        _tweens.Add(tween);
        return tween;
    }

    public void Kill(GameObject target) => _tweens.RemoveAll(t => t.Target == target);

    internal void Update()
    {
        if (_tweens.Count == 0) return;
        // Walks a copy, since finished tweens leave the list here and a callback may start new
        // ones, which first move on the next Update.
        foreach (MoveTween tween in _tweens.ToList())
        {
            if (tween.Target.IsDestroyed || tween.IsKilled)
            {
                _tweens.Remove(tween);
                continue;
            }
            tween.Elapsed += time.DeltaTime;
            float t = Math.Min(tween.Elapsed / tween.Duration, 1f);
            tween.Target.Position = Vector2.Lerp(tween.From, tween.To, Evaluate(tween.Ease, t));
            if (t < 1f) continue;
            // Leaves the list before the callback runs, so Count no longer includes it there.
            _tweens.Remove(tween);
            tween.OnComplete?.Invoke();
        }
    }

    public static float Evaluate(Ease ease, float t)
    {
        // Sets the overshoot: at t = 0.5 OutBack gives about 1.088 and InBack about -0.088.
        // Vector2.Lerp does not clamp, so the object really passes its goal or backs away from its
        // start.
        const float back = 1.70158f;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) / 2f,
            Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Ease.OutBack => 1f + (back + 1f) * MathF.Pow(t - 1f, 3f) + back * MathF.Pow(t - 1f, 2f),
            Ease.InBack => (back + 1f) * t * t * t - back * t * t,
            _ => t,
        };
    }
}

public sealed class MoveTween(GameObject target, Vector2 from, Vector2 to, float duration, Ease ease, Action? onComplete)
{
    public GameObject Target { get; } = target;
    public Vector2 From { get; } = from;
    public Vector2 To { get; } = to;
    public float Duration { get; } = duration;
    public Ease Ease { get; } = ease;
    public Action? OnComplete { get; } = onComplete;
    public float Elapsed { get; internal set; }
    public bool IsKilled { get; private set; }

    public void Kill() => IsKilled = true;
}
