/*
 * Shows the product and its price with buttons to confirm or cancel, and reports the choice
 * through the callback given to Ask. Every button only closes the sheet; the answer is sent from
 * the Closed event, which reads isConfirmed.
 */
namespace Torvalle.Desktop;

/// <summary>Stands in for an app store's payment sheet, and says that it charges nothing.</summary>
public sealed class BillingSheet(string productName, string price) : HostSheet
{
    public Button confirmButton = null!, cancelButton = null!;

    /// <summary>
    /// Starts false and is set only by the confirm button, so closing the sheet in any other way
    /// counts as a refusal.
    /// </summary>
    private bool isConfirmed;

    /// <summary>Answers once, with whether the player confirmed.</summary>
    public void Ask(Action<bool> answer)
    {
        Closed += () => answer(isConfirmed);
        Open();
    }

    protected override void Build(SceneObject root)
    {
        root.Add(Frame("TID_BILLING_TITLE",
            Kit.Card(Kit.ContentWidth, 150,
                Ui.Box(Tone.Teal.Raised(BoxStyles.Round)).Sized(104).At(Anchor.Left, 76, 2).Add(Kit.Icon("cart", 66)),
                Ui.Column(4,
                    Kit.Text(productName, TextStyles.Heading.AlignedLeft(), 350),
                    Kit.Text($"$ {price}", TextStyles.Plain(30, Palette.Toffee).AlignedLeft(), 350)).Dock(Anchor.Left, 150)),
            Kit.Text("TID_BILLING_FREE", TextStyles.Plain(36, Palette.Teal), Kit.ContentWidth),
            Kit.Body("TID_BILLING_TEXT"),
            Ui.Row(24,
                Kit.TextButton("TID_BILLING_CANCEL", Tone.Teal, 248, 92).As(out cancelButton),
                Kit.TextButton("TID_BILLING_CONFIRM", Tone.Green, 248, 92).As(out confirmButton))));

        cancelButton.Clicked += Close;
        confirmButton.Clicked += () =>
        {
            // Set before Close, because the Closed handler reads it to give the answer.
            isConfirmed = true;
            Close();
        };
    }
}
