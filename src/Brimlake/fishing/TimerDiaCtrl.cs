using System.Globalization;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Timers;

namespace Brimlake.Fishing;

/// <summary>The panel that offers to finish a field timer for Dia.</summary>
public sealed class TimerDiaCtrl : SharedBehaviour<TimerDiaCtrl>
{
    public DataController? data;
    public Language_Ctrl? language;

    public GameObject? FastdiaPanel;
    public int dia;
    public Label? diaText;
    /// <summary>What the field's one timer bar stands for: paying brings the ship in with its load.</summary>
    public ShipTimer? shipTimer;

    /// <summary>Opened by a tap on a "Fastbar" object; which one does not change the offer.</summary>
    public void OnClickFastdiaPanel_Open(string name)
    {
        FastdiaPanel?.SetActive(true);
        ShowPrice();
    }

    public void OnClickTimerDiaUse()
    {
        if (data!.Dia < dia)
        {
            language!.ShowWarning(4);
            return;
        }
        if (data.Dia == 0) return;
        // The ship came in while the offer was open: there is nothing left to finish, so nothing is charged.
        if (shipTimer is { IsFull: true })
        {
            OnClickFastdiaPanel_no();
            return;
        }
        Scene.Store.Transaction(() =>
        {
            data.PayDia(dia);
            shipTimer?.TimerDirectComplete();
        });
        OnClickFastdiaPanel_no();
    }

    public void OnClickFastdiaPanel_no() => FastdiaPanel?.SetActive(false);

    public void timerDiaCtrl_Reset()
    {
        dia = 0;
        ShowPrice();
    }

    private void ShowPrice()
    {
        if (diaText is not null) diaText.text = dia.ToString(CultureInfo.InvariantCulture);
    }
}
