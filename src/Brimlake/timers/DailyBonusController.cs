using System.Collections;
using System.Globalization;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation.Sound;
using Microsoft.Extensions.Logging;

namespace Brimlake.Timers;

/// <summary>
/// The roulette wheel: the slot is picked by weight first, then the arrow turns two turns less the slot's
/// angle, fast at first and slowing to the target, ticking once per slot it passes.
/// </summary>
public sealed class DailyBonusController : Behaviour
{
    public CoinsManager? coins;
    public DataController? data;

    public BonusItem[] BonusItems = TimedRewardValues.RouletteSlots();
    public GameObject? Arrow;
    public string SpineSound = SoundNames.RouletteTick;
    public string ChoiceEndedSound = SoundNames.RouletteStop;
    public bool Buttonbool;
    public GameObject? Pointer;
    public Button? RouleRewardButton;
    public Label? RouleRewardText;
    public GameObject? DiaIcon;
    public Button? SpineButton;
    public Button? BackButton;
    public float TestFloat;

    private const string RouletteDiaKey = "RouletteDia" + SaveKeys.Main;

    /// <summary>The amount won and not yet collected; stored, so a quit during the spin or before the collect keeps it.</summary>
    public int RouletteDia
    {
        get => Math.Max(0, Scene.Store.GetInt(RouletteDiaKey, 0));
        set => Scene.Store.SetInt(RouletteDiaKey, value);
    }

    protected override void Start() => coins!.LeftoverDia_call(RouletteDiaKey, RouleRewardButton?.GameObject ?? GameObject);

    /// <summary>
    /// Picks the slot before anything is spent, then writes <paramref name="useKey"/> and the win together and
    /// turns the wheel; false, with nothing spent, while a spin or a win is waiting or when the slots are misconfigured.
    /// </summary>
    public bool ChoiceRandom(Action useKey)
    {
        if (Buttonbool || RouletteDia > 0) return false;
        int i;
        try
        {
            i = ProbabilityController.ChoiceRandom(BonusItems, Scene.Random);
        }
        catch (InvalidOperationException e)
        {
            Scene.Log.LogError("The roulette slots are misconfigured: {Message}", e.Message);
            return false;
        }
        float angle = BonusItems[i].Angle;
        Scene.Store.Transaction(() =>
        {
            useKey();
            RouletteDia = TimedRewardValues.RoulettePayout.GetValueOrDefault(angle);
        });
        if (Arrow is not null) Arrow.LocalRotation = 0f;
        Pointer?.SetActive(false);
        Buttonbool = true;
        float current = Arrow is null ? 0f : ((Arrow.LocalRotation % 360f) + 360f) % 360f;
        TestFloat = angle;
        StartCoroutine(Spin(current, current + (720f - TestFloat), TimedRewardValues.SpinSpeed, EndRandomChoice));
        return true;
    }

    /// <summary>Only a wheel that actually turns locks its buttons, so a refused spin never leaves them dead.</summary>
    public void ButtonOff()
    {
        if (!Buttonbool) return;
        SetInteractable(false);
    }

    public void EndRandomChoice() => Effect(ChoiceEndedSound);

    /// <summary>The collect button: the cans waiting on the wheel go to the ledger.</summary>
    public void RouletteReward_Ok()
    {
        RouleRewardButton?.GameObject.SetActive(false);
        SetInteractable(true);
        if (RouleRewardText is not null) RouleRewardText.text = "+0";
        DiaIcon?.SetActive(false);
        Scene.Store.Transaction(() =>
        {
            data!.Dia += RouletteDia;
            RouletteDia = 0;
        });
    }

    /// <summary>One step a frame; the speed is the remaining angle plus <paramref name="speed"/>, so it never stalls.</summary>
    public IEnumerator Spin(float a, float target, float speed, Action end)
    {
        float tick = 360 / BonusItems.Length;
        float nextTick = a + tick;
        while (true)
        {
            float step = (target - a + speed) * Time.DeltaTime;
            if (a + step > target)
            {
                Turn(target - a);
                end();
                Pointer?.SetActive(true);
                Buttonbool = false;
                RouletteReward();
                Scene.Log.LogInformation("RouletteEnd");
                yield break;
            }
            a += step;
            if (a >= nextTick)
            {
                Effect(SpineSound);
                nextTick = a + tick;
            }
            Turn(step);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Shows the win stored when the key was spent.</summary>
    public void RouletteReward()
    {
        RouleRewardButton?.GameObject.SetActive(true);
        DiaIcon?.SetActive(true);
        if (!TimedRewardValues.RoulettePayout.TryGetValue(TestFloat, out int dia)) return;
        if (RouleRewardText is not null) RouleRewardText.text = "+" + dia.ToString(CultureInfo.InvariantCulture);
    }

    private void Turn(float degrees)
    {
        if (Arrow is not null) Arrow.LocalRotation += degrees;
    }

    private void SetInteractable(bool on)
    {
        if (SpineButton is not null) SpineButton.interactable = on;
        if (BackButton is not null) BackButton.interactable = on;
    }

    private void Effect(string clip)
    {
        if (!Scene.Services.Audio.Muted) Scene.Services.Audio.PlayEffect(clip);
    }
}
