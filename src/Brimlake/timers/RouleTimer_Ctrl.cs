using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Microsoft.Extensions.Logging;

namespace Brimlake.Timers;

/// <summary>Roulette keys and the day's spin limit; the day runs from the last refill, not from a spin.</summary>
public sealed class RouleTimer_Ctrl : DailyAdsCounter
{
    public const string FullText = "Full";

    public Language_Ctrl? language;
    public GM? gm;

    public GameObject? Timerbar;
    public GameObject? ButtonGlow;
    public GameObject? RouleWindow;
    /// <summary>Children: 0 the no-key page, 1 the ad page, 2 the limit page.</summary>
    public GameObject? AdsRoulePanel;
    public Label? bar_0countText;
    public Label? bar_0Text;
    public Label? bar_1Text;
    public Label? bar_2Text;
    /// <summary>Text pieces of the language controller, in the scene's language.</summary>
    public string bar_0countStr => language!.bar_0countStr;
    public string bar_0Str => language!.bar_0Str;
    public string bar_1Str => language!.bar_1Str;
    public string bar_2Str => language!.bar_2Str;
    public DailyBonusController? dailyBonusController;

    public RouleTimer_Ctrl() =>
        (name, MaxTime, Maxcount, AdsMaxcount) = (CounterValues.RouleName, CounterValues.RouleMaxTime, CounterValues.RouleMaxcount, CounterValues.RouleAdsMaxcount);

    public override void DayCheck()
    {
        base.DayCheck();
        Scene.Log.LogInformation("TimerReset");
    }

    public override void OfflineKeyCount()
    {
        Keycount++;
        Adscount = 0;
        Scene.Log.LogInformation("keyPlus {Seconds}", ts.TotalSeconds);
    }

    /// <summary>The spin button: refused by the limit page or the no-key page, else a key turns the wheel.</summary>
    public override void KeyUse()
    {
        if (Adscount >= AdsMaxcount)
        {
            ShowAdsPage(2);
            SetText(bar_2Text, bar_1Str);
            return;
        }
        if (Keycount <= 0)
        {
            ShowAdsPage(0);
            ShowCount();
            SetText(bar_0Text, bar_0Str);
            return;
        }
        if (dailyBonusController?.ChoiceRandom(UseKey) == true) dailyBonusController.ButtonOff();
    }

    public void AdsVideoing()
    {
        ShowAdsPage(1);
        SetText(bar_1Text, bar_2Str);
    }

    /// <summary>After an ad: the keys fill and the wheel turns.</summary>
    public void RewardVideo_Key()
    {
        Keycount = Maxcount;
        SetText(TimerText, FullText);
        Timerbar?.SetActive(false);
        ButtonGlow?.SetActive(true);
        AdsRoulePanel_Off();
        KeyUse();
    }

    public void RouleWindowOn()
    {
        RouleWindow?.SetActive(true);
        ButtonGlow?.SetActive(false);
        dailyBonusController?.DiaIcon?.SetActive(false);
    }

    public void RouleWindowOff() => RouleWindow?.SetActive(false);

    /// <summary>The spins line written again, in a language the player just switched to.</summary>
    public void ShowSpinsUsed() => ShowCount();

    public void AdsRoulePanel_Off() => AdsRoulePanel?.SetActive(false);

    protected override void ShowFull()
    {
        ShowTimer(FullText);
        Timerbar?.SetActive(false);
        ButtonGlow?.SetActive(gm!.TutoCheck == 1);
    }

    protected override void OnCounting()
    {
        Timerbar?.SetActive(true);
        ButtonGlow?.SetActive(false);
    }

    protected override void ShowCount() => SetText(bar_0countText, bar_0countStr + Adscount + "/" + AdsMaxcount);

    private void ShowAdsPage(int page)
    {
        if (AdsRoulePanel is null) return;
        AdsRoulePanel.SetActive(true);
        for (int i = 0; i < AdsRoulePanel.Children.Count && i < 3; i++)
            AdsRoulePanel.GetChild(i).SetActive(i == page);
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null) label.text = text;
    }
}
