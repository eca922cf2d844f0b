/*
 * Gives typed access to the configuration tables and creates them. The constructor files each
 * object from CreateTables under the name that its GetInstanceFile reports; a getter looks up its
 * table's TAB_FILE_DATA and casts the result, so the two names must agree. The ByID methods go one
 * step further and fetch a single row. No getter starts a load. A load refills the same table
 * objects, so a table that is held stays current, but a row that is held does not.
 */
namespace Torvalle.Game;

public sealed partial class TableManager
{
    /// <summary>
    /// Returns the shared table itself, not a copy. Before the first load it is there but has no
    /// rows; a table left out of CreateTables would make the lookup throw.
    /// </summary>
    public TableHbReward GetHbReward() => Get<TableHbReward>(TableHbReward.TAB_FILE_DATA);
    /// <summary>
    /// Null when no row has the id, as for every id before the first load. Fetch the row again
    /// after a reload: LoadTable makes new entries, and an old one keeps its former values.
    /// </summary>
    public TableHbReward.Entry? GetHbRewardByID(int id) => GetHbReward().GetEntryByID(id);

    public TablePetList GetPetList() => Get<TablePetList>(TablePetList.TAB_FILE_DATA);
    /// <summary>
    /// Ids are compared as parsed numbers, so the cells 7 and 007 are the same id, and a file with
    /// both fails to load.
    /// </summary>
    public TablePetList.Entry? GetPetListByID(int id) => GetPetList().GetEntryByID(id);

    public TablePetSkill GetPetSkill() => Get<TablePetSkill>(TablePetSkill.TAB_FILE_DATA);
    public TablePetSkill.Entry? GetPetSkillByID(int id) => GetPetSkill().GetEntryByID(id);

    public TablePetLevel GetPetLevel() => Get<TablePetLevel>(TablePetLevel.TAB_FILE_DATA);
    public TablePetLevel.Entry? GetPetLevelByID(int id) => GetPetLevel().GetEntryByID(id);

    public TableCoinReward GetCoinReward() => Get<TableCoinReward>(TableCoinReward.TAB_FILE_DATA);
    public TableCoinReward.Entry? GetCoinRewardByID(int id) => GetCoinReward().GetEntryByID(id);

    public TableBgm GetBgm() => Get<TableBgm>(TableBgm.TAB_FILE_DATA);
    public TableBgm.Entry? GetBgmByID(int id) => GetBgm().GetEntryByID(id);

    public TableIapStore GetIapStore() => Get<TableIapStore>(TableIapStore.TAB_FILE_DATA);
    public TableIapStore.Entry? GetIapStoreByID(int id) => GetIapStore().GetEntryByID(id);

    public TableThemes GetThemes() => Get<TableThemes>(TableThemes.TAB_FILE_DATA);
    public TableThemes.Entry? GetThemesByID(int id) => GetThemes().GetEntryByID(id);

    public TableBoosterEnergy GetBoosterEnergy() => Get<TableBoosterEnergy>(TableBoosterEnergy.TAB_FILE_DATA);
    public TableBoosterEnergy.Entry? GetBoosterEnergyByID(int id) => GetBoosterEnergy().GetEntryByID(id);

    /// <summary>
    /// LoadTablesSmooth may give the frame back between two tables, so during a reload this one can
    /// have new rows while a later one still has its old rows.
    /// </summary>
    public TableLevelMap GetLevelMap() => Get<TableLevelMap>(TableLevelMap.TAB_FILE_DATA);
    public TableLevelMap.Entry? GetLevelMapByID(int id) => GetLevelMap().GetEntryByID(id);

    public TableNickname GetNickname() => Get<TableNickname>(TableNickname.TAB_FILE_DATA);
    public TableNickname.Entry? GetNicknameByID(int id) => GetNickname().GetEntryByID(id);

    public TableTournament GetTournament() => Get<TableTournament>(TableTournament.TAB_FILE_DATA);
    public TableTournament.Entry? GetTournamentByID(int id) => GetTournament().GetEntryByID(id);

