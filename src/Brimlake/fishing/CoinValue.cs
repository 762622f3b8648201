using System.Globalization;
using System.Numerics;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>
/// One value pop-up: credits a reward and shows it for a second, or shows a boss damage number.
/// Its object holds the text in its first child, which climbs while the pop-up is shown.
/// </summary>
public sealed class CoinValue : Behaviour
{
    private const float ShownSeconds = 1f;

    public string value = "0";
    public BigInteger valueBig;
    public OrthoCamera? camSize;
    public Color[] TextColor = [];

    private Label Text => GameObject.GetChild(0).GetComponent<Label>()!;

    protected internal override void OnEnable() => value = "0";

    public void MissionClearCoin()
    {
        valueBig = BigInteger.Parse(value, CultureInfo.InvariantCulture);
        DataController.Instance.gold += valueBig;
        Present(TextColor[0], "+" + BigIntegerCtrl_global.bigInteger!.ChangeMoney(value));
    }

    public void MissionClearDia()
    {
        DataController.Instance.Dia += int.Parse(value, CultureInfo.InvariantCulture);
        Present(TextColor[0], "+" + value);
    }

    /// <summary>Drawn larger than a reward: a hit is read in the middle of the fight, not by a counter.</summary>
    public void BossDamage()
    {
        Present(TextColor[1], "-" + BigIntegerCtrl_global.bigInteger!.ChangeMoney(value));
        Text.fontSize = RewardValues.BossDamageFontSize;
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
        label.color = color;
        label.text = text;
        CamSizeCheck();
        Rise(label.GameObject);
        Invoke(Hide, ShownSeconds);
    }

    private void Rise(GameObject text)
    {
        Scene.Tweens.Kill(text);
        text.LocalPosition = Vector2.Zero;
        Scene.Tweens.Move(text, text.Position + new Vector2(0f, RewardValues.PopupRise), ShownSeconds, Ease.OutCubic);
    }

    private void Hide() => GameObject.SetActive(false);
}
