using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

public sealed partial class UserData
{
    [JSD] private readonly Dictionary<string, Order> orders = [];
    [JSD] private readonly Dictionary<int, int> iapRecords = [];

    [JSD("unOpenedStore")] public bool UnOpenedStore { get; set; }

    [JSD("firstCloseStore")] public bool FirstCloseStore { get; set; }

    /// <summary>Whether a purchase has ever been delivered.</summary>
    [JSD("hasIAP")] public bool HasIAP { get; set; }

    public void AddShippedOrder(Order order)
    {
        orders[order.orderId] = order;
        MarkDirty();
    }

    public bool HasShippedOrder(string orderId) => orders.GetValueOrDefault(orderId)?.state == Order.Delivered;

    public void RmoveShippedOrder(string orderId) => orders.Remove(orderId);

    private void ResetShop() => (UnOpenedStore, FirstCloseStore, HasIAP) = (true, true, false);
}
