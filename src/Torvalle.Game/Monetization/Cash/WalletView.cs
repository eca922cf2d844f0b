/*
 * Builds what the cash popups have in common and exposes its controls to WalletDialog. A derived
 * view calls Frame with its own figures, which go above the progress card, the buttons and the
 * notice. Frame leaves balanceRoot and waitingGo unset, so the derived view must assign both
 * before ShowWaiting is first called.
 */
namespace Torvalle.Game;

/// <summary>The frame of the wallet and of the milestone popup, around the figures of each.</summary>
public abstract class WalletView : DialogViewBase
{
    public Button closeButton = null!, ruleButton = null!, cashLinkBtn = null!;
    public Button cashOutWithPaypalButton = null!, cashOutWithAmazonButton = null!;
    public Label balanceText = null!, desText = null!;
    public SceneObject balanceRoot = null!, waitingGo = null!;

    /// <summary>Towards the smallest cash-out.</summary>
    public ProgressBar progress = null!;

    /// <summary>
    /// The two take each other's place, so that an old balance is not shown while a new one is
    /// awaited.
    /// </summary>
    public virtual void ShowWaiting(bool isWaiting) => (balanceRoot.IsActive, waitingGo.IsActive) = (!isWaiting, isWaiting);

    protected PopupFrame Frame(string title, params IEnumerable<ISceneElement> figures) => Kit.Popup(title, out closeButton,
    [
        .. figures,
        Ui.Box(BoxStyles.Card)
            .Add(Kit.Text("", TextStyles.Body with { Size = 25 }, 470).As(out desText), Kit.Bar(460).As(out progress))
            .With(new LayoutGroup(1, new Vector2(12)) { Width = Kit.ContentWidth, PaddingTop = 20, PaddingBottom = 24 }),
        Kit.CashOutButtons(out cashOutWithPaypalButton, out cashOutWithAmazonButton),
        Kit.PlayMoneyNotice(),
        Kit.Link("TID_CASH_PAGE", Kit.ContentWidth).As(out cashLinkBtn),
    ]).Add(Kit.HelpButton().As(out ruleButton));
}
