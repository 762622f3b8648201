/*
 * Keeps the energy values in the store under one key, spends them on casts, and refills them for
 * cans or once for free. FishButtonCtrl calls the two EnergyUse methods with the fish level as
 * price, then reads EnergyboolTap or EnergyboolAuto to learn whether the cast was paid. A refusal
 * raises the flag, and fishing casts are turned away while one is up, until
 * EnergySlider.EnergyValueUpdate finds enough energy and lowers both. The fast-fill panel sets its
 * price on opening and fills on payment, and its completion button refreshes the bar.
 */
using System.Globalization;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Timers;

namespace Brimlake.Fishing;

/// <summary>Holds the energy values, spends them on casts, and runs the fast-fill panel.</summary>
public sealed class EnergybarCtrl : SharedBehaviour<EnergybarCtrl>
{
    public const int ShortEnergyWarning = 0;
    public const int ShortCansWarning = 4;
    public const int PointsPerCan = 1000;

    public Language_Ctrl? language;
    public FishButtonCtrl? fishing;
    public EnergySlider? energyDisplay;
    public DataController? data;
    public GM? gm;

    public string key = SaveKeys.Main;
    public bool EnergyboolTap;
    public bool EnergyboolAuto;
    public GameObject? EGlowbar;
    public GameObject? EnergyFastBtn;
    /// <summary>Child 0 the offer page, child 1 the completion page.</summary>
    public GameObject? EnergyFastPanel;
    public Label? FastdiaText;
    public int Fastdia;
    public GameObject? FreeDiaBtn;
    public EnergyTimer? energyTimer;

    private readonly StoredRange _ranges = new();
    private readonly JoinedKey _currentKey = new("currentenergy"), _maxKey = new("maxenergy"), _upgradeCountKey = new("upgradecount"),
        _recoveryKey = new("Recovery_"), _freeDiaKey = new("FreeDiaCheck_");

    /// <summary>Never read below 0; above the maximum the next display update brings it down, as after any refill.</summary>
    public int currentenergy
    {
        get => _ranges.Read(Scene, _currentKey.With(key), 200, 0, int.MaxValue);
        set => _currentKey.SetInt(Scene.Store, key, value);
    }

    public int maxenergy
    {
        get => _ranges.Read(Scene, _maxKey.With(key), 200, 0, FishingValues.MaxEnergyBound);
        set => _maxKey.SetInt(Scene.Store, key, value);
    }

    public int upgradecount
    {
        get => _upgradeCountKey.GetInt(Scene.Store, key, 202);
        set => _upgradeCountKey.SetInt(Scene.Store, key, value);
    }

    public int Recovery
    {
        get => _recoveryKey.GetInt(Scene.Store, key, 0);
        set => _recoveryKey.SetInt(Scene.Store, key, value);
    }

    public int FreeDiaCheck
    {
        get => _freeDiaKey.GetInt(Scene.Store, key, 0);
        set => _freeDiaKey.SetInt(Scene.Store, key, value);
    }

    public void EnergyUse_Tap(int value)
    {
        // Energy equal to the price is enough: 2 energy pays for a cast of 2 and leaves 0.
        if (currentenergy < value)
        {
            language!.ShowWarning(ShortEnergyWarning);
            EnergyboolTap = true;
            ShowShortEnergy();
            return;
        }
        Spend(value);
        EnergyboolTap = false;
    }

    public void EnergyUse_Auto(int value)
    {
        if (currentenergy < value)
        {
            language!.ShowWarning(ShortEnergyWarning);
            EnergyboolAuto = true;
            // Despite its name this switches automatic fishing off: it clears Autobool, which
            // AutoLoop checks after each cast, and stops the coroutine.
            fishing!.OnClickBtn_AutoStart();
            ShowShortEnergy();
            return;
        }
        Spend(value);
        EnergyboolAuto = false;
    }

    /// <summary>
    /// Expects the caller to have compared value with the energy, since nothing here stops the
    /// result from going negative. The display update also renews the numbers that the recovery
    /// step compares, so recovery resumes after a cast made at full energy.
    /// </summary>
    private void Spend(int value)
    {
        currentenergy -= value;
        energyDisplay!.EnergyValueUpdate();
    }

    /// <summary>Hiding the glow first restarts its blinking.</summary>
    private void ShowShortEnergy()
    {
        EGlowbar?.SetActive(false);
        EGlowbar?.SetActive(true);
        EnergyFastBtn?.SetActive(true);
    }

    public void EnergyFastPanel_Open()
    {
        EnergyFastPanel!.SetActive(true);
        ShowPage(0);
        if (FreeDiaCheck == 0) FreeDiaBtn?.SetActive(true);
        // The price is worked out once here and kept for the payment, even if energy recovers
        // while the panel is open.
        Fastdia = FillPrice(maxenergy - currentenergy);
        if (FastdiaText is not null) FastdiaText.text = Fastdia.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>One can per started thousand missing points, and never less than one.</summary>
    public static int FillPrice(int missing) => missing <= PointsPerCan ? 1 : (missing - 1) / PointsPerCan + 1;

    public void EnergyFastPanel_Close() => EnergyFastPanel?.SetActive(false);

    /// <summary>
    /// The fill is saved with its payment, so quitting on the completion page loses neither; the
    /// completion button fills again, which changes nothing.
    /// </summary>
    public void OnClickBtn_EnergyFastDia()
    {
        if (data!.Dia < Fastdia)
        {
            language!.ShowWarning(ShortCansWarning);
            gm!.ShopPanel_Open();
            return;
        }
        Scene.Store.Transaction(() =>
        {
            data.PayDia(Fastdia);
            currentenergy = maxenergy;
        });
        ShowPage(1);
    }

    /// <summary>Offered once per installation; used and filled together, like a paid fill.</summary>
    public void OnClickBtn_FreeDia()
    {
        ShowPage(1);
        Scene.Store.Transaction(() =>
        {
            // With 1 stored, opening the panel no longer brings up the free button.
            FreeDiaCheck = 1;
            currentenergy = maxenergy;
        });
        FreeDiaBtn?.SetActive(false);
    }

    public void OnClickBtn_EnergyFastComplete()
    {
        EnergyFastPanel_Close();
        currentenergy = maxenergy;
        // Besides redrawing, this hides the fast-fill button and lowers the short-energy flags if
        // the energy covers the fish level, so casting can go on.
        energyDisplay!.EnergyValueUpdate();
    }

    public void Upgradenergy_count(UpgradeButton row)
    {
        // The count is used before it is raised: level 1 with a count of 202 gives 202, then level
        // 2 with 203 gives 406.
        maxenergy = row.level * upgradecount;
        upgradecount += 1;
    }

    private void ShowPage(int page)
    {
        EnergyFastPanel!.GetChild(0).SetActive(page == 0);
        EnergyFastPanel.GetChild(1).SetActive(page == 1);
    }
}
