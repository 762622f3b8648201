using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>
/// Sits on each slot of the warning bar: every showing of a slot holds the bar a moment, fades it,
/// then hides it. A newer slot hides this one, which ends this fade and starts its own.
/// </summary>
public sealed class WarningSlotFade : Behaviour
{
    private Image? _bar;
    private Label? _text;
    private Color _barColor;
    private Color _textColor;

    protected override void Awake()
    {
        _bar = GameObject.Parent?.GetComponent<Image>();
        _text = GameObject.GetComponent<Label>();
        _barColor = _bar?.color ?? Color.Clear;
        _textColor = _text?.color ?? Color.Clear;
    }

    protected override void OnEnable() => StartCoroutine(HoldAndFade());

    /// <summary>Hidden mid-fade or at its end, the bar gets its colours back for the next slot.</summary>
    protected override void OnDisable() => SetOpacity(1f);

    private System.Collections.IEnumerator HoldAndFade()
    {
        yield return Wait.Seconds(ShellValues.WarningHoldSeconds);
        for (float faded = 0f; faded < ShellValues.WarningFadeSeconds; faded += Time.DeltaTime)
        {
            SetOpacity(1f - faded / ShellValues.WarningFadeSeconds);
            yield return Wait.NextFrame;
        }
        GameObject.Parent?.SetActive(false);
    }

    private void SetOpacity(float opacity)
    {
        if (_bar is not null) _bar.color = _barColor.WithAlpha(_barColor.A / 255f * opacity);
        if (_text is not null) _text.color = _textColor.WithAlpha(_textColor.A / 255f * opacity);
    }
}
