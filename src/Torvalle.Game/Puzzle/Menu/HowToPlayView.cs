/*
 * Builds the dialog's widgets in one pass: a popup holding a pager, whose pages are clipped above
 * a bar with the back and forward buttons. Each page is a card with text below it, and a callback
 * then draws the picture on top. HowToPlayDialog hooks the close button, so Build must have run
 * before its Init.
 */
namespace Torvalle.Game;

/// <summary>Three pages, each a moving picture over a few words: spelling, bonus words and hints.</summary>
[Resource("Dialogs/How_To_Play_Dialog")]
public sealed class HowToPlayView : DialogViewBase
{
    private const float PageWidth = 548, PageHeight = 800, PictureHeight = 600, BarHeight = 84;

    public Button closeButton = null!;
    public PageSwitchView pager = null!;

    protected override void Build(SceneObject root)
    {
        pager = new PageSwitchView
        {
            pageSize = new Vector2(PageWidth, PageHeight),
            pageSpace = new Vector2(40, 0),
            itemTemp = new Template(Dot),
            pages =
            [
                Page("TID_UI_HTP_SPELL", "TID_UI_HTP_SPELL_TEXT", new HTPPage1()),
                Page("TID_UI_HTP_BONUS", "TID_UI_HTP_BONUS_TEXT", HowToPlayPictures.BonusWord),
                Page("TID_UI_HTP_HINTS", "TID_UI_HTP_HINTS_TEXT", HowToPlayPictures.Hints),
            ],
        };
        // Needs the pager's pages set already. The popup body is 884 high; lifting the 800-high
        // pages by 42 aligns them with its top and leaves 84 free below for the bar.
        root.Add(Kit.Popup("TID_UI_HTP_TITLE", out closeButton, pager.Spawn().Sized(PageWidth, PageHeight + BarHeight).Add(
            Ui.Group(Ui.Group(pager.pages).As(out pager.content)).At(0, BarHeight / 2).Clipping().As(out pager.maskTrans),
            Ui.Group(
                Kit.RoundButton("back", 72, Tone.Orange).At(-150, 0).As(out pager.leftBtn),
                Kit.RoundButton("forward", 72, Tone.Orange).At(150, 0).As(out pager.rightBtn)
            ).At(Anchor.Bottom, 0, 36).As(out pager.itemRoot))));
    }

    /// <summary>
    /// The lambda fits only the Action overload, so this call does not recurse.
    /// </summary>
    private static PageView Page(string heading, string text, HTPPage1 demo) => Page(heading, text, page => page.With(demo));

    /// <param name="draw">Adds the picture to the page, around its origin.</param>
    private static PageView Page(string heading, string text, Action<SceneObject> draw)
    {
        var page = new PageView().Spawn().Add(
            Kit.Card(PageWidth, PictureHeight),
            Ui.Column(8, Kit.Heading(heading), Kit.Text(text, TextStyles.Body with { Size = 27 }, Kit.ContentWidth))
                .Pivoted(Anchor.Top).At(0, -PictureHeight / 2 - 22));
        draw(page.SceneObject);
        // Raises the page by 100, so the card spans 400 to -200 and the text starts at -222.
        return page.At(0, (PageHeight - PictureHeight) / 2);
    }

    private static PageSwitchItem Dot()
    {
        var dot = new PageSwitchItem().Spawn();
        return dot.Add(
            Ui.Box(BoxStyles.Track).Sized(18).AsObject(out dot.offGo),
            Ui.Box(Tone.Orange.Flat(BoxStyles.Round)).Sized(26).AsObject(out dot.onGo));
    }
}
