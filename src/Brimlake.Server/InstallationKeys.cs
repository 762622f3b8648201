using System.Security.Cryptography;
using System.Text;

namespace Brimlake.Server;

/// <summary>
/// Issues installations and knows their secrets without storing any: a secret is the HMAC of the installation's
/// id under the server's own key, which lives in a key file readable by the server's user alone, never in the
/// database or a log.
/// </summary>
public sealed class InstallationKeys
{
    private const int KeyBytes = 32;
    private readonly byte[] _key;

    public InstallationKeys(byte[] key) => _key = key;

    /// <summary>Reads the key file, making one on first start.</summary>
    public static InstallationKeys FromFile(string path)
    {
        if (!File.Exists(path))
        {
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using var file = new FileStream(path, options);
            file.Write(RandomNumberGenerator.GetBytes(KeyBytes));
        }
        byte[] key = File.ReadAllBytes(path);
        if (key.Length != KeyBytes) throw new InvalidDataException($"the key file {path} is not a server key ({key.Length} bytes, not {KeyBytes})");
        return new InstallationKeys(key);
    }

    public static string NewId() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    public static bool IsId(string? text) => text is { Length: 32 } && text.All(char.IsAsciiHexDigitLower);

    public string SecretOf(string installation) =>
        Convert.ToBase64String(HMACSHA256.HashData(_key, Encoding.ASCII.GetBytes(installation)));
}
