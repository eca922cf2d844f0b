/*
 * Stages the dialogs about words: the game menu, themes, bonus words, dictionary and the pages on
 * how to play. BonusWords, Definitions and HowToPlay each turn a few plain arguments into the
 * request for one dialog and pass it to Popup, so a picture is little more than a list of words or
 * a page and a time.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    [Picture("Game_Menu_Dialog")]
    private static Play GameMenu(PlayOptions options) => Popup<GameMenuDialog>(options, () => OpenGameMenuDialog.Create(""));

    [Picture("Main_Themes_Dialog")]
    private static Play ThemePicker(PlayOptions options) => Popup<MainThemesDialog>(options, OpenMainThemesDialog.Create);

    [Picture("Extra_Word_Dialog")]
    private static Play SomeBonusWords(PlayOptions options) => BonusWords(options, "tsar", "tare", "aster", "mammoth", "era");

    [Picture("Extra_Word_Dialog.empty")]
    private static Play NoBonusWords(PlayOptions options) => BonusWords(options);

    [Picture("Extra_Word_Dialog.full")]
    private static Play ManyBonusWords(PlayOptions options) => BonusWords(options,
        "are ares art arts aster ate ear ears east eat eats era eras rat rate rates sate sear seat star tare tars".Split(' '));

    [Picture("Dictionary_Dialog")]
    private static Play OneDefinition(PlayOptions options) => Definitions(options, "tsar");

    [Picture("Dictionary_Dialog.tabs")]
    private static Play TwoDefinitions(PlayOptions options) => Definitions(options, "cat", "act");

    [Picture("Dictionary_Dialog.pages")]
    private static Play ManyDefinitions(PlayOptions options) => Definitions(options, "art", "rat", "star");

    [Picture("Dictionary_Dialog.waiting")]
    private static Play AwaitedDefinition(PlayOptions options) =>
        Definitions(options with { Prepare = game => game.Network.Drop("get_word_df") }, "star");

    [Picture("How_To_Play_Dialog")]
    private static Play HowToSpell(PlayOptions options) => HowToPlay(options, page: 0, seconds: 1.3f);

    [Picture("How_To_Play_Dialog.bonus")]
    private static Play HowToFindBonusWords(PlayOptions options) => HowToPlay(options, page: 1, seconds: 1.35f);

    /// <summary>
    /// Same page as the picture above, taken 1.25 seconds later in its animation.
    /// </summary>
    [Picture("How_To_Play_Dialog.coins")]
    private static Play HowBonusWordsPay(PlayOptions options) => HowToPlay(options, page: 1, seconds: 2.6f);

    [Picture("How_To_Play_Dialog.hints")]
    private static Play HowToUseHints(PlayOptions options) => HowToPlay(options, page: 2, seconds: 4);

    private static Play HowToPlay(PlayOptions options, int page, float seconds)
    {
        var game = Popup<HowToPlayDialog>(options, OpenHowToPlayDialog.Create);
        // Pages count from zero. Popup has already waited a second on the page that opened first,
        // so the seconds below count from this call.
        game.Top<HowToPlayDialog>().View.pager.ShowPage(page);
        game.Wait(seconds);
        return game;
    }

    /// <summary>
    /// Gives each word the value 1. With no words the dictionary is empty, as in NoBonusWords; a
    /// word given twice would throw, as keys must be unique.
    /// </summary>
    private static Play BonusWords(PlayOptions options, params string[] words) =>
        Popup<ExtraWordDialog>(options, () => OpenExtraWordDialog.Create(words.ToDictionary(word => word, _ => 1)));

    /// <summary>
    /// The number of words sets the state shown: one, two for the tabs, three for the pages.
    /// </summary>
    private static Play Definitions(PlayOptions options, params List<string> words) =>
        Popup<DictonaryDialog>(options, () => OpenDictionaryDialog.Create(words, DictonaryDialog.DictionaryType.One));
}
