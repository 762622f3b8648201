using System.Globalization;
using System.Numerics;
using Brimlake.Adventure;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Timers;

/// <summary>
/// The welcome-back card: after a long enough time away, one card lists what the refilling counters credited
/// at start. It shows their own credits, never a figure of its own, so it cannot promise more than was paid,
/// and the counters count by <see cref="CounterClock"/>, so a moved clock shows no more than it pays. Only a start
/// speaks: a return from the background within the away reload's half hour resumes where the player left off,
/// perhaps mid-run or mid-fight, where a card would be in the way; a longer one reloads the game and so greets.
/// </summary>
public sealed class WelcomeBackCtrl : SharedBehaviour<WelcomeBackCtrl>
{
    public DataController? data;
    public Language_Ctrl? language;

    public GameObject? WelcomeBackPanel;
    public Label? AwayText;
    /// <summary>The credit rows, evenly spaced; a shorter list sits in the middle of their space, the rows left over hidden.</summary>
    public GameObject?[] rows = [];
    public Label?[] rowTexts = [];
    public Image?[] rowIcons = [];

    private readonly List<(RefillCounter Counter, int Units)> _counted = [];
    private TimeSpan _away;
    private int _energy;
    private bool _starting = true;

    /// <summary>Every start step has run before the first update, so every start credit is in by then.</summary>
    protected override void Update()
    {
        if (!_starting) return;
        _starting = false;
        if (_away.TotalSeconds <= WelcomeBackValues.MinAwaySeconds) return;
        List<(string Picture, string Text)> credits = Credits();
        if (credits.Count > 0) Show(credits);
    }

    /// <summary>The offline energy's credit at start, and the time it was credited for: the time the game was closed.</summary>
    public void EnergyCredited(TimeSpan away, int energy)
    {
        if (!_starting) return;
        (_away, _energy) = (away, energy);
    }

    /// <summary>A counter's credit at start.</summary>
    public void Credited(RefillCounter counter, int units)
    {
        if (_starting && units > 0) _counted.Add((counter, units));
    }

    /// <summary>Energy, hearts, the ship, the roulette, each as a picture and a line; a feature still locked has nothing to tell.</summary>
    private List<(string Picture, string Text)> Credits()
    {
        var credits = new List<(string, string)>();
        if (_energy > 0) credits.Add(Line(ArtNames.IconEnergy, LanguageTable.Word.EnergyRegained, _energy));
        int level = data!.fishButton?.level ?? 0;
        foreach ((RefillCounter counter, int units) in _counted.OrderBy(c => Order(c.Counter)))
        {
            switch (counter)
            {
                case HeartTimerCtrl when level >= BirdGM.UnlockLevel: credits.Add(Line(ArtNames.Heart, LanguageTable.Word.HeartsRefilled, units)); break;
                case ShipTimer when level >= ShipBoxCtrl.UnlockLevel: credits.Add(Line(ArtNames.Ship, LanguageTable.Word.ShipIn, units)); break;
                case RouleTimer_Ctrl: credits.Add(Line(ArtNames.RouletteWheel, LanguageTable.Word.SpinWaiting, units)); break;
            }
        }
        return credits;
    }

    private static int Order(RefillCounter counter) => counter switch { HeartTimerCtrl => 0, ShipTimer => 1, _ => 2 };

    public void WelcomeBackPanel_Close() => WelcomeBackPanel?.SetActive(false);

    private (string, string) Line(string picture, string word, int units) =>
        (picture, string.Format(CultureInfo.InvariantCulture, LanguageTable.WordIn(word, language!.IsKorean), units.ToString("N0", CultureInfo.InvariantCulture)));

    private void Show(List<(string Picture, string Text)> credits)
    {
        if (AwayText is not null)
            AwayText.text = string.Format(CultureInfo.InvariantCulture, LanguageTable.WordIn(LanguageTable.Word.AwayFor, language!.IsKorean),
                (int)_away.TotalHours, _away.Minutes.ToString("00", CultureInfo.InvariantCulture));
        Vector2 pitch = rows is [{ } first, { } second, ..] ? second.LocalPosition - first.LocalPosition : Vector2.Zero;
        Vector2 centring = pitch * ((rows.Length - credits.Count) / 2f);
        for (int i = 0; i < rows.Length; i++)
        {
            if (rows[i] is not { } row) continue;
            row.SetActive(i < credits.Count);
            if (i >= credits.Count) continue;
            row.LocalPosition += centring;
            if (rowIcons[i] is { } icon) icon.sprite = credits[i].Picture;
            if (rowTexts[i] is { } text) text.text = credits[i].Text;
        }
        WelcomeBackPanel?.SetActive(true);
    }
}
