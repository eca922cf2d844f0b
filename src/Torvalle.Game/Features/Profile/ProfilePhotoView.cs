/*
 * Lays out the picture popup: a three-column grid, filled by the dialog from photoTemp, in a
 * scrolling area above the save button.
 */
namespace Torvalle.Game;

[Resource("Dialogs/ProfilePhoto_Dialog")]
public sealed class ProfilePhotoView : DialogViewBase
{
    private const float Spacing = 12;

    public readonly Template photoTemp = Template.Of<ProfilePhotoCell>();
    public Button confirmButton = null!, closeButton = null!;
    public SceneObject PhotosRoot = null!;
    public ScrollView scrollView = null!;

    protected override void Build(SceneObject root)
    {
        PhotosRoot = Ui.Group().With(new LayoutGroup(3, new Vector2(Spacing)) { Alignment = Anchor.Left });
        // The visible height fits four rows and the gaps between them: 4 × 164 + 3 × 12 = 692.
        root.Add(Kit.Popup("TID_PROFILE_PICTURE", out closeButton,
            Kit.Scroll(PhotosRoot).Sized(Kit.ContentWidth + 40, 4 * ProfilePhotoCell.Side + 3 * Spacing).As(out scrollView),
            Kit.PrimaryButton("TID_PROFILE_SAVE", out confirmButton)));
    }
}
