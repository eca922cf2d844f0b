/*
 * Puts values compiled into the build beside properties that read the run's ProjectSettings. The
 * properties keep nothing: each read goes through Settings to the GameServices now installed, so a
 * later Install shows at once. Before any Install they give the values of a default
 * ProjectSettings.
 */
namespace Torvalle.Game;

/// <summary>The build's fixed values, and the run's <see cref="ProjectSettings"/> as the game reads them.</summary>
public static partial class ProjectConfig
{
    /// <summary>
    /// A constant that no setting changes; the mode of the run is BUILD_MODE, which comes from the
    /// settings.
    /// </summary>
    public const BuildMode BUILD_MODE_UNSET = BuildMode.Debug;

    // APP_VERSION, the build's version, is written at each build from the one that Directory.Build.props alone sets.

    public const int VERSION_CODE = 27, BUNDLE_VERSION_CODE_ANDROID = VERSION_CODE, BUNDLE_VERSION_CODE_IOS = VERSION_CODE;
    public const int ADS_CONFIG_LIMIT_LEVEL = 30;
    public const string DEFAULT_NICKNAME = "Player";
    public const int RANK_SIZE = 100;
    public const int CASH_OUT_LIMIT_CENT = 5000;
    public const int LOGIN_TRY_TIMES = 3, LOGIN_TIMEOUT = 10;
    public const int CLOUD_ID = 77;
    /// <summary>
    /// Forms the path segment after "/api/" in BASE_SERVER_URL, so changing it moves every endpoint
    /// built on that address.
    /// </summary>
    public const string API_PROJECT = "torvalle";
    public const string BUILD_PATH_ANDROID = "proj.android", BUILD_PATH_IOS = "proj.ios";

    public static readonly bool DEBUG_DAILY_CHALLENGE = false, CHECK_DEBUG_PERMISSION = true;
    /// <summary>
    /// Both names refer to one list. Static fields are initialised in the order they are written,
    /// so the Android one must stay first, or the other would be null.
    /// </summary>
    public static readonly IReadOnlyList<string> BUILD_SCENES_ANDROID = ["Scenes/Start"], BUILD_SCENES_IOS = BUILD_SCENES_ANDROID;

    // By test group.
    public static readonly IReadOnlyList<int>
        AB_TEST_GROUP_DIVISION = [10, 10, 10, 10],
        AB_TEST_INIT_COIN = [1000, 1000, 1000, 1000],
        AB_TEST_INIT_SPIRIT = [30, 30, 30, 30];

    /// <summary>
    /// Must stay a property: a static field would hold on to the settings found at first use and
    /// miss a later Install.
    /// </summary>
    public static ProjectSettings Settings => GameServices.Current.Settings;

    public static BuildMode BUILD_MODE => Settings.BuildMode;
    public static int GAME_ID => Settings.GameId;
    public static string CLIENT_ID => Settings.ClientId;
    public static int CLIENT_CODE => Settings.ClientCode;
    public static string PRIVACY_URL => Settings.PrivacyUrl;
    public static string TERM_SERVICE_URL => Settings.TermsUrl;
    /// <summary>
    /// The two KD addresses come from the settings' second pair of privacy and terms addresses,
    /// apart from the pair above.
    /// </summary>
    public static string PRIVACY_KD_URL => Settings.SecondPrivacyUrl;
    public static string TERM_SERVICE_KD_URL => Settings.SecondTermsUrl;
    public static string CONTACT_US_ADDRESS => Settings.ContactAddress;
    public static string SHARE_URL => Settings.ShareUrl;
    public static string SHARE_URL_ANDROID => Settings.ShareUrlAndroid;
    public static string SHARE_URL_IOS => Settings.ShareUrlIos;
    public static string APP_ID => Settings.AppId;
    public static string PACKAGE_ID_ANDROID => Settings.PackageIdAndroid;
    public static string PACKAGE_ID_IOS => Settings.PackageIdIos;
    public static string BUGLY_APP_ID => Settings.CrashReportAppId;
    public static string AppsFlyerDevKey => Settings.AttributionDevKey;

    /// <summary>
    /// Gives the same code whatever the settings or the device's language.
    /// </summary>
    public static string GetDefaultLang() => "EN";
}
