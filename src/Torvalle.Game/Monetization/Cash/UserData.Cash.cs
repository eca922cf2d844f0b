/*
 * Keeps the player's cash figures and cash-out requests within the user data. Simple values are
 * written through Store, while adding or clearing records calls MarkDirty. The records mirror the
 * server's list: GameRuntime clears them, adds each under its position and then sets CashOutIndex
 * to their number. CashoutCent is summed from the records on each read, so it follows every change
 * of state.
 */
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

// Cash rewards and cash-outs. Amounts are in cents.
public sealed partial class UserData
{
    /// <summary>
    /// Keyed by place in the server's list, written as text: "0", "1" and so on.
    /// </summary>
    [JSD] private readonly Dictionary<string, TransactionRecord> transactionRecords = [];
    [JSD] private int lastRefreshBalance, lastRefreshSuccessLevel, cashRewardedTimes, cashOutIndex, newCash;
    [JSD] private bool lastRefreshFlag, newHBStrategy, maxLevelHasCash;
    [JSD] private string lastCashOutEmail = "", hbCfgName = "";

    public int LastRefreshBalance { get => lastRefreshBalance; set => Store(ref lastRefreshBalance, value); }
    public int LastRefreshSuccessLevel { get => lastRefreshSuccessLevel; set => Store(ref lastRefreshSuccessLevel, value); }
    public bool LastRefreshFlag { get => lastRefreshFlag; set => Store(ref lastRefreshFlag, value); }
    public int CashRewardedTimes { get => cashRewardedTimes; set => Store(ref cashRewardedTimes, value); }
    /// <summary>
    /// After a refresh this is the number of records: with "0" to "2" listed it is 3, a place that
    /// no record holds yet.
    /// </summary>
    public int CashOutIndex { get => cashOutIndex; set => Store(ref cashOutIndex, value); }
    public string LastCashOutEmail { get => lastCashOutEmail; set => Store(ref lastCashOutEmail, value); }
    public bool NewHBStrategy { get => newHBStrategy; set => Store(ref newHBStrategy, value); }
    /// <summary>
    /// Empty until a server answer names the configuration. From then on HBManager ignores a ladder
    /// that comes under another name.
    /// </summary>
    public string HBCfgName { get => hbCfgName; set => Store(ref hbCfgName, value); }

    /// <summary>Whether the next cash level's letter is still to be picked up.</summary>
    public bool MaxLevelHasCash { get => maxLevelHasCash; set => Store(ref maxLevelHasCash, value); }

    public int NewCash { get => newCash; set => Store(ref newCash, value); }

    /// <summary>All that has been cashed out, or is about to be.</summary>
    public int CashoutCent => Counts.Bound(transactionRecords.Values
        .Where(record => record.state != TransactionRecord.State.Failed).Sum(record => (long)record.cashCent));

    public IReadOnlyDictionary<string, TransactionRecord> GetAllTransactionRecords() => transactionRecords;

    /// <summary>The request at that place in the server's list, which is also its id.</summary>
    public TransactionRecord? GetCashOut(int index) => transactionRecords.GetValueOrDefault($"{index}");

    public void AddTransactionRecord(
        string id, int cashoutType, int cashCent, string email, string email4gift, DateTime timestamp,
        TransactionRecord.State state)
    {
        // An id that is already present is overwritten, not added twice.
        transactionRecords[id] = new TransactionRecord
        {
            id = id,
            cashoutType = cashoutType,
            cashCent = cashCent,
            email = email,
            email4gift = email4gift,
            timestamp = timestamp,
            state = state,
        };
        MarkDirty();
    }

    public void ChangeTransactionState(string id, TransactionRecord.State state)
    {
        // An unknown id changes nothing. A change to or from Failed also changes CashoutCent.
        if (transactionRecords.TryGetValue(id, out var record))
            Store(ref record.state, state);
    }

    public void ClearTransactionRecords()
    {
        transactionRecords.Clear();
        MarkDirty();
    }

    /// <summary>
    /// The flag goes back to true, not false, as the next letter is again still to be picked up.
    /// </summary>
    private void ResetCash()
    {
        (lastRefreshBalance, lastRefreshSuccessLevel, lastCashOutEmail, maxLevelHasCash) = (0, 0, "", true);
        transactionRecords.Clear();
    }
}
