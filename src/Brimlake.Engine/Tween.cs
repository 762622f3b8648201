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
public sealed class TweenRunner(GameTime time, Func<Exception, Behaviour?, bool>? contain = null)
{
    private readonly List<MoveTween> _tweens = [];
    private readonly Func<Exception, Behaviour?, bool> _contain = contain ?? ((_, _) => false);

    public MoveTween Move(GameObject target, Vector2 to, float duration, Ease ease = Ease.Linear, Action? onComplete = null)
    {
        var tween = new MoveTween(target, target.Position, to, Math.Max(duration, 1e-4f), ease, onComplete);
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Marks them, so a tween killed from another's callback stops in this very frame.</summary>
    public void Kill(GameObject target)
    {
        foreach (MoveTween tween in _tweens)
            if (tween.Target == target) tween.Kill();
    }

    /// <summary>Tweens added by a callback start next frame; finished and killed ones are dropped in place.</summary>
    internal void Update()
    {
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            MoveTween tween = _tweens[i];
            if (tween.Target.IsDestroyed || tween.IsKilled) continue;
            tween.Elapsed += time.DeltaTime;
            float t = Math.Min(tween.Elapsed / tween.Duration, 1f);
            tween.Target.Position = Vector2.Lerp(tween.From, tween.To, Evaluate(tween.Ease, t));
            if (t < 1f) continue;
            tween.Kill();
            Complete(tween);
        }
        _tweens.RemoveAll(t => t.IsKilled || t.Target.IsDestroyed);
    }

    private void Complete(MoveTween tween)
    {
        try
        {
            tween.OnComplete?.Invoke();
        }
        catch (Exception e) when (_contain(e, null))
        {
        }
    }

    public static float Evaluate(Ease ease, float t)
    {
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
