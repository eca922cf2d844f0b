namespace Torvalle.Game;

public static partial class Kit
{
    /// <summary>A cash figure, and the spinner that takes its place until it is known.</summary>
    public static Box CashPill(out SceneObject amount, out Label figure, out SceneObject spinner)
    {
        var pill = FigurePill("cash", out figure);
        amount = figure.SceneObject.Parent!;
        return pill.Add(Spinner(56).Tinted(Palette.Toffee).AsObject(out spinner));
    }

    public static SceneObject CashOutButtons(out Button account, out Button giftCard) => Ui.Row(12,
        TextButton("TID_CASH_ACCOUNT", Tone.Green, 254, 76, "bank").As(out account),
        TextButton("TID_CASH_GIFT_CARD", Tone.Green, 254, 76, "gift-card").As(out giftCard));

    /// <summary>Belongs on every screen that shows cash.</summary>
    public static Label PlayMoneyNotice() =>
        Text("TID_CASH_PLAY_MONEY", TextStyles.Note with { Size = 24, Color = Palette.Red }, ContentWidth);
}
