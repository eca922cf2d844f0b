using System.Text.Json.Nodes;

namespace Torvalle.Game;

/// <summary>A call to the game server: <c>ServerCall.Signed(url).With("score", 12).Send(reply => …)</c>.</summary>
public sealed class ServerCall(string url)
{
    private readonly JsonObject body = [];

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

    /// <summary>Posts the body. The callback comes exactly once, in a later frame, whatever goes wrong.</summary>
    /// <param name="encrypt">False for a server that does not take the envelope.</param>
    public void Send(Action<ServerReply>? onReply = null, bool encrypt = true) => NetwrokManager.Instance.SendHttpRequest(
        url,
        body.Count > 0 ? JsonTree.Print(body) : "",
        encrypt,
        (arrived, text, _) => onReply?.Invoke(new ServerReply(arrived, text)));
}
