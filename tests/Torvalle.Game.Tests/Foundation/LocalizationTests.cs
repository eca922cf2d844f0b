/*
 * Checks how keys become texts in the chosen language, and how fonts, number formats and labels
 * follow it. A test calls `Start`, which loads the small table below into the shared managers and
 * waits until they are ready; only then can it translate or change the language. The stage gives
 * those managers a place to run and collects what they log.
 */
namespace Torvalle.Game.Tests;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// The bars stand for tabs, which `Start` puts in. The blank line at the end closes the last
    /// row with a line break, so that an extra row starts on its own line.
    /// </summary>
    private const string Rows = """
        TID_HELLO|-|Hello|你好|您好|こんにちは
        TID_TWO_LINES|-|a\nb\\nc \"d\"|||
        TID_PAIR|-|{0} of {1}|{0}/{1}|{0}/{1}|{1}の{0}
        TID_COUNT|-|{0:N0} left|剩{0}|剩{0}|あと{0}

        """;

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Spaces count as underscores, but the lower-case text is no key and comes back untouched. In
    /// the table's text both `\n` and `\\n` become a line break.
    /// </summary>
    [Theory]
    [InlineData("TID_HELLO", "Hello")]
    [InlineData("TID HELLO", "Hello")]
    [InlineData("tid hello", "tid hello")]
    [InlineData("TID_TWO_LINES", "a\nb\nc \"d\"")]
    public void A_key_gives_its_text_and_anything_else_passes_through(string key, string text) =>
        Assert.Equal(text, Start().Translate(key));

    [Theory]
    [InlineData("CH", "CH", "您好", "Noto Sans CJK TC")]
    [InlineData("JP", "JP", "こんにちは", "Noto Sans CJK JP")]
    [InlineData("CHS", "EN", "Hello", "Noto Sans CJK SC")]
    [InlineData("DE", "EN", "Hello", "Noto Sans CJK SC")]
    public void A_language_brings_its_texts_and_font_if_it_is_available(string asked, string chosen, string text, string font)
    {
        // The row marks the second language column, the one for CHS, as unavailable.
        var manager = Start("TID_LANGUAGE_AVAILABLE|-|1|0|1|1");
        // Starting from JP shows that a language that can't be had falls back to EN and not to the
        // one before, and that the font changes as well.
        manager.CurrentLang = "JP";
        manager.CurrentLang = asked;

        Assert.Equal((chosen, text, font), (manager.CurrentLang, manager.Translate("TID_HELLO"), Fonts.CjkFamily));
    }

    [Fact]
    public void A_missing_or_ill_fitting_text_is_shown_as_it_is()
    {
        stage.Expect("tid not found TID_NO_ROW");
        stage.Expect("translate tid:TID_PAIR");
        var manager = Start();

        // The key comes back with its space already turned into an underscore.
        Assert.Equal("TID_NO_ROW", manager.Translate("TID_NO ROW"));
        // One value for two places can't be formatted, so the pattern itself is shown.
        Assert.Equal("{0} of {1}", manager.TranslateFormat("TID_PAIR", 1));
        manager.CurrentLang = "JP";
        // The row exists but is blank in Japanese: its key is shown, and the single "tid not
        // found" line below belongs to the missing row alone.
        Assert.Equal("TID_TWO_LINES", manager.Translate("TID_TWO_LINES"));

        Assert.Equal("tid not found TID_NO_ROW", Assert.Single(stage.Logged, line => line.StartsWith("tid not found")));
        Assert.Contains(stage.Logged, line => line.StartsWith("translate tid:TID_PAIR ex:") && line.EndsWith(" text:{0} of {1}"));
    }

    [Fact]
    public void Numbers_follow_the_language()
    {
        Assert.Equal("1,200 left", Start().Translate("TID_COUNT", 1200));
        Assert.Equal(("1.50", "3"), (LocalizationManager.FormatDecimal(1.5f), LocalizationManager.FormatInt(2.6f)));
    }

    [Fact]
    public void A_label_follows_the_language_with_its_values_until_it_is_destroyed()
    {
        var manager = Start();
        // The spaces around the key are ignored.
        var (greeting, pair) = (new Label().Spawn().With(new LocalizeLabel { orgText = " TID_HELLO " }), new Label().Spawn());
        LocalizeLabel.SetText(pair, "TID_COUNT", 3);
        Assert.Equal(("Hello", "3 left"), (greeting.Text, pair.Text));

        // Replaces the earlier key and value, so the change of language must format this pair
        // again, with its places swapped in Japanese.
        LocalizeLabel.SetText(pair, "TID_PAIR", 1, 2);
        // Destroyed before the language changes, so its text must stay "Hello".
        greeting.SceneObject.Destroy();
        stage.Step();
        manager.CurrentLang = "JP";

        Assert.Equal(("Hello", "2の1"), (greeting.Text, pair.Text));
    }

    private LocalizationManager Start(string extraRow = "")
    {
        // The table has to be loaded before `Init`, and the wait lets the manager finish before a
        // test asks it for a text.
        TableManager.Instance.LoadOneTable("string", (Rows + extraRow).Replace('|', '\t'));
        LocalizationManager.Instance.Init(null);
        stage.WaitUntil(() => LocalizationManager.IsInited);
        return LocalizationManager.Instance;
    }
}
