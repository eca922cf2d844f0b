/*
 * Keeps the player's store flags and the orders being delivered, by order id. The dictionary is
 * changed in place, without going through Store, so its methods call MarkDirty themselves.
 */
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

public sealed partial class UserData
{
    [JSD] private readonly Dictionary<string, Order> orders = [];
    [JSD] private readonly Dictionary<int, int> iapRecords = [];
    [JSD] private bool unOpenedStore, firstCloseStore, hasIAP;

    public bool UnOpenedStore { get => unOpenedStore; set => Store(ref unOpenedStore, value); }

    public bool FirstCloseStore { get => firstCloseStore; set => Store(ref firstCloseStore, value); }

    /// <summary>Whether a purchase has ever been delivered.</summary>
    public bool HasIAP { get => hasIAP; set => Store(ref hasIAP, value); }

    public void AddShippedOrder(Order order)
    {
        orders[order.orderId] = order;
        MarkDirty();
    }

    /// <summary>
    /// An order that is unknown, or recorded in another state, counts as not shipped.
    /// </summary>
    public bool HasShippedOrder(string orderId) => orders.GetValueOrDefault(orderId)?.state == Order.Delivered;

    public void RmoveShippedOrder(string orderId)
    {
        if (orders.Remove(orderId))
            MarkDirty();
    }

    /// <summary>
    /// Sets the fields directly and leaves orders and purchase records alone.
    /// </summary>
    private void ResetShop() => (unOpenedStore, firstCloseStore, hasIAP) = (true, true, false);
}
