namespace Torvalle.Game;

/// <summary>The attribution SDK, which learns where players came from.</summary>
public interface IAttribution
{
    /// <summary>The SDK's own id for this device.</summary>
    string DeviceId { get; }

    void SetDeveloperKey(string key);

    void SetAppId(string appId);

    /// <summary><paramref name="callbackReceiver"/> names the scene object that gets the SDK's messages.</summary>
    void Start(string developerKey, string callbackReceiver);

    void SetCustomerUserId(string userId);

    void TrackRichEvent(string name, IReadOnlyDictionary<string, string> values);
}
