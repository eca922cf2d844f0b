/*
 * Carries requests for the shop, ad and cash dialogs from the code that wants one to handlers such
 * as those in SceneLogic, which read the fields and pass them to the dialog's Init. A request with
 * data has a Create that gives Fill the arguments and a setter; one without data declares nothing
 * of its own. The setters use only their two parameters, so they capture nothing from the caller.
 * Several arguments travel as one tuple and are assigned by position, so their order must match on
 * both sides.
 */
namespace Torvalle.Game.SceneEvents;

/// <summary>The reason is "potions" or "food" from the pet screen, else empty.</summary>
public sealed class OpenShopDialog : UIEventBase<OpenShopDialog>
{
    public string reason = "";

    public static OpenShopDialog Create(string reason) => Fill(reason, (e, v) => e.reason = v);
}

/// <summary>Delivers orders that were paid for and never handed over.</summary>
public sealed class OpenShippingDialog : UIEventBase<OpenShippingDialog>
{
    /// <summary>
    /// Create assigns the caller's own list, not a copy. SceneLogic gives the same object first to
    /// KeepDeliverable and then to the dialog's Init.
    /// </summary>
    public List<Order> orders = [];

    public static OpenShippingDialog Create(List<Order> orders) => Fill(orders, (e, v) => e.orders = v);
}

public sealed class OpenRemoveAdsDialog : GameEventBase<OpenRemoveAdsDialog>;

public sealed class OpenRewardedAdToCoinDialog : GameEventBase<OpenRewardedAdToCoinDialog>;

public sealed class OpenRewardedAdToSpiritDialog : UIEventBase<OpenRewardedAdToSpiritDialog>
{
    public string from = "";
    public bool enterGame;
    public Action? onGetSpirit;

    public static OpenRewardedAdToSpiritDialog Create(string from, bool enterGame, Action? onGetSpirit) =>
        Fill((from, enterGame, onGetSpirit), (e, v) => (e.from, e.enterGame, e.onGetSpirit) = v);
}

public sealed class OpenRewardedAdSuccessDialog : UIEventBase<OpenRewardedAdSuccessDialog>
{
    public int coinNum;
    public Action? onCollect;

    public static OpenRewardedAdSuccessDialog Create(int coinNum, Action? onCollect) =>
        Fill((coinNum, onCollect), (e, v) => (e.coinNum, e.onCollect) = v);
}

public sealed class OpenCashBalanceDialog : GameEventBase<OpenCashBalanceDialog>;

public sealed class OpenCashRewardDialog : UIEventBase<OpenCashRewardDialog>
{
    public Action<bool>? onClose;

    public static OpenCashRewardDialog Create(Action<bool>? onClose) => Fill(onClose, (e, v) => e.onClose = v);
}

/// <summary>The type is 0 for PayPal, 1 for an Amazon gift card.</summary>
public sealed class OpenCashOutDialog : UIEventBase<OpenCashOutDialog>
{
    public int type;

    public static OpenCashOutDialog Create(int type) => Fill(type, (e, v) => e.type = v);
}

public sealed class OpenPaypalCashTipsDialog : UIEventBase<OpenPaypalCashTipsDialog>
{
    /// <summary>
    /// Both have the same type, so swapping them in one tuple of Create would still compile and
    /// would cross the two callbacks.
    /// </summary>
    public Action? amazonClick, paypalClick;

    public static OpenPaypalCashTipsDialog Create(Action? amazonClick, Action? paypalClick) =>
        Fill((amazonClick, paypalClick), (e, v) => (e.amazonClick, e.paypalClick) = v);
}

/// <summary>Confirms a cash-out request.</summary>
public sealed class OpenCashPopupDialog : UIEventBase<OpenCashPopupDialog>
{
    public Action? onClose;

    public static OpenCashPopupDialog Create(Action? onClose) => Fill(onClose, (e, v) => e.onClose = v);
}

public sealed class OpenTransactionRecordDialog : GameEventBase<OpenTransactionRecordDialog>;
