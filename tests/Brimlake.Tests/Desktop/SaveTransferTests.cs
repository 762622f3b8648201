/*
 * Exports saves to text and imports them again through SaveTransfer, partly by direct calls and
 * partly through the real program while a game holds the save. The text is a header line with a
 * version and a checksum, then a Base64 line of Brotli-packed rows. Each test builds its saves
 * with WriteSave in its own temporary folder and compares them by their rows, or by raw bytes
 * where nothing may change.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Brimlake.Desktop;
using Brimlake.Platform;

namespace Brimlake.Tests.Desktop;

public sealed class SaveTransferTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("brimlake-transfer-").FullName;

    private string At(string name) => Path.Combine(_dir, name);

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void An_exported_save_imports_into_a_fresh_path_value_for_value()
    {
        // Values likely to be lost on the way: a number beyond 64 bits, the lowest int, a float,
        // text with Korean letters and a line break, and an empty string.
        WriteSave(At("home.db"), ("GoldBrimlake", "1234567890123456789012"), ("DiaCount_Brimlake", int.MinValue), ("AutoSpeedBrimlake", 0.9f),
            ("Nickname", "고양이 cat\nsecond line"), ("Empty", ""));

        Assert.Equal(0, SaveTransfer.Export(At("game.txt"), At("home.db")));
        Assert.Equal(0, SaveTransfer.Import(At("game.txt"), At("away.db")));

        Assert.Equal(Sorted(At("home.db")), Sorted(At("away.db")));
    }

    [Fact]
    public void An_import_over_a_save_keeps_what_it_replaced_as_the_newest_backup()
    {
        WriteSave(At("home.db"), ("GoldBrimlake", "900"));
        WriteSave(At("away.db"), ("GoldBrimlake", "5"), ("OnlyHere", 1));
        SaveTransfer.Export(At("game.txt"), At("home.db"));

        Assert.Equal(0, SaveTransfer.Import(At("game.txt"), At("away.db")));

        Assert.Equal(Sorted(At("home.db")), Sorted(At("away.db")));
        // The first backup listed is taken as the newest. It must still hold OnlyHere, a row the
        // import removed from the save itself.
        string backup = new SaveStoreFiles(At("away.db"), TimeProvider.System).Backups().First().Path;
        Assert.Equal([("GoldBrimlake", new SaveValue(SaveKind.Text, Text: "5")), ("OnlyHere", new SaveValue(SaveKind.Int, Int: 1))], Sorted(backup));
    }

    /// <summary>A running game holds its save: an import into it is refused with the reason, and goes through once the game is gone, even killed.</summary>
    [Fact]
    public void An_import_is_refused_while_a_game_has_the_save_open()
    {
        WriteSave(At("home.db"), ("GoldBrimlake", "900"));
        SaveTransfer.Export(At("game.txt"), At("home.db"));
        // The wait far outlasts the test, so the game keeps its save open until it is killed.
        File.WriteAllLines(At("hold.txt"), ["print ready", "wait 86400"]);
        TimeSpan limit = TimeSpan.FromMinutes(2);
        using (Process game = DesktopProcess.Start("--headless", "--script", At("hold.txt"), "--save", At("away.db")))
        {
            // Drains the error output, since a full pipe would stall the game.
            game.StandardError.BaseStream.CopyToAsync(Stream.Null);
            Assert.Equal("ready", game.StandardOutput.ReadLine());

            (int code, _, string err) = DesktopProcess.Run(limit, "import", At("game.txt"), "--save", At("away.db"));

            // Killed before the assertions, so a failed one does not leave the game running.
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            Assert.Equal(1, code);
            Assert.Contains("The game has the save", err);
        }
        Assert.NotEqual(Value(At("home.db"), "GoldBrimlake"), Value(At("away.db"), "GoldBrimlake"));

        // The same import as before, with no cleaning up after the killed game in between.
        Assert.Equal(0, DesktopProcess.Run(limit, "import", At("game.txt"), "--save", At("away.db")).Code);
        Assert.Equal(Value(At("home.db"), "GoldBrimlake"), Value(At("away.db"), "GoldBrimlake"));
    }

    /// <summary>
    /// Each case gets the exported text and returns the bytes to import instead. The first seven
    /// damage or replace the header, checksum or length, or are no such text at all, and "plain
    /// words" likewise. The last three go through Text, so their checksum is right and only the
    /// rows can give them away: a row count, then for each row a key, a kind byte and a value. The
    /// flipped letter sits ten characters from the end, and A turns into B, anything else into A,
    /// so it does change.
    /// </summary>
    public static TheoryData<string, Func<string, byte[]>> Refused => new()
    {
        { "a flipped letter in the data", text => Bytes(text[..^10] + (text[^10] == 'A' ? 'B' : 'A') + text[^9..]) },
        { "a newer format", text => Bytes(text.Replace("brimlake-save 1 ", "brimlake-save 2 ")) },
        { "the file cut in half", text => Bytes(text[..(text.Length / 2)]) },
        { "the header alone", text => Bytes(text[..text.IndexOf('\n')]) },
        { "a wrong checksum", text => Bytes(System.Text.RegularExpressions.Regex.Replace(text, "sha256=[0-9a-f]{64}", "sha256=" + new string('0', 64))) },
        { "an empty file", _ => [] },
        { "a save file, not its text", _ => [.. Bytes("SQLite format 3\0"), .. new byte[4080]] },
        { "plain words", _ => Bytes("my cat's save, I promise\n") },
        { "a value of a kind the game has not", _ => Bytes(Text(w => { w.Write(1); w.Write("GoldBrimlake"); w.Write((byte)7); w.Write(5); })) },
        { "the same key twice", _ => Bytes(Text(w => { w.Write(2); foreach (int n in new[] { 1, 2 }) { w.Write("Gold"); w.Write((byte)0); w.Write(n); } })) },
        { "rows after the counted ones", _ => Bytes(Text(w => { w.Write(0); w.Write("Gold"); w.Write((byte)0); w.Write(1); })) },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_text_that_is_not_a_whole_save_of_this_version_is_refused_and_the_save_is_untouched(string what, Func<string, byte[]> spoil)
    {
        WriteSave(At("home.db"), ("GoldBrimlake", "900"));
        WriteSave(At("away.db"), ("GoldBrimlake", "5"));
        SaveTransfer.Export(At("game.txt"), At("home.db"));
        File.WriteAllBytes(At("spoilt.txt"), spoil(File.ReadAllText(At("game.txt"))));
        byte[] before = File.ReadAllBytes(At("away.db"));
        // Counted before and after, so a refused import may not leave a backup behind either.
        int backups = Directory.GetFiles(_dir, "away.db.backup-*").Length;

        Assert.True(SaveTransfer.Import(At("spoilt.txt"), At("away.db")) == 1, what);

        Assert.Equal(before, File.ReadAllBytes(At("away.db")));
        Assert.Equal(backups, Directory.GetFiles(_dir, "away.db.backup-*").Length);
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>A text whose header and checksum are right, around a payload written by hand.</summary>
    private static string Text(Action<BinaryWriter> payload)
    {
        // The checksum covers the raw rows, not the packed ones.
        using var raw = new MemoryStream();
        using (var writer = new BinaryWriter(raw, Encoding.UTF8, leaveOpen: true)) payload(writer);
        using var packed = new MemoryStream();
        // Brotli writes its last block when disposed, so the packed bytes are read only after this
        // statement.
        using (var brotli = new BrotliStream(packed, CompressionLevel.Fastest)) brotli.Write(raw.ToArray());
        return $"brimlake-save 1 sha256={Convert.ToHexStringLower(SHA256.HashData(raw.ToArray()))}\n{Convert.ToBase64String(packed.ToArray())}\n";
    }

    private static void WriteSave(string path, params (string Key, object Value)[] rows)
    {
        using var store = new SqliteSaveStore(path);
        store.Transaction(() =>
        {
            foreach ((string key, object value) in rows)
            {
                switch (value)
                {
                    // The boxed type picks the kind of the row; anything but an int or a float
                    // must be a string, or the cast throws.
                    case int n: store.SetInt(key, n); break;
                    case float f: store.SetFloat(key, f); break;
                    default: store.SetString(key, (string)value); break;
                }
            }
        });
    }

    /// <summary>
    /// Gives null for a key the save does not hold, so an absent row also counts as different from
    /// a present one.
    /// </summary>
    private static SaveValue? Value(string path, string key) =>
        SaveStoreCheck.Read(path).Rows!.Where(row => row.Key == key).Select(row => (SaveValue?)row.Value).FirstOrDefault();

    /// <summary>
    /// Sorted by key, so two saves compare equal whatever order their rows are read in.
    /// </summary>
    private static List<(string, SaveValue)> Sorted(string path) =>
        SaveStoreCheck.Read(path).Rows!.Select(row => (row.Key, row.Value)).OrderBy(row => row.Key, StringComparer.Ordinal).ToList();
}
