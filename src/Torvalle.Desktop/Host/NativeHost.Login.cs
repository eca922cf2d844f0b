using System.Text.Json.Nodes;

namespace Torvalle.Desktop;

public sealed partial class NativeHost
{
    /// <summary>The player's only credential. It is not the device id, which the game shows and reports.</summary>
    public const string CredentialFile = "device.key";

    private const string GuestCall = "sign_in_guest", SocialCall = "sign_in_social";
    private const int NoDisplayName = 404;

    private bool hasGuestLeft;

    /// <summary>Null when the disk fails.</summary>
    private static string? Credential => DeviceFacts.Keep(CredentialFile, GameUtils.GenUUID());

    /// <summary>There is nothing to set up: the game server signs players in, as it is the one that checks their codes.</summary>
    public void InitVerdaneSDK(string server, string isDebug) { }

    /// <summary>
    /// A guest who has just logged out is asked for a display name. Any other social login resumes under the last one, and
    /// asks only if the server has none.
    /// </summary>
    public void Login(string type)
    {
        if (type == Platform.qxGuest)
            SignIn(GuestCall);
        else if (hasGuestLeft)
            SignInSheet.Ask(SignInAs);
        else
            SignIn(SocialCall);
        hasGuestLeft = false;
    }

    /// <summary>The server is not told: the guest login that follows is what ends a social one.</summary>
    public void LogOutSocail(string type) => hasGuestLeft = type == Platform.qxGuest;

    private void SignInAs(string? name)
    {
        if (name is null)
            Answer(HostMessageKind.LoginFailed, $"{AccountLogic.SocialFailure} login cancelled");
        else
            SignIn(SocialCall, name);
    }

    private void SignIn(string call, string? name = null)
    {
        if (Credential is not { } credential)
        {
            Fail("the device's key cannot be kept");
            return;
        }

        var request = new ServerCall(ProjectConfig.BASE_SERVER_URL + call)
            .With("deviceId", credential)
            .With("nonce", GameUtils.GenUUID());
        if (name is not null)
            request.With("userName", name);
        request.Send(reply =>
        {
            if (reply.Data is JsonObject account)
                Answer(HostMessageKind.LoginSuccess, JsonTree.Print(account));
            else if (call == SocialCall && name is null && reply.Code == NoDisplayName)
                SignInSheet.Ask(SignInAs);
            else
                Fail(reply.Arrived ? $"{reply.Json?["msg"] ?? "unreadable reply"}" : reply.Text);
        });

        // The player has been told that their sign-in failed, so the game must not try it again behind their back.
        void Fail(string reason) =>
            Answer(HostMessageKind.LoginFailed, name is null ? reason : $"{AccountLogic.SocialFailure} login failed: {reason}");
    }
}
