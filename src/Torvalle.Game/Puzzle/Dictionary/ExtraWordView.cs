/*
 * Builds the bonus-word popup: a heading, a scrolling grid of three columns in a tray, and notes
 * for the empty and the filled state. The dialog adds items to wordItemRoot and then calls
 * FitToWords, which picks the note and sizes the tray.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Extra_Word_Dialog")]
public sealed class ExtraWordView : DialogViewBase
{
    private const float TrayWidth = 560, TrayRim = 8;

    /// <summary>It ends within a row, which shows that there are more.</summary>
    private const float TallestTray = 480;

    public readonly Template wordItem = Template.Of<ExtraWordItemView>();
    public SceneObject wordItemRoot = null!;
    public Button closeButton = null!;

    private Box tray = null!;
    private Label emptyNote = null!, tapNote = null!;

    public void FitToWords()
    {
        var hasWords = wordItemRoot.Children.Count > 0;
        emptyNote.SetActive(!hasWords);
        tapNote.SetActive(hasWords);
        // Two rows need 10 + 64 + 20 + 64 + 16 = 174, so the tray is 190 high. Six rows would need
        // 526 and are cut to 480, and the rest scrolls. Without words the tray keeps its 150.
        if (hasWords)
            tray.Sized(TrayWidth, Math.Min(wordItemRoot.Height + 2 * TrayRim, TallestTray));
    }

    protected override void Build(SceneObject root)
    {
        var grid = new LayoutGroup(3, new Vector2(12, 20)) { PaddingTop = 10, PaddingBottom = 16 };
        // The grid must exist before the scroll area below can wrap it.
        wordItemRoot = grid.Spawn().SceneObject;
        root.Add(Kit.Popup("TID_UI_BONUS_WORDS", out closeButton,
            Ui.Row(16, Kit.Icon("jar", 132), Kit.Text("TID_UI_BONUS_WORDS_TEXT", TextStyles.Body.AlignedLeft(), 380)),
            Kit.Card(TrayWidth, 150,
                Kit.Scroll(wordItemRoot, Palette.Latte).Fill(TrayRim),
                Kit.Text("TID_UI_BONUS_WORDS_NONE", TextStyles.Caption with { Wrap = true }, 480).As(out emptyNote)).As(out tray),
            Kit.Note("TID_UI_BONUS_WORDS_TAP").As(out tapNote)));
    }
}
