using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Torvalle.Game;

// A picture is downloaded once, then kept in memory for the run and in the data folder for later runs.
public sealed partial class TextureManager
{
    private const int TimeoutSeconds = 35;

    private readonly Dictionary<int, Sprite> NetSprites = [];

    public static string basePhth => Storage.Folder + "/";

    /// <summary>Calls back at once with a picture already in memory, and never for one that cannot be had.</summary>
    public void GetNetImage(string? url, Action<Sprite>? callback)
    {
        Log.Info($"get texture{url}");
        if (string.IsNullOrEmpty(url))
            return;

        if (WebAddress.Parse(url) is null)
            Log.Error($"Not a web address: {url}");
        else if (NetSprites.TryGetValue(HashOf(url), out var sprite))
            callback?.Invoke(sprite);
        else
            StartRoutine(Storage.Exists(CacheFileOf(url)) ? LoadLocal(url, callback) : Download(url, callback));
    }

    /// <summary>Does nothing without an id, or when the settings name no social network.</summary>
    public void GetFaceBookAvatar(string? id, Action<Sprite>? callback)
    {
        if (!string.IsNullOrEmpty(id) && ProjectConfig.Settings.SocialGraphUrl is { Length: > 0 } graph)
            GetNetImage($"{graph.TrimEnd('/')}/{Uri.EscapeDataString(id)}/picture?type=large", callback);
    }

    /// <summary>The same in every run, which <see cref="string.GetHashCode()"/> is not.</summary>
    private static int HashOf(string url) => BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(url)));

    private static string CacheFileOf(string url) => HashOf(url).ToString(CultureInfo.InvariantCulture);

    private static Sprite? ReadCache(string url)
    {
        try
        {
            return Storage.Read(CacheFileOf(url)) is { } bytes ? Sprite.Decode(bytes) : null;
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    /// <summary>Kept off the frame, with the saves; a full disk costs only the copy for later runs, not the picture.</summary>
    private static void WriteCache(string url, byte[] bytes) => Storage.SaveCopy(CacheFileOf(url), bytes);

    private IEnumerator<Wait> LoadLocal(string url, Action<Sprite>? callback)
    {
        Log.Info($"local load {basePhth}{CacheFileOf(url)}");
        yield return Wait.NextFrame;
        if (ReadCache(url) is { } sprite)
            Deliver(url, sprite, callback);
        else
            yield return Wait.For(Download(url, callback));
    }

    private IEnumerator<Wait> Download(string url, Action<Sprite>? callback)
    {
        Log.Info("download");
        var request = new WebRequest(url) { TimeoutSeconds = TimeoutSeconds }.Send();
        yield return Wait.Until(() => request.IsDone);

        if (request.Error is not null)
        {
            Log.Error($"WWW {url} ok: {request.Error} {request.StatusCode}");
        }
        else if (Sprite.Decode(request.Bytes) is { } sprite)
        {
            WriteCache(url, request.Bytes);
            Deliver(url, sprite, callback);
        }
        else
        {
            Log.Error($"Not a picture: {url}");
        }
    }

    /// <summary>When two requests for one address overlap, both callers get the picture that came first.</summary>
    private void Deliver(string url, Sprite sprite, Action<Sprite>? callback)
    {
        var hash = HashOf(url);
        NetSprites.TryAdd(hash, sprite);
        callback?.Invoke(NetSprites[hash]);
    }
}
