/*
 * Holds the player's data and current account that the feature operations work on; OnCreate sets
 * up the clock, frame rate and first-run flag, and OnStart hands over to StartImpl.
 */
namespace Torvalle.Game;

/// <summary>The root of the running game. It owns the account and the player's data; each feature adds operations.</summary>
public sealed partial class GameRuntime : GameRuntimeBase<GameRuntime>
{
    public const string ACCOUNT_FILE_NAME = "account.dat", USER_DATA_FILE_NAME = "userdata.dat";

    private const string FirstEnterKey = "isFirstEnterGame";

    /// <summary>
    /// A cloud merge changes this object in place, whereas SetAccount swaps the account, so a kept
    /// Account reference can go stale.
    /// </summary>
    private readonly UserData userData = new();
    private Account account = Account.Create();

    /// <summary>True on the first run after installation.</summary>
    public bool isFirstEnterGame { get; private set; }

    public bool Flag { get; set; }

    internal static bool IsDebugBuild => ProjectConfig.BUILD_MODE == BuildMode.Debug;

    public static string GetAccountFilePath() => "/" + ACCOUNT_FILE_NAME;

    public static string GetUserDataFilePath() => "/" + USER_DATA_FILE_NAME;

    public Account GetAccount() => account;

    public UserData GetUserData() => userData;

    protected override void OnCreate()
    {
        // Gives GetServerTimeUTC a starting point before the server answers; false keeps
        // LatestTrustedTime null until then.
        SyncServerTime(GameUtils.GetUnixTimestamp(), isRealServerTime: false);
        base.OnCreate();
        App.Current.TargetFrameRate = 60;
        App.Current.RunInBackground = false;

        // A missing key reads as 1, and the 0 stored below makes later runs false.
        isFirstEnterGame = Prefs.GetInt(FirstEnterKey, 1) == 1;
        if (isFirstEnterGame)
            Prefs.SetInt(FirstEnterKey, 0);
    }

    protected override void OnStart() => StartImpl();

    private static void OnPlayCheating() => Toast.Show("系统检测到你正在作弊");
}
