/*
 * Builds the settings window and the confirmation for pasting a save. Build walks down the card
 * with a running y, calling one helper a row: Stepper for values, Toggle for switches, Languages
 * for the language pair, SaveAsText for the clipboard part. The helpers share Row for the name and
 * divider, and Face for the worded buttons. Value labels, switch faces and panels are stored in
 * SettingsCtrl and SaveTextCtrl, whose methods handle the presses; this class keeps no state.
 */
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>The settings window, opened from the option window: one row a setting, its name on the left and its control on the right.</summary>
public static class SettingsWindow
{
    /// <summary>
    /// The card runs from y 90 to 1180. Eight rows at a pitch of 84 start at 210, the last at 798,
    /// and the save section begins at 882, its status line ending at 1112; one more row would push
    /// that line past the card.
    /// </summary>
    private const float Left = 60, Top = 90, Width = 600, Height = 1090;
    private const float FirstRow = Top + 120, RowPitch = 84;
    /// <summary>Steppers: the "-" button, the value between, the "+" button, flush with the card's right margin.</summary>
    private const float StepDownX = Left + 300, ValueX = StepDownX + 70, StepUpX = Left + 490, StepSize = 66;
    /// <summary>
    /// The switch spans x 480 to 620, ending level with the divider under each row.
    /// </summary>
    private const float SwitchX = Left + 420, SwitchWidth = 140;

    public static void Build(GameObject canvas, SettingsCtrl settings, SaveTextCtrl saveText, Language_Ctrl language)
    {
        (GameObject panel, GameObject card) = Ui.Window(canvas, "SettingsPanel", Left, Top, Width, Height);
        Ui.CloseButton(card, "SettingsCloseBtn", settings.SettingsPanel_Close);
        language.Word(Ui.Caption(card, "SettingsTitle", Left + 40, Top + 30, Width - 160, 70, 44, TextAlign.Left), LanguageTable.Word.Settings);
        float y = FirstRow;
        settings.MusicText = Stepper(card, language, "Music", LanguageTable.Word.Music, y, settings.Music_Down, settings.Music_Up);
        // The assignment inside the call moves y on and passes the new value, so rows can be added
        // or reordered without renumbering. The first row, at 210, is the one that passes y
        // unchanged; this one gets 294.
        settings.SoundText = Stepper(card, language, "Sound", LanguageTable.Word.Sounds, y += RowPitch, settings.Sound_Down, settings.Sound_Up);
        // Both faces get the same handler, since it flips the setting whichever face is up.
        Toggle(card, language, "Fullscreen", LanguageTable.Word.Fullscreen, y += RowPitch, settings.Fullscreen, settings.Fullscreen_Toggle, settings.Fullscreen_Toggle);
        settings.ScaleText = Stepper(card, language, "Scale", LanguageTable.Word.UiScale, y += RowPitch, settings.Scale_Previous, settings.Scale_Next);
        Languages(card, language, settings, y += RowPitch);
        Toggle(card, language, "ReduceMotion", LanguageTable.Word.ReduceMotion, y += RowPitch, settings.ReduceMotion, settings.ReduceMotion_Toggle, settings.ReduceMotion_Toggle);
        // The action given for the On face is what pressing that face does, so it turns reminders
        // off, and the Off face turns them on. Swapping the two would leave the switch stuck in
        // its state.
        Toggle(card, language, "SettingsReminders", LanguageTable.Word.Reminders, y += RowPitch, settings.Reminders, settings.Reminders_Off, settings.Reminders_On);
        settings.ZoomText = Stepper(card, language, "Zoom", LanguageTable.Word.ZoomDefault, y += RowPitch, settings.Zoom_In, settings.Zoom_Out);
        // Last in the column, so y is not moved on any more.
        SaveAsText(card, language, saveText, y + RowPitch);
        settings.SettingsPanel = panel;
        saveText.PasteConfirmPanel = PasteConfirm(canvas, language, saveText);
    }

    /// <summary>
    /// Draws the part common to the rows, the divider and the name. The divider ends at y + 67,
    /// leaving 17 before the next row at a pitch of 84.
    /// </summary>
    private static Label Row(GameObject card, Language_Ctrl language, string name, string word, float y)
    {
        Ui.Panel(card, name + "Line", Left + 40, y + 64, Width - 80, 3, Palette.Ink.WithAlpha(0.2f));
        return language.Word(Ui.Caption(card, name + "Name", Left + 40, y, 260, 60, 30, TextAlign.Left), word);
    }

    /// <summary>A value between a "-" and a "+" button.</summary>
    private static Label Stepper(GameObject card, Language_Ctrl language, string name, string word, float y, Action down, Action up)
    {
        Row(card, language, name, word, y);
        Ui.TextButton(card, name + "DownBtn", StepDownX, y - 3, StepSize, StepSize, ButtonColor.Blue, "-", down, 36);
        Ui.TextButton(card, name + "UpBtn", StepUpX, y - 3, StepSize, StepSize, ButtonColor.Blue, "+", up, 36);
        // The value box runs from 430 to 546, 4 clear of the button on either side, and its label
        // is returned so that the caller can store it for updates.
        return Ui.Caption(card, name + "Value", ValueX, y, StepUpX - ValueX - 4, 60, 26);
    }

