using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Services;

namespace Brimlake.Scenes;

/// <summary>The option window: sound, dark mode and reminders, the box chance and what a box may hold, collection info, the statistics, the settings, the privacy policy.</summary>
public static class OptionWindow
{
    private const float Left = 60, Top = 130, Width = 600, Height = 1020;
    /// <summary>The switches' rows, one under the other, each with its caption on the left and its switch on the right.</summary>
    private const float RowPitch = 90, SwitchX = Left + Width - 130;
    /// <summary>Where the collection info bars go, under the "Collect Info" heading.</summary>
    public const float CollectInfoX = Left + 40, CollectInfoY = Top + 635;

    /// <summary>The three switches of the window: sound, the dark background and the daily reminder.</summary>
    public sealed record Settings(BGSoundCtrl Sound, DarkModeCtrl DarkMode, ReminderScheduler Reminders);

    /// <summary>The windows opened in this one's place.</summary>
    public sealed record Windows(StatisticsCtrl Statistics, SettingsCtrl Settings);

    public static void Build(GameObject canvas, GM gm, DataController data, Language_Ctrl language, Settings settings, Windows windows)
    {
        (GameObject panel, GameObject card) = Ui.Window(canvas, "OptionPanel", Left, Top, Width, Height);
        Ui.CloseButton(card, "OptionCloseBtn", gm.OptionWindow_Close);
        const float sound = Top + 80, dark = sound + RowPitch, reminders = dark + RowPitch;
        language.optionText_0 = Section(card, "OptionSound", sound);
        SoundSwitch(card, settings.Sound, sound);
        language.Word(Section(card, "OptionDarkMode", dark), LanguageTable.Word.DarkMode);
        DarkModeSwitch.Build(card, settings.DarkMode, SwitchX, dark - 4);
        language.Word(Section(card, "OptionReminders", reminders), LanguageTable.Word.Reminders);
        ReminderSwitch(card, settings.Reminders, language, reminders);
        language.optionText_1 = Section(card, "OptionProbability", Top + 350);
        data.boxPerText = Ui.Caption(card, "BoxPercent", Left + 360, Top + 350, 200, 60, 36, TextAlign.Right);
        BoxContents(card, language, Top + 430);
        language.optionText_6 = Section(card, "OptionCollectInfo", Top + 560);
        language.optionText_7 = Ui.Caption(card, "OptionAdventure", Left + 40, Top + 755, Width - 80, 40, 28, TextAlign.Left);
        language.optionText_10 = Ui.Caption(card, "OptionBossLevel", Left + 40, Top + 795, Width - 80, 40, 28, TextAlign.Left);
        language.optionText_8 = Ui.Caption(card, "OptionTotal", Left + 40, Top + 835, Width - 80, 40, 28, TextAlign.Left);
        Button stats = Ui.TextButton(card, "StatisticsBtn", Left + Width - 260, Top + 765, 220, 70, ButtonColor.Blue, "", windows.Statistics.StatisticsPanel_Open, 28);
        language.Word(stats.GameObject.GetComponentInChildren<Label>()!, LanguageTable.Word.Statistics);
        Button more = Ui.TextButton(card, "SettingsBtn", Left + 40, Top + Height - 110, 240, 70, ButtonColor.Green, "", windows.Settings.SettingsPanel_Open);
        language.Word(more.GameObject.GetComponentInChildren<Label>()!, LanguageTable.Word.Settings);
        Button privacy = Ui.TextButton(card, "PrivacyBtn", Left + Width - 300, Top + Height - 110, 260, 70, ButtonColor.Blue, "", gm.PrivacyPolicy);
        language.PrivacyText = privacy.GameObject.GetComponentInChildren<Label>();
        gm.OptionPanel = panel;
    }

    /// <summary>The shown icon is the current state; pressing it switches to the other.</summary>
    private static void SoundSwitch(GameObject card, BGSoundCtrl sound, float y)
    {
        Button on = Ui.Button(card, "SoundOnBtn", SwitchX, y - 4, 72, 72, Color.White, ArtNames.IconSoundOn);
        on.AddListener(sound.Sound_MuteOn);
        Button off = Ui.Button(card, "SoundOffBtn", SwitchX, y - 4, 72, 72, Color.White, ArtNames.IconSoundOff);
        off.AddListener(sound.Sound_MuteOff);
        off.GameObject.SetActive(false);
        (sound.soundOnBtn, sound.soundOffBtn) = (on.GameObject, off.GameObject);
    }

    /// <summary>As the sound switch, in words: the shown face is the current state; pressing it switches to the other.</summary>
    private static void ReminderSwitch(GameObject card, ReminderScheduler reminders, Language_Ctrl language, float y)
    {
        Button on = Ui.TextButton(card, "ReminderOnBtn", SwitchX - 50, y - 2, 140, 66, ButtonColor.Green, "", reminders.Reminder_Off);
        language.Word(on.GameObject.GetComponentInChildren<Label>()!, LanguageTable.Word.On);
        Button off = Ui.TextButton(card, "ReminderOffBtn", SwitchX - 50, y - 2, 140, 66, ButtonColor.Grey, "", reminders.Reminder_On);
        language.Word(off.GameObject.GetComponentInChildren<Label>()!, LanguageTable.Word.Off);
        (reminders.ReminderOnBtn, reminders.ReminderOffBtn) = (on.GameObject, off.GameObject);
    }

    private static Label Section(GameObject card, string name, float y)
    {
        Ui.Panel(card, name + "Line", Left + 40, y + 64, Width - 80, 3, Palette.Ink.WithAlpha(0.2f));
        return Ui.Caption(card, name, Left + 40, y, 320, 60, 36, TextAlign.Left);
    }

    /// <summary>The five kinds a box can hold, as chips under the chance.</summary>
    private static void BoxContents(GameObject card, Language_Ctrl language, float y)
    {
        Color[] tints = [Palette.Water.WithAlpha(0.35f), Palette.Gold, Palette.Pier.WithAlpha(0.35f), Palette.Pearl, Palette.Can];
        string[] names = ["Fish", "Gold", "Trash", "Pearl", "Gear"];
        Label[] chips = new Label[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            Image chip = Ui.Panel(card, "BoxKind" + names[i], Left + 40 + i * 106, y, 96, 56, tints[i]);
            chips[i] = Ui.Text(chip.GameObject, "BoxKind" + names[i] + "Text", "", 24, Palette.Ink);
        }
        (language.optionText_2, language.optionText_3, language.optionText_4, language.optionText_5, language.optionText_9) =
            (chips[0], chips[1], chips[2], chips[3], chips[4]);
    }
}
