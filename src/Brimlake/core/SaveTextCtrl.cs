using System.Collections;
using System.Data.Common;
using System.Globalization;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Microsoft.Extensions.Logging;

namespace Brimlake.Core;

/// <summary>
/// "Copy save as text" and "paste save from text" of the settings window, through the desktop's clipboard, in the
/// format of the command line's export and import. A pasted text is checked whole before the player is asked; the
/// save it replaces is kept as the newest backup, and the scene starts afresh on the pasted one.
/// </summary>
public sealed class SaveTextCtrl : Behaviour
{
    public DataController? data;
    public Language_Ctrl? language;
    public Label? StatusText;
    public GameObject? PasteConfirmPanel;

    private IReadOnlyList<KeyValuePair<string, SaveValue>>? _pasted;
    /// <summary>What the status line says, kept as a word so a language switch can write it again.</summary>
    private string? _status;
    private int _newerVersion;

    private IClipboard Clipboard => Scene.Services.Platform.Clipboard;

    public void CopySave()
    {
        Clipboard.SetText(SaveText.Write(Scene.Store.Rows()));
        Say(LanguageTable.Word.SaveCopied);
    }

    public void PasteSave()
    {
        _pasted = SaveText.Read(Clipboard.GetText(), out SaveTextProblem problem, out _newerVersion);
        if (_pasted is null)
        {
            Say(Refusal(problem));
            return;
        }
        Say(null);
        PasteConfirmPanel?.SetActive(true);
    }

    public void PasteConfirm_No()
    {
        _pasted = null;
        PasteConfirmPanel?.SetActive(false);
    }

    public void PasteConfirm_Yes()
    {
        PasteConfirmPanel?.SetActive(false);
        if (_pasted is not { } rows) return;
        _pasted = null;
        StartCoroutine(ReplaceAtEndOfFrame(rows));
    }

    /// <summary>After every other step of the frame, so nothing of the game it replaces is written into the pasted save.</summary>
    private IEnumerator ReplaceAtEndOfFrame(IReadOnlyList<KeyValuePair<string, SaveValue>> rows)
    {
        yield return Wait.EndOfFrame;
        ILogger log = Scene.Services.Logs.CreateLogger("Brimlake");
        try
        {
            string? backup = Scene.Store.ReplaceAll(rows);
            log.LogInformation("Pasted a save of {Count} values; the one it replaced is kept as {Backup}", rows.Count, backup ?? "nothing (no file)");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DbException)
        {
            log.LogWarning(e, "The pasted save was not taken; the save is unchanged");
            Say(LanguageTable.Word.SaveRefusedByDisk);
            yield break;
        }
        data!.ResetScene();
    }

    public void ClearStatus() => Say(null);

    /// <summary>Writes the status line in the language now chosen.</summary>
    public void ShowStatus()
    {
        if (StatusText is null) return;
        StatusText.text = _status is null ? "" :
            string.Format(CultureInfo.InvariantCulture, LanguageTable.WordIn(_status, language!.IsKorean), _newerVersion);
    }

    private void Say(string? word)
    {
        _status = word;
        ShowStatus();
    }

    private static string Refusal(SaveTextProblem problem) => problem switch
    {
        SaveTextProblem.TooLarge or SaveTextProblem.NotASave => LanguageTable.Word.NoSaveText,
        SaveTextProblem.Newer => LanguageTable.Word.SaveNewer,
        SaveTextProblem.DataMissing => LanguageTable.Word.SaveCutShort,
        _ => LanguageTable.Word.SaveDamaged,
    };
}
