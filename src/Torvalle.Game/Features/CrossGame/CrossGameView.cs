/*
 * Builds the popup that promotes another game: a card for the picture, a text, a coin figure and a
 * button to open the offer. Build hands its controls out through public fields, which hold null
 * until it has run.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Cross_Game_Dialog")]
public sealed class CrossGameView : DialogViewBase
{
    public Button closeButton = null!, downloadButton = null!;
    public Label coinNum = null!;
    public Image detailImg = null!;

    protected override void Build(SceneObject root)
    {
        root.Add(Kit.Popup("TID_CROSS_GAME_TITLE", out closeButton,
            Kit.Card(Kit.ContentWidth, 360, Ui.Image().Fill(12).As(out detailImg)),
            Kit.Body("TID_CROSS_GAME_TEXT"),
            Kit.FigurePill("coin", out coinNum),
            Kit.PrimaryButton("TID_CROSS_GAME_OPEN", out downloadButton, "link")));
        detailImg.CornerRadius = 14;
    }
}
