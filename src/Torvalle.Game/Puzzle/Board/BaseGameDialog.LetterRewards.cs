using Torvalle.Game.UIEvents;

namespace Torvalle.Game;

// The coins and the cash that lie on answer cells, each paid once, when its letter is revealed.
public abstract partial class BaseGameDialog
{
    private const int CoinsPerLetter = 10;
    private const float CounterScale = 0.34f, RewardFlySeconds = 0.5f;

    private bool HasCashLetter() => level > User.MaxClearLevel && GameRuntime.Instance.LevelHasCash(level) && User.MaxLevelHasCash;

    private void InitLetterCash()
    {
        if (GameRuntime.Instance.IsNewHbMode() && HasCashLetter() && GameUtils.Random(model.GetLetterModelsCanHint(), 1) is [var cell])
            cell.HasNewCash = true;
    }

    private void RewardLetter(LetterModel cell, float coinDelay = 0)
    {
        CheckAndRewardLetterCoin(cell, ViewOf(cell), coinDelay);
        CheckAndRewardLetterCash(cell, ViewOf(cell));
    }

    private void CheckAndRewardLetterCoin(LetterModel cell, TargetAreaLetterView view, float delay)
    {
        if (!cell.HasCoin || cell.IsCoinReceived)
            return;
        cell.IsCoinReceived = true;
        view.HideCoin();
        PlaySound("e_game_char_reach_coin");
        PlayFlyLetterCoinAnim.Create(view.SceneObject.WorldPosition, targetLetterScale, CounterScale, delay, RewardFlySeconds, () =>
        {
            UpdateCoinUI.Create(User.AddCoin(CoinsPerLetter), UpdateCoinUI.UpdateType.ZoomInOut).Send();
            BIEvents.LogCoinGet.Create(CoinsPerLetter, BIEvents.LogCoinGet.Reason.COIN_CHAR).Send();
        }).Send();
    }

    private void CheckAndRewardLetterCash(LetterModel cell, TargetAreaLetterView view)
    {
        if (!cell.HasNewCash || !User.MaxLevelHasCash)
            return;
        User.MaxLevelHasCash = false;
        PlayFlyLetterCashAnim.Create(
            view.SceneObject.WorldPosition, targetLetterScale, CounterScale, 0, RewardFlySeconds, () => UpdateBalanceUI.Create().Send())
                .Send();
    }
}
