using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Torvalle.Game.Nimbrel;

/// <summary>
/// One request. With <paramref name="encrypt"/> its body travels as {"secret": Base64 of AES-128-CBC}; replies are plain.
/// </summary>
public sealed class HttpRequest(
    string url, string? param, bool encrypt, Action<bool, string, HttpRequest>? onResult, HttpRequest.Method method, int timeout)
{
    private const int KeyBytes = 16;

    private readonly Dictionary<string, string> headers = [];

    public enum Method { GET, POST }

    /// <summary>A bare path is meant for the embedded server, and is completed when that has started.</summary>
    public string url { get; private set; } = url;

    public string? param { get; } = param;

    private static byte[] KEY => Encoding.UTF8.GetBytes(ProjectConfig.CipherKey);

    private static byte[] IV => KEY;

    /// <summary>Null for no text, and when the cipher fails.</summary>
    public static string? AesEncrypt(string? str) =>
        Cipher(str, (aes, text) => Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), IV)));

    /// <inheritdoc cref="AesEncrypt"/>
    public static string? AesDecrypt(string? str) =>
        Cipher(str, (aes, text) => Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(text), IV)));

    public void AddHeader(string name, string value) => headers.TryAdd(name, value);

    /// <summary>Null when the body cannot be encrypted.</summary>
    public WebRequest? CreateWebRequest(string url, string? param, Method method)
    {
        if (encrypt)
        {
            var secret = string.IsNullOrEmpty(param) ? "" : AesEncrypt(param);
            if (secret is null)
                return null;

            param = JsonTree.Print(new JsonObject { ["secret"] = secret });
        }

        var request = new WebRequest(url, method.ToString()) { TimeoutSeconds = timeout };
        if (!string.IsNullOrEmpty(param))
            (request.Body, request.ContentType) = (Encoding.UTF8.GetBytes(param), "application/json; charset=UTF-8");
        foreach (var (name, value) in headers)
            request.Headers[name] = value;
        return request;
    }

    /// <remarks>The time-out counts from the call, so that it covers the wait for the embedded server too.</remarks>
    public IEnumerator<Wait> DoRequest()
    {
        // Until there is a transfer, what is awaited is the embedded server's start.
        WebRequest? transfer = null;
        var wait = Limit(() => transfer?.IsDone ?? GameServices.Current.EmbeddedServer?.Invoke().IsCompleted != false);
        if (url.StartsWith('/'))
        {
            yield return Wait.Until(wait.IsDone);
            url = GameServices.Current.StartedServer?.Url.TrimEnd('/') + url;
        }

        var hasServer = !url.StartsWith('/');
        if (!wait.IsTimeout)
        {
            transfer = hasServer ? CreateWebRequest(url, param, method)?.Send() : null;
            yield return Wait.Until(wait.IsDone);
        }

        if (wait.IsTimeout)
            Fail("timeout");
        else if (transfer is null)
            Fail(hasServer ? "cipher failure" : "no server", status: 0);
        else if (transfer.Error is { } error)
            Fail(error, transfer.StatusCode);
        else
            onResult?.Invoke(true, transfer.Text, this);
    }

    private static string? Cipher(string? text, Func<Aes, string, string> apply)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        try
        {
            if (KEY.Length != KeyBytes)
                throw new CryptographicException($"The key must be {KeyBytes} ASCII characters.");

            using var aes = Aes.Create();
            aes.Key = KEY;
            return apply(aes, text);
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    private TimeoutAsyncOperation Limit(Func<bool> isDone) => new(isDone, timeout * 1000);

    private void Fail(string error, int? status = null)
    {
        Log.Error($"WWW {url} err: {error} {status}".TrimEnd());
        onResult?.Invoke(false, error, this);
    }
}
