/*
 * Runs a purchase from the payment sheet to the game server and back to the game. The result is
 * not returned by Pay: Answer queues it as a PayCallback message, which the game collects through
 * TryTakeMessage.
 */
using System.Globalization;

namespace Torvalle.Desktop;

public sealed partial class NativeHost
{
    private const string PayFailed = "0,not recorded", Paid = "1,paid", PayCancelled = "2,cancelled";

    /// <summary>A recorded order whose reply was lost is reported as failed; the game's next check finds it.</summary>
    public void Pay(
        string price, string prodCount, string prodId, string productName,
        string userId, string gameId, string payType, string cpOrderId) =>
        new BillingSheet(productName, price).Ask(isConfirmed =>
        {
            // A refusal is answered without a call to the server, so no order is recorded for it.
            if (!isConfirmed)
            {
                Answer(HostMessageKind.PayCallback, PayCancelled);
                return;
            }

            new ServerCall(ProjectConfig.BASE_SERVER_URL + "record_order")
                .With("deviceId", Credential)
                .With("orderId", cpOrderId)
                .With("prodId", prodId)
                .With("prodPrice", double.Parse(price, CultureInfo.InvariantCulture))
                .With("prodCount", prodCount)
                .Send(reply => Answer(HostMessageKind.PayCallback, reply.IsOk ? Paid : PayFailed));
        });
}
