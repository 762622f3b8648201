using System.Globalization;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Fishing;

/// <summary>The panel that offers to finish a field timer for Dia.</summary>
public sealed class TimerDiaCtrl : Behaviour
{
    public GameObject? FastdiaPanel;
    public int dia = ShellValues.FastCompleteDia;
    public Label? diaText;

    public static TimerDiaCtrl instance
    {
        get => Scene.Active.GetShared<TimerDiaCtrl>();
        set => Scene.Active.SetShared(value);
    }

    protected internal override void Awake() => instance = this;

    /// <summary>Opened by a tap on a "Fastbar" object; which one does not change the offer.</summary>
    public void OnClickFastdiaPanel_Open(string name)
    {
        FastdiaPanel?.SetActive(true);
        ShowPrice();
    }

    public void OnClickTimerDiaUse()
    {
        DataController data = DataController.Instance;
        if (data.Dia < dia)
        {
            Language_Ctrl.instance.ShowWarning(4);
            return;
        }
        if (data.Dia == 0) return;
        Scene.Store.Transaction(() => data.PayDia(dia));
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
