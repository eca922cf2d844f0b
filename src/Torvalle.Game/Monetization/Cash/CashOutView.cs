/*
 * Builds the cash-out form: the cash pill, the sections for kind, amount and address, and a
 * cash-out button for each kind. Mode and Amount each stack a selected and an unselected look in
 * one button and file both looks in the arrays under the index they are given. CashOutDialog later
 * picks a choice by activating one look of each pair. The indices must therefore follow its
 * cashOutAmounts and the values of CashMode, 0 for Paypal and 1 for Amazon.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Cash_Out_Dialog")]
public sealed class CashOutView : DialogViewBase
{
    public const float UnavailableAlpha = 0.45f;

    /// <summary>
    /// Serves both as the space between choices and in the width that Option computes, so a row
    /// stays exactly full when it changes.
    /// </summary>
    private const float Gap = 14;
    private const int LongestAddress = 254;

    /// <summary>By amount: its selected and its unselected look, and the text of each.</summary>
    public readonly SceneObject[] onGos = new SceneObject[3], offGos = new SceneObject[3];
    public readonly Label[] onAmonutTexts = new Label[3], offAmountTexts = new Label[3];

    /// <summary>By <see cref="CashOutDialog.CashMode"/>: its tab's two looks, and its cash-out button.</summary>
    public readonly SceneObject[] modeOnGos = new SceneObject[2], modeOffGos = new SceneObject[2];
    /// <summary>
    /// Both buttons are built into the same column, and SelectMode leaves just the chosen kind's
    /// button active.
    /// </summary>
    public readonly SceneObject[] modeButtonGos = new SceneObject[2];

    public Button closeButton = null!, ruleButton = null!, paypalModeButton = null!, amazonModeButton = null!;
    public Button amount1Button = null!, amount2Button = null!, amount3Button = null!;
    public Button cashoutWithPaypalButton = null!, cashoutWithAmazonButton = null!;
    public Label balanceText = null!;
    public TextInput emailInputField = null!;
    public SceneObject balanceGo = null!, waitingGo = null!;

    protected override void Build(SceneObject root)
    {
        root.WithClips(Clips.Page(root)).Add(Kit.Backdrop(), Kit.Popup("TID_CASH_OUT", out closeButton,
            Kit.CashPill(out balanceGo, out balanceText, out waitingGo),
            Section("TID_CASH_METHOD", Ui.Row(Gap,
                Mode(0, "bank", "TID_CASH_ACCOUNT").As(out paypalModeButton),
                Mode(1, "gift-card", "TID_CASH_GIFT_CARD").As(out amazonModeButton))),
            Section("TID_CASH_AMOUNT", Ui.Row(Gap,
                Amount(0).As(out amount1Button), Amount(1).As(out amount2Button), Amount(2).As(out amount3Button))),
            Section("TID_CASH_ADDRESS", Kit.Field("name@example.com").As(out emailInputField)),
            Kit.PlayMoneyNotice(),
            Kit.PrimaryButton("TID_CASH_OUT", out cashoutWithPaypalButton, "bank").AsObject(out modeButtonGos[0]),
            Kit.PrimaryButton("TID_CASH_OUT", out cashoutWithAmazonButton, "gift-card").AsObject(out modeButtonGos[1]))
            .Add(Kit.HelpButton().As(out ruleButton)).At(0, -50));
        emailInputField.CharacterLimit = LongestAddress;
    }

    private static SceneObject Section(string title, ISceneElement content) =>
        Ui.Column(10, Kit.Text(title, TextStyles.Caption.AlignedLeft(), Kit.ContentWidth - 12), content);

    /// <summary>One of a row of so many choices, with its selected and its unselected look.</summary>
    private static Button Option(int count, float height, ISceneElement on, ISceneElement off) =>
        Kit.Pressable(Ui.Group(on.Fill(), off.Fill()).Sized((Kit.ContentWidth + Gap) / count - Gap, height));

    private static Box ModeLook(BoxStyle style, string icon, string name) =>
        Ui.Box(style).Add(Ui.Column(0, Kit.Icon(icon, 96), Kit.Text(name, TextStyles.Label, 220)));

    /// <summary>
    /// The text starts empty; CashOutDialog.InitAmounts writes the same figure into both looks of
    /// an amount.
    /// </summary>
    private static Box AmountLook(BoxStyle style, TextStyle lettering, out Label text) =>
        Ui.Box(style).Add(Kit.Text("", lettering).As(out text));

    /// <summary>
    /// The array's length, 2, is the count of tabs. Each is (ContentWidth + 14) / 2 - 14 wide, so
    /// two tabs and the gap between them add up to ContentWidth.
    /// </summary>
    private Button Mode(int index, string icon, string name) => Option(modeOnGos.Length, 160,
        ModeLook(BoxStyles.SelectedCard, icon, name).AsObject(out modeOnGos[index]),
        ModeLook(BoxStyles.Card, icon, name).AsObject(out modeOffGos[index]));

    /// <summary>
    /// Three choices share the row here: three widths of (ContentWidth + 14) / 3 - 14 and two gaps
    /// of 14 again make ContentWidth.
    /// </summary>
    private Button Amount(int index) => Option(onGos.Length, 88,
        AmountLook(Tone.Orange.Raised(22), Tone.Orange.Lettering(40), out onAmonutTexts[index]).AsObject(out onGos[index]),
        AmountLook(BoxStyles.Card, TextStyles.Plain(40, Palette.Toffee), out offAmountTexts[index]).AsObject(out offGos[index]));
}
