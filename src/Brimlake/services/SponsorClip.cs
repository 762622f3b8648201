using System.Globalization;
using System.Numerics;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Services;

/// <summary>
/// The desktop's rewarded video: a short animated panel of our own with a countdown and a close button.
/// The reward is earned when the countdown ends; closing before that grants nothing.
/// </summary>
public sealed class SponsorClip : Behaviour
{
    public Language_Ctrl? language;

    public GameObject? panel;
    public Label? countdownText;
    public Slider? progress;
    public GameObject? countdownRow;
    public GameObject? earnedRow;
    /// <summary>Pictures that bob and leap while the clip plays, moved around where the screen placed them.</summary>
    public GameObject[] actors = [];
    public float clipSeconds = AdValues.ClipSeconds;

    private readonly List<Vector2> _homes = [];
    private float _remaining;
    private float _played;
    private Action? _earned;
    private Action<bool>? _closed;
    private Action? _clicked;

    public bool IsPlaying => panel is { ActiveSelf: true };
    public float Remaining => _remaining;

    /// <summary>Starts the clip, or answers false when one is already playing.</summary>
    public bool Play(Action earned, Action<bool> closed, Action clicked)
    {
        if (IsPlaying || panel is null) return false;
        (_earned, _closed, _clicked) = (earned, closed, clicked);
        (_remaining, _played) = (clipSeconds, 0f);
        if (_homes.Count == 0) _homes.AddRange(actors.Select(a => a.LocalPosition));
        countdownRow?.SetActive(true);
        earnedRow?.SetActive(false);
        panel.SetActive(true);
        ShowTime();
        return true;
    }

    /// <summary>The close button: the clip ends, watched to the end or not.</summary>
    public void Close()
    {
        if (!IsPlaying) return;
        Action<bool>? closed = _closed;
        bool watched = _remaining <= 0f;
        (_earned, _closed, _clicked) = (null, null, null);
        panel!.SetActive(false);
        closed?.Invoke(watched);
    }

    /// <summary>A press on the clip's picture, which a sponsor would count.</summary>
    public void Click() => _clicked?.Invoke();

    protected override void Update()
    {
        if (!IsPlaying) return;
        _played += Time.UnscaledDeltaTime;
        Animate();
        if (_remaining <= 0f) return;
        _remaining = Math.Max(0f, _remaining - Time.UnscaledDeltaTime);
        ShowTime();
        if (_remaining > 0f) return;
        countdownRow?.SetActive(false);
        earnedRow?.SetActive(true);
        Action? earned = _earned;
        _earned = null;
        earned?.Invoke();
    }

    private void ShowTime()
    {
        int seconds = (int)MathF.Ceiling(_remaining);
        if (countdownText is not null)
            countdownText.text = string.Format(CultureInfo.InvariantCulture, language!.AdCountdownStr, seconds);
        if (progress is not null) progress.value = clipSeconds <= 0f ? 1f : 1f - _remaining / clipSeconds;
    }

    /// <summary>Each actor bobs on its own phase; every second one leaps in an arc, like a fish clearing the water.</summary>
    private void Animate()
    {
        for (int i = 0; i < actors.Length && i < _homes.Count; i++)
        {
            float phase = _played * 2.4f + i * 1.3f;
            Vector2 offset = i % 2 == 0
                ? new Vector2(0f, MathF.Sin(phase) * 10f)
                : new Vector2(MathF.Cos(phase * 0.5f) * 40f, MathF.Abs(MathF.Sin(phase)) * 60f);
            actors[i].LocalPosition = _homes[i] + offset;
        }
    }
}
