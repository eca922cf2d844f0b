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

    public virtual void ShowWaiting(bool isWaiting) => (balanceRoot.IsActive, waitingGo.IsActive) = (!isWaiting, isWaiting);

    protected PopupFrame Frame(string title, params IEnumerable<ISceneElement> figures) => Kit.Popup(title, out closeButton,
    [
        .. figures,
        Ui.Column(12, Kit.Bar(440).As(out progress), Kit.Text("", TextStyles.Note with { Size = 25 }, 480).As(out desText)),
        Ui.Row(16,
            Kit.TextButton("TID_CASH_ACCOUNT", Tone.Green, 262, 84, "bank").As(out cashOutWithPaypalButton),
            Kit.TextButton("TID_CASH_GIFT_CARD", Tone.Green, 262, 84, "gift-card").As(out cashOutWithAmazonButton)),
        Kit.PlayMoneyNotice(),
        Kit.Link("TID_CASH_PAGE", Kit.ContentWidth).As(out cashLinkBtn),
    ]).Add(Kit.RoundButton("help", 64).At(Anchor.TopLeft, 62, -92).Floating().As(out ruleButton));
}
