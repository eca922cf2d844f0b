/*
 * Builds the editor page. Picture and nickname are wrapped whole in pressable areas, so a tap
 * anywhere on them counts, and each has a pencil; the id is a plain entry that cannot be pressed.
 */
namespace Torvalle.Game;

[Resource("Dialogs/UserInfo_Dialog")]
public sealed class UserInfoView : DialogViewBase
{
    public CommonTopView commonTop = null!;
    public Button iconButton = null!, userNameButton = null!;
    public Label nameText = null!, userIdText = null!;
    public Image profilePhoto = null!;
    public SceneObject iconRedPoint = null!, nickRedPoint = null!;

    protected override void Build(SceneObject root) => root.Add(
        Kit.Backdrop(),
        Kit.Sheet("TID_PROFILE_EDIT_TITLE", Ui.Column(28,
            Kit.Pressable(Kit.Avatar(340, out profilePhoto).Add(Pencil(out iconRedPoint).At(Anchor.BottomRight, -44, 44)))
                .As(out iconButton),
            Kit.Gap(12),
            Kit.Pressable(Entry("TID_PROFILE_NICKNAME", out nameText).Add(Pencil(out nickRedPoint).At(Anchor.Right, -62)))
                .As(out userNameButton),
            Entry("TID_PROFILE_ID", out userIdText),
            Kit.Text("TID_PROFILE_PUBLIC", TextStyles.Note with { Size = 26 }, Kit.ContentWidth)).At(0, -16)),
        new CommonTopView(CommonTopView.BACK_SHOW).Spawn().As(out commonTop)).WithClips(Clips.Page(root));

    /// <summary>
    /// The name is a fixed caption, and the larger label under it starts empty for the dialog to
    /// fill.
    /// </summary>
    private static Box Entry(string name, out Label value) => Kit.Card(592, 140,
        Kit.Text(name, TextStyles.Caption.AlignedLeft(), 450).Dock(Anchor.Left, 28, 30),
        Kit.Text("", TextStyles.Heading.AlignedLeft() with { Size = 42 }, 450).Dock(Anchor.Left, 28, -18).As(out value));

    /// <summary>
    /// Each call makes a new badge with its own red dot, which lets the dialog light picture and
    /// nickname separately.
    /// </summary>
    private static Box Pencil(out SceneObject redPoint) =>
        Ui.Box(Tone.Teal.Raised(BoxStyles.Round)).Sized(80).Add(Kit.Icon("edit", 50), Kit.Dot().AsObject(out redPoint));
}
