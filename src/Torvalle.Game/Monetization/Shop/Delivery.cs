namespace Torvalle.Game;

/// <summary>The one way in which paid goods reach the player.</summary>
public static class Delivery
{
    private const int FlyingIcons = 10;
    private const float FlySeconds = 0.5f, SpiritInterval = 0.1f, SpiritScale = 0.25f;

    /// <summary>
    /// Credits the goods, records the order, saves, and tells the server. An order that has been delivered before changes
    /// nothing and gives false.
    /// </summary>
    /// <param name="coinsFrom">Where the coins, if there are any, fly from.</param>
    public static bool Credit(TableIapStore.Entry row, Order order, Vector2 coinsFrom)
    {
        if (!Credit(row, order, out var coinsBefore))
            return false;

        FlyCoins(coinsBefore, UserData.Current.Coin, coinsFrom);
        return true;
    }

    /// <summary>The same, with no show: the coins that the player had before are for a later <see cref="FlyCoins"/>.</summary>
    public static bool Credit(TableIapStore.Entry row, Order order, out int coinsBefore)
    {
        coinsBefore = UserData.Current.Coin;
        if (PayManager.Instance.IsDelivered(order.orderId))
            return false;

        // No event is sent before the order is recorded, so nothing can save the goods without the record.
        var user = UserData.Current;
        user.AddCoin(row.CoinNum);
        user.AddSpirit(row.EnergyNum);
        user.AddBooster(BoosterType.Hint1, row.Hint1Num);
        user.AddBooster(BoosterType.Hint2, row.Hint2Num);
        user.AddBooster(BoosterType.Hint3, row.Hint3Num);
        user.AddPetfood(row.PetFoodNum);
        user.AddPotions(row.PetExpNum);
        user.HasIAP = true;
        order.state = Order.Delivered;
        user.AddShippedOrder(order);
        if (row.NoAds == 1)
            GameRuntime.Instance.RemoveAds();

        PayManager.Instance.MarkOrder(order.orderId);
        return true;
    }

    /// <summary>Flies coins that are credited already.</summary>
    public static void FlyCoins(int coinsBefore, int coinsAfter, Vector2 from) =>
        GameRuntime.Instance.FlyCoinCommon(coinsBefore, coinsAfter, from, FlyingIcons);

    public static void FlyPetGoods(TableIapStore.Entry row, Vector2 from, Vector2 to)
    {
        if (row.Type == ShopProducts.PetFood)
            UIEvents.PlayFlyPetFoodAnim.Create(from, to, fromScale: 1, toScale: 1, delay: 0, FlySeconds, OnLanded).Send();
        else
            UIEvents.PlayFlyPotionsAnim.Create(from, to, fromScale: 1, toScale: 1, delay: 0, FlySeconds, OnLanded).Send();

        static void OnLanded() => PetEvents.UpdatePetUI.Create().Send();
    }

    public static void FlySpirit(Vector2 from)
    {
        var to = GameSpiritView.Current?.iconTrans.WorldPosition ?? Vector2.Zero;
        for (var i = 0; i < FlyingIcons; i++)
            UIEvents.PlayFlySpiritAnim.Create(from, to, SpiritScale, SpiritScale, i * SpiritInterval, FlySeconds, OnLanded)
                .Send();

        static void OnLanded()
        {
            Sfx.Play("e_game_lighting_fly");
            GameRuntime.Instance.RefreshSpirit();
        }
    }
}
