using System.Text.Json.Nodes;

namespace Torvalle.Desktop;

public sealed partial class NativeHost
{
    /// <summary>The player's only credential. It is not the device id, which the game shows and reports.</summary>
    public const string CredentialFile = "device.key";

    /// <summary>There is nothing to set up: the game server signs players in, as it is the one that checks their codes.</summary>
    public void InitVerdaneSDK(string server, string isDebug) { }

    /// <summary>A social login resumes under the display name that the server has for this player, and fails if it has none.</summary>
    public void Login(string type) => SignIn(type == Platform.qxGuest ? "sign_in_guest" : "sign_in_social");

    /// <summary>The guest login that follows is what ends a social one.</summary>
    public void LogOutSocail(string type) { }

    private void SignIn(string call)
    {
        if (DeviceFacts.Keep(CredentialFile, Guid.NewGuid().ToString()) is not { } credential)
        {
            Answer(HostMessageKind.LoginFailed, "the device's key cannot be kept");
            return;
        }

        var body = new JsonObject { ["deviceId"] = credential, ["nonce"] = Guid.NewGuid().ToString() };
        var url = ProjectConfig.BASE_SERVER_URL + call;
        NetwrokManager.Instance.SendHttpRequest(url, JsonTree.Print(body), encrypt: true, (ok, text, _) =>
        {
            var reply = ok ? JsonTree.ParseObject(text) : null;
            if (reply?["data"] is JsonObject account && $"{reply["code"]}" == "0")
                Answer(HostMessageKind.LoginSuccess, JsonTree.Print(account));
            else
                Answer(HostMessageKind.LoginFailed, ok ? $"{reply?["msg"] ?? "unreadable reply"}" : text);
        });
    }
}
