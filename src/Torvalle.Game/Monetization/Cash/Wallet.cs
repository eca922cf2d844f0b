using System.Globalization;

namespace Torvalle.Game;

/// <summary>What every screen that shows the cash balance does alike. Amounts are in cents.</summary>
public static class Wallet
{
    public const int CentsPerDollar = 100;

    /// <summary>Whether the settings name a cash page.</summary>
    public static bool HasPage => ProjectConfig.Settings.CashPageUrl.Length > 0;

    /// <summary>The smallest cash-out, as messages name it.</summary>
    public static int LimitInDollars => HBManager.Instance.CashOutLimitCent / CentsPerDollar;

    /// <summary>Such as 1,234.50.</summary>
    public static string Dollars(int cents) => ((float)cents / CentsPerDollar).ToString("N2", CultureInfo.InvariantCulture);

    /// <summary>Whether the balance is enough to cash out; if not, the player is told what is.</summary>
    public static bool CheckLimit(int balance)
    {
        var isEnough = balance >= HBManager.Instance.CashOutLimitCent;
        if (!isEnough)
            Toast.Show("TID_UI_CASH_DESCRIPTION", LimitInDollars);
        return isEnough;
    }

    /// <summary>Opens the form for that type of <see cref="TransactionRecord"/>, if the balance is enough.</summary>
    public static void OpenCashOut(int type, int balance)
    {
        if (CheckLimit(balance))
            SceneEvents.OpenCashOutDialog.Create(type).Send();
    }

    public static void OpenRules() => SceneEvents.OpenCommonRuleDialog.Create(
        Texts.Of("TID_CODE_RULES"),
        Texts.Of("TID_CODE_GP_CASH_RULE_TEXT", LimitInDollars)).Send();

    public static void OpenPage(int balance) => Platform.Instance.OpenURL(
        $"{ProjectConfig.Settings.CashPageUrl}?act=cash.index&uid={Account.Current.UserId}&gameid={ProjectConfig.GAME_ID}"
        + $"&amount_balance={Dollars(balance)}&os=ios&sign=");
}