    public TableAvatar GetAvatar() => Get<TableAvatar>(TableAvatar.TAB_FILE_DATA);
    public TableAvatar.Entry? GetAvatarByID(int id) => GetAvatar().GetEntryByID(id);

    public TableDailyChallenge GetDailyChallenge() => Get<TableDailyChallenge>(TableDailyChallenge.TAB_FILE_DATA);
    public TableDailyChallenge.Entry? GetDailyChallengeByID(int id) => GetDailyChallenge().GetEntryByID(id);

    /// <summary>
    /// GameRuntime.LoadTablesNow skips this table, so its rows outlast a change of test group made
    /// there.
    /// </summary>
    public TableString GetString() => Get<TableString>(TableString.TAB_FILE_DATA);
    /// <summary>
    /// The only lookup here by text. The match is exact, with case and spaces counting, because the
    /// table trims nothing.
    /// </summary>
    public TableString.Entry? GetStringByID(string id) => GetString().GetEntryByID(id);

    public TableSolved GetSolved() => Get<TableSolved>(TableSolved.TAB_FILE_DATA);
    public TableSolved.Entry? GetSolvedByID(int id) => GetSolved().GetEntryByID(id);

    public TableBooster GetBooster() => Get<TableBooster>(TableBooster.TAB_FILE_DATA);
    public TableBooster.Entry? GetBoosterByID(int id) => GetBooster().GetEntryByID(id);

    public TableDailyGift GetDailyGift() => Get<TableDailyGift>(TableDailyGift.TAB_FILE_DATA);
    public TableDailyGift.Entry? GetDailyGiftByID(int id) => GetDailyGift().GetEntryByID(id);

    /// <summary>
    /// This table and LevelConfigIos are both created and loaded on every platform. Nothing here
    /// chooses between them, so the caller must.
    /// </summary>
    public TableLevelConfigGp GetLevelConfigGp() => Get<TableLevelConfigGp>(TableLevelConfigGp.TAB_FILE_DATA);
    public TableLevelConfigGp.Entry? GetLevelConfigGpByID(int id) => GetLevelConfigGp().GetEntryByID(id);

    public TableLevelConfigIos GetLevelConfigIos() => Get<TableLevelConfigIos>(TableLevelConfigIos.TAB_FILE_DATA);
    public TableLevelConfigIos.Entry? GetLevelConfigIosByID(int id) => GetLevelConfigIos().GetEntryByID(id);

    public TableTask GetTask() => Get<TableTask>(TableTask.TAB_FILE_DATA);
    public TableTask.Entry? GetTaskByID(int id) => GetTask().GetEntryByID(id);

    public TableGameConfig GetGameConfig() => Get<TableGameConfig>(TableGameConfig.TAB_FILE_DATA);
    public TableGameConfig.Entry? GetGameConfigByID(int id) => GetGameConfig().GetEntryByID(id);

    /// <summary>
    /// A new table needs a getter like this one and an object in CreateTables; without the object
    /// the getter throws. This table is the last in load order, so when an earlier one throws, it
    /// keeps its former rows, or none on a first load.
    /// </summary>
    public TableFeature GetFeature() => Get<TableFeature>(TableFeature.TAB_FILE_DATA);
    public TableFeature.Entry? GetFeatureByID(int id) => GetFeature().GetEntryByID(id);

    /// <summary>Every table, in load order.</summary>
    private static TableInterface[] CreateTables() =>
    [
        new TableHbReward(), new TablePetList(), new TablePetSkill(), new TablePetLevel(), new TableCoinReward(),
        new TableBgm(), new TableIapStore(), new TableThemes(), new TableBoosterEnergy(), new TableLevelMap(),
        new TableNickname(), new TableTournament(), new TableAvatar(), new TableDailyChallenge(), new TableString(),
        new TableSolved(), new TableBooster(), new TableDailyGift(), new TableLevelConfigGp(), new TableLevelConfigIos(),
        new TableTask(), new TableGameConfig(), new TableFeature(),
    ];
}
