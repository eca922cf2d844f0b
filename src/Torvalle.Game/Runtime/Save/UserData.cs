using System.Text.Json.Nodes;
using Torvalle.Game.Nimbrel;
using SaveType = Torvalle.Game.UserDataEvents.ForceSaveUserData.SaveType;

namespace Torvalle.Game;

/// <summary>
/// The whole saved state of the player. There is one for the run: a cloud copy is merged into it, never put in its place.
/// Every saved member is a field, and whatever writes one marks the data, so that the next save takes it.
/// </summary>
public sealed partial class UserData : UserDataBase
{
    public const int MergeTypeUseLocal = 1, MergeTypeUseServer = 2;

    /// <summary><see cref="FromJSON"/> stores each of the masked counters again, and each store counts as a change.</summary>
    public const int VersionGainOfReading = 5;

    /// <summary>Keeps the counters worth cheating at from being found by a search of memory.</summary>
    private const int XIANGPI = 0x5A3C96E1;

    [JSD] private readonly Dictionary<string, int> statistics = [];
    [JSD] private DateTime createdTimestamp, lastLoginTime, lastCollectDailyBonusTime;
    [JSD] private int groupId, firstInstallVersion;

    public static UserData Current => GameRuntime.Instance.GetUserData();

    public DateTime CreatedTimestamp { get => createdTimestamp; set => Store(ref createdTimestamp, value); }

    /// <summary>The test group, which selects the tables and the levels.</summary>
    public int GroupId { get => groupId; set => Store(ref groupId, value); }

    public int FirstInstallVersion { get => firstInstallVersion; set => Store(ref firstInstallVersion, value); }

    public override void GenNew()
    {
        base.GenNew();
        (userAgree, userName, newHBStrategy, hbCfgName) = (false, "", true, "");
        groupId = ProjectConfig.Settings.ForcedTestGroup ?? GameUtils.GenGroupId(ProjectConfig.AB_TEST_GROUP_DIVISION);
        ResetGameData();
    }

    /// <summary>Starts the player afresh, keeping the test group, the social profile and the delivered orders.</summary>
    public void ResetGameData()
    {
        firstInstallVersion = ProjectConfig.VERSION_CODE;
        createdTimestamp = Time.UtcNow;
        lastLoginTime = lastCollectDailyBonusTime = DateTime.UnixEpoch;
        statistics.Clear();
        ResetProfile();
        ResetProgress();
        ResetWallet();
        ResetDailyChallenges();
        ResetTasks();
        ResetPets();
        ResetAds();
        ResetShop();
        ResetCash();
        rankDataRecord.ResetAll();
        MarkDirty();
    }

    public override JsonObject ToJSON()
    {
        var json = base.ToJSON();
        json[nameof(coin)] = Coin;
        json[nameof(spirit)] = Spirit;
        json[nameof(level)] = Level;
        json[nameof(maxLevel)] = MaxLevel;
        json[nameof(maxClearLevel)] = MaxClearLevel;
        WritePendingResult(json);
        return json;
    }

    public override bool FromJSON(JsonObject? json)
    {
        var (previousVersion, previousGroup) = (version, groupId);
        if (!base.FromJSON(json))
            return false;

        Repair(previousVersion, previousGroup);
        MaskIfRead(ref coin, nameof(coin), 0, Counts.Most);
        MaskIfRead(ref spirit, nameof(spirit), 0, Counts.Most);
        MaskIfRead(ref level, nameof(level), 1, PuzzleManager.MAX_LEVEL);
        MaskIfRead(ref maxLevel, nameof(maxLevel), 1, PuzzleManager.MAX_LEVEL);
        MaskIfRead(ref maxClearLevel, nameof(maxClearLevel), 0, PuzzleManager.MAX_LEVEL);
        ReadPendingResult(json!);
        return true;

        void MaskIfRead(ref int counter, string key, int least, int most)
        {
            if (json![key] is not null)
                StoreMasked(ref counter, Math.Clamp(counter, least, most));
        }
    }

    /// <summary>Takes all of the cloud copy but the day last seen on this device, or else only its cash settings.</summary>
    public void Merge(UserData another, int mergeType)
    {
        if (mergeType == MergeTypeUseLocal)
        {
            (newHBStrategy, hbCfgName) = (another.newHBStrategy, another.hbCfgName);
        }
        else if (mergeType == MergeTypeUseServer)
        {
            var localLastLoginTime = lastLoginTime;
            FromJSON(another.ToJSON());
            lastLoginTime = localLastLoginTime;
        }

        MarkDirty();
    }

    /// <summary>Writes the file as the frame ends and, unless told otherwise, uploads the data too.</summary>
    public static void ForceSave(SaveType type = SaveType.LocalAndServer) => UserDataEvents.ForceSaveUserData.Create(type).Send();

    public int IncreaseGroupId() => GroupId = (groupId + 1) % ProjectConfig.AB_TEST_GROUP_DIVISION.Count;

    public int GetStatisticsCount(string name) => statistics.GetValueOrDefault(name);

    public int AddStatisticsCount(string name, int deltaValue)
    {
        statistics[name] = GetStatisticsCount(name) + deltaValue;
        MarkDirty();
        return statistics[name];
    }

    public bool IsNewDay(DateTime nowTime) => !IsSameLocalDay(lastLoginTime, nowTime);

    /// <summary>On a new local day, clears today's tasks. The caller marks the data.</summary>
    public void CheckNewDay(DateTime nowTime)
    {
        if (!IsNewDay(nowTime))
            return;

        lastLoginTime = InUtc(nowTime);
        ResetTodayGameData();
        TaskEvents.RebuildTaskData.Create().Send();
    }

    /// <summary>
    /// Also true on any day before the one last paid: a clock put ahead and back again must not pay the days between twice.
    /// Unlike a spirit stamp, this one is never taken back to the clock, as it stands for the days already paid.
    /// </summary>
    public bool IsDailyBonusCollected(DateTime serverTime) => LocalDay(serverTime) <= LocalDay(lastCollectDailyBonusTime);

    public void UpdateCollectDailyBonusTime(DateTime serverTime)
    {
        Store(ref lastCollectDailyBonusTime, InUtc(serverTime));
        AddStatisticsCount("daily_bonus_times", 1);
    }

    private static DateTime InUtc(DateTime time) => time.Kind == DateTimeKind.Local ? Time.ToUtc(time) : time;

    private static bool IsSameLocalDay(DateTime a, DateTime b) => LocalDay(a) == LocalDay(b);

    private static DateTime LocalDay(DateTime time) => Time.ToLocal(InUtc(time)).Date;

    /// <summary>The record under that key, made if there is none.</summary>
    private static T RecordIn<T>(Dictionary<int, T> records, int key) where T : new() =>
        records.TryGetValue(key, out var record) ? record : records[key] = new T();

    private static int Unmasked(int counter) => GameUtils.MemDecrypt(counter, XIANGPI);

    private void StoreMasked(ref int counter, int value) => Store(ref counter, GameUtils.MemEncrypt(value, XIANGPI));
}
