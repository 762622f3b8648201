/*
 * Checks copying a save to the clipboard as text and pasting it back, by pressing the buttons of
 * the settings window. Each test sets gold to 900, copies, then sets it to 5, so the balance
 * afterwards tells whether the copied game or the running one survived. A good text first opens a
 * confirmation, and only its replace button swaps the game. A refused text, a failed write or a
 * cancel must leave the balance at 5.
 */
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Presentation;

/// <summary>"Copy save as text" and "paste save from text" of the settings window, through the clipboard.</summary>
public sealed class SaveTextPasteTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("brimlake-paste-").FullName;
    /// <summary>
    /// The game and the test hold the same clipboard object, which lets a test spoil the copied
    /// text before it is pasted. xUnit makes a new instance of the class for each test, so neither
    /// this nor the folder is shared between tests.
    /// </summary>
    private readonly MemoryClipboard _clipboard = new();

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private PlayHarness Start(MemorySaveStore store) =>
        new(store, language: "en", services: s => s with { Platform = new PlatformServices { Clipboard = _clipboard } });

    /// <summary>A balance goes down only inside a save unit, as a player's action would take it.</summary>
    private static void SetGold(PlayHarness h, int gold) => h.Store.Transaction(() => h.Shared<DataController>().gold = gold);

    /// <summary>
    /// The settings button is reached through the option window, so the order of the clicks
    /// matters.
    /// </summary>
    private static void OpenSettings(PlayHarness h)
    {
        h.PastLoading();
        h.Click("OptionButton");
        h.Click("SettingsBtn");
    }

    [Fact]
    public void A_pasted_save_replaces_the_game_and_the_one_it_replaced_is_the_newest_backup()
    {
        string path = Path.Combine(_dir, "save.db");
        // The store's own clock stamps its backups, a minute apart here, so the newest one is the paste's.
        var stamps = new ManualClock(PlayHarness.Epoch);
        using var store = new SqliteSaveStore(path, clock: stamps);
        PlayHarness h = Start(store);
        SetGold(h, 900);
        OpenSettings(h);
        h.Click("CopySaveBtn");
        Assert.Equal("The save is on the clipboard as text.", h.Scene.Find("SaveTextStatus")!.GetComponentInChildren<Label>()!.text);
        SetGold(h, 5);
        // Without this step the paste's backup could carry the same time as an earlier one, and
        // the newest would not be certain.
        stamps.Advance(TimeSpan.FromMinutes(1));

        h.Click("PasteSaveBtn");
        // Pressing paste alone changes nothing yet; the replacement waits for the confirmation.
        Assert.Equal(5, (int)h.Shared<DataController>().gold);
        h.Click("PasteReplaceBtn");
        h.Step(2);

        Assert.Equal(900, (int)h.Shared<DataController>().gold);
        Assert.False(h.Scene.Find("SettingsPanel")!.ActiveSelf);
        (string newest, DateTimeOffset takenAt) = new SaveStoreFiles(path, stamps).Backups().First();
        Assert.Equal(stamps.GetUtcNow(), takenAt);
        // The backup must hold the 5 of the game that was replaced, not the 900 that was pasted.
        Assert.Contains(SaveStoreCheck.Read(newest).Rows!, row => row.Key == "GoldBrimlake" && row.Value.Text == "5");
    }

    /// <summary>
    /// Each row gives a name for the case, a function that spoils the text really copied, and the
    /// message expected. The replacements rely on the header's exact wording: if it changed,
    /// Replace would return the text untouched and the paste would be accepted. The flipped letter
    /// sits tenth from the end and turns A into B and anything else into A, so the text always
    /// differs but keeps its length.
    /// </summary>
    public static TheoryData<string, Func<string, string>, string> Refused => new()
    {
        { "an empty clipboard", _ => "", "The clipboard holds no Brimlake save text." },
        { "plain words", _ => "my cat's save, I promise", "The clipboard holds no Brimlake save text." },
        { "a newer format", text => text.Replace("brimlake-save 1 ", "brimlake-save 3 "), "This save text is from a newer Brimlake (format 3).\nUpdate the game first. Your game is unchanged." },
        { "the header alone", text => text[..text.IndexOf('\n')], "This save text is cut short. Your game is unchanged." },
        { "cut in half", text => text[..(text.Length / 2)], "This save text is damaged. Your game is unchanged." },
        { "a flipped letter", text => text[..^10] + (text[^10] == 'A' ? 'B' : 'A') + text[^9..], "This save text is damaged. Your game is unchanged." },
        { "a damaged header", text => text.Replace("sha256=", "sha=256"), "This save text is damaged. Your game is unchanged." },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_text_that_is_not_a_whole_save_of_this_version_is_refused_with_the_reason_and_nothing_changes(string what, Func<string, string> spoil, string message)
    {
        var store = new MemorySaveStore();
        PlayHarness h = Start(store);
        SetGold(h, 900);
        OpenSettings(h);
        h.Click("CopySaveBtn");
        _clipboard.Text = spoil(_clipboard.Text);
        SetGold(h, 5);
        // The rows are sorted by key here and below, so the comparison does not depend on the
        // order in which the store returns them.
        var before = store.Rows().OrderBy(r => r.Key, StringComparer.Ordinal).ToList();

        h.Click("PasteSaveBtn");
        h.Step(2);

        // Assert.True is used for its message argument, which names the failing case.
        Assert.True(message == h.Scene.Find("SaveTextStatus")!.GetComponentInChildren<Label>()!.text, what);
        Assert.False(h.Scene.Find("PasteConfirmPanel")!.ActiveSelf);
        Assert.Equal(before, store.Rows().OrderBy(r => r.Key, StringComparer.Ordinal).ToList());
    }

    [Fact]
    public void A_disk_that_refuses_the_pasted_save_leaves_the_game_as_it_was_and_says_so()
    {
        var store = new Platform.FullDiskStore();
        PlayHarness h = Start(store);
        SetGold(h, 900);
        OpenSettings(h);
        h.Click("CopySaveBtn");
        SetGold(h, 5);
        // The disk fills up only now, so that the setup above can still be saved. The text itself
        // is whole, so the confirmation opens and the failure comes at the replacement.
        store.Full = true;

        h.Click("PasteSaveBtn");
        h.Click("PasteReplaceBtn");
        h.Step(2);

        Assert.Equal(5, (int)h.Shared<DataController>().gold);
        Assert.True(h.Scene.Find("SettingsPanel")!.ActiveSelf);
        Assert.Equal("The save file could not be replaced. Your game is unchanged.", h.Scene.Find("SaveTextStatus")!.GetComponentInChildren<Label>()!.text);
    }

    [Fact]
    public void Cancel_keeps_the_game_and_a_refusal_is_said_again_in_the_language_switched_to()
    {
        var store = new MemorySaveStore();
        PlayHarness h = Start(store);
        SetGold(h, 900);
        OpenSettings(h);
        h.Click("CopySaveBtn");
        SetGold(h, 5);
        h.Click("PasteSaveBtn");
        h.Click("PasteCancelBtn");
        h.Step(2);
        Assert.Equal(5, (int)h.Shared<DataController>().gold);

        _clipboard.Text = "nothing";
        h.Click("PasteSaveBtn");
        h.Click("LanguageKoBtn");
        // The refusal was first said in English; the status label has to be rewritten by the
        // switch, not left until the next paste.
        Assert.Equal(LanguageTable.WordIn(LanguageTable.Word.NoSaveText, korean: true), h.Scene.Find("SaveTextStatus")!.GetComponentInChildren<Label>()!.text);
    }
}
