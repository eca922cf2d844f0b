/*
 * Holds what the player owns and can spend. The Add methods go through Earn and the Consume
 * methods through Spend; both take the present count and a callback that stores the new one, so
 * the same arithmetic serves masked fields and dictionary entries alike. Writing a dictionary
 * entry marks nothing by itself, which is why Earn, Spend and Clear call MarkDirty. ResetWallet
 * needs groupId to be set beforehand, as GenNew does.
 */
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

// Coins, spirit and boosters. Adding ignores amounts of 0 or less and gives the new count; spending more than there is, or a
// negative amount, fails.
public sealed partial class UserData
{
    /// <summary>
    /// Keyed by the number of the BoosterType. A missing key reads as 0, so no entry is needed
    /// before the first gain.
    /// </summary>
    [JSD] private readonly Dictionary<int, int> boosters = [], boostersEnergyProgress = [], boostersChargeNum = [];
    /// <summary>
    /// Both hold masked numbers: go through Coin and Spirit, as a bare read or write would mix
    /// masked and plain values.
    /// </summary>
    [JSD] private int coin, spirit;
    [JSD] private DateTime lastSpiritTime;
    [JSD] private bool isSpiritInCD;

    public int Coin { get => Unmasked(coin); set => StoreMasked(ref coin, value); }

    public int Spirit { get => Unmasked(spirit); set => StoreMasked(ref spirit, value); }

    /// <summary>Whether spirit is recovering.</summary>
    public bool IsSpiritInCD { get => isSpiritInCD; set => Store(ref isSpiritInCD, value); }

    public int AddCoin(int value) => Earn(Coin, value, total => Coin = total, "total_coin");

    public bool ConsumeCoin(int value) => Spend(Coin, value, rest => Coin = rest);

    public void ClearCoin() => Coin = 0;

    public int AddSpirit(int value) => Earn(Spirit, value, total => Spirit = total, "total_spirit");

    public bool ConsumeSpirit(int value) => Spend(Spirit, value, rest => Spirit = rest);

    /// <summary>When the running step of spirit recovery began.</summary>
    public DateTime GetLastSpiritTime() => lastSpiritTime;

    /// <summary>
    /// A local time is turned into UTC; a time of another kind is stored unchanged.
    /// </summary>
    public void RecordSpiritTime(DateTime serverTime) => Store(ref lastSpiritTime, InUtc(serverTime));

    public int BoosterCount(BoosterType type) => boosters.GetValueOrDefault((int)type);

    public int AddBooster(BoosterType type, int value) => Earn(BoosterCount(type), value, total => boosters[(int)type] = total);

    public bool ConsumeBooster(BoosterType type, int value) =>
        Spend(BoosterCount(type), value, rest => boosters[(int)type] = rest);

    /// <summary>How full the free-hint meter is.</summary>
    public int BoostersEnergyProgress(BoosterType type) => boostersEnergyProgress.GetValueOrDefault((int)type);

    public int AddBoosterEnergyProgress(BoosterType type, int value) =>
        Earn(BoostersEnergyProgress(type), value, total => boostersEnergyProgress[(int)type] = total);

    public void ClearBoosterEnergyProgress(BoosterType type) => Clear(boostersEnergyProgress, type);

    /// <summary>How many free hints the full meter has given.</summary>
    public int BoostersChargeNum(BoosterType type) => boostersChargeNum.GetValueOrDefault((int)type);

    public int AddBoostersChargeNum(BoosterType type, int value) =>
        Earn(BoostersChargeNum(type), value, total => boostersChargeNum[(int)type] = total);

    public void ClearBoosterChargeNum(BoosterType type) => Clear(boostersChargeNum, type);

    private int Earn(int owned, int value, Action<int> store, string? statistic = null)
    {
        if (value <= 0)
            return owned;

        // Added as long, since two int counts of 2,000,000,000 would wrap to -294,967,296 before
        // Bound could see the sum.
        var total = Counts.Bound((long)owned + value);
        store(total);
        // The statistic grows by the whole value, even where the bound cuts the total.
        if (statistic is not null)
            AddStatisticsCount(statistic, value);
        MarkDirty();
        return total;
    }

    private bool Spend(int owned, int value, Action<int> store)
    {
        // Owning 5, spending 5 leaves 0 and succeeds, while 6 stores nothing. Without the first
        // test, spending -3 would raise the count to 8.
        if (value < 0 || owned < value)
            return false;

        store(owned - value);
        MarkDirty();
        return true;
    }

    private void Clear(Dictionary<int, int> counters, BoosterType type)
    {
        counters[(int)type] = 0;
        MarkDirty();
    }

    private void ResetWallet()
    {
        // The starting amounts depend on the test group, so a group chosen later would not change
        // them.
        Coin = ProjectConfig.AB_TEST_INIT_COIN[groupId];
        Spirit = ProjectConfig.AB_TEST_INIT_SPIRIT[groupId];
        boosters.Clear();
        boostersEnergyProgress.Clear();
        boostersChargeNum.Clear();
    }
}
