/*
 * Stages the puzzle screen in its themes, with and without a pet, and at moments such as a drag, a
 * hint or a flight of letters. Most pictures start from Board, which plays one level to a common
 * mid-game state. MidDrag, Pressed and Spelled then take that game one action further, wait and
 * return it, so they can be nested around Board. The waits choose the moment that is pictured.
 */
namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    /// <summary>
    /// Values for PlayOptions.Group, which decides what the level offers; Board overwrites the
    /// group that its caller's options hold.
    /// </summary>
    private const int NoPetGroup = 1, PetGroup = 2, PetAndCashGroup = 0;

    [Picture("Level_Game_Dialog")]
    private static Play CafeBoard(PlayOptions options) => MidDrag(Board(options, theme: 1, NoPetGroup));

    [Picture("Level_Game_Dialog.seaside")]
    private static Play SeasideBoard(PlayOptions options) => MidDrag(Board(options, theme: 2, NoPetGroup));

    [Picture("Level_Game_Dialog.starlight")]
    private static Play StarlightBoard(PlayOptions options) => MidDrag(Board(options, theme: 3, NoPetGroup));

    [Picture("Level_Game-2_Dialog")]
    private static Play CafeBoardWithFedPet(PlayOptions options) =>
        Board(options, theme: 1, PetGroup, user => GivePet(user, fed: true));

    [Picture("Level_Game-2_Dialog.seaside")]
    private static Play SeasideBoardWithHungryPet(PlayOptions options) =>
        Board(options, theme: 2, PetAndCashGroup, user => GivePet(user, fed: false));

    /// <summary>
    /// Uses the pet group but gives no pet, so the board is seen before the player has one.
    /// </summary>
    [Picture("Level_Game-2_Dialog.starlight")]
    private static Play StarlightBoardBeforeThePet(PlayOptions options) => Board(options, theme: 3, PetGroup);

    [Picture("Level_Game_Dialog.first")]
    private static Play FirstBoard(PlayOptions options) => Play.Level("tca", ["act", "cat"], options with { Group = NoPetGroup });

    [Picture("Level_Game_Dialog.choosing", Covered = true)]
    private static Play ChoosingACell(PlayOptions options) =>
        Pressed(Board(options, theme: 1, NoPetGroup), view => view.hint2Button, 0.3f);

    [Picture("Level_Game_Dialog.wand")]
    private static Play WandAtWork(PlayOptions options) =>
        Pressed(Board(options, theme: 3, NoPetGroup), view => view.hint3Button, 1.4f);

    [Picture("Level_Game_Dialog.flight")]
    private static Play LettersInFlight(PlayOptions options) => Spelled(Board(options, theme: 1, NoPetGroup), 0.52f, "stare");

    [Picture("Level_Game_Dialog.praise")]
    private static Play Praise(PlayOptions options) => Spelled(Board(options, theme: 1, NoPetGroup), 1.25f, "tears");

    [Picture("Level_Game_Dialog.banner")]
    private static Play BoardOverABanner(PlayOptions options) => Spelled(
        Board(options with { Settings = Play.AllAds }, theme: 1, NoPetGroup, user => user.UnlockTill(user.Level = 40)),
        1.5f, [.. Enumerable.Repeat("tsr", 5)]);

    [Picture("Level_Game_Dialog.large")]
    private static Play FourteenAnswers(PlayOptions options) => Spelled(
        Play.Level(
            "painter",
            ["ant", "pie", "rat", "tan", "pain", "pier", "rain", "trip", "paint:1", "train", "parent", "retain", "painter", "pertain"],
            options with { Group = NoPetGroup }),
        4, "pie", "tan", "rain", "trip", "parent", "painter");

    /// <summary>A board in mid-game: three rows found, a letter hinted and a word in the jar.</summary>
    private static Play Board(PlayOptions options, int theme, int group, Action<UserData>? arrange = null)
    {
        var game = Play.Level("stare", ["art", "eat", "sea", "rate", "star", "tear", "stare:1", "tears"], options with
        {
            Group = group,
            User = user =>
            {
                (user.ThemeId, user.IsAlreadyRateUs) = (theme, true);
                user.AddCoin(1000);
                // Runs last, so a caller can override the theme, the coins or the rating flag set
                // above.
                arrange?.Invoke(user);
            },
        });
        // Three of these are answers; "tea" is not in the list, and so is the word that lands in
        // the jar.
        game.Spell("art", "sea", "tea", "tear");
        return Pressed(game, view => view.hint1Button, 7);
    }

    /// <summary>
    /// A fed pet was last fed now, a hungry one two days ago.
    /// </summary>
    private static void GivePet(UserData user, bool fed) =>
        user.AddPet(new PetData { Id = 1, Level = 1, LastFeedTime = Time.UtcNow.AddDays(fed ? 0 : -2) });

    private static Play MidDrag(Play game)
    {
        // "star" is an answer that Board leaves unfound; the drag is not let go here, so the
        // picture shows it under way.
        game.Link("star");
        game.Wait(0.3f);
        return game;
    }

    /// <summary>
    /// The button is picked by a function because callers build the game inline and have no
    /// variable through which to reach its view.
    /// </summary>
    private static Play Pressed(Play game, Func<BaseGameView, Button> button, float seconds)
    {
        game.Tap(button(game.Puzzle.View));
        game.Wait(seconds);
        return game;
    }

    /// <summary>
    /// The seconds count from the end of the last word, so a small change moves the picture to
    /// another stage of the animation.
    /// </summary>
    private static Play Spelled(Play game, float seconds, params string[] words)
    {
        game.Spell(words);
        game.Wait(seconds);
        return game;
    }
}
