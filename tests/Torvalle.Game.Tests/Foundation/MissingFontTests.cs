/*
 * Checks the notice shown when no installed font can draw the player's language. Games are started
 * with a filter, `LacksCjk`, that leaves out the fonts with Chinese or Japanese glyphs, and the
 * notice is then found in the common prompt layer. Its words, its time on screen, its log line and
 * its place among the other notices are compared, as are two starts in which it must stay hidden.
 */
using SkiaSharp;

namespace Torvalle.Game.Tests;

public sealed class MissingFontTests
{
    [Theory]
    [InlineData("ja", "Japanese", "JP")]
    [InlineData("zh-CN", "Simplified Chinese", "SC")]
    [InlineData("zh-TW", "Traditional Chinese", "TC")]
    public void Without_a_font_for_the_language_the_player_is_told_once_in_words_that_are_drawn_and_it_is_logged(
        string locale, string language, string region)
    {
        using var game = Play.Start(new PlayOptions { Language = locale, Engine = options => options with { Fonts = LacksCjk } });
        var notice = game.Find<CommonPromptLayer>().fontMissingRoot;
        game.Wait(1);
        Assert.True(notice.IsActive);
        var texts = notice.GetComponentsInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Equal($"{language} can't be shown", texts[0]);
        Assert.Contains($"such as Noto Sans CJK {region}, and start the game again", texts[1]);
        // The notice must be readable with the fonts that are left, which is why it is in English.
        // The next check proves that the filter works: a text in the player's own language can't
        // be drawn.
        Assert.All(texts, text => Assert.True(Fonts.CanDraw(text), text));
        Assert.False(Fonts.CanDraw(Texts.Of("TID_SAVE_TROUBLE_TITLE")));
        // With no other notice shown, it reaches up to the top edge of the screen.
        Assert.Equal(Screen.Root.WorldRect.Max.Y, notice.WorldRect.Max.Y, tolerance: 0.1f);

        // Long enough for the notice to leave by itself; going to the settings and back must not
        // bring it out again.
        game.Wait(15);
        Assert.False(notice.IsActive);
        game.OpenSettings();
        game.PressBack();
        game.Wait(1);
        Assert.False(notice.IsActive);
        Assert.Single(game.Logged, line => line.StartsWith("No font draws the language", StringComparison.Ordinal));
        Assert.Contains(Log.FileName, Directory.EnumerateFiles(game.DataFolder).Select(Path.GetFileName));
    }

    [Fact]
    public void The_notice_stands_below_that_of_failing_saves_while_both_are_shown()
    {
        using var game = Play.Start(new PlayOptions { Language = "ja", Engine = options => options with { Fonts = LacksCjk } });
        var layer = game.Find<CommonPromptLayer>();
        // Measures the box around the first label rather than the notice's root, since the box is
        // what must not overlap.
        Rect Box(SceneObject notice) => notice.GetComponentsInChildren<Label>().First().SceneObject.Parent!.WorldRect;
        game.Wait(1);
        var alone = Box(layer.fontMissingRoot);

        // The event is sent by hand, so no save has to fail for the notice to appear.
        UIEvents.ShowSaveTrouble.Create("TID_SAVE_TROUBLE_FULL").Send();
        game.Wait(1);
        var (saves, font) = (Box(layer.saveTroubleRoot), Box(layer.fontMissingRoot));
        Assert.True(layer.fontMissingRoot.IsActive && layer.saveTroubleRoot.IsActive);
        // Y grows upwards, so a box is below another when its top is less than the other's bottom.
        // From the top down the order is saves, font, toast.
        Assert.True(font.Max.Y < saves.Min.Y, $"The notice of the font, {font}, stands over that of the saves, {saves}.");
        UIEvents.ShowPromptText.Create("Hello").Send();
        game.Wait(1);
        var toast = layer.promptLabel.SceneObject.Parent!.WorldRect;
        Assert.True(toast.Max.Y < font.Min.Y, $"The toast, {toast}, stands over the notice of the font, {font}.");

        // A null reason takes the notice of the saves away, and that of the font must return to
        // exactly where it stood alone.
        UIEvents.ShowSaveTrouble.Create(null).Send();
        game.Wait(1);
        Assert.Equal(alone, Box(layer.fontMissingRoot));
    }

    /// <summary>
    /// English needs none of the fonts left out. The Japanese case keeps the machine's own fonts,
    /// so it passes only where one of them draws Japanese.
    /// </summary>
    [Theory]
    [InlineData("en-GB", true)]
    [InlineData("ja", false)]
    public void A_language_that_a_font_draws_is_not_told_of(string locale, bool lackingCjk)
    {
        using var game = Play.Start(new PlayOptions
        {
            Language = locale,
            Engine = options => lackingCjk ? options with { Fonts = LacksCjk } : options,
        });
        game.Wait(1);
        Assert.False(game.Find<CommonPromptLayer>().fontMissingRoot.IsActive);
        Assert.DoesNotContain(game.Logged, line => line.StartsWith("No font draws the language", StringComparison.Ordinal));
    }

    /// <summary>A machine with no font for Chinese or Japanese.</summary>
    private static bool LacksCjk(SKTypeface face)
    {
        using var font = new SKFont(face);
        // A font with either of the two glyphs is left out, so one that covers only kanji or only
        // kana can't stand in for the language.
        return !font.ContainsGlyph('漢') && !font.ContainsGlyph('あ');
    }
}
