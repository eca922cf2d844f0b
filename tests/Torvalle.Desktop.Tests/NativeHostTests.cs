/*
 * Drives the native host with a recording operating system, so that links, mails, clipboard texts
 * and notifications can be inspected instead of reaching the desktop. The stage supplies storage
 * and a clock that the tests move by hand. Prompts for the player arrive as events and are
 * collected in notices.
 */
using System.Text.Json.Nodes;

namespace Torvalle.Desktop.Tests;

public sealed class NativeHostTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly RecordingOperatingSystem system = new();
    private readonly List<string> notices = [];
    private readonly NativeHost host;

    public NativeHostTests()
    {
        host = new NativeHost(system);
        // The string table is loaded before localization starts, and the wait lets that finish,
        // because the tests compare notices with their English text.
        TableManager.Instance.LoadOneTable("string", Resources.LoadText("tables/common/string.tsv")!);
        LocalizationManager.Instance.Init(null);
        stage.WaitUntil(() => LocalizationManager.IsInited);
        EventManager.Instance.Listen<Game.UIEvents.ShowPromptText>(prompt => notices.Add(prompt.text));
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A setting replaces only the language: "de-DE" with "zh_Hant" gives "zh" but keeps the
    /// country DE. Simplified Chinese is "zhs" and traditional "zh", by script if the locale names
    /// one, otherwise by country.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "", "en", "GB")]
    [InlineData("zh-CN", "", "zhs", "CN")]
    [InlineData("zh-TW", "", "zh", "TW")]
    [InlineData("zh-Hans-HK", "", "zhs", "HK")]
    [InlineData("de-DE", "zh_Hant", "zh", "DE")]
    [InlineData("", "ja", "ja", "")]
    [InlineData("", "", "", "")]
    public void The_language_is_the_systems_unless_one_is_set(string locale, string setting, string language, string country)
    {
        system.Locale = locale;
        var asked = new NativeHost(system, setting);

        Assert.Equal((language, country), (asked.GetLanguage(), asked.GetCountryCode()));
    }

    /// <summary>
    /// The array is filled in order, so "first" is stored before a new host, as in a later run, is
    /// offered "second".
    /// </summary>
    [Fact]
    public void The_first_device_id_is_kept() =>
        Assert.Equal(["first", "first"], [host.GetUDID("first"), new NativeHost(system).GetUDID("second")]);

    [Fact]
    public void Sharing_copies_the_text_and_says_so()
    {
        host.Share(new ShareObject { title = "Torvalle", content = "Try it!" }.ToJson());

        Assert.Equal("Torvalle\nTry it!", system.Clipboard);
        Assert.StartsWith("Copied", Assert.Single(notices));
    }

    [Fact]
    public void No_text_of_a_mail_can_add_a_header()
    {
        host.SendEmail(new EmailObject { to = "help@example.org", title = "Q&bcc=x", body = "é\n#1" }.ToJSON());

        // An unescaped & or = in the title would start a bcc header, and # would cut the body off.
        // The line break becomes %0D%0A and é its two UTF-8 bytes.
        Assert.Equal(["mailto:help@example.org?subject=Q%26bcc%3Dx&body=%C3%A9%0D%0A%231"], system.Opened);
    }

    [Fact]
    public void An_address_that_is_not_set_or_not_on_the_web_gives_a_notice_and_is_not_opened()
    {
        host.SendEmail(new EmailObject { title = "Help" }.ToJSON());
        host.RateApp("");
        foreach (var url in (string[])["", "?act=cash.index", "file:///bin/sh", "/bin/sh"])
            host.OpenUrl(url);

        Assert.Empty(system.Opened);
        // Six refusals: the mail without a recipient, the empty rating address and the four links.
        Assert.Equal(Enumerable.Repeat("No address has been set for this.", 6), notices);
    }

    [Fact]
    public void A_link_is_opened_or_else_copied()
    {
        host.OpenUrl("https://example.org/terms");
        system.CanOpen = false;
        host.OpenUrl("https://example.org/privacy");

        Assert.Equal(["https://example.org/terms"], system.Opened);
        Assert.Equal("https://example.org/privacy", system.Clipboard);
        // The link that opened gives no notice; only the copied one does.
        Assert.Single(notices);
    }

    [Fact]
    public void A_notification_is_delivered_once_when_it_is_due_unless_it_was_cancelled()
    {
        // The time is a delay in milliseconds, 3,600,000 to the hour, and the hours also serve as
        // a distinct type.
        NotifyObject After(int hours) =>
            new() { type = hours, title = $"{hours} h", content = "Come back", time = hours * 3_600_000L };
        host.ScheduleNotifications(new NotifyObjectList { list = [After(1), After(3)] }.ToJSON());
        host.DeliverDueNotifications();
        Assert.Empty(system.Notifications);

        stage.Clock.Advance(TimeSpan.FromHours(1));
        host.DeliverDueNotifications();
        // The second call at the same moment must not deliver the first notification again. The
        // three-hour one is still waiting when all are cancelled, so a day later nothing is added.
        host.DeliverDueNotifications();
        host.CancelAllNotifications();
        stage.Clock.Advance(TimeSpan.FromDays(1));
        host.DeliverDueNotifications();

        Assert.Equal([("1 h", "Come back")], system.Notifications);
    }

    [Fact]
    public void A_report_is_kept_with_the_added_parameters()
    {
        host.GAAddParam("channel", "desktop");
        host.GAReport("track", """{"level":3}""");

        // Parsing the whole file as one JSON value also proves that it holds a single report. The
        // added parameter comes after the report's own values.
        var line = JsonNode.Parse(File.ReadAllText(Storage.PathOf(NativeHost.ReportFile)))!;
        Assert.Equal(("track", """{"level":3,"channel":"desktop"}"""), ($"{line["name"]}", line["values"]!.ToJsonString()));
    }
}
