/*
 * Runs the settings dialog. Init binds the view's buttons group by group, then starts the routine
 * that pops up the link buttons one after another. Music, sound and notifications are drawn from
 * the events of their settings, while the voice rows have no such event here and are redrawn by
 * hand after each change. The connection buttons are handled in the other part of the class, which
 * Init calls as well.
 */
namespace Torvalle.Game;

/// <summary>The player's switches, their connection, and the ways to reach us.</summary>
public sealed partial class MainSettingDialog : GameViewDialogBase<MainSettingView>
{
    private const int TapsForDebugDialog = 20;
    /// <summary>
    /// The clearance applies only while a banner ad shows; the interval is in seconds.
    /// </summary>
    private const float BannerClearance = 100, AppearInterval = 0.2f;

    /// <summary>
    /// Filled by Init in the order in which the buttons pop up, which is also their order in the
    /// grid.
    /// </summary>
    private readonly List<ClipPlayer> appearAnims = [];
    private int clickTimes;

    private static GameSettings Settings => GameSettings.Instance;

    public void Init()
    {
        // The pattern fails both for a missing banner and for one that is not showing, and the
        // dialog then keeps its size.
        if (MaxAds.Instance.BannerAd is { Showing: true })
            SceneObject.StretchY(BannerClearance, -BannerClearance);
        View.closeButton.Clicked += OnBackKey;
        View.versionText.Text = FormattableString.Invariant($"Version {ProjectConfig.APP_VERSION}({UserData.Current.GroupId})");
        InitSwitches();
        InitVoice();
        InitConnection();
        InitLinks();
        appearAnims.AddRange(
            View.contactBtnAppearAnim, View.privacyPolicyBtnAppearAnim, View.termsOfServiceBtnAppearAnim,
            View.shareBtnAppearAnim, View.rateUsBtnAppearAnim);
        // Has to follow the filling of the list, which the routine walks through.
        StartRoutine(PlayAppearAnims());
    }

    public override void OnBackKey()
    {
        Sfx.Click();
        CloseDialog();
    }

    /// <summary>
    /// Sets the knob and both faces together, so that just one face is active and it agrees with
    /// the knob.
    /// </summary>
    private static void ShowSwitch(Button button, SceneObject onFace, SceneObject offFace, bool isOn) =>
        (button.GetComponent<Switch>()!.IsOn, onFace.IsActive, offFace.IsActive) = (isOn, isOn, !isOn);

    /// <summary>The click comes after the change, so that it is heard by the new setting.</summary>
    private static void BindSwitch(Button button, Action toggle) => button.Clicked += () =>
    {
        toggle();
        Sfx.Click();
    };

    private void InitSwitches()
    {
        BindSwitch(View.musicButton, () => Settings.MusicEnabled = !Settings.MusicEnabled);
        BindSwitch(View.soundButton, () => Settings.SoundEnabled = !Settings.SoundEnabled);
        BindSwitch(View.notificationButton, () => Settings.NotificationEnabled = !Settings.NotificationEnabled);
        // The toggles above only write the setting; it is this event that redraws the switch, so a
        // change made elsewhere shows too.
        Listen<PropertyEvents.MusicEnabled>(e => ShowSwitch(View.musicButton, View.musicOnGo, View.musicOffGo, e.enabled));
        Listen<PropertyEvents.SoundEnabled>(e => ShowSwitch(View.soundButton, View.soundOnGo, View.soundOffGo, e.enabled));
        Listen<PropertyEvents.NotificationEnabled>(e =>
            ShowSwitch(View.notificationButton, View.notificationOnGo, View.notificationOffGo, e.enabled));
    }

    private void InitVoice()
    {
        BindVoice(View.voiceButton, () => Settings.VoiceEnabled = !Settings.VoiceEnabled);
        BindVoice(View.maleVoiceButton, () => Settings.IsMaleVoice = true);
        BindVoice(View.femaleVoiceButton, () => Settings.IsMaleVoice = false);
        // Draws the rows once for the stored settings, before any tap.
        UpdateVoiceRows();

        // The joined delegates run in order, so the setting has changed by the time that the rows
        // read it.
        void BindVoice(Button button, Action change) => Bind(button, change + UpdateVoiceRows);
    }

    private void UpdateVoiceRows()
    {
        var (isOn, isMale) = (Settings.VoiceEnabled, Settings.IsMaleVoice);
        ShowSwitch(View.voiceButton, View.voiceOnGo, View.voiceOffGo, isOn);
        View.voiceSelectGo.IsActive = View.voiceSelectSplitLine.IsActive = isOn;
        // With the voice off, this line alone parts the voice row from the next. With it on, the
        // choice row follows directly and brings its own line below.
        View.voiceToggleSplitLine.IsActive = !isOn;
        (View.maleVoiceOnGo.IsActive, View.femaleVoiceOnGo.IsActive) = (isMale, !isMale);
    }

    private void InitLinks()
    {
        Bind(View.contactUsButton, OnContactUsButtonClick);
        Bind(View.rateUsButton, () => SceneEvents.OpenRateUsDialog.Create().Send());
        Bind(View.howToPlayButton, () => SceneEvents.OpenHowToPlayDialog.Create().Send());
        Bind(View.restoreButton, () => IapEvents.IapRestore.Create().Send());
        // Bound but kept out of sight; its place in the grid is hidden by the view as well.
        View.restoreButton.SetActive(false);
        View.privacyPolicyButton.Clicked += () => Platform.Instance.OpenURL(ProjectConfig.PRIVACY_URL);
        View.termsOfServiceButton.Clicked += () => Platform.Instance.OpenURL(ProjectConfig.TERM_SERVICE_URL);
        View.shareButton.Clicked += GameRuntime.Instance.ShareDefault;
        View.callDebugDialogBtn.Clicked += OnCallDebugDialogButtonClick;
    }

    private static void OnContactUsButtonClick()
    {
        var platform = Platform.Instance;
        // The values go by position, so one that is added or dropped in the middle shifts all that
        // follow it.
        var details = Texts.Of("TID_CODE_EMAIL_BODY1",
            ProjectConfig.APP_VERSION, $"{ProjectConfig.VERSION_CODE}({UserData.Current.GroupId})",
            Account.Current.UserId, platform.GetUDID(), "", "",
            platform.GetPlatform(), platform.GetPlatformVersion(), platform.GetDeviceName(), GameUtils.GetTimeZone(),
            (int)Screen.PixelSize.X, (int)Screen.PixelSize.Y, platform.GetSystemLanguage());
        platform.SendEmail(new EmailObject
        {
            to = ProjectConfig.CONTACT_US_ADDRESS,
            title = Texts.Of("TID_CODE_EMAIL_TITLE"),
            body = $"{Texts.Of("TID_CODE_EMAIL_BODY")}\n{details}",
        });
    }

    private void OnCallDebugDialogButtonClick()
    {
        // The first 19 taps only count and the 20th opens the dialog. There is no time limit
        // between taps, and the count starts over after opening.
        if (++clickTimes < TapsForDebugDialog)
            return;

        clickTimes = 0;
        SceneEvents.OpenReleaseDebugDialog.Create().Send();
    }

    private IEnumerator<Wait> PlayAppearAnims()
    {
        foreach (var anim in appearAnims)
        {
            // The clip sits on a child of an inactive object, so the parent has to be shown before
            // the clip is played.
            anim.SceneObject.Parent!.IsActive = true;
            anim.Play(MainSettingView.AppearClip);
            // The five buttons start about 0, 0.2, 0.4, 0.6 and 0.8 s after the routine does.
            yield return Wait.Seconds(AppearInterval);
        }
    }
}
