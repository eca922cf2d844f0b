namespace Torvalle.Game;

/// <summary>What a task counts. The numbers are stored in saves and tables.</summary>
public enum TaskValueType
{
    DailyPlayTimes = 1, TotalPlayTimes, PassCountry, BuyInnerPiggyBankTimes, BuyOutterPiggyBankTimes,
    DailyWatchAdsTimes, TotalWatchAdsTimes, DailyUseHintTimes, TotalUseHintTimes, DailyShareTimes, TotalShareTimes,
    PurchaseTimes, BindFacebook, MaxClearLevel, DailyUseHint1Times, DailyUseHint2Times, DailyUseHint3Times,
}
