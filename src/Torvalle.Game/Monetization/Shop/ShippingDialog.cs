namespace Torvalle.Game;

/// <summary>Hands over paid orders that the store did not, one to a dialog. Every way out of it collects.</summary>
public sealed class ShippingDialog : GameViewDialogBase<ShippingView>
{
    private const float NextOrderDelay = 1;

    private static readonly RunLocal<ShippingDialog?> instance = new();

    private List<Order> nextOrders = [];
    private Action? collect;

    /// <summary>The open dialog, if there is one.</summary>
    public static ShippingDialog? Instance => instance.Value;

    private Vector2 PicturePosition => View.coinFlyFrom.WorldPosition;

    /// <summary>
    /// Drops the orders that have been delivered meanwhile, and those for unknown products, which stay owed on the server
    /// for a version that knows them. True when any are left.
    /// </summary>
    public static bool KeepDeliverable(List<Order> orders)
    {
        foreach (var order in orders.FindAll(order => ShopProducts.Find(order.prodId) is null))
        {
            Log.Warning($"Order {order.orderId} is for the unknown product {order.prodId}.");
            orders.Remove(order);
        }

        orders.RemoveAll(order => PayManager.Instance.IsDelivered(order.orderId));
        return orders.Count > 0;
    }

    /// <summary>Takes the first order off a list that has passed <see cref="KeepDeliverable"/>.</summary>
    public void Init(List<Order> orders)
    {
        var order = orders[0];
        orders.RemoveAt(0);
        (instance.Value, nextOrders) = (this, orders);

        var row = ShopProducts.Find(order.prodId)!;
        (string Title, SceneObject Layout, Label Figure, Action<TableIapStore.Entry, Order> Deliver) kind = row.Type switch
        {
            ShopProducts.Coins => ("TID_UI_STORE_COINPACKAGE", View.CoinType, View.coinNum, DoShippingCoin),
            ShopProducts.PetFood => ("FOOD", View.foodType, View.foodCount, DoShippingFood),
            ShopProducts.Potions => ("POTIONS", View.potionsType, View.potionsCount, DoShippingPotions),
            _ => (row.Name, View.bundleType, View.bundleCoinNum, DoShippingBundle),
        };
        View.title.Text = Texts.Of(kind.Title);
        kind.Layout.IsActive = true;
        kind.Figure.Text = $"+{row.Count}";
        View.extras.Show(row);
        View.coinRemoveAds.IsActive = row.NoAds == 1;
        View.removeAds.IsActive = row.ShowsNoAds;

        collect = () => kind.Deliver(row, order);
        View.collectButton.Clicked += OnCollect;
        View.closeButton.Clicked += OnCollect;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            instance.Value = null;
    }

    private static void ReportCoins(TableIapStore.Entry row) =>
        BIEvents.LogCoinGet.Create(row.CoinNum, BIEvents.LogCoinGet.Reason.IAP).Send();

    private static void ReportLateDelivery(TableIapStore.Entry row) =>
        BIEvents.IAPBudan.Create(row.Id, row.ProdId, row.PriceDollar, UserData.Current.MaxLevel).Send();

    private void OnCollect()
    {
        Sfx.Click();
        collect?.Invoke();
        CloseDialog();
        var rest = nextOrders;
        if (rest.Count > 0)
            PayManager.Instance.Delay(NextOrderDelay, () => PayManager.Instance.DoShipments(rest));
    }

    private void DoShippingCoin(TableIapStore.Entry row, Order order)
    {
        if (!Delivery.Credit(row, order, PicturePosition))
            return;

        ReportCoins(row);
        ReportLateDelivery(row);
    }

    private void DoShippingFood(TableIapStore.Entry row, Order order)
    {
        if (Delivery.Credit(row, order, PicturePosition))
            Delivery.FlyPetGoods(row, PicturePosition, PicturePosition);
    }

    private void DoShippingPotions(TableIapStore.Entry row, Order order) => DoShippingFood(row, order);

    private void DoShippingBundle(TableIapStore.Entry row, Order order)
    {
        if (!Delivery.Credit(row, order, PicturePosition))
            return;

        if (row.ShownSpirit > 0)
            Delivery.FlySpirit(View.energyFlyFrom.WorldPosition);
        Sfx.Play("shop_hint_get");
        UIEvents.ShowHintReceiver.Create(isShop: true).Send();
        UIEvents.UpdateHint1UI.Create(-1).Send();
        UIEvents.UpdateHint2UI.Create(-1).Send();
        UIEvents.UpdateHint3UI.Create(-1).Send();

        ReportCoins(row);
        BIEvents.GetEnergy.Create(row.EnergyNum, BIEvents.GetEnergy.Reason.IAP).Send();
        BIEvents.GetItem.Create(BIEvents.GetItem.Reason.IAP, row.Hint1Num, row.Hint2Num, row.Hint3Num).Send();
        ReportLateDelivery(row);
    }
}
