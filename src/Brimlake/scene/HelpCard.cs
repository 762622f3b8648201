/*
 * Lays out the help card and connects it to HotkeysCtrl. Build sizes the window from the number of
 * entries in Rows, has Row draw a key cap and a caption for each, and then gives the panel and the
 * game buttons to the controller. Positions are absolute, not relative to the parent object, so
 * the children of the card add Left and Top again.
 */
using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Scenes;

/// <summary>The card of the keys (F1 or ?), over every window; a tap anywhere closes it.</summary>
public static class HelpCard
{
    /// <summary>Above the exit offer and the welcome-back card, under the sponsor clip and the start screen, which keep the keyboard.</summary>
    public const int SortingOrder = ShellScreens.ExitOrder + 2;
    private const float Left = 60, Top = 230, Width = 600, RowPitch = 78;
    private const float FirstRow = Top + 120;

    /// <summary>Each key's caption as printed on the keyboard, whatever the language, and the word for what it does.</summary>
    private static readonly (string Keys, string Action)[] Rows =
    [
        ("Space / Enter", LanguageTable.Word.CastAction),
        ("J / Space", LanguageTable.Word.FlapAction),
        (HotkeysCtrl.AutoKey, LanguageTable.Word.AutoAction),
        (HotkeysCtrl.ShopKey, LanguageTable.Word.ShopAction),
        (HotkeysCtrl.MuteKey, LanguageTable.Word.MuteAction),
        ("Esc", LanguageTable.Word.BackAction),
        ("F11", LanguageTable.Word.FullscreenAction),
        ("F1 / ?", LanguageTable.Word.HelpAction),
    ];

    public sealed record Buttons(Button FishButton, FishButtonCtrl Fishing, Button ShopButton);

    public static void Build(Scene scene, HotkeysCtrl keys, Buttons buttons, Language_Ctrl language)
    {
        GameObject canvas = Ui.Canvas(scene, "HelpCanvas", SortingOrder).GameObject;
        // With the eight rows this is 120 + 8 * 78 + 90 = 834, so the card ends at 1064; the
        // footer, from 984 to 1040, fits into the last 90.
        float height = FirstRow - Top + Rows.Length * RowPitch + 90;
        (GameObject panel, GameObject card) = Ui.Window(canvas, "HelpPanel", Left, Top, Width, height);
        panel.AddComponent<Button>().AddListener(keys.HelpPanel_Close);
        language.Word(Ui.Caption(card, "HelpTitle", Left + 40, Top + 30, Width - 80, 70, 44), LanguageTable.Word.Hotkeys);
        for (int i = 0; i < Rows.Length; i++) Row(card, i, Rows[i], language);
        language.Word(Ui.Caption(card, "HelpFooter", Left + 40, FirstRow + Rows.Length * RowPitch + 10, Width - 80, 56, 26, color: Palette.Ink.WithAlpha(0.6f)), LanguageTable.Word.TapToClose);
        keys.HelpPanel = panel;
        (keys.FishButton, keys.ShopButton) = (buttons.FishButton, buttons.ShopButton);
        // Both automatic buttons are read from the controller now, so they must have been set
        // before Build runs; a missing one leaves its hotkey target null instead of throwing.
        keys.AutoStartBtn = buttons.Fishing.AutoStartBtn?.GetComponent<Button>();
        keys.AutoStopBtn = buttons.Fishing.AutoStopBtn?.GetComponent<Button>();
    }

    private static void Row(GameObject card, int index, (string Keys, string Action) row, Language_Ctrl language)
    {
        float y = FirstRow + index * RowPitch;
        Image cap = Ui.SkinPanel(card, "HelpKey" + index, Left + 30, y, 200, RowPitch - 14, Palette.TabOther);
        // The cap takes no presses itself, so a tap on it is left to the panel's closing button.
        cap.raycastTarget = false;
        Ui.Text(cap.GameObject, "HelpKeyText" + index, row.Keys, 28, Palette.Ink);
        language.Word(Ui.Caption(card, "HelpAction" + index, Left + 250, y, Width - 280, RowPitch - 14, 27, TextAlign.Left), row.Action);
    }
}
