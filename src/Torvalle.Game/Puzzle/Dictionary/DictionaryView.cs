/*
 * Lays out the dictionary popup around one card that holds both a single page and a paging list.
 * Build creates all the parts, with the list, the tab row and the arrow bar hidden, and the dialog
 * then reveals what its layout needs. Each layout ends in MakeRoom, which sizes the popup's
 * content and places the card within it.
 */
namespace Torvalle.Game;

/// <summary>It starts as a single page; <see cref="ShowTabs"/> and <see cref="ShowPages"/> make the other layouts.</summary>
[Resource("Dialogs/Dictionary_Dialog")]
public sealed class DictionaryView : DialogViewBase
{
    /// <summary>
    /// The dialog asks the list for pages by this key, so both sides must use the constant.
    /// </summary>
    public const string PageTemplate = "Scroll View";

    /// <summary>
    /// The bar's inset holds its 72-unit buttons and leaves 23 units between them and the card.
    /// </summary>
    private const float Inset = 17.5f, BarInset = 95, TabInset = 84, PageHeight = 580, ShortestPage = 320;

    public Label title = null!, PagText = null!;
    public Tab title1 = null!, title2 = null!;
    public Button closeButton = null!, prevButton = null!, nextButton = null!;
    public SceneObject twoTitleRoot = null!, scrollView = null!, bottom = null!;
    public LoopList pageList = null!;
    public DictionaryItemView itemView = null!;

    /// <summary>A page that stands alone is no taller than its text needs.</summary>
    public void FitToPage() => MakeRoom(below: Inset, above: 0, Math.Clamp(itemView.FullHeight, ShortestPage, PageHeight));

    public void ShowTabs(string first, string second)
    {
        (title1.Button.Label.Text, title2.Button.Label.Text, title1.IsSelected) = (first, second, true);
        twoTitleRoot.IsActive = true;
        MakeRoom(below: Inset, above: TabInset);
    }

    public void ShowPages()
    {
        // The page and the list fill the same card, so one must go before the other shows.
        itemView.SetActive(false);
        pageList.SetActive(true);
        bottom.IsActive = true;
        MakeRoom(below: BarInset, above: 0);
    }

    protected override void Build(SceneObject root)
    {
        pageList = new LoopList { IsHorizontal = true, SnapsToPages = true };
        pageList.Templates[PageTemplate] = Template.Of<DictionaryItemView>();
        root.Add(Kit.Popup("TID_UI_DICTIONARY", out closeButton, Ui.Group(
            Ui.Row(16, Kit.Tab("", 262).As(out title1), Kit.Tab("", 262).As(out title2))
                .Dock(Anchor.Top).Hidden().As(out twoTitleRoot),
            Ui.Box(BoxStyles.Card).FillX(Inset, Inset).AsObject(out scrollView).Add(
                new DictionaryItemView().Spawn().As(out itemView),
                pageList.Spawn().Fill().Hidden()),
            Ui.Group(
                Kit.RoundButton("back", 72, Tone.Orange).At(-150, 0).As(out prevButton),
                Kit.Text("", TextStyles.Heading, 200).As(out PagText),
                Kit.RoundButton("forward", 72, Tone.Orange).At(150, 0).As(out nextButton)
            ).Sized(Kit.ContentWidth, 72).Dock(Anchor.Bottom).Hidden().As(out bottom))).As(out var popup));
        title = popup.Title;
        // Needs the finished popup, because it sizes the card's parent.
        MakeRoom(below: Inset, above: 0);
    }

    /// <summary>The popup grows around the page.</summary>
    private void MakeRoom(float below, float above, float pageHeight = PageHeight)
    {
        // The card gets exactly pageHeight, as the insets are added here and taken off again
        // below. With pages the content is 575 wide and 95 + 580 = 675 high; a single short page
        // makes it 17.5 + 320 = 337.5 high.
        scrollView.Parent!.Sized(DictionaryItemView.Width + 2 * Inset, below + pageHeight + above);
        scrollView.FillY(below, above);
    }
}
