/*
 * Fills a horizontal list with theme tiles and keeps track of the chosen one. Init sorts the
 * themes and hands the list a callback that makes a tile for an index. A clicked tile calls
 * OnSelect, which redraws the tiles and sends SwitchTheme.
 */
namespace Torvalle.Game;

/// <summary>Offers the board's themes. It only announces a choice; those who listen store it and change the board.</summary>
public sealed class MainThemesDialog : GameViewDialogBase<MainThemesView>, IThemeSelectListener
{
    private List<TableThemes.Entry> sortedEntries = [];
    private int selectThemeId = -1;

    public void Init()
    {
        selectThemeId = UserData.Current.ThemeId;
        sortedEntries = [.. TableManager.Instance.GetThemes().entries.OrderBy(entry => entry.Order)];
        // The chosen id and the sorted entries must be set by now, because the callback reads
        // both.
        View.listView2.Init(sortedEntries.Count, OnGetItemByIndex);
        View.backButton.Clicked += OnBackButtonClick;
        View.helpButton.Clicked += OnHelpButtonClick;
    }

    public ThemeItemView? OnGetItemByIndex(LoopList listView, int index)
    {
        // An index outside the entries, negative ones included, gives no tile.
        if (sortedEntries.ElementAtOrDefault(index) is not { } entry)
            return null;

        var item = listView.NewItem<ThemeItemView>(MainThemesView.ItemTemplate);
        item.Init(this, entry.Id, TextureManager.Instance.GetThemeSprite(entry.Themes), selected: entry.Id == selectThemeId);
        LocalizeLabel.SetText(item.nameText, $"TID_THEME_{entry.Themes.ToUpperInvariant()}");
        return item;
    }

    public void OnSelect(ThemeItemView itemView)
    {
        // The id changes before the refresh, since a tile is drawn as selected by comparing with
        // it.
        selectThemeId = itemView.ThemeID;
        View.listView2.RefreshShownItems();
        UIEvents.SwitchTheme.Create(selectThemeId).Send();
    }

    private static void OnHelpButtonClick() => Sfx.Click();

    private void OnBackButtonClick()
    {
        Sfx.Click();
        CloseDialog();
    }
}
