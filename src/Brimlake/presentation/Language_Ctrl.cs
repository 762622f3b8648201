using System.Reflection;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>
/// Chooses Korean or English once, when the scene is created, and writes every fixed text of the
/// screens. It also owns the warning bar, whose numbered slots tell the player why an action was refused.
/// </summary>
public sealed partial class Language_Ctrl : SharedBehaviour<Language_Ctrl>
{
    public const int Korean = 23;
    public const int English = 200;

    private static readonly Dictionary<string, FieldInfo> TextFields =
        typeof(Language_Ctrl).GetFields(BindingFlags.Public | BindingFlags.Instance).ToDictionary(f => f.Name);

    public string key = SaveKeys.Main;
    /// <summary>0 until chosen; a scene that sets it keeps its choice.</summary>
    public int LanguageCode;
    public GameObject? kr_Logo;
    public GameObject? en_Logo;
    public GameObject? Warningbar;
    /// <summary>Labels of our own screens and the word of <see cref="LanguageTable.Words"/> each shows.</summary>
    private List<(Label Label, string Word)> _words = [];
    private List<Label> _ownWords = [];

    public bool IsKorean => LanguageCode == Korean;

    protected override void Awake()
    {
        base.Awake();
        if (LanguageCode == 0) LanguageCode = ChooseLanguage();
        LanguageStart();
    }

    public void LanguageStart()
    {
        bool korean = IsKorean;
        if (kr_Logo is not null)
        {
            kr_Logo.SetActive(korean);
            en_Logo?.SetActive(!korean);
        }
        WriteWarnings(korean);
        foreach (LanguageText text in LanguageTable.Labels) WriteLabel(text, korean);
        foreach (LanguageText piece in LanguageTable.Pieces) TextFields[piece.Field].SetValue(this, piece.In(korean));
        foreach ((Label label, string word) in _words) label.text = LanguageTable.WordIn(word, korean);
        foreach (Label label in _ownWords) label.shownAs = korean ? LanguageTable.ShownInKorean : null;
    }

    /// <summary>Hands in a label the game writes its own English words into; a Korean player sees them in Korean.</summary>
    public Label ShownInLanguage(Label label)
    {
        _ownWords.Add(label);
        if (LanguageCode != 0) label.shownAs = IsKorean ? LanguageTable.ShownInKorean : null;
        return label;
    }

    /// <summary>Hands in a label that shows one of the table's words, in the chosen language.</summary>
    public Label Word(Label label, string word)
    {
        _words.Add((label, word));
        label.text = LanguageCode == 0 ? "" : LanguageTable.WordIn(word, IsKorean);
        return label;
    }

    public void WarningbarReset()
    {
        if (Warningbar is null) return;
        for (int i = 0; i < Warningbar.Children.Count; i++) Warningbar.Children[i].SetActive(false);
    }

    /// <summary>The one way a refused action is told: only the newest slot stays visible.</summary>
    public void ShowWarning(int slot)
    {
        WarningbarReset();
        if (Warningbar is null) return;
        Warningbar.SetActive(true);
        Warningbar.GetChild(slot).SetActive(true);
    }

    /// <summary>--lang wins, then the player's choice in the settings; otherwise the system language: Korean gives Korean, anything else English.</summary>
    private int ChooseLanguage()
    {
        if (Scene.Services.LanguageOverride is null && StoredLanguage() is not 0 and int chosen) return chosen;
        string language = Scene.Services.LanguageOverride ?? Scene.Services.Platform.SystemLanguage();
        return language.Equals("ko", StringComparison.OrdinalIgnoreCase) ? Korean : English;
    }

    private void WriteWarnings(bool korean)
    {
        if (Warningbar is null) return;
        for (int slot = 0; slot < Warningbar.Children.Count; slot++)
        {
            // English leaves the last slot as the scene gave it.
            if (!korean && slot == 9) continue;
            string text = slot < LanguageTable.Warnings.Length ? LanguageTable.Warnings[slot].In(korean) : "";
            if (Warningbar.Children[slot].GetComponentInChildren<Label>() is { } label) label.text = text;
        }
    }

    private void WriteLabel(LanguageText text, bool korean)
    {
        object? field = TextFields[text.Field].GetValue(this);
        switch (field)
        {
            case Label label: label.text = text.In(korean); break;
            case Label?[] labels when labels[text.Index] is { } label: label.text = text.In(korean); break;
            case UpgradeButton?[] rows when rows[text.Index] is { } row: row.titleString = text.In(korean); break;
        }
    }
}
