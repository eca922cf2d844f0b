using System.Text.Json;
using System.Text.Json.Nodes;

namespace Torvalle.Game;

// What the game asks and tells the server about cash.
public sealed partial class GameRuntime
{
    /// <summary>Configurations are named from "hb_0" up to just short of this.</summary>
    private const int CashConfigNames = 100;

    /// <summary>For a record that names no amount.</summary>
    private const int DefaultCashOutCent = 2000;

    /// <summary>Fetches a cash configuration, with the name under which the server chose to answer.</summary>
    public void GetHBConfig(string hbKey, Action<bool, string?, JsonObject?> onResult) =>
        ServerCall.Identified(ProjectConfig.GET_HB_CONFIG_URL).With(hbKey, $"android_{userData.GroupId}").Send(reply =>
        {
            Log.Info(reply.Text);
            var data = reply.Data as JsonObject;
            if (TryFindName(data) is { } name && data![name] is JsonObject named && named["conf"] is JsonObject conf)
                onResult(true, name, conf);
            else
                onResult(false, null, null);
        });

    public string? TryFindName(JsonObject? json) =>
        json is null ? null : Enumerable.Range(0, CashConfigNames).Select(n => $"hb_{n}").FirstOrDefault(json.ContainsKey);

    /// <summary>Asks whether the player has reached the current milestone in full. A failure is not reported.</summary>
    public void GetCashReachInfoFromServer(Action<bool> onRequest) =>
        SendIfLoggedIn(ProjectConfig.GET_CASH_REACH_INFO_URL, reply =>
        {
            if (IsNumber(reply.Data))
                onRequest(reply.Data.LongValue != 0);
        });

    /// <summary>
    /// The same <paramref name="index"/> twice is one request, so a lost reply can safely be asked for again. Asked for on other
    /// terms, it fails: the first request stands, and is among the records afterwards. The reply is null when nothing was sent.
    /// </summary>
    /// <remarks>
    /// The server checks the amount against the progress in the cloud save, so the save goes up first, as the disk holds it
    /// once the frame's write is done.
    /// </remarks>
    public void CashOut(
        int cashoutType, int cashCent, string ppAccount, string email4gift, int index, Action<bool, ServerReply?>? onResult)
    {
        if (!account.IsLogin)
        {
            onResult?.Invoke(false, null);
            return;
        }

        var request = ServerCall.Signed(ProjectConfig.CASH_OUT_URL).With("cashoutType", cashoutType).With("amount", cashCent)
            .With("ppAccount", ppAccount).With("email4gift", email4gift).With("index", index);
        UserData.ForceSave(UserDataEvents.ForceSaveUserData.SaveType.Local);
        AccountLogic.SaveCloudUserData(account, userData, _ => request.Send(reply =>
        {
            var isDone = TryReplaceTransactionRecords(reply) && !IsTakenByAnother();
            onResult?.Invoke(isDone, reply);
        }));

        bool IsTakenByAnother() => userData.GetCashOut(index) is { } record
            && (record.cashoutType, record.cashCent, record.email, record.email4gift)
            != (cashoutType, cashCent, ppAccount, email4gift);
    }

    /// <summary>Refreshes the cash-out records. A failure is not reported.</summary>
    public void GetCashOutListFromServer(Action<bool>? onResult) => SendIfLoggedIn(ProjectConfig.GET_CASH_COUT_LIST_URL, reply =>
    {
        if (TryReplaceTransactionRecords(reply))
            onResult?.Invoke(true);
    });

    public void AddInterCountToServer() => SendIfLoggedIn(ProjectConfig.ADD_INTER_COUNT_URL, isCount: true);

    public void AddRvCountToServer() => SendIfLoggedIn(ProjectConfig.ADD_RV_COUNT_URL, isCount: true);

    private static bool IsNumber(JsonNode? node) => node?.GetValueKind() == JsonValueKind.Number;

    private static bool IsCashOutRecord(JsonNode? node) => node is JsonObject record
        && record["ppAccount"]?.GetValueKind() == JsonValueKind.String && IsNumber(record["time"]) && IsNumber(record["state"])
        && record["time"].LongValue >= 0 && record["time"].LongValue < GameUtils.LatestTimestamp;

    /// <param name="isCount">A count carries a nonce of its own, so that the same request sent again counts once.</param>
    private void SendIfLoggedIn(string url, Action<ServerReply>? onReply = null, bool isCount = false)
    {
        if (!account.IsLogin)
            return;

        var call = ServerCall.Signed(url);
        if (isCount)
            call.With("nonce", GameUtils.GenUUID());
        call.Send(reply =>
        {
            Log.Info(reply.Text);
            onReply?.Invoke(reply);
        });
    }

    /// <summary>All or nothing: a record that went missing would give its amount back to the balance.</summary>
    private bool TryReplaceTransactionRecords(ServerReply reply)
    {
        if (reply.Data is not JsonArray records || !records.All(IsCashOutRecord))
            return false;

        userData.ClearTransactionRecords();
        foreach (var (index, record) in records.Index())
        {
            userData.AddTransactionRecord(
                $"{index}",
                record!["cashoutType"].IntValue,
                record["amount"] is { } amount ? amount.IntValue : DefaultCashOutCent,
                record["ppAccount"].TextValue,
                record["email4gift"].TextValue,
                DateTime.UnixEpoch.AddSeconds(record["time"].LongValue),
                (TransactionRecord.State)record["state"].IntValue);
        }

        userData.CashOutIndex = records.Count;
        return true;
    }
}
