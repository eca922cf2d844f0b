using System.Globalization;
using static Torvalle.Game.BIEvents.IAPFinish;

namespace Torvalle.Game;

// From the tap to the goods, behind the spinner. An order that the store cannot see through is left to the re-delivery check.
public sealed partial class ShopDialog
{
    private const float CheckInterval = 0.5f, CheckSeconds = 30;

    private bool bought, checkShipp, isWaiting;
    private Routine? checkTimeOutRoutine;

    public enum PayType { googleiab }

    private static IapEvents.Pay RequestFor(TableIapStore.Entry row, PayCallback callback) => IapEvents.Pay.Create(
        row.Price, "1", row.ProdId, row.Name, Account.Current.UserId.ToString(CultureInfo.InvariantCulture),
        ProjectConfig.GAME_ID.ToString(CultureInfo.InvariantCulture), nameof(PayType.googleiab), callback, "");

    private static void Report(TableIapStore.Entry row, Reason reason) =>
        BIEvents.IAPFinish.Create(row.Id, row.ProdId, row.PriceDollar, UserData.Current.MaxLevel, reason).Send();

    /// <summary>A bundle is unpacked by the re-delivery dialog.</summary>
    private void OnBundleItemPay(TableIapStore.Entry row) => Buy(row, _ =>
    {
        bought = true;
        EndWait();
        PayManager.Instance.CheckReplenishmentAfresh();
    });

    private void OnCoinItemPay(TableIapStore.Entry row, Image coinFlyFrom) => BuyPack(row, coinFlyFrom, null);

    private void OnPetFoodItemPay(TableIapStore.Entry row, Image flyFrom) => BuyPack(row, flyFrom, View.petFoodLogo);

    private void OnPotionsItemPay(TableIapStore.Entry row, Image flyFrom) => BuyPack(row, flyFrom, View.potionsLogo);

    /// <summary>The player counts as a customer only with the goods, once the server has the order as paid.</summary>
    private void BuyPack(TableIapStore.Entry row, Image picture, Image? petCounter) => Buy(row, orderId =>
    {
        checkShipp = true;
        checkTimeOutRoutine?.Stop();
        checkTimeOutRoutine = StartRoutine(checkShippTimeout());
        CheckOrderShipped(orderId, order => Ship(row, order, picture.SceneObject.WorldPosition, petCounter), row);
    });

    /// <param name="onPaid">Gets the order id, and runs only while the store is open.</param>
    private void Buy(TableIapStore.Entry row, Action<string> onPaid)
    {
        if (isWaiting)
            return;

        Log.Info("pay");
        Sfx.Click();
        isWaiting = true;
        MainWaitingDialog.ShowWaiting();

        // Goods are owed until the disk holds them, and the local server records the order on the same disk.
        SaveWatchLogic.Check();
        BIEvents.IAPStart.Create(row.Id, row.ProdId, row.PriceDollar, UserData.Current.MaxLevel).Send();
        RequestFor(row, (success, orderId, reason) =>
        {
            Log.Info($"pay result:{orderId}");
            if (!success)
                Fail(row, reason);
            else if (!this.IsAlive())
                PayManager.Instance.CheckReplenishmentAfresh();
            else
                Proceed(orderId);
        }).Send();

        void Proceed(string orderId)
        {
            try
            {
                onPaid(orderId);
            }
            catch (Exception error)
            {
                Log.Error(error.ToString());
                Fail(row, Reason.DATA_ERROR);
            }
        }
    }

    private IEnumerator<Wait> checkShippTimeout()
    {
        yield return Wait.Seconds(CheckSeconds);
        checkShipp = false;
    }

    /// <summary>Asks the server again and again, until it has the order as paid or the time is up.</summary>
    private void CheckOrderShipped(string orderId, Action<Order> DoShipped, TableIapStore.Entry row) =>
        PayManager.Instance.GetOrderData(orderId, (_, order) =>
        {
            if (!this.IsAlive())
                PayManager.Instance.CheckReplenishmentAfresh();
            else if (order is { state: Order.Paid })
                DoShipped(order);
            else
                this.Delay(CheckInterval, () => Retry(orderId, DoShipped, row));
        });

    private void Retry(string orderId, Action<Order> doShipped, TableIapStore.Entry row)
    {
        if (checkShipp)
            CheckOrderShipped(orderId, doShipped, row);
        else
            Fail(row, Reason.CHECK_ORDER_TIME_OUT);
    }

    private void Ship(TableIapStore.Entry row, Order order, Vector2 from, Image? petCounter)
    {
        (bought, checkShipp) = (true, false);
        EndWait();
        if (!Delivery.Credit(row, order, from))
            return;

        if (petCounter is not null)
            Delivery.FlyPetGoods(row, from, petCounter.SceneObject.WorldPosition);
        BIEvents.LogCoinGet.Create(row.Count, BIEvents.LogCoinGet.Reason.IAP).Send();
        Report(row, Reason.SUCC);
    }

    private void Fail(TableIapStore.Entry row, Reason reason)
    {
        EndWait();
        Toast.Show(RefusalOf(reason));
        Report(row, reason);
    }

    /// <summary>A purchase that the player did not call off, on a disk that fails, failed for the disk, as far as anybody can tell.</summary>
    private static string RefusalOf(Reason reason) => reason == Reason.PAY_CANCEL ? "TID_CODE_PAYMENT_ERROR" : SaveWatchLogic.Fault switch
    {
        DiskFault.Full => "TID_CODE_PAYMENT_DISK_FULL",
        DiskFault.Unwritable => "TID_CODE_PAYMENT_UNWRITABLE",
        _ => "TID_CODE_PAYMENT_ERROR",
    };

    /// <summary>Takes down this store's own spinner, and nobody else's.</summary>
    private void EndWait()
    {
        if (isWaiting)
            MainWaitingDialog.HideWaiting();
        isWaiting = false;
    }
}
