using static Torvalle.Game.BIEvents.IAPFinish;

namespace Torvalle.Game;

/// <summary>
/// Hands payments to the native host, one at a time. The host's "paid" is only a hint: goods go out on the server's word.
/// </summary>
public sealed partial class PayManager : Singleton<PayManager>
{
    private const string NobodysId = "-1";

    private readonly float timeout = 60;
    private string cpOrderId = "";
    private PayCallback? callback;
    private Routine? timeoutRoutine;

    /// <summary>Whether a payment is waiting for the host's answer.</summary>
    public bool Paying { get; private set; }

    public void Init()
    {
        Platform.Instance.PayCallback += OnPayCallback;
        Listen<AccountEvents.SyncAccountSuccess>(OnSyncAccountSuccess);
        Listen<IapEvents.Pay>(e =>
            Pay(e.price, e.prodCount, e.prodId, e.productName, e.userId, e.gameId, e.payType, e.callback, null));
    }

    /// <summary>The callback comes exactly once. Every payment gets a fresh order id, whatever the caller passes.</summary>
    public void Pay(
        string price, string prodCount, string prodId, string productName, string userId, string gameId, string payType,
        PayCallback? callback, string? cpOrderId)
    {
        Log.Info("start pay");
        if (userId == NobodysId)
        {
            callback?.Invoke(false, "no login", Reason.NO_LOGIN);
        }
        else if (Paying)
        {
            callback?.Invoke(false, "", Reason.PAY_FAILED);
        }
        else
        {
            (Paying, this.cpOrderId, this.callback) = (true, GameUtils.GenUUID(), callback);
            timeoutRoutine = StartRoutine(CheckPayTimeout());
            Platform.Instance.Pay(price, prodCount, prodId, productName, userId, gameId, payType, this.cpOrderId);
        }
    }

    /// <summary>The host's answer, of which only the first character counts.</summary>
    public void OnPayCallback(string? msg)
    {
        var success = msg is ['1', ..];
        if (!Paying)
        {
            // Confirmed after the time-out: nobody waits for it any more, but it has been paid for.
            if (success)
                CheckReplenishmentAfresh();
            return;
        }

        var waiting = callback;
        (Paying, callback) = (false, null);
        timeoutRoutine?.Stop();
        waiting?.Invoke(success, cpOrderId, ReasonOf(msg));
    }

    public IEnumerator<Wait> CheckPayTimeout()
    {
        yield return Wait.Seconds(timeout);
        OnPayCallback("0,time out");
    }

    private static Reason ReasonOf(string? msg) => msg switch
    {
        ['2', ..] => Reason.PAY_CANCEL,
        ['3', ..] => Reason.GOOGLE_PAY_GET_BILLING_POINT_FAILED,
        ['4', ..] => Reason.GOOGLE_PAY_QUERY_SKU_FAILED,
        ['5', ..] => Reason.GOOGLE_PAY_QEURYSKU_SERVICE_CONNECT_FAILED,
        _ => Reason.PAY_FAILED,
    };
}
