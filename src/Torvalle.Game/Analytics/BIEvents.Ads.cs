/*
 * Declares the events about ads and the buttons that offer them, each pairing a type string with
 * whatever payload it carries. Events with a reason are made by Create, which gives the value to
 * the inherited Fill along with a setter that writes it into the event. BILogic reports the events
 * it handles under their type.
 */
namespace Torvalle.Game.BIEvents;

public sealed class LogTapRvCoinBtn : GameEventBase<LogTapRvCoinBtn>
{
    public const string type = "tap_rv_coin_btn";
}

public sealed class LogTapRvCoinGameBtn : GameEventBase<LogTapRvCoinGameBtn>
{
    public const string type = "tap_rv_coin_game_btn";
}

public sealed class LogTapRvEnergyBtn : GameEventBase<LogTapRvEnergyBtn>
{
    public const string type = "tap_rv_energy_btn";
}

/// <summary>A rewarded video has paid.</summary>
public sealed class LogRewardAd : GameEventBase<LogRewardAd>
{
    public const string type = "rv_ad";

    /// <summary>
    /// BILogic sends the member's name as text, so renaming one changes the reported data.
    /// </summary>
    public enum Reason { LV_GET_COINS, PANEL_GET_COINS, GET_ENERGY, SECTION_MULT }

    public Reason reason;

    public static LogRewardAd Create(Reason reason) => Fill(reason, (e, v) => e.reason = v);
}

public sealed class LogInterstitialAd : GameEventBase<LogInterstitialAd>
{
    public const string type = "insert_ad";

    public enum Reason { LVIN, LVOUT }

    public Reason reason;

    public static LogInterstitialAd Create(Reason reason) => Fill(reason, (e, v) => e.reason = v);
}

public sealed class LogBannerAd : GameEventBase<LogBannerAd>
{
    public const string type = "banner_ad";
}
