namespace Torvalle.Game;

public sealed partial class Platform
{
    public const string qxGuest = "qxGuest", facebook = "facebook";

    private Action<bool, string>? result;
    private bool isLoginPending;

    /// <summary>Whether any login has succeeded in this run.</summary>
    public bool isLogin { get; private set; }

    public void InitLoginSdk(string server, bool isDebug) => host?.InitVerdaneSDK(server, Flag(isDebug));

    /// <summary>
    /// Answers with the JSON account record or the reason for failing; with false at once while another login is pending.
    /// </summary>
    public void Login(string type, Action<bool, string> result)
    {
        if (isLoginPending || host is null)
        {
            result(false, isLoginPending ? "another login is pending" : "there is no host");
            return;
        }

        (this.result, isLoginPending) = (result, true);
        host.Login(type);
    }

    public void LogOutSocail(string type) => host?.LogOutSocail(type);

    /// <summary>
    /// A record that is JSON already is unescaped by printing it anew, which keeps a quote in a name inside its text.
    /// </summary>
    public void onLoginSuccess(string info) =>
        AnswerLogin(true, JsonTree.ParseObject(info) is { } account ? JsonTree.Print(account) : GameUtils.UnicodeToString(info));

    public void onLoginFailed(string msg) => AnswerLogin(false, msg);

    private void AnswerLogin(bool success, string text)
    {
        if (result is null)
            return;

        isLoginPending = false;
        isLogin |= success;
        result(success, text);
    }
}
