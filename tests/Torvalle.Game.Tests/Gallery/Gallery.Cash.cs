/*
 * Sets up the pictures of the cash wallet, its rewards and the ways to cash out. CashPopup starts
 * a game through Play.WithCash with a number of cleared levels, sends the event that opens the
 * dialog and lets a second pass; pictures that need no such past use Popup or After.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    [Picture("Cash_Balance_Dialog")]
    private static Play CashWallet(PlayOptions options) => CashPopup<CashBalanceDialog>(options, 32, OpenCashBalanceDialog.Create);

    /// <summary>
    /// Prepare drops config, so the dialog opens without it and shows its waiting state.
    /// </summary>
    [Picture("Cash_Balance_Dialog.waiting")]
    private static Play CashWalletOffline(PlayOptions options) => Popup<CashBalanceDialog>(
        options with { Prepare = game => game.Network.Drop("config"), Settings = new() { CashPageUrl = "https://cash.test/" } },
        OpenCashBalanceDialog.Create);

    [Picture("Cash_Reward_Dialog")]
    private static Play CashMilestone(PlayOptions options) =>
        CashPopup<CashRewardDialog>(options with { Group = 1 }, 100, () => OpenCashRewardDialog.Create(null));

    /// <summary>
    /// The argument picks the side that is shown: 0 for the account, 1 for the gift card.
    /// </summary>
    [Picture("Cash_Out_Dialog")]
    private static Play CashOutToAccount(PlayOptions options) => CashPopup<CashOutDialog>(options, 300, () => OpenCashOutDialog.Create(0));

    [Picture("Cash_Out_Dialog.gift")]
    private static Play CashOutToGiftCard(PlayOptions options) => CashPopup<CashOutDialog>(options, 300, () => OpenCashOutDialog.Create(1));

    [Picture("Paypal_Cash_Tips_Dialog")]
    private static Play CashOutChoice(PlayOptions options) =>
        Popup<PaypalCashTipsDialog>(options, () => OpenPaypalCashTipsDialog.Create(null, null));

    [Picture("Cash_Popup_Dialog")]
    private static Play CashOutNotice(PlayOptions options) => Popup<CashPopupDialog>(options, () => OpenCashPopupDialog.Create(null));

    [Picture("Common_Rule_Dialog.cash")]
    private static Play CashRules(PlayOptions options) => After(1, options, Wallet.OpenRules);

    /// <summary>
    /// The event comes as a function, so it is not created until the game has been started.
    /// </summary>
    private static Play CashPopup<T>(PlayOptions options, int clearedLevels, Func<GameEvent> request) where T : GameDialogBase
    {
        var game = Play.WithCash(clearedLevels, options);
        request().Send();
        game.Top<T>();
        game.Wait(1);
        return game;
    }
}
