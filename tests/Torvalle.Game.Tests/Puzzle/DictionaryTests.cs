/*
 * Drives the dictionary window inside a running game and compares what the page shows with the
 * requests that reached the scripted network. xUnit builds a new instance for each test case, so a
 * test starts with its own game and its own list of requests, and Dispose ends that game. Open
 * sends the event with the words and hands back the view; the tests then tap, swipe or go back.
 * Asked is the measure of caching: a word served from the cache adds nothing to it.
 */
using static Torvalle.Game.DictonaryDialog;

namespace Torvalle.Game.Tests;

public sealed class DictionaryTests : IDisposable
{
    private const string Endpoint = "get_word_df";

    private readonly Play game = Play.Start();

    /// <summary>
    /// Runs the query again at each read, so the same property can be checked in the middle of a
    /// test and once more at its end.
    /// </summary>
    private IEnumerable<string> Asked => game.Network.Sent(Endpoint).Select(body => body["word"].TextValue);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tapped_bonus_word_is_looked_up_once_in_a_run()
    {
        // The mixed case is deliberate input: the jar must show HIS in capitals, while the request
        // at the end must carry it as "his".
        SceneEvents.OpenExtraWordDialog.Create(new Dictionary<string, int> { ["tsar"] = 1, ["HIS"] = 2 }).Send();
        var jar = game.Top<ExtraWordDialog>();
        Assert.Equal(["TSAR", "HIS"], jar.wordItemList.Select(item => item.wordText.Text));

        // The second round has to fill the page without the network, so Asked still holds a single
        // "his" after two visits.
        for (var time = 0; time < 2; time++)
        {
            game.Tap(jar.wordItemList[1]);
            var page = game.Top<DictonaryDialog>().View.itemView;
            Assert.Equal(("HIS", false), (page.title.Text, page.waiting.IsActive));
            Assert.Contains("him", page.content.Text);
            game.PressBack();
        }

        Assert.Equal(["his"], Asked);
    }

    [Theory]
    [InlineData("""{"code": 0, "data": {"word": "cat", "df": ["caf\\u00e9 \\q", "<color=#FF0000>pet"]}}""",
        "café \\q\n\n<color=#FF0000>pet")]
    [InlineData("""{"code": 0, "data": {"word": "cat", "df": []}}""", "The dictionary has no definition of this word.")]
    [InlineData("""{"code": 0, "data": {"word": "cat"}}""", "The dictionary has no definition of this word.")]
    public void Every_record_ends_the_wait_and_shows_as_plain_text(string reply, string shown)
    {
        game.Network.Reply(Endpoint, reply);

        var page = Open(DictionaryType.One, "cat").itemView;

        // With RichText off the colour tag is shown as typed instead of colouring the text.
        Assert.Equal((shown, false, false), (page.content.Text.Trim(), page.waiting.IsActive, page.content.RichText));
    }

    [Fact]
    public void A_server_error_is_not_passed_off_as_a_word_without_a_definition()
    {
        // A reply with a non-zero code and no data must leave the page waiting and blank; the
        // no-definition message would be a wrong answer here.
        game.Network.Reply(Endpoint, """{"code": 4}""");

        var page = Open(DictionaryType.One, "cat").itemView;

        Assert.Equal(("", true), (page.content.Text, page.waiting.IsActive));
    }

    [Fact]
    public void A_lost_request_is_made_again_and_a_reply_after_closing_is_still_cached()
    {
        // The dropped request leaves the page waiting, and the word must not count as asked for,
        // or the second opening would send nothing and Asked would hold one "cat".
        game.Network.Drop(Endpoint);
        Assert.True(Open(DictionaryType.One, "cat").itemView.waiting.IsActive);
        game.PressBack();

        game.Network.Restore(Endpoint);
        // Holding the reply lets the window close while the request is under way. The later
        // Restore delivers it with no page left to show it, and the cache must still take it.
        game.Network.Hold(Endpoint);
        game.Tap(Open(DictionaryType.One, "cat").closeButton);
        game.Wait(1);
        game.Network.Restore(Endpoint);
        game.Step(5);

        Assert.Equal(["cat", "cat"], Asked);
        Assert.NotNull(WordDictionaryManager.Instance.GetWordDFFromCache("cat"));
    }

    [Fact]
    public void Two_words_share_a_page_under_two_tabs()
    {
        var view = Open(DictionaryType.One, "act", "cat");
        Assert.Equal(("ACT", true), (view.itemView.title.Text, view.title1.IsSelected));

        game.Tap(view.title2);

        Assert.Equal(("CAT", false, true), (view.itemView.title.Text, view.title1.IsSelected, view.title2.IsSelected));
    }

    [Fact]
    public void A_list_opens_at_its_last_word_and_turns_by_arrow_and_by_a_swipe_of_over_100_units()
    {
        var view = Open(DictionaryType.One, "art", "rat", "star");
        // Three pages exist, but only the word on the visible page has been requested.
        Assert.Equal(["star"], Asked);
        Assert.Equal(("3/3", "STAR", true, false), State());

        // None of these may turn the page: the first pulls towards a page after the last, the
        // second is exactly 100 long, and the third sets out vertically before it goes 200
        // sideways.
        Swipe(new Vector2(-200, 0));
        Swipe(new Vector2(100, 0));
        Swipe(new Vector2(0, 120), new Vector2(200, 120));
        Assert.Equal(("3/3", "STAR", true, false), State());

        // One unit over the limit is enough, and carrying the same drag on to 250 still turns one
        // page only, from 3/3 to 2/3.
        Swipe(new Vector2(101, 0), new Vector2(250, 0));
        Assert.Equal(("2/3", "RAT", true, true), State());

        game.Tap(view.prevButton);
        game.Wait(1);
        Assert.Equal(("1/3", "ART", false, true), State());
        Assert.Equal(["star", "rat", "art"], Asked);

        // Keeps the point rather than the button, so two taps in quick succession hit the same
        // place. Both must count: 1/3 becomes 3/3 with no wait between them.
        var next = view.nextButton.SceneObject.WorldPosition;
        game.Tap(next);
        game.Tap(next);
        game.Wait(1);
        Assert.Equal(("3/3", "STAR", true, false), State());

        (string, string, bool, bool) State() => (
            view.PagText.Text,
            view.pageList.GetShownItem(view.pageList.NearestIndex)!.GetComponent<DictionaryItemView>()!.title.Text,
            view.prevButton.SceneObject.IsActive,
            view.nextButton.SceneObject.IsActive);

        // Offsets are measured from the centre of the scroll view, not from the previous point, so
        // (101, 0) followed by (250, 0) ends 250 from the start. The wait lets the page settle
        // before State reads it.
        void Swipe(params Vector2[] moves)
        {
            var start = view.scrollView.WorldRect.Center;
            game.Drag([start, .. moves.Select(move => start + move)]);
            game.Wait(1);
        }
    }

    /// <summary>
    /// Starts from the main screen, so a test that opens a page twice has to close the first one in
    /// between.
    /// </summary>
    private DictionaryView Open(DictionaryType type, params List<string> words)
    {
        game.Top<MainDialog>();
        SceneEvents.OpenDictionaryDialog.Create(words, type).Send();
        return game.Top<DictonaryDialog>().View;
    }
}
