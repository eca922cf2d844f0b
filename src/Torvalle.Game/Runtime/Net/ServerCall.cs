using System.Text.Json.Nodes;
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>A call to the game server: <c>ServerCall.Signed(url).With("score", 12).Send(reply => …)</c>.</summary>
public sealed class ServerCall(string url)
{
    private readonly JsonObject body = [];
    private string? bearer;

    /// <summary>A call that says which user it is about.</summary>
    public static ServerCall Identified(string url, Account? account = null) =>
        new ServerCall(url).With("userId", (account ?? Account.Current).UserId).With("clientId", ProjectConfig.CLIENT_ID);

    /// <summary>A call that also proves it.</summary>
    public static ServerCall Signed(string url, Account? account = null) =>
        Identified(url, account).With("authorCode", (account ?? Account.Current).AuthorCode);

    public ServerCall With(string key, JsonNode? value)
    {
        body[key] = value;
        return this;
    }

    /// <summary>Proves the player outside the envelope, in a header, where no address or log shows it.</summary>
    public ServerCall Bearing(Account account)
    {
        bearer = account.AuthorCode;
        return this;
    }

    /// <summary>Posts the body. The callback comes exactly once, in a later frame, whatever goes wrong.</summary>
    /// <param name="encrypt">False for a server that does not take the envelope.</param>
    public void Send(Action<ServerReply>? onReply = null, bool encrypt = true)
    {
        var (param, network) = (body.Count > 0 ? JsonTree.Print(body) : "", NetwrokManager.Instance);
        Action<bool, string, HttpRequest> onResult = (arrived, text, _) => onReply?.Invoke(new ServerReply(arrived, text));
        if (bearer is null)
            network.SendHttpRequest(url, param, encrypt, onResult);
        else
            network.SendHttpRequestWithAuth(url, param, encrypt, bearer, onResult);
    }
}
