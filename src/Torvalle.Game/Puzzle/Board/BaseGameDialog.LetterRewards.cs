using Torvalle.Game.UIEvents;

namespace Torvalle.Game;

// The coins and the cash that lie on answer cells, each paid once, when its letter is revealed.
public abstract partial class BaseGameDialog
{
    private const int CoinsPerLetter = 10;
    private const float CounterScale = 0.34f, RewardFlySeconds = 0.5f;

    /// <summary>The cells whose coin is paid but still lies on the board.</summary>
    private readonly List<LetterModel> coinsToFly = [];

    /// <summary>Coins that are paid but have not reached the counter yet.</summary>
    private int coinsOnTheWay;

    /// <summary>The cash letter is picked up but its cash still lies on the board.</summary>
    private bool cashToFly;

    private bool HasCashLetter() =>
        level > User.MaxClearLevel && GameRuntime.Instance.LevelHasCash(level) && User.MaxLevelHasCash;

    private void InitLetterCash()
    {
        if (!GameRuntime.Instance.IsNewHbMode() || !HasCashLetter())
            return;

        if (GameUtils.Random(model.GetLetterModelsCanHint(), 1) is [var cell])
            cell.HasNewCash = true;
    }

    /// <summary>A resumed board counts every revealed coin as paid, so paying cannot wait for the flight.</summary>
    private void PayLetterCoins()
    {
        var due = model.Cells.Where(cell => cell is { HasCoin: true, IsCoinReceived: false, IsHidden: false }).ToList();
        foreach (var cell in due)
        {
            cell.IsCoinReceived = true;
            User.AddCoin(CoinsPerLetter);
            BIEvents.LogCoinGet.Create(CoinsPerLetter, BIEvents.LogCoinGet.Reason.COIN_CHAR).Send();
        }

        coinsToFly.AddRange(due);
        coinsOnTheWay += CoinsPerLetter * due.Count;
    }

    /// <summary>The cash letter likewise counts as picked up once it is revealed; its flight only shows it.</summary>
    private void PayLetterCash()
    {
        if (!User.MaxLevelHasCash || !model.Cells.Any(cell => cell is { HasNewCash: true, IsHidden: false }))
            return;

        User.MaxLevelHasCash = false;
        cashToFly = true;
    }

    private void RewardLetter(LetterModel cell, float coinDelay = 0)
    {
        CheckAndRewardLetterCoin(cell, ViewOf(cell), coinDelay);
        CheckAndRewardLetterCash(cell, ViewOf(cell));
    }

    private void CheckAndRewardLetterCoin(LetterModel cell, TargetAreaLetterView view, float delay)
    {
        if (!coinsToFly.Remove(cell))
            return;

        view.HideCoin();
        Sfx.Play("e_game_char_reach_coin");
        var from = view.SceneObject.WorldPosition;
        PlayFlyLetterCoinAnim.Create(from, targetLetterScale, CounterScale, delay, RewardFlySeconds, () =>
        {
            coinsOnTheWay -= CoinsPerLetter;
            var landed = this.IsAlive() ? Math.Max(0, User.Coin - coinsOnTheWay) : User.Coin;
            UpdateCoinUI.Create(landed, UpdateCoinUI.UpdateType.ZoomInOut).Send();
        }).Send();
    }

    private void CheckAndRewardLetterCash(LetterModel cell, TargetAreaLetterView view)
    {
        if (!cell.HasNewCash || !cashToFly)
            return;

        cashToFly = false;
        var from = view.SceneObject.WorldPosition;
        PlayFlyLetterCashAnim
            .Create(from, targetLetterScale, CounterScale, 0, RewardFlySeconds, () => UpdateBalanceUI.Create().Send()).Send();
    }
}
