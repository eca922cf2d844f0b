namespace Torvalle.Game;

[Resource("Dialogs/Cash_Out_Dialog")]
public sealed class CashOutView : DialogViewBase
{
    public const float UnavailableAlpha = 0.45f;

    private const float Width = 570;

    /// <summary>By amount: its selected and its unselected look, and the text of each.</summary>
    public readonly SceneObject[] onGos = new SceneObject[3], offGos = new SceneObject[3];
    public readonly Label[] onAmonutTexts = new Label[3], offAmountTexts = new Label[3];

    /// <summary>By <see cref="CashOutDialog.CashMode"/>: its tab's two looks, and its cash-out button.</summary>
    public readonly SceneObject[] modeOnGos = new SceneObject[2], modeOffGos = new SceneObject[2], modeButtonGos = new SceneObject[2];

    public Button closeButton = null!, ruleButton = null!, paypalModeButton = null!, amazonModeButton = null!;
    public Button amount1Button = null!, amount2Button = null!, amount3Button = null!;
    public Button cashoutWithPaypalButton = null!, cashoutWithAmazonButton = null!;
    public Label balanceText = null!;
    public TextInput emailInputField = null!;
    public SceneObject balanceGo = null!, waitingGo = null!;

    protected override void Build(SceneObject root)
    {
        root.WithClips(Clips.Page(root)).Add(
            Kit.Backdrop(),
            Kit.Sheet("TID_CASH_OUT",
                Kit.RoundButton("help", 64).At(Anchor.TopLeft, 66, -100).As(out ruleButton),
                Ui.Column(30,
                    Kit.CashPill(out balanceGo, out balanceText, out waitingGo),
                    Section("TID_CASH_METHOD", Ui.Row(18,
                        Mode(0, "bank", "TID_CASH_ACCOUNT").As(out paypalModeButton),
                        Mode(1, "gift-card", "TID_CASH_GIFT_CARD").As(out amazonModeButton))),
                    Section("TID_CASH_AMOUNT", Ui.Row(18,
                        Amount(0).As(out amount1Button), Amount(1).As(out amount2Button), Amount(2).As(out amount3Button))),
                    Section("TID_CASH_ADDRESS", Kit.Field("name@example.com").Sized(Width, 84).As(out emailInputField)),
                    Kit.PlayMoneyNotice(),
                    Kit.PrimaryButton("TID_CASH_OUT", out cashoutWithPaypalButton, "bank").AsObject(out modeButtonGos[0]),
                    Kit.PrimaryButton("TID_CASH_OUT", out cashoutWithAmazonButton, "gift-card").AsObject(out modeButtonGos[1])).At(0, -8)),
            new CommonTopView(CommonTopView.BACK_SHOW).Spawn().As(out var top));
        closeButton = top.backButton;
        emailInputField.CharacterLimit = 254;
    }

    private static SceneObject Section(string title, ISceneElement content) =>
        Ui.Column(10, Kit.Text(title, TextStyles.Caption.AlignedLeft(), Width - 12), content);

    private static Button Option(float width, float height, ISceneElement on, ISceneElement off) =>
        Kit.Pressable(Ui.Group(on.Fill(), off.Fill()).Sized(width, height));

    private Button Mode(int index, string icon, string name)
    {
        return Option(276, 160, Look(BoxStyles.SelectedCard).AsObject(out modeOnGos[index]), Look(BoxStyles.Card).AsObject(out modeOffGos[index]));

        Box Look(BoxStyle style) => Ui.Box(style).Add(Ui.Column(0, Kit.Icon(icon, 96), Kit.Text(name, TextStyles.Label, 240)));
    }

    private Button Amount(int index) => Option(178, 92,
        Ui.Box(Tone.Orange.Raised(22)).Add(Kit.Text("", Tone.Orange.Lettering(40)).As(out onAmonutTexts[index])).AsObject(out onGos[index]),
        Ui.Box(BoxStyles.Card).Add(Kit.Text("", TextStyles.Plain(40, Palette.Toffee)).As(out offAmountTexts[index])).AsObject(out offGos[index]));
}
