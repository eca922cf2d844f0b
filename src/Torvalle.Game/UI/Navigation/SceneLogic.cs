/*
 * Receives navigation requests and opens the matching dialogs through UIManager. registerEvents
 * ties each request type to a lambda or to a private method; simple popups go straight to Push,
 * while screens that replace everything go through Switch, which clears the stack first. Either
 * way the new dialog then gets the request's data through Init. Requests that also change the
 * light, store the level, write analytics or guard against a second copy have methods of their
 * own, where the order of steps matters.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game;

/// <summary>Turns every navigation request into a push and the dialog's initialiser. Dialogs never push each other.</summary>
public sealed class SceneLogic : LogicBase
{
    /// <summary>
    /// Applied on entering home and on entering either puzzle. The map, the calendar and the
    /// profile screen set no light here, so they keep the value of the screen before them.
    /// </summary>
    private const float HomeLight = 0.8f, GameLight = 0.6f;

    /// <summary>
    /// Several methods below share their name with an event type. In such a line the name in angle
    /// brackets is the event and the one in parentheses is the method. Each Init follows a
    /// null-conditional, so when the push returns null the request ends there without an exception.
    /// </summary>
    protected override void registerEvents()
    {
        // Stock boxes
        Listen<OpenCommonRuleDialog>(e => Push<CommonRuleDialog>("Common_Rule_Dialog")?.Init(e.title, e.content));
        // Init takes its arguments by position, in the order in which the request declares its
        // fields.
        Listen<OpenCommonMessageDialog>(e => Push<CommonMessageDialog>("Common_Message_Dialog")
            ?.Init(e.title, e.content, e.buttonsState, e.confirm, e.onConfirm, e.cancel, e.onCancel, e.onClose));

        // Home, map and level clear
        Listen<SwitchToMainDialog>(SwitchToMainDialog);
        Listen<SwitchToLevelMapDialog>(SwitchToLevelMapDialog);
        Listen<OpenLevelClearDialog>(e => Push<LevelClearDialog>("Level_Clear_Dialog")?.Init(e.level, e.combo, e.words));
        Listen<OpenDailyBonusDialog>(() => Push<DailyBonusDialog>("Daily_Bonus_Dialog")?.Init());

        // The puzzle and its popups
        Listen<SwitchToLevelGameDialog>(e => SwitchToLevelGameDialog(e.level));
        Listen<OpenGameMenuDialog>(e => Push<GameMenuDialog>("Game_Menu_Dialog")?.Init(e.from));
        Listen<OpenHowToPlayDialog>(() => Push<HowToPlayDialog>("How_To_Play_Dialog")?.Init());
        Listen<OpenExtraWordDialog>(e => Push<ExtraWordDialog>("Extra_Word_Dialog")?.Init(e.extraFounds));
        Listen<OpenDictionaryDialog>(e => Push<DictonaryDialog>("Dictionary_Dialog")?.Init(e.words, e.type));
        Listen<OpenMainThemesDialog>(() => Push<MainThemesDialog>("Main_Themes_Dialog")?.Init());

        // Daily challenge
        Listen<SwitchToDailyChallengeDialog>(e => Switch<DailyChallengeDialog>("Daily_Challenge_Dialog")
            ?.Init(e.from, e.dailyId, e.am));
        // Passes on the level alone, so the method needs to know nothing of the request type.
        Listen<SwitchToDailyChallengeGameDialog>(e => SwitchToDailyChallengeGameDialog(e.level));
        Listen<OpenDailyChallengeClearDialog>(e => Push<DailyChallengeClearDialog>("Daily_Challenge_Clear_Dialog")?.Init(
            e.level, e.combo, e.words, e.enterStar, e.exitStar, e.curElementCount, e.totalElementCount, e.starNeedElementCount));
        Listen<OpenBoxRewardSuccessDialog>(e => Push<BoxRewardSuccessDialog>("Box_Reward_Success_Dialog")
            ?.Init(e.coinNum, e.boxIdx, e.onCollect));

        // Tasks and pet
        Listen<OpenMainTaskDialog>(() => Push<MainTaskDialog>("Main_Task_Dialog")?.Init());
        Listen<OpenNewPetDialog>(() => Push<NewPetDialog>("NewPet_Dialog")?.Init());
        Listen<OpenPetDetailDialog>(() => Push<PetDetailDialog>("Pet_Details_Dialog")?.Init());

        // Ranks, profile and settings
        Listen<SwitchToMainInfoDialog>(SwitchToMainInfoDialog);
        Listen<OpenUserInfoDialog>(() => Push<UserInfoDialog>("UserInfo_Dialog")?.Init());
        Listen<OpenNickNameDialog>(() => Push<NickNameDialog>("NickName_Dialog")?.Init());
        Listen<OpenProfilePhotoDialog>(() => Push<ProfilePhotoDialog>("ProfilePhoto_Dialog")?.Init());
        Listen<OpenConnectSocailDialog>(e => Push<ConnectSocailDialog>("Connect_Socail_Dialog")?.Init(e.type, e.onConnect));
        Listen<OpenSettingDialog>(() => Push<MainSettingDialog>("Main_Setting_Dialog")?.Init());
        Listen<OpenUserAgreementDialog>(e => Push<UserAgreementDialog>("User_Agreement_Dialog")?.Init(e.onConfirm));
        Listen<OpenMainRankDialog>(() => Push<MainRankDialog>("Main_Rank_Dialog")?.Init());
        Listen<OpenRateUsDialog>(() => Push<RateUsDialog>("Rate_Us_Dialog")?.Init());
        Listen<OpenCrossGameDialog>(() => Push<CrossGameDialog>("Cross_Game_Dialog")?.Init());

        // Shop and offers
        Listen<OpenShopDialog>(OpenShopDialog);
        Listen<OpenShippingDialog>(OpenShippingDialog);
        Listen<OpenRemoveAdsDialog>(() => Push<RemoveAdsDialog>("Remove_Ads_Dialog")?.Init());
        Listen<OpenRewardedAdToCoinDialog>(() => Push<RewardedAdToCoinDialog>("Rewarded_Ad_To_Coin_Dialog")?.Init());
        Listen<OpenRewardedAdToSpiritDialog>(e => Push<RewardedAdToSpiritDialog>("Rewarded_Ad_To_Spirit_Dialog")
            ?.Init(e.from, e.enterGame, e.onGetSpirit));
        Listen<OpenRewardedAdSuccessDialog>(e => Push<RewardedAdSuccessDialog>("Rewarded_Ad_Success_Dialog")
            ?.Init(e.coinNum, e.onCollect));

        // Cash
        Listen<OpenCashBalanceDialog>(() => Push<CashBalanceDialog>("Cash_Balance_Dialog")?.Init());
        Listen<OpenCashRewardDialog>(e => Push<CashRewardDialog>("Cash_Reward_Dialog")?.Init(e.onClose));
        Listen<OpenCashOutDialog>(e => Push<CashOutDialog>("Cash_Out_Dialog")?.Init(e.type));
        Listen<OpenPaypalCashTipsDialog>(e => Push<PaypalCashTipsDialog>("Paypal_Cash_Tips_Dialog")
            ?.Init(e.amazonClick, e.paypalClick));
        Listen<OpenCashPopupDialog>(e => Push<CashPopupDialog>("Cash_Popup_Dialog")?.Init(e.onClose));

        // Debugging
        Listen<OpenReleaseDebugDialog>(() => Push<ReleaseDebugDialog>("Release_Debug_Dialog")?.Init());
    }

    /// <summary>
    /// Returns null when UIManager gives back no dialog, and callers must test for that before
    /// Init. The resource name is chosen apart from T, so one dialog class can be shown with
    /// different layouts.
    /// </summary>
    private static T? Push<T>(string resourceName) where T : GameDialogBase => UIManager.Instance.PushDialog<T>(resourceName);

    /// <summary>Pushes a screen that stands alone at the bottom of the stack.</summary>
    private static T? Switch<T>(string resourceName) where T : GameDialogBase
    {
        // Must come before the push, or the new screen would be cleared along with the old ones.
        // It also runs before the result of the push is known, so a null result leaves the stack
        // already cleared.
        UIManager.Instance.ClearAllDialogs();
        return Push<T>(resourceName);
    }

    private static void SwitchToMainDialog()
    {
        // Set before the switch, so the home light is in place when the dialog is built and
        // initialised.
        UIManager.Instance.SetLightIntensity(HomeLight);
        Switch<MainDialog>("Main_Dialog")?.Init();
    }

    private static void SwitchToLevelMapDialog(SwitchToLevelMapDialog request)
    {
        // Leaving early on null keeps the map visit out of the analytics when no map was opened;
        // it is logged only after Init.
        if (Switch<LevelMapDialog>("Level_Map_Dialog") is not { } dialog)
            return;

        dialog.Init(request.fromPlace, request.level);
        TAManager.Instance.LogEnterMap();
    }

    private static void SwitchToLevelGameDialog(int level)
    {
        UIManager.Instance.SetLightIntensity(GameLight);
        // Stored before the events are sent and the screen is built, so whatever reads the current
        // level during those steps already sees the new one. Unlike the map, the entry is logged
        // ahead of the switch, whether or not a dialog comes back.
        UserData.Current.Level = level;
        BIEvents.LogEnterLevel.Create(level).Send();
        TAManager.Instance.LogEnterLevel(level);
        // Only the layout depends on HasPet. Both resources are opened as LevelGameDialog and
        // initialised alike, so each must carry that class.
        Switch<LevelGameDialog>(TableUtil.HasPet ? "Level_Game-2_Dialog" : "Level_Game_Dialog")
            ?.Init(PuzzleType.LevelPuzzle, level);
    }

    private static void SwitchToDailyChallengeGameDialog(int level)
    {
        // The analytics get the puzzle's name, worked out from the half-day id, while the dialog
        // gets the id itself. Neither this method nor its lambda touches UserData.Current.Level,
        // so the player's place in the normal levels stays as it was.
        BIEvents.LogDailyChallengeEnterLevel.Create(DailyPuzzle.NameOf(level)).Send();
        UIManager.Instance.SetLightIntensity(GameLight);
        Switch<DailyChallengeGameDialog>(TableUtil.HasPet ? "Daily_Challenge_Game_Dialog2" : "Daily_Challenge_Game_Dialog")
            ?.Init(PuzzleType.DailyChallenge, level);
    }

    private static void SwitchToMainInfoDialog()
    {
        // Uses Push rather than Switch, so the screen below stays on the stack to return to. As
        // with the map, the visit is logged only if the dialog opened.
        if (Push<MainInfoDialog>("Main_Info_Dialog") is not { } dialog)
            return;

        dialog.Init();
        TAManager.Instance.LogEnterMain();
    }

    private static void OpenShopDialog(OpenShopDialog request)
    {
        // One shop at a time: while an instance exists, a further request is dropped together with
        // its reason, and the open shop is not initialised again.
        if (ShopDialog.Instance is null)
            Push<ShopDialog>(TableUtil.HasPet ? "Shop_Dialog-2" : "Shop_Dialog")?.Init(request.reason);
    }

    private static void OpenShippingDialog(OpenShippingDialog request)
    {
        // The order of the tests matters: with a shipping dialog already open, KeepDeliverable is
        // not called at all. When it returns false, nothing is pushed. Init receives the very list
        // that KeepDeliverable was given.
        if (ShippingDialog.Instance is null && ShippingDialog.KeepDeliverable(request.orders))
            Push<ShippingDialog>("Shipping_Dialog")?.Init(request.orders);
    }
}
