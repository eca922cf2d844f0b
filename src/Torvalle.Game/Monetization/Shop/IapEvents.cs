/*
 * Carries the store's requests and results between senders and listeners, so that a buyer need not
 * call PayManager itself. Each Create hands its values to Fill, with a lambda that copies them
 * into the event's fields.
 */
namespace Torvalle.Game.IapEvents;

public sealed class Pay : GameEventBase<Pay>
{
    public string price = "", prodCount = "", prodId = "", productName = "", userId = "", gameId = "", payType = "";
    /// <summary>
    /// PayManager answers false at once when userId is "-1" or another payment is under way.
    /// </summary>
    public PayCallback? callback;
    /// <summary>
    /// PayManager's listener drops this value and makes a fresh id, so after a success only the id
    /// given to the callback names the order.
    /// </summary>
    public string? cpOrderId;

    /// <summary>
    /// Values are matched by position and eight of the nine are strings, so swapping two in one
    /// list would still compile.
    /// </summary>
    public static Pay Create(
        string price, string prodCount, string prodId, string productName, string userId, string gameId, string payType,
        PayCallback? callback, string? cpOrderId) =>
        Fill((price, prodCount, prodId, productName, userId, gameId, payType, callback, cpOrderId),
            (e, v) => (e.price, e.prodCount, e.prodId, e.productName, e.userId, e.gameId, e.payType, e.callback,
                e.cpOrderId) = v);
}

public sealed class IapRestore : GameEventBase<IapRestore>;

public sealed class IapBuyProduct : GameEventBase<IapBuyProduct>
{
    public int id;
    public string slot = "";

    public static IapBuyProduct Create(int id, string slot) => Fill((id, slot), (e, v) => (e.id, e.slot) = v);
}

public sealed class IapSuccess : GameEventBase<IapSuccess>
{
    public int id;

    public static IapSuccess Create(int id) => Fill(id, (e, v) => e.id = v);
}

public sealed class IapTrySetLocalizedPriceString : GameEventBase<IapTrySetLocalizedPriceString>
{
    public int id;
    public Label? priceText;

    public static IapTrySetLocalizedPriceString Create(int id, Label? priceText) =>
        Fill((id, priceText), (e, v) => (e.id, e.priceText) = v);
}
