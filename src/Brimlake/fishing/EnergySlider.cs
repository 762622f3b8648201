using System.Collections;
using System.Globalization;
using System.Numerics;
using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>The energy bar: shows the energy and its recovery, and adds the recovery once a second.</summary>
public sealed class EnergySlider : SharedBehaviour<EnergySlider>
{
    public const float BarRange = 100f;
    private static readonly Wait Second = Wait.Seconds(1f);

    public EnergybarCtrl? energy;
    public DataController? data;

    public Slider? slider;
    public Label? countText;
    public Label? recoveryText;
    /// <summary>The energy and maximum as of the last display update.</summary>
    public BigInteger current;
    public BigInteger max;
    public BigInteger Bigvalue;
    public string Bigvaluestring = "0";

    private Action? _recoveryStep;
    private ShownText<(int Current, int Max)> _count;
    private ShownText<int> _recovery;

    protected override void Start()
    {
        EnergyValueUpdate();
        StartCoroutine(RecoveryLoop());
    }

    public void EnergyValueUpdate()
    {
        if (energy!.currentenergy >= energy.maxenergy)
        {
            energy.EnergyFastBtn?.SetActive(false);
            energy.currentenergy = energy.maxenergy;
        }
        (int shownCurrent, int shownMax) = (energy.currentenergy, energy.maxenergy);
        (current, max) = (shownCurrent, shownMax);
        // Formatted from the ints: a BigInteger formats through a string of its own first.
        _count.Show(countText, (shownCurrent, shownMax), static v => string.Create(CultureInfo.InvariantCulture, $"{v.Current}/{v.Max}"));
        _recovery.Show(recoveryText, energy.Recovery, static r => string.Create(CultureInfo.InvariantCulture, $"+{r}/sec"));
        if (energy.currentenergy >= data!.fishButton!.level)
        {
            energy.EnergyboolTap = false;
            energy.EnergyboolAuto = false;
        }
        BarUpdate();
    }

    private void BarUpdate()
    {
        BigInteger shown = Bigvalue;
        Bigvalue = max.IsZero ? BigInteger.Zero : current * (BigInteger)BarRange / max;
        if (Bigvalue != shown) Bigvaluestring = Bigvalue.ToString(CultureInfo.InvariantCulture);
        if (slider is not null) slider.value = (float)Bigvalue;
    }

    private IEnumerator RecoveryLoop()
    {
        while (true)
        {
            yield return Second;
            BarUpdate();
            Scene.Store.Transaction(_recoveryStep ??= RecoveryStep);
        }
    }

    /// <summary>Compares with the values of the last display update, and clamps through it;
    /// renews the offline reference every step, in the same unit as the credit, so a later start
    /// credits only the time since.</summary>
    private void RecoveryStep()
    {
        if (current < max)
        {
            energy!.currentenergy += energy.Recovery;
            EnergyValueUpdate();
        }
        energy!.energyTimer?.DayCheck();
    }
}
