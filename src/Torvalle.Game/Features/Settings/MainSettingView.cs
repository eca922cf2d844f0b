/*
 * Builds the settings panel and hands its parts to the dialog through public fields. The helpers
 * below each make one kind of row or button and return its changing faces as out arguments, which
 * Build and Switches store in the fields. Where two faces share a place, the dialog decides which
 * is active. The link buttons start hidden inside cells that hold their place, and the dialog
 * reveals them one by one.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Main_Setting_Dialog")]
public sealed class MainSettingView : DialogViewBase
{
    /// <summary>
    /// The name under which Appearing stores the clip and by which the dialog plays it, so both
    /// must use this constant.
    /// </summary>
    public const string AppearClip = "anim_appear";

    private const float HalfWidth = 252, ButtonHeight = 72;

    /// <summary>
    /// The fields are null until Build has run, and each is set there by an out argument or by As.
    /// </summary>
    public Button closeButton = null!, musicButton = null!, soundButton = null!, voiceButton = null!, notificationButton = null!;
    public SceneObject musicOnGo = null!, musicOffGo = null!, soundOnGo = null!, soundOffGo = null!;
    public SceneObject notificationOnGo = null!, notificationOffGo = null!, voiceOnGo = null!, voiceOffGo = null!;
    /// <summary>
    /// The choice of voice and its line are active while the voice is on, the toggle's line while
    /// it is off.
    /// </summary>
    public SceneObject voiceSelectGo = null!, voiceToggleSplitLine = null!, voiceSelectSplitLine = null!;
    public Button maleVoiceButton = null!, femaleVoiceButton = null!;
    /// <summary>
    /// The dialog switches only the two "on" marks; the "off" ones stay beneath them.
    /// </summary>
    public SceneObject maleVoiceOffGo = null!, maleVoiceOnGo = null!, femaleVoiceOffGo = null!, femaleVoiceOnGo = null!;
    public Button appleConnectButton = null!, fbConnectButton = null!;
    public SceneObject appleLoginGo = null!, appleLogoutGo = null!, fbLoginGo = null!, fbLogoutGo = null!;
    public Button contactUsButton = null!, privacyPolicyButton = null!, termsOfServiceButton = null!, howToPlayButton = null!;
    public Button rateUsButton = null!, shareButton = null!, restoreButton = null!;

    /// <summary>Has no face of its own: it lies over the version line.</summary>
    public Button callDebugDialogBtn = null!;

    public Label versionText = null!;

    /// <summary>Each has a parent of its own, which stays inactive until the clip is due.</summary>
    public ClipPlayer contactBtnAppearAnim = null!, privacyPolicyBtnAppearAnim = null!, termsOfServiceBtnAppearAnim = null!,
        howToPlayBtnAppearAnim = null!, shareBtnAppearAnim = null!, rateUsBtnAppearAnim = null!, restoreBtnAppearAnim = null!;

    protected override void Build(SceneObject root)
    {
        // The version line and the debug button share a group only 8 high, so the button, 64 high,
        // reaches beyond the room that the layout gives it. The restore cell is hidden as a whole,
        // so that showing its inner group would not bring it up.
        var popup = Kit.Popup("TID_UI_SETTINGS", out closeButton,
            Switches(),
            Connector("friends", "TID_SETTINGS_CONNECT", "TID_SETTINGS_DISCONNECT", out fbLoginGo, out fbLogoutGo)
                .As(out fbConnectButton),
            Connector("link", "TID_SETTINGS_SIGN_IN", "TID_SETTINGS_SIGN_OUT", out appleLoginGo, out appleLogoutGo)
                .As(out appleConnectButton),
            Ui.Grid(2, 18,
                Appearing("help", "TID_SETTINGS_HOW_TO_PLAY", out howToPlayButton, out howToPlayBtnAppearAnim),
                Appearing("mail", "TID_SETTINGS_CONTACT", out contactUsButton, out contactBtnAppearAnim),
                Appearing("shield", "TID_SETTINGS_PRIVACY", out privacyPolicyButton, out privacyPolicyBtnAppearAnim),
                Appearing("document", "TID_SETTINGS_TERMS", out termsOfServiceButton, out termsOfServiceBtnAppearAnim),
                Appearing("share", "TID_SETTINGS_SHARE", out shareButton, out shareBtnAppearAnim),
                Appearing("star", "TID_UI_RATE", out rateUsButton, out rateUsBtnAppearAnim),
                Appearing("retry", "TID_SETTINGS_RESTORE", out restoreButton, out restoreBtnAppearAnim).Hidden()),
            Ui.Group(Kit.Note("").As(out versionText), new Button().Spawn().Sized(300, 64).As(out callDebugDialogBtn))
                .Sized(300, 8));
        // The dialog's list of clips leaves this button out, so nothing else would show it. It is
        // there from the start and does not pop up.
        howToPlayBtnAppearAnim.SceneObject.Parent!.IsActive = true;

        // Hung by its top, the panel grows downwards for the choice of voice, and no switch moves under the finger.
        root.Add(popup.Pivoted(Anchor.Top).At(0, 480));
    }

    /// <summary>
    /// Both discs dock at the same spot and differ only in tone, so the caller must keep just one
    /// active. The text starts at 76, which leaves 20 after a disc of 56.
    /// </summary>
    private static SceneObject SwitchRow(string icon, string text, out Button button, out SceneObject on, out SceneObject off)
    {
        // The button handed out is the switch's own, so a tap on the icon or the text is not a tap
        // on it.
        var toggle = Kit.Switch().Dock(Anchor.Right);
        button = toggle.Button;
        return Ui.Group(
            Disc(Tone.Teal).AsObject(out on),
            Disc(Tone.Muted).AsObject(out off),
            Kit.Text(text, TextStyles.Label.AlignedLeft(), 310).Dock(Anchor.Left, 76),
            toggle).Sized(Kit.ContentWidth, ButtonHeight);

        Box Disc(Tone tone) => Ui.Box(tone.Flat(BoxStyles.Round)).Sized(56).Dock(Anchor.Left).Add(Kit.Icon(icon, 36));
    }

    private static Box SplitLine() => Ui.Box(BoxStyles.Pill).Sized(Kit.ContentWidth, 3);

    /// <summary>
    /// Here the "off" face comes first, the reverse of SwitchRow; both are SceneObjects, so
    /// swapping them would still compile. The "on" mark is a dot of 24 at the same place as the
    /// field of 40, which therefore shows around it as a ring.
    /// </summary>
    private static Button Choice(string text, out SceneObject off, out SceneObject on) => Kit.Pressable(Kit.Card(214, 64,
        Ui.Box(BoxStyles.Field).Sized(40).At(Anchor.Left, 34).AsObject(out off),
        Ui.Box(Tone.Orange.Flat(BoxStyles.Round)).Sized(24).At(Anchor.Left, 34).AsObject(out on),
        Kit.Text(text, TextStyles.Label.AlignedLeft(), 136).Dock(Anchor.Left, 66)));

    /// <summary>
    /// Both faces fill the whole button and lie one over the other, so one has to be inactive. They
    /// share the icon and differ in tone and text.
    /// </summary>
    private static Button Connector(
        string icon, string login, string logout, out SceneObject loginFace, out SceneObject logoutFace)
    {
        return Kit.Pressable(Ui.Group(
            Face(Tone.Green, login).AsObject(out loginFace),
            Face(Tone.Orange, logout).AsObject(out logoutFace)).Sized(Kit.ContentWidth, 88));

        Box Face(Tone tone, string text) =>
            Ui.Box(tone.Glossy(34)).Fill().Add(Ui.Row(14, Kit.Icon(icon, 54), Kit.Text(text, tone.Lettering(36))));
    }

    /// <summary>A place in the grid, kept free until its button pops up.</summary>
    private static SceneObject Appearing(string icon, string text, out Button button, out ClipPlayer anim)
    {
        // The visible plate, wrapped so that the clip can move it without moving its cell in the
        // grid.
        var holder = Ui.Group(Kit.Plate(Tone.Teal, HalfWidth, ButtonHeight,
            Kit.Icon(icon, 40).At(Anchor.Left, 38),
            Kit.Text(text, Tone.Teal.Lettering(27).AlignedLeft(), 168).Dock(Anchor.Left, 70)).As(out button));
        // The player belongs to the holder, so its parent is the hidden group made on the next
        // line, which is the object that the dialog activates.
        anim = holder.WithClips(Clips.Appear(holder, AppearClip)).GetComponent<ClipPlayer>()!;
        // Three layers: the outer group has the size and stays active, so the grid keeps the
        // place; the middle one is hidden; the holder inside carries the clip.
        return Ui.Group(Ui.Group(holder).Hidden()).Sized(HalfWidth, ButtonHeight);
    }

    /// <summary>
    /// The order of the column matters to the dialog's switching: the toggle's line and the choice
    /// row both come right after the voice row, and only one of them is active at a time.
    /// </summary>
    private SceneObject Switches() => Ui.Column(4,
        SwitchRow("music", "TID_SETTINGS_MUSIC", out musicButton, out musicOnGo, out musicOffGo),
        SplitLine(),
        SwitchRow("sound", "TID_SETTINGS_SOUND", out soundButton, out soundOnGo, out soundOffGo),
        SplitLine(),
        SwitchRow("voice", "TID_SETTINGS_VOICE", out voiceButton, out voiceOnGo, out voiceOffGo),
        SplitLine().AsObject(out voiceToggleSplitLine),
        Ui.Group(Ui.Row(16,
            Choice("TID_SETTINGS_MALE", out maleVoiceOffGo, out maleVoiceOnGo).As(out maleVoiceButton),
            Choice("TID_SETTINGS_FEMALE", out femaleVoiceOffGo, out femaleVoiceOnGo).As(out femaleVoiceButton))
            .Dock(Anchor.TopRight)).Sized(Kit.ContentWidth, ButtonHeight).AsObject(out voiceSelectGo),
        SplitLine().AsObject(out voiceSelectSplitLine),
        SwitchRow("bell", "TID_SETTINGS_REMINDERS", out notificationButton, out notificationOnGo, out notificationOffGo));
}
