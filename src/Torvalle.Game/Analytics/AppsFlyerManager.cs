/*
 * Hands start-up and player identity to the current attribution service; where there is none, the
 * calls do nothing and the device id is empty.
 */
using System.Globalization;

namespace Torvalle.Game;

/// <summary>Starts the attribution SDK and tells it who is playing.</summary>
public sealed class AppsFlyerManager : Singleton<AppsFlyerManager>
{
    private static IAttribution? Sdk => GameServices.Current.Attribution;

    public void Init(Action? onCompleted)
    {
        Sdk?.SetDeveloperKey(ProjectConfig.AppsFlyerDevKey);
        Sdk?.SetAppId(ProjectConfig.PACKAGE_ID_ANDROID);
        Sdk?.Start(ProjectConfig.AppsFlyerDevKey, SceneObject.Name);
        // Runs with or without an SDK, so a caller waiting on it still goes on.
        onCompleted?.Invoke();
    }

    public void SetCustomerUserId(int userId) => Sdk?.SetCustomerUserId(userId.ToString(CultureInfo.InvariantCulture));

    public string GetAFDeviceId() => Sdk?.DeviceId ?? "";
}
