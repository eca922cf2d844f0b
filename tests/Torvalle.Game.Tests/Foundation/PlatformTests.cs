/*
 * Drives Platform against a scripted native host and checks logins, the system language and
 * notifications. The constructor installs a DispatchProxy for INativeHost before it spawns
 * Platform, then keeps the same object as ScriptedHost to script and inspect it. Messages go in
 * through Answer, which queues one and runs two frames for Platform to take it; other calls are
 * recorded in Calls as text.
 */
using System.Reflection;

namespace Torvalle.Game.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<(bool Success, string Text)> logins = [];
    private readonly ScriptedHost host;
    private readonly Platform platform;

    public PlatformTests()
    {
        new GameServices { Host = DispatchProxy.Create<INativeHost, ScriptedHost>() }.Install();
        host = (ScriptedHost)GameServices.Current.Host!;
        platform = new Platform().Spawn();
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The first answer is plain JSON whose inner quotes must stay escaped until it is parsed; the
    /// second has its own quotes escaped and must be unescaped first.
    /// </summary>
    [Theory]
    [InlineData("""{"userName":"\u00c5 \"Ace\""}""", "Å \"Ace\"")]
    [InlineData("""{\"userName\":\"Bo\"}""", "Bo")]
    public void Unescaping_keeps_the_structure_of_a_login_answer(string answer, string name)
    {
        Login();
        Answer(HostMessageKind.LoginSuccess, answer);
        Assert.Equal(name, JsonTree.ParseObject(logins.Single().Text)?["userName"].TextValue);
    }

    [Fact]
    public void A_second_login_is_refused_only_while_the_first_is_pending()
    {
        // No login is pending, so this message reaches no callback, and logins is still empty when
        // the next call is made.
        Answer(HostMessageKind.LoginSuccess, "unasked");
        Login();
        Login();
        // The refused call is answered at once and does not reach the host.
        Assert.False(Assert.Single(logins).Success);

        Answer(HostMessageKind.LoginFailed, "cancelled");
        Login();
        Answer(HostMessageKind.LoginSuccess, "{}");
        Assert.Equal([(false, "cancelled"), (true, "{}")], logins.Skip(1));
        Assert.Equal(["Login qxGuest", "Login qxGuest"], host.Calls);
    }

    [Fact]
    public void The_host_is_asked_until_it_knows()
    {
        Assert.Equal("EN", platform.GetSystemLanguage());
        host.QueryAnswer = "id";
        Assert.Equal("IN", platform.GetSystemLanguage());
        // The known answer is kept, so a later change at the host has no effect; the empty one
        // before it was not kept.
        host.QueryAnswer = "ja";
        Assert.Equal("IN", platform.GetSystemLanguage());
    }

    [Fact]
    public void Notifications_go_out_as_one_list()
    {
        platform.ScheduleNotifications([new NotifyObject { type = 2, title = "Hi", time = 1000 }]);
        Assert.Equal(
            "ScheduleNotifications "
            + """{"list":[{"type":2,"title":"Hi","content":"","param":"","time":1000,"icon":"","subText":""}]}""",
            host.Calls.Single());
    }

    private void Login() => platform.Login(Platform.qxGuest, (success, text) => logins.Add((success, text)));

    private void Answer(HostMessageKind kind, string text)
    {
        host.Messages.Enqueue(new HostMessage(kind, text));
        stage.Step(2);
    }

    /// <summary>
    /// Left unsealed because DispatchProxy derives the proxy type from it.
    /// </summary>
    public class ScriptedHost : DispatchProxy
    {
        public List<string> Calls { get; } = [];

        public Queue<HostMessage> Messages { get; } = [];

        public string QueryAnswer { get; set; } = "";

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            if (targetMethod!.Name == nameof(INativeHost.TryTakeMessage))
            {
                var found = Messages.TryDequeue(out var message);
                // The proxy copies args back to the caller, which is how the out parameter gets
                // its value.
                args![0] = message;
                return found;
            }

            Calls.Add($"{targetMethod.Name} {string.Join(' ', args!)}");
            return QueryAnswer;
        }
    }
}
