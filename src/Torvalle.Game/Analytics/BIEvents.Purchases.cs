namespace Torvalle.Game.BIEvents;

/// <summary>A step of a purchase: the store row, its product, its price in dollars and the player's level.</summary>
public abstract class PurchaseEvent<T> : GameEventBase<T> where T : PurchaseEvent<T>, new()
{
    public int id;
    public string prod_id = "";
    public float price;
    public int lv;

    public static T Create(int id, string prod_id, float price, int lv) =>
        Fill((id, prod_id, price, lv), (e, v) => (e.id, e.prod_id, e.price, e.lv) = v);
}

public sealed class IAPStart : PurchaseEvent<IAPStart>
{
    public const string type = "iap_start";
}

public sealed class IAPFinish : PurchaseEvent<IAPFinish>
{
    public const string type = "iap_finish";

    /// <summary>How a payment ended; payment results carry it too.</summary>
    public enum Reason
    {
        SUCC, PAY_FAILED, DATA_ERROR, CHECK_ORDER_TIME_OUT, PAY_CANCEL, GOOGLE_PAY_GET_BILLING_POINT_FAILED,
        GOOGLE_PAY_QUERY_SKU_FAILED, GOOGLE_PAY_QEURYSKU_SERVICE_CONNECT_FAILED, NO_LOGIN,
    }

    public Reason reason;

    public static IAPFinish Create(int id, string prod_id, float price, int lv, Reason reason)
    {
        var finish = Create(id, prod_id, price, lv);
        finish.reason = reason;
        return finish;
    }
}

/// <summary>An order has been delivered late.</summary>
public sealed class IAPBudan : PurchaseEvent<IAPBudan>
{
    public const string type = "iap_budan";
}
