namespace Torvalle.Game;

/// <summary>
/// Hands over paid orders that the store did not, one to a dialog. An order is delivered as its dialog shows, and every way out
/// of it only shows the goods arriving.
/// </summary>
public sealed class ShippingDialog : GameViewDialogBase<ShippingView>
{
    private const float NextOrderDelay = 1;

    private static readonly RunLocal<ShippingDialog?> instance = new();

    private List<Order> nextOrders = [];

    /// <summary>Shows the goods arriving; null when the order had been delivered already.</summary>
    private Action? show;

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
        (string Title, SceneObject Layout, Label Figure, Action<TableIapStore.Entry> Report, Action<TableIapStore.Entry> Fly) kind =
            row.Type switch
            {
                ShopProducts.Coins => ("TID_UI_STORE_COINPACKAGE", View.CoinType, View.coinNum, ReportCoins, _ => { }),
                ShopProducts.PetFood => ("FOOD", View.foodType, View.foodCount, _ => { }, FlyPetGoods),
                ShopProducts.Potions => ("POTIONS", View.potionsType, View.potionsCount, _ => { }, FlyPetGoods),
                _ => (row.Name, View.bundleType, View.bundleCoinNum, ReportBundle, FlyBundle),
            };
        View.title.Text = Texts.Of(kind.Title);
        kind.Layout.IsActive = true;
        kind.Figure.Text = $"+{row.Count}";
        View.extras.Show(row);
        View.coinRemoveAds.IsActive = row.NoAds == 1;
        View.removeAds.IsActive = row.ShowsNoAds;

        if (Delivery.Credit(row, order, out var coinsBefore))
        {
            kind.Report(row);
            var coinsAfter = UserData.Current.Coin;
            show = () =>
            {
                Delivery.FlyCoins(coinsBefore, coinsAfter, PicturePosition);
                kind.Fly(row);
            };
        }

        View.collectButton.Clicked += OnCollect;
        View.closeButton.Clicked += OnCollect;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            instance.Value = null;
    }

    private static void ReportCoins(TableIapStore.Entry row)
    {
        BIEvents.LogCoinGet.Create(row.CoinNum, BIEvents.LogCoinGet.Reason.IAP).Send();
        BIEvents.IAPBudan.Create(row.Id, row.ProdId, row.PriceDollar, UserData.Current.MaxLevel).Send();
    }

    private static void ReportBundle(TableIapStore.Entry row)
    {
        ReportCoins(row);
        BIEvents.GetEnergy.Create(row.EnergyNum, BIEvents.GetEnergy.Reason.IAP).Send();
        BIEvents.GetItem.Create(BIEvents.GetItem.Reason.IAP, row.Hint1Num, row.Hint2Num, row.Hint3Num).Send();
    }

    /// <summary>The first way out shows the goods; the dialog is closing by any other.</summary>
    private void OnCollect()
    {
        if (IsClosing)
            return;

        Sfx.Click();
        show?.Invoke();
        CloseDialog();
        var rest = nextOrders;
        if (rest.Count > 0)
            PayManager.Instance.Delay(NextOrderDelay, () => PayManager.Instance.DoShipments(rest));
    }

    private void FlyPetGoods(TableIapStore.Entry row) => Delivery.FlyPetGoods(row, PicturePosition, PicturePosition);

    private void FlyBundle(TableIapStore.Entry row)
    {
        if (row.ShownSpirit > 0)
            Delivery.FlySpirit(View.energyFlyFrom.WorldPosition);
        Sfx.Play("shop_hint_get");
        UIEvents.ShowHintReceiver.Create(isShop: true).Send();
        UIEvents.UpdateHint1UI.Create(-1).Send();
        UIEvents.UpdateHint2UI.Create(-1).Send();
        UIEvents.UpdateHint3UI.Create(-1).Send();
    }
}
