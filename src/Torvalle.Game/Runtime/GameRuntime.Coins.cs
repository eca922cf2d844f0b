namespace Torvalle.Game;

// Paying coins out and taking them. A flight is only a show: the coins are credited first, and onComplete always comes.
public sealed partial class GameRuntime
{
    private const float CoinFlySeconds = 0.5f;

    private static Vector2? CoinCounter => GameMoneyView.Current?.iconTrans.WorldPosition;

    public void RewardAndPlayCoinAnim(Vector2 worldPosition, int coinNum, int coinFlyCount, Action? onComplete = null) =>
        RewardAndPlayCoinAnim(worldPosition, CoinCounter, coinNum, coinFlyCount, onComplete);

    public void RewardAndPlayCoinAnim(
        Vector2 worldPosition, Vector2? toPos, int coinNum, int coinFlyCount, Action? onComplete = null) =>
        FlyCoinCommon(userData.Coin, userData.AddCoin(coinNum), worldPosition, toPos, coinFlyCount, onComplete);

    /// <summary>Flies coins that are credited already to the newest counter, which counts up as they land.</summary>
    public void FlyCoinCommon(int fromCoin, int toCoin, Vector2 worldPosFrom, int coinFlyCount, Action? onComplete = null) =>
        FlyCoinCommon(fromCoin, toCoin, worldPosFrom, CoinCounter, coinFlyCount, onComplete);

    public void FlyCoinCommon(
        int fromCoin, int toCoin, Vector2 worldPosFrom, Vector2? toPos, int coinFlyCount, Action? onComplete = null)
    {
        if (toCoin <= fromCoin || toPos is not { } target)
        {
            onComplete?.Invoke();
            return;
        }

        var steps = GameUtils.GenLerpIntArray(fromCoin, toCoin, Math.Max(1, coinFlyCount));
        UIEvents.PlayFlyCoinAnim
            .Create(toCoin - fromCoin, worldPosFrom, target, CoinFlySeconds, OnLanded, onComplete, steps.Length, addCoin: true)
            .Send();

        // The balance may have changed during the flight.
        void OnLanded(int coin) => UIEvents.UpdateCoinUI
            .Create(coin < steps.Length - 1 ? steps[coin] : userData.Coin, UIEvents.UpdateCoinUI.UpdateType.ZoomInOut).Send();
    }

    /// <summary>Sets every coin counter to the balance, with no pulse.</summary>
    public void ShowCoinBalance() =>
        UIEvents.UpdateCoinUI.Create(userData.Coin, UIEvents.UpdateCoinUI.UpdateType.Immediately).Send();

    /// <summary>Spends the coins, or else offers a video for more and gives false.</summary>
    public bool CommonComsumeCoin(int coin)
    {
        var isSpent = userData.ConsumeCoin(coin);
        if (isSpent)
            ShowCoinBalance();
        else
            SceneEvents.OpenRewardedAdToCoinDialog.Create().Send();
        return isSpent;
    }
}
