using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Brimlake.Platform;

/// <summary>
/// A whole save as text a player can move to another machine or paste: a header line naming the format, its
/// version and the SHA-256 of the payload, then the payload (every key, kind and value) compressed and in base64.
/// Reading checks all of it and either returns every row or says what is wrong; it never returns part of a save.
/// </summary>
public static class SaveText
{
    public const string FormatName = "brimlake-save";
    public const int Version = 1;
    /// <summary>A save is some kilobytes; anything far larger is not one, and is not unpacked to find out.</summary>
    public const int MostBytes = 16 * 1024 * 1024;
    private const string ChecksumField = "sha256=";

    public static string Write(IReadOnlyList<KeyValuePair<string, SaveValue>> rows)
    {
        byte[] payload = Payload(rows);
        using var packed = new MemoryStream();
        using (var brotli = new BrotliStream(packed, CompressionLevel.SmallestSize)) brotli.Write(payload);
        return $"{FormatName} {Version} {ChecksumField}{Convert.ToHexStringLower(SHA256.HashData(payload))}\n{Convert.ToBase64String(packed.ToArray())}\n";
    }

    /// <summary>The rows of a save text, or null with the reason it is refused, in words.</summary>
    public static IReadOnlyList<KeyValuePair<string, SaveValue>>? Read(string text, out string? refusal)
    {
        IReadOnlyList<KeyValuePair<string, SaveValue>>? rows = Read(text, out SaveTextProblem problem, out int version);
        refusal = rows is null ? Reason(problem, version) : null;
        return rows;
    }

    /// <summary>The rows of a save text, or null with what is wrong with it; <paramref name="version"/> is the format the header names.</summary>
    public static IReadOnlyList<KeyValuePair<string, SaveValue>>? Read(string text, out SaveTextProblem problem, out int version)
    {
        version = 0;
        if (text.Length > MostBytes) return Refuse(SaveTextProblem.TooLarge, out problem);
        string[] lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        string[] header = lines.Length > 0 ? lines[0].Split(' ') : [];
        if (header.Length != 3 || header[0] != FormatName || !int.TryParse(header[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out version))
            return Refuse(SaveTextProblem.NotASave, out problem);
        if (version > Version) return Refuse(SaveTextProblem.Newer, out problem);
        if (version < 1 || !header[2].StartsWith(ChecksumField, StringComparison.Ordinal) || !TryHex(header[2][ChecksumField.Length..], out byte[] checksum))
            return Refuse(SaveTextProblem.DamagedHeader, out problem);
        if (lines.Length < 2) return Refuse(SaveTextProblem.DataMissing, out problem);
        byte[]? payload = Unpack(string.Concat(lines.Skip(1)));
        if (payload is null || !SHA256.HashData(payload).AsSpan().SequenceEqual(checksum))
            return Refuse(SaveTextProblem.ChecksumMismatch, out problem);
        IReadOnlyList<KeyValuePair<string, SaveValue>>? rows = Rows(payload);
        if (rows is null) return Refuse(SaveTextProblem.Malformed, out problem);
        problem = SaveTextProblem.None;
        return rows;
    }

    /// <summary>Why a text is refused, as the command line says it after "because".</summary>
    public static string Reason(SaveTextProblem problem, int version) => problem switch
    {
        SaveTextProblem.TooLarge => "it is far too large to be a save text",
        SaveTextProblem.NotASave => "it is not a Brimlake save text",
        SaveTextProblem.Newer => $"it was written by a newer Brimlake (format {version}; this one reads up to {Version}). Update the game first",
        SaveTextProblem.DamagedHeader => "its header is damaged",
        SaveTextProblem.DataMissing => "it is cut short: the save's data is missing",
        SaveTextProblem.ChecksumMismatch => "it is damaged or cut short: its data does not match its checksum",
        SaveTextProblem.Malformed => "its data is not well-formed",
        _ => throw new ArgumentOutOfRangeException(nameof(problem), problem, "A text read whole has no reason to be refused."),
    };

    private static byte[] Payload(IReadOnlyList<KeyValuePair<string, SaveValue>> rows)
    {
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(rows.Count);
            foreach ((string key, SaveValue value) in rows)
            {
                writer.Write(key);
                writer.Write((byte)value.Kind);
                switch (value.Kind)
                {
                    case SaveKind.Int: writer.Write(value.Int); break;
                    case SaveKind.Float: writer.Write(value.Float); break;
                    default: writer.Write(value.Text ?? ""); break;
                }
            }
        }
        return buffer.ToArray();
    }

    private static IReadOnlyList<KeyValuePair<string, SaveValue>>? Rows(byte[] payload)
    {
        using var reader = new BinaryReader(new MemoryStream(payload), new UTF8Encoding(false, throwOnInvalidBytes: true));
        try
        {
            int count = reader.ReadInt32();
            if (count < 0 || count > payload.Length) return null;
            var rows = new Dictionary<string, SaveValue>(count);
            for (int i = 0; i < count; i++)
            {
                string key = reader.ReadString();
                SaveValue? value = (SaveKind)reader.ReadByte() switch
                {
                    SaveKind.Int => new SaveValue(SaveKind.Int, Int: reader.ReadInt32()),
                    SaveKind.Float => new SaveValue(SaveKind.Float, Float: reader.ReadSingle()),
                    SaveKind.Text => new SaveValue(SaveKind.Text, Text: reader.ReadString()),
                    _ => null,
                };
                if (key.Length == 0 || value is null || !rows.TryAdd(key, value.Value)) return null;
            }
            return reader.BaseStream.Position == payload.Length ? rows.ToList() : null;
        }
        catch (Exception e) when (e is EndOfStreamException or DecoderFallbackException or FormatException or IOException)
        {
            return null;
        }
    }

    /// <summary>The decompressed payload, or null for text that is not base64 of a compressed stream, or unpacks past <see cref="MostBytes"/>.</summary>
    private static byte[]? Unpack(string base64)
    {
        byte[] packed;
        try
        {
            packed = Convert.FromBase64String(base64);
        }
        catch (FormatException)
        {
            return null;
        }
        try
        {
            using var brotli = new BrotliStream(new MemoryStream(packed), CompressionMode.Decompress);
            using var payload = new MemoryStream();
            var chunk = new byte[81920];
            for (int read; (read = brotli.Read(chunk)) > 0;)
            {
                if (payload.Length + read > MostBytes) return null;
                payload.Write(chunk, 0, read);
            }
            return payload.ToArray();
        }
        // The decoder says InvalidOperationException, not InvalidDataException, of some damaged streams.
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException)
        {
            return null;
        }
    }

    private static bool TryHex(string hex, out byte[] bytes)
    {
        bytes = [];
        if (hex.Length != SHA256.HashSizeInBytes * 2) return false;
        try
        {
            bytes = Convert.FromHexString(hex);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static IReadOnlyList<KeyValuePair<string, SaveValue>>? Refuse(SaveTextProblem what, out SaveTextProblem problem)
    {
        problem = what;
        return null;
    }
}
