using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Brimlake.Services;

/// <summary>
/// How a score report proves where it comes from: an HMAC-SHA256 with the installation's secret over the
/// report's time, its nonce and its body, so neither can be changed or the report replayed without the secret.
/// </summary>
public static class ScoreSignature
{
    public const string InstallationHeader = "X-Brimlake-Installation";
    public const string TimeHeader = "X-Brimlake-Time";
    public const string NonceHeader = "X-Brimlake-Nonce";
    public const string SignatureHeader = "X-Brimlake-Signature";

    public static string Sign(string secret, long unixSeconds, string nonce, ReadOnlySpan<byte> body)
    {
        byte[] key = Encoding.UTF8.GetBytes(secret);
        byte[] head = Encoding.UTF8.GetBytes(unixSeconds.ToString(CultureInfo.InvariantCulture) + "\n" + nonce + "\n");
        byte[] message = new byte[head.Length + body.Length];
        head.CopyTo(message, 0);
        body.CopyTo(message.AsSpan(head.Length));
        return Convert.ToBase64String(HMACSHA256.HashData(key, message));
    }

    public static bool Verify(string secret, long unixSeconds, string nonce, ReadOnlySpan<byte> body, string signature)
    {
        byte[] expected = Encoding.ASCII.GetBytes(Sign(secret, unixSeconds, nonce, body));
        return CryptographicOperations.FixedTimeEquals(expected, Encoding.ASCII.GetBytes(signature));
    }

    public static string NewNonce() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
}
