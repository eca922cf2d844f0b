namespace Torvalle.Game;

// An order is owed until the save holds it, and stays in the save until the server has confirmed its mark. So whenever the
// game stops, and whichever copy of the save wins the next sync, the server still owes the order or the save has its goods.
public sealed partial class PayManager
{
    /// <summary>Orders that have left the save during this run, and that an older reply may still show as owed.</summary>
    private readonly HashSet<string> confirmed = [];

    /// <summary>Orders whose mark is on its way, which a check that still sees them owed need not mark again.</summary>
    private readonly HashSet<string> marking = [];

    private bool checking;

    /// <summary>A check was asked for before the sign-in had finished, when the server could not tell whose orders.</summary>
    private bool isCheckAwaitingSync;

    public bool IsDelivered(string orderId) => UserData.Current.HasShippedOrder(orderId) || confirmed.Contains(orderId);

    /// <summary>Succeeds only when the reply holds the very order that was asked for.</summary>
    public void GetOrderData(string orderId, Action<bool, Order?> callback) =>
        Ask(ServerCall.Signed(ProjectConfig.GET_ORDER_DATA).With("orderId", orderId), reply =>
        {
            if (reply is { Arrived: true, Code: null })
                Log.Error("The order cannot be read.");
            var order = reply.Read<Order>() is { } found && found.orderId == orderId ? found : null;
            callback(order is not null, order);
        });

    public void GetOrdersData() { }

    /// <summary>Looks for orders that were paid for and never handed over. Does nothing while a check is under way.</summary>
    public void CheckReplenishment()
    {
        if (checking)
            return;
        if (!Account.Current.IsLogin)
        {
            isCheckAwaitingSync = true;
            return;
        }

        checking = true;
        var owner = Account.Current.UserId;
        Ask(ServerCall.Signed(ProjectConfig.GET_ORDERS_DATA), reply =>
        {
            checking = false;
            // Somebody else has logged in meanwhile, and these are not their orders.
            if (Account.Current.UserId != owner)
                CheckReplenishment();
            else if (reply.ReadList<Order>() is { } orders)
                Reconcile(orders);
            else if (reply is { Arrived: true, Code: null or 0 })
                Log.Error("The orders cannot be read.");
        });
    }

    /// <summary>For an order that has just been paid for, which a check that is already under way may have missed.</summary>
    public void CheckReplenishmentAfresh() => this.WaitUntil(() => !checking, CheckReplenishment);

    public void DoShipments(List<Order> orders) => SceneEvents.OpenShippingDialog.Create(orders).Send();

    /// <summary>
    /// Tells the server of a delivery, but only once the goods are on disk and in the cloud copy, which could otherwise
    /// replace them. The save is written off the frame, and retried while the disk fails: the mark waits for it. A mark
    /// that is held back or lost is made up for by the next check.
    /// </summary>
    public void MarkOrder(string orderId)
    {
        // The cloud takes only a version that it has not seen; the frame's end writes it.
        UserData.Current.MarkDirty();
        var isSignedIn = Account.Current.IsLogin;
        isCheckAwaitingSync |= !isSignedIn;
        if (isSignedIn && marking.Add(orderId))
            UploadAndMark(orderId);
    }

    private void UploadAndMark(string orderId) => AccountLogic.SaveCloudUserData(Account.Current, UserData.Current, upload =>
    {
        if (upload.IsOk)
            Ask(ServerCall.Signed(ProjectConfig.MARK_ORDER).With("orderId", orderId), _ => marking.Remove(orderId));
        else
            marking.Remove(orderId);
    });

    private static void Ask(ServerCall call, Action<ServerReply>? onReply) => call.Send(reply =>
    {
        Log.Info(reply.Text);
        onReply?.Invoke(reply);
    });

    private void OnSyncAccountSuccess()
    {
        if (isCheckAwaitingSync)
            CheckReplenishmentAfresh();
        isCheckAwaitingSync = false;
    }

    private void Reconcile(List<Order> orders)
    {
        List<Order> owed = [];
        foreach (var order in orders)
        {
            Log.Info($"check order:{JsonTree.Print(order.ToJSON())}");
            if (order.state == Order.Paid)
            {
                Log.Info("un shipp");
                if (IsDelivered(order.orderId))
                    MarkOrder(order.orderId);
                else
                    owed.Add(order);
            }
            else if (order.state == Order.Delivered && UserData.Current.HasShippedOrder(order.orderId))
            {
                UserData.Current.RmoveShippedOrder(order.orderId);
                confirmed.Add(order.orderId);
            }
        }

        if (owed.Count > 0)
            DoShipments(owed);
    }
}
