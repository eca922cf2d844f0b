/*
 * Fills the bonus-word popup with one tappable item per word, then lets the view fit itself to
 * them; a tap logs the event and opens the dictionary for that word.
 */
namespace Torvalle.Game;

/// <summary>Lists the bonus words found in this level; tapping one looks it up.</summary>
public sealed class ExtraWordDialog : GameViewDialogBase<ExtraWordView>
{
    public List<string> wordList { get; private set; } = [];

    public List<ExtraWordItemView> wordItemList { get; private set; } = [];

    public override bool CloseByMask => true;

    public void Init(List<string> extraFounds)
    {
        wordList = extraFounds;
        // Items keep the order of the words, so the two lists match by index.
        wordItemList = wordList.ConvertAll(AddItem);
        // Has to come after the items, which the view counts and measures.
        View.FitToWords();
        View.closeButton.Clicked += CloseDialog;
    }

    public override void OnBackKey() => CloseDialog();

    private static void LookUp(string word)
    {
        BIEvents.LogTapBtn.Create(BIEvents.LogTapBtn.Reason.WORD_DIC).Send();
        // Items show capitals, but the lookup is sent in lower case.
        SceneEvents.OpenDictionaryDialog.Create([word.ToLowerInvariant()], DictonaryDialog.DictionaryType.One).Send();
    }

    private ExtraWordItemView AddItem(string word)
    {
        var item = View.wordItem.Instantiate<ExtraWordItemView>(View.wordItemRoot);
        item.wordText.Text = word.ToUpperInvariant();
        item.button.Clicked += () => LookUp(word);
        return item;
    }
}
