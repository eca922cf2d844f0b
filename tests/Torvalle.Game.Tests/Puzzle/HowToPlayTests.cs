/*
 * Watches the demonstration on the first page of the how-to-play window, where the wheel links the
 * letters of "word" over and over. The constructor opens the window before each test and keeps the
 * view and the wheel; Linked reads the letters joined at that moment.
 */
namespace Torvalle.Game.Tests;

public sealed class HowToPlayTests : IDisposable
{
    private readonly Play game = Play.Start();
    private readonly HowToPlayView view;
    private readonly SelectAreaView wheel;

    public HowToPlayTests()
    {
        SceneEvents.OpenHowToPlayDialog.Create().Send();
        view = game.Top<HowToPlayDialog>().View;
        wheel = game.Find<HTPPage1>().selectAreaView;
    }

    private string Linked => Boards.Linked(wheel);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(8)]
    public void The_wheel_spells_its_word_again_and_again_at_any_frame_rate(int framesPerSecond)
    {
        // Starts with an empty entry so that there is a last one to compare with, and stores
        // changes only. At 8 frames a second a frame lasts 0.125 seconds, and still no step of the
        // word may be skipped.
        List<string> seen = [""];
        for (var frame = 0; frame < 4 * framesPerSecond; frame++)
        {
            game.Skip(TimeSpan.FromSeconds(1.0 / framesPerSecond));
            if (Linked != seen[^1])
                seen.Add(Linked);
        }

        Assert.Equal(["", "w", "wo", "wor", "word", "", "w", "wo", "wor", "word"], seen.Take(10));
    }

    [Fact]
    public void A_swipe_across_the_wheel_links_nothing_and_turns_the_page_which_stops_the_demonstration()
    {
        // The rightmost letter leaves room for a swipe to the left, and pressing it proves that
        // touch does not link letters here.
        var letter = wheel.LetterViews.MaxBy(it => it.SceneObject.X)!.SceneObject.WorldPosition;
        game.Press(letter);
        Assert.Equal("", Linked);
        game.WaitUntil(() => Linked == "wo");

        game.MoveTo(letter - new Vector2(150, 0));
        game.Release();

        // The timeout is the expected result: three seconds pass and nothing gets linked while the
        // page is turned away.
        Assert.Throws<RigException>(() => game.WaitUntil(() => Linked != "", timeoutSeconds: 3));
        game.Tap(view.pager.leftBtn);
        game.WaitUntil(() => Linked == "word");
        game.PressBack();
        game.Top<MainDialog>();
    }
}
