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
    /// <summary>Values, not objects: a pop-up's rise after every catch adds no garbage.</summary>
    private readonly List<MoveTween> _tweens = [];
    private readonly Func<Exception, Behaviour?, bool> _contain = contain ?? ((_, _) => false);

    public void Move(GameObject target, Vector2 to, float duration, Ease ease = Ease.Linear, Action? onComplete = null) =>
        _tweens.Add(new MoveTween(target, target.Position, to, Math.Max(duration, 1e-4f), ease, onComplete));

    /// <summary>Marks them, so a tween killed from another's callback stops in this very frame.</summary>
    public void Kill(GameObject target)
    {
        for (int i = 0; i < _tweens.Count; i++)
            if (_tweens[i].Target == target) _tweens[i] = _tweens[i] with { IsKilled = true };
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
            tween.IsKilled = t >= 1f;
            _tweens[i] = tween;
            if (tween.IsKilled) Complete(tween);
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

/// <summary>A move under way; a finished one counts as killed.</summary>
internal record struct MoveTween(GameObject Target, Vector2 From, Vector2 To, float Duration, Ease Ease, Action? OnComplete)
{
    public float Elapsed { get; set; }
    public bool IsKilled { get; set; }
}
