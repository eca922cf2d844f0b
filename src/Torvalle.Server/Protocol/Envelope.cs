using System.Security.Cryptography;
using System.Text;

namespace Torvalle.Server.Protocol;

/// <summary>Opens {"secret": Base64 of AES-128-CBC}. The shared key is also the initialisation vector.</summary>
internal sealed class Envelope(string key)
{
    public const string KeyRule = "16 ASCII characters";

    private readonly byte[] keyBytes =
        IsKey(key) ? Encoding.ASCII.GetBytes(key) : throw new ArgumentException($"The key must be {KeyRule}.", nameof(key));

    public static bool IsKey(string text) => text.Length == 16 && Ascii.IsValid(text);

    public Fields Open(byte[] body)
    {
        var secret = Fields.Parse(body).Text("secret", minLength: 0, Request.MaxBodyBytes);
        if (secret.Length == 0)
            return new Fields([]);

        try
        {
            using var aes = Aes.Create();
            aes.Key = keyBytes;
            return Fields.Parse(aes.DecryptCbc(Convert.FromBase64String(secret), keyBytes));
        }
        catch (Exception e) when (e is FormatException or CryptographicException or Refusal)
        {
            // One answer for all three: telling bad padding from bad JSON would let a stranger decrypt by trial.
            throw new Refusal(Fault.Malformed, "The secret cannot be opened with this server's key.");
        }
    }
}
