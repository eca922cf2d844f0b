/*
 * Fetches word definitions and shows them in the layout that suits the number of words. Init
 * registers the words, connects the buttons and picks ShowOne, ShowTwo or ShowList. Each sends its
 * lookups through Request, which stores the record in the words table before it tells the layout.
 * Tabs and list pages read that table, so a word seen again needs no new lookup, and a null entry
 * shows as waiting.
 */
using System.Text.Json.Nodes;

namespace Torvalle.Game;

/// <summary>Shows the definitions of one word, of two on tabs, or of a list on pages.</summary>
public sealed class DictonaryDialog : GameViewDialogBase<DictionaryView>
{
    /// <summary>A word's record is null until it has arrived.</summary>
    private readonly Dictionary<string, JsonObject?> words = [];
    /// <summary>
    /// Words that the list has asked for and not yet received. It keeps a page that is scrolled
    /// away and back from asking twice.
    /// </summary>
    private readonly HashSet<string> loadingWords = [];
    private List<string> wordsList = [];
    /// <summary>
    /// Which tab is open, so that a late record for the second word knows whether to redraw.
    /// </summary>
    private bool isTitle1 = true;

    /// <summary><see cref="Multi"/> always shows pages; otherwise the number of words decides.</summary>
    public enum DictionaryType { One, Two, Multi }

    public void Init(List<string> words, DictionaryType type)
    {
        // A copy, so that page numbers hold even if the caller changes its list.
        wordsList = [.. words];
        // Every word needs its null entry up front, because the table is read by key before any
        // record arrives. A repeated word shares one entry but keeps its own pages.
        wordsList.ForEach(word => this.words[word] = null);
        View.closeButton.Clicked += OnCloseButtonClick;
        View.title1.Button.Clicked += () => OnTabClick(first: true);
        View.title2.Button.Clicked += () => OnTabClick(first: false);
        View.prevButton.Clicked += () => OnArrowClick(-1);
        View.nextButton.Clicked += () => OnArrowClick(1);

        // Outside Multi the type is not consulted: two words get tabs even when One is passed, and
        // an empty list gets no layout at all.
        if (type == DictionaryType.Multi || wordsList.Count > 2)
            ShowList();
        else if (wordsList is [var first, var second])
            ShowTwo(first, second);
        else if (wordsList is [var only])
            ShowOne(only);
    }

    public override void OnBackKey() => CloseDialog();

    /// <summary>Turns that many pages on; false when there is no such page.</summary>
    public bool TryTurnPage(int step)
    {
        // Counts from the page being moved to, so a second tap during a move to page 4 goes on to
        // page 5.
        var page = View.pageList.TargetIndex + step;
        if (page < 0 || page >= View.pageList.ItemCount)
            return false;

        View.pageList.SnapTo(page);
        return true;
    }

    private void ShowOne(string word)
    {
        // Gives the heading at once, while the page still waits for its text.
        View.itemView.title.Text = word.ToUpperInvariant();
        View.FitToPage();
        Request(word, record =>
        {
            // The text has to be in place before the fit, which measures it.
            View.itemView.Show(word, record);
            View.FitToPage();
        });
    }

    private void ShowTwo(string first, string second)
    {
        View.ShowTabs(first.ToUpperInvariant(), second.ToUpperInvariant());
        Request(first, _ => OnTabClick(first: true));
        Request(second, _ =>
        {
            // If the first tab is open, the record just waits in the table until the second is
            // tapped.
            if (!isTitle1)
                OnTabClick(first: false);
        });
    }

    private void ShowList()
    {
        View.ShowPages();
        View.pageList.NearestChanged += OnPageChanged;
        // Opens on the last word of the list.
        View.pageList.Init(wordsList.Count, OnGetPage, startIndex: wordsList.Count - 1);
        // Sets the arrows and the counter for the opening page without relying on Init to raise
        // the event.
        OnPageChanged(View.pageList.NearestIndex);
    }

    private DictionaryItemView OnGetPage(LoopList list, int index)
    {
        var word = wordsList[index];
        // Add returns false for a word already on its way. When the record arrives the page is
        // looked up again by index, since it may have left the screen by then.
        if (words[word] is null && loadingWords.Add(word))
            Request(word, record => list.GetShownItem(index)?.GetComponent<DictionaryItemView>()?.Show(word, record));

        var page = list.NewItem<DictionaryItemView>(DictionaryView.PageTemplate);
        // Reads the table after the request, so a record that arrived at once is shown straight
        // away.
        page.Show(word, words[word]);
        return page;
    }

    private void Request(string word, Action<JsonObject> onArrival) =>
        WordDictionaryManager.Instance.GetWordDF(word, (_, record) =>
        {
            // The dialog may have been closed while the lookup was under way.
            if (!this.IsAlive())
                return;

            loadingWords.Remove(word);
            // The assignment runs before the call, which matters because the tab handler reads the
            // table and not its argument.
            onArrival(words[word] = record);
        });

    private void OnPageChanged(int page)
    {
        // On the first of three pages the back arrow is hidden and the counter reads 1/3.
        View.prevButton.SetActive(page > 0);
        View.nextButton.SetActive(page < wordsList.Count - 1);
        View.PagText.Text = $"{page + 1}/{wordsList.Count}";
    }

    private void OnTabClick(bool first)
    {
        Sfx.Click();
        (isTitle1, View.title1.IsSelected, View.title2.IsSelected) = (first, first, !first);
        var word = wordsList[first ? 0 : 1];
        View.itemView.Show(word, words[word]);
    }

    private void OnArrowClick(int step)
    {
        Sfx.Click();
        TryTurnPage(step);
    }

    private void OnCloseButtonClick()
    {
        Sfx.Click();
        CloseDialog();
    }
}
