/*
 * Runs the home screen: Init settles a pending result, works out the current level, binds the
 * buttons and schedules the delayed effects. Most handlers only send an event that opens or
 * switches to another dialog, while the play button goes through the level gate of the base class,
 * which reads LevelToEnter. The level and pet displays are refreshed by the same methods that
 * first filled them, called again when their events arrive. The sliding button for the promoted
 * game is set up last and looks after itself.
 */
namespace Torvalle.Game;

/// <summary>The home screen: the way into the current level, and to everything else.</summary>
public sealed partial class MainDialog() : LevelGateDialog<MainView>(Place)
{
    /// <summary>
    /// Names this screen to the level gate, and as the origin in the switches to the map and the
    /// daily challenge.
    /// </summary>
    private const string Place = "main";
    private const float LogoDelay = 0.5f, DailyBonusDelay = 1.5f;

    private int level;

    protected override int LevelToEnter => level;

    protected override SceneObject EnergyIcon => View.energyIconGo;

    public void Init()
    {
        AudioManager.Instance.PlayBGM("m_main", loop: true, volume: 1, force: false);
        View.sunGlow.Alpha = UIManager.Instance.LightIntensity;
        // Comes before UpdateLevel, so that a level changed by settling is already in the first
        // text shown.
        PendingResult.Settle();
        InitGate();
        UpdateLevel();
        InitButtons();
        Listen<UIEvents.UpdateUIImmediately>(UpdateLevel);
        PayManager.Instance.CheckReplenishment();
        // The idle clips are held back for half a second, and the daily bonus check for a second
        // and a half, so they do not all start with the screen.
        this.Delay(LogoDelay, () =>
        {
            View.logoIdleAnim.Play();
            View.logoBookIdleAnim.Play();
        });
        this.Delay(DailyBonusDelay, GameRuntime.Instance.CheckDailyBonus);
        BIEvents.LogEnterMain.Create().Send();
        InitPetButton();
        InitCrossGameButton();
    }

    public static void ConnectFacebook() => SocialConnection.Connect(Account.LoginType.facebook);

    private void InitButtons()
    {
        Bind(View.playButton, OnPlayButtonClick);
        Bind(View.dailyChallengeButton, OnDailyChallengeButtonClick);
        Bind(View.mapButton, OnMapButtonClick);
        Bind(View.petButton, OnPetButtonClick);
        Bind(View.lianbookButton, OnLianbookButtonClick);
        Bind(View.settingButton, OnSettingButtonClick);
        Bind(View.removeAdsButton, OnRemoveAdsButtonClick);
        Bind(View.rankButton, OnRankButtonClick);
        Bind(View.infoButton, OnInfoButtonClick);
        Bind(View.cashButton, OnCashButtonClick);
        View.cashButton.SetActive(!GameRuntime.Instance.IsNewHbMode());
        // Only the picture of the lock; the button stays clickable, and its handler tests the same
        // threshold to explain what is missing.
        View.dailyChallengeLock.IsActive = UserData.Current.MaxLevel < TableUtil.GameConfig.DailyChanllengeOpenLv;
    }

    private void UpdateLevel()
    {
        // Never goes past the last level there is: with 500 puzzles and a stored level of 501, it
        // is 500. The text and the gate both use this field, so they agree.
        level = Math.Min(PuzzleManager.Instance.GetMaxLevel(), UserData.Current.Level);
        View.levelText.Text = $"LEVEL {level}";
        UpdatePlayButtonState();
    }

    private void UpdatePlayButtonState() => ShowEnergySlot(View.energyGo, View.levelText);

    private void InitPetButton()
    {
        // Without pets in the tables the button goes, the side buttons shift from Y -24 to -62,
        // and no pet event is listened to.
        if (!TableUtil.HasPet)
        {
            View.petButton.SetActive(false);
            View.buttonsTrans.LocalPosition = new Vector2(0, -62);
        }
        UpdatePetUI();
        Listen<PetEvents.UpdatePetUI>(UpdatePetUI);
    }

    /// <summary>
    /// The lock stays until a pet is owned, even when the player's level already allows one.
    /// </summary>
    private void UpdatePetUI() => View.petButtonLock.IsActive = UserData.Current.Pets.Count == 0;

    private static void OnLianbookButtonClick() => GameRuntime.Instance.NotEnoughMoney();

    private static void OnSettingButtonClick() => SceneEvents.OpenSettingDialog.Create().Send();

    private static void OnRemoveAdsButtonClick() => SceneEvents.OpenMainTaskDialog.Create().Send();

    private static void OnRankButtonClick() => SceneEvents.OpenMainRankDialog.Create().Send();

    private static void OnInfoButtonClick() => SceneEvents.SwitchToMainInfoDialog.Create().Send();

    private static void OnCashButtonClick() => SceneEvents.OpenCashBalanceDialog.Create().Send();

    private void OnPlayButtonClick() => TryEnterGame();

    private void OnMapButtonClick()
    {
        // Touches go off before the cover starts, so a second tap cannot ask for another switch
        // meanwhile.
        SetTouchEnabled(false);
        BehindCover(() => SceneEvents.SwitchToLevelMapDialog.Create(Place, -1).Send());
    }

    private void OnDailyChallengeButtonClick()
    {
        // The level is tested first, so a player below it reads about the level even when the
        // server time is missing too. With an opening level of 20, 19 is refused and 20 gets in.
        var openingLevel = TableUtil.GameConfig.DailyChanllengeOpenLv;
        if (UserData.Current.MaxLevel < openingLevel)
            Toast.Show("TID_CODE_DAILY_CHANLLENGE_OPEN_LV", openingLevel);
        else if (!GameRuntime.Instance.IsRealServerTime())
            Toast.Show("TID_CODE_DC_NETWORK_ERROR");
        else
            BehindCover(() => SceneEvents.SwitchToDailyChallengeDialog.Create(Place, -1, am: false).Send());
    }

    /// <summary>
    /// An owned pet decides before any level test, so its owner always reaches the detail dialog.
    /// </summary>
    private static void OnPetButtonClick()
    {
        if (UserData.Current.Pets.Count > 0)
            SceneEvents.OpenPetDetailDialog.Create().Send();
        else if (UserData.Current.MaxLevel > TableUtil.Pet.PetUnlockLevel)
            SceneEvents.OpenNewPetDialog.Create().Send();
        else
            Toast.Show("TID_PET_LOCKED_BUTTON_DES", TableUtil.Pet.PetUnlockLevel);
    }
}
