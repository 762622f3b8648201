using System.Globalization;
using System.Numerics;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>
/// One value pop-up: shows a reward for a second, or a boss damage number.
/// Its object holds the text in its first child, which climbs and then fades while the pop-up is shown;
/// a newer pop-up fades the older ones at once, so the newest of a quick run of catches is the one that reads.
/// </summary>
public sealed class CoinValue : Behaviour
{
    private const float ShownSeconds = 1f;

    public string value = "0";
    public BigInteger valueBig;
    public OrthoCamera? camSize;
    public Color[] TextColor = [];

    private double _fadeFrom = double.NaN, _fadeTo;
    /// <summary>The last gold amount and damage shown with their texts: every catch of one level pays the same, every strike of one gear hits the same.</summary>
    private (BigInteger Amount, string Digits, string Text) _lastGold = (BigInteger.MinusOne, "", ""), _lastDamage = (BigInteger.MinusOne, "", "");
    private Color _color;
    private Action? _hide;

    private Label Text => GameObject.GetChild(0).GetComponent<Label>()!;

    protected override void OnEnable() => value = "0";

    protected override void Update()
    {
        if (double.IsNaN(_fadeFrom)) return;
        float alpha = (float)Math.Clamp((_fadeTo - Scene.Time.Time) / (_fadeTo - _fadeFrom), 0.0, 1.0);
        Label label = Text;
        label.color = _color.WithAlpha(alpha * _color.A / 255f);
        label.outline = Palette.Ink.WithAlpha(alpha);
    }

    /// <summary>Shows a gold reward; the fly-in has already credited it.</summary>
    public void MissionClearCoin()
    {
        valueBig = BigInteger.Parse(value, CultureInfo.InvariantCulture);
        PresentGold();
    }

    /// <summary>The same for an amount held as a number: its text is made here, once.</summary>
    public void ShowGold(BigInteger amount)
    {
        _lastGold = Remembered(_lastGold, amount, GoldText);
        (valueBig, value) = (amount, _lastGold.Digits);
        Present(TextColor[0], _lastGold.Text);
    }

    private void PresentGold() => Present(TextColor[0], GoldText(value));

    private static string GoldText(string digits) => "+" + BigIntegerCtrl_global.bigInteger!.ChangeMoney(digits);

    /// <summary>Shows a can reward; the fly-in has already credited it.</summary>
    public void MissionClearDia() => Present(TextColor[0], "+" + value);

    /// <summary>Drawn larger than a reward: a hit is read in the middle of the fight, not by a counter.</summary>
    public void BossDamage() => PresentDamage(DamageText(value));

    public void ShowDamage(BigInteger damage)
    {
        _lastDamage = Remembered(_lastDamage, damage, DamageText);
        value = _lastDamage.Digits;
        PresentDamage(_lastDamage.Text);
    }

    private void PresentDamage(string text)
    {
        Present(TextColor[1], text);
        Text.fontSize = RewardValues.BossDamageFontSize;
    }

    private static string DamageText(string digits) => "-" + BigIntegerCtrl_global.bigInteger!.ChangeMoney(digits);

    /// <summary>The amount's digits and text, made again only when the amount is not the one shown last.</summary>
    private static (BigInteger Amount, string Digits, string Text) Remembered(
        (BigInteger Amount, string Digits, string Text) last, BigInteger amount, Func<string, string> text)
    {
        if (amount == last.Amount) return last;
        string digits = amount.ToString(CultureInfo.InvariantCulture);
        return (amount, digits, text(digits));
    }

    public void CamSizeCheck()
    {
        float s = camSize?.orthographicSize ?? 0f;
        if (s > 11f) return;
        Text.fontSize = s switch
        {
            < 7f => 25f,
            < 8f => 30f,
            < 9f => 35f,
            < 10f => 38f,
            _ => 42f,
        };
    }

    private void Present(Color color, string text)
    {
        Label label = Text;
        label.color = _color = color;
        label.outline = Palette.Ink;
        label.text = text;
        double now = Scene.Time.Time;
        (_fadeFrom, _fadeTo) = (now + ShownSeconds * RewardValues.PopupFadeFrom, now + ShownSeconds);
        IReadOnlyList<GameObject> shown = GameObject.Parent!.Children;
        for (int i = 0; i < shown.Count; i++)
            if (shown[i] != GameObject && shown[i].ActiveSelf && shown[i].GetComponent<CoinValue>() is { } older) older.Supersede(now);
        CamSizeCheck();
        Rise(label.GameObject);
        Invoke(_hide ??= Hide, ShownSeconds);
    }

    private void Supersede(double now)
    {
        if (double.IsNaN(_fadeFrom) || now >= _fadeTo) return;
        (_fadeFrom, _fadeTo) = (now, Math.Min(_fadeTo, now + RewardValues.PopupSupersededFade));
    }

    private void Rise(GameObject text)
    {
        Scene.Tweens.Kill(text);
        text.LocalPosition = Vector2.Zero;
        Scene.Tweens.Move(text, text.Position + new Vector2(0f, RewardValues.PopupRise), ShownSeconds, Ease.OutCubic);
    }

    private void Hide() => GameObject.SetActive(false);
}
