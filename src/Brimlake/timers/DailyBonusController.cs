using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>The roulette wheel.</summary>
public sealed class DailyBonusController : Behaviour
{
    public GameObject? DiaIcon;

    public void ChoiceRandom() { }

    public void ButtonOff() { }
}