    /// <summary>As the option window's switches: the face shown is the current state; pressing it switches to the other.</summary>
    private static void Toggle(GameObject card, Language_Ctrl language, string name, string word, float y, SettingsCtrl.Switch faces, Action pressOn, Action pressOff)
    {
        Row(card, language, name, word, y);
        faces.On = Face(card, language, name + "OnBtn", SwitchX, y, SwitchWidth, ButtonColor.Green, LanguageTable.Word.On, pressOn);
        faces.Off = Face(card, language, name + "OffBtn", SwitchX, y, SwitchWidth, ButtonColor.Grey, LanguageTable.Word.Off, pressOff);
        // Hides one face so that they do not overlap. This is a starting state, not the setting
        // itself: settings has to put the right face up.
        faces.Off.SetActive(false);
    }

    /// <summary>Each language by its own name; the chosen one is green.</summary>
    private static void Languages(GameObject card, Language_Ctrl language, SettingsCtrl settings, float y)
    {
        Row(card, language, "Language", LanguageTable.Word.Language, y);
        // Two buttons of 130 with a gap of 10 run from 350 to 480 and 490 to 620, ending where the
        // switches end.
        const float width = 130, korean = Left + 290, english = korean + width + 10;
        Chooser(card, language, "LanguageKo", LanguageTable.Word.KoreanName, korean, y, width, settings.KoreanChosen, settings.Language_Korean);
        Chooser(card, language, "LanguageEn", LanguageTable.Word.EnglishName, english, y, width, settings.EnglishChosen, settings.Language_English);
    }

    /// <summary>
    /// Works like Toggle, but both faces carry the same word and the same action, so pressing the
    /// chosen language just chooses it again. Both languages start with the green face up until
    /// settings marks the one in use.
    /// </summary>
    private static void Chooser(GameObject card, Language_Ctrl language, string name, string word, float x, float y, float width, SettingsCtrl.Switch faces, Action choose)
    {
        faces.On = Face(card, language, name + "ChosenBtn", x, y, width, ButtonColor.Green, word, choose);
        faces.Off = Face(card, language, name + "Btn", x, y, width, ButtonColor.Grey, word, choose);
        faces.Off.SetActive(false);
    }

    /// <summary>
    /// Makes a button whose word follows the language: its text starts empty and the inner label is
    /// registered. It returns the object and not the button, because callers show and hide it.
    /// </summary>
    private static GameObject Face(GameObject card, Language_Ctrl language, string name, float x, float y, float width, ButtonColor color, string word, Action onClick)
    {
        Button button = Ui.TextButton(card, name, x, y - 2, width, 66, color, "", onClick, 28);
        language.Word(button.GameObject.GetComponentInChildren<Label>()!, word);
        return button.GameObject;
    }

    /// <summary>The save through the clipboard: the heading, the two buttons, and a line that says what came of the last press.</summary>
    private static void SaveAsText(GameObject card, Language_Ctrl language, SaveTextCtrl saveText, float y)
    {
        language.Word(Ui.Caption(card, "SaveTextName", Left + 40, y, Width - 80, 60, 30, TextAlign.Left), LanguageTable.Word.SaveAsText);
        Face(card, language, "CopySaveBtn", Left + 40, y + 74, 250, ButtonColor.Blue, LanguageTable.Word.CopySave, saveText.CopySave);
        // Pasting has a second step: this handler is separate from PasteConfirm_Yes, which the
        // Replace button in the confirm window calls.
        Face(card, language, "PasteSaveBtn", Left + Width - 290, y + 74, 250, ButtonColor.Orange, LanguageTable.Word.PasteSave, saveText.PasteSave);
        saveText.StatusText = Ui.Caption(card, "SaveTextStatus", Left + 30, y + 150, Width - 60, 80, 22);
    }

    /// <summary>Replacing the game is asked once more, over the settings window.</summary>
    private static GameObject PasteConfirm(GameObject canvas, Language_Ctrl language, SaveTextCtrl saveText)
    {
        // These hide nothing of the class's own constants, which differ in case: the window is
        // inset 20 on each side of the settings card, from x 80 to 640.
        const float left = Left + 20, top = 470, width = Width - 40, height = 320;
        (GameObject panel, GameObject card) = Ui.Window(canvas, "PasteConfirmPanel", left, top, width, height);
        language.Word(Ui.Caption(card, "PasteConfirmText", left + 30, top + 40, width - 60, 130, 28), LanguageTable.Word.PasteConfirm);
        // The buttons span 120 to 340 and 380 to 600, each 40 from its edge of the window.
        Face(card, language, "PasteReplaceBtn", left + 40, top + 210, 220, ButtonColor.Orange, LanguageTable.Word.Replace, saveText.PasteConfirm_Yes);
        Face(card, language, "PasteCancelBtn", left + width - 260, top + 210, 220, ButtonColor.Grey, LanguageTable.Word.Cancel, saveText.PasteConfirm_No);
        return panel;
    }
}
