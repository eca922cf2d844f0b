using System.Globalization;
using Torvalle.Game.UIEvents;

namespace Torvalle.Game;

/// <summary>The coin counter. It shows what it is told rather than the balance, so that it can count up as coins land.</summary>
public sealed class GameMoneyView() : CounterView<GameMoneyView>("coin", width: 200)
{
    public Button coinButton => Button;

    public Label moneyText => Figure;

    public void SetMoney(int value) => moneyText.Text = value.ToString(CultureInfo.InvariantCulture);

    protected override void Begin()
    {
        Listen<UpdateCoinUI>(OnUpdateCoin);
        Listen<UpdateUIImmediately>(ShowBalance);
        ShowBalance();
        coinButton.Clicked += OnCoinButtonClick;
    }

    private void OnCoinButtonClick()
    {
        if (AcceptClick())
            GameRuntime.Instance.NotEnoughMoney();
    }

    private void ShowBalance() => SetMoney(UserData.Current.Coin);

    private void OnUpdateCoin(UpdateCoinUI update)
    {
        SetMoney(update.value);
        if (update.type != UpdateCoinUI.UpdateType.ZoomInOut)
            return;

        ZoomInOut(moneyText);
        Sfx.Play("e_ui_fly_coin");
    }
}
