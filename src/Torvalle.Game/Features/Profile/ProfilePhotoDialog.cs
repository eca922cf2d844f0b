/*
 * Lets the player pick a picture and applies it on confirmation. Init makes the cells, a tap moves
 * the selection mark, and the confirm button passes the chosen cell's name to Choose. That name
 * carries the choice: the social marker or an avatar number.
 */
using System.Globalization;

namespace Torvalle.Game;

/// <summary>Offers the built-in pictures, after the social one for a player who is connected.</summary>
public sealed class ProfilePhotoDialog : GameViewDialogBase<ProfilePhotoView>
{
    private const string SocialCell = "facebook";

    /// <summary>
    /// Null until a cell is tapped; the picture in use is not marked beforehand.
    /// </summary>
    private ProfilePhotoCell? currentSelect;

    /// <summary>In grid order, each named after its avatar's number.</summary>
    public List<ProfilePhotoCell> Photos { get; } = [];

    public void Init()
    {
        if (GameRuntime.Instance.IsSocial)
            AddSocialCell();
        // Rows with an order of 0 or less are not offered. Orders 2, 0, 1 give two cells, 1 before
        // 2.
        foreach (var row in TableManager.Instance.GetAvatar().entries.Where(row => row.Order > 0).OrderBy(row => row.Order))
        {
            var cell = AddCell(row.Id.ToString(CultureInfo.InvariantCulture));
            cell.picture.Sprite = TextureManager.Instance.GetAvatarSprite(row.Avatar);
        }

        View.scrollView.ScrollToStart();
        View.closeButton.Clicked += CloseDialog;
        View.confirmButton.Clicked += OnConfirmButtonClick;
    }

    public override void OnBackKey() => CloseDialog();

    /// <summary>
    /// The id is a position in Photos, not an avatar number: with the social cell at 0, the first
    /// built-in picture is 1.
    /// </summary>
    public void OnPhotoSelect(int id)
    {
        Sfx.Click();
        currentSelect?.selectionMark.IsActive = false;
        currentSelect = Photos[id];
        currentSelect.selectionMark.IsActive = true;
    }

    private static void Choose(string cell)
    {
        var user = UserData.Current;
        if (GameRuntime.Instance.IsSocial)
            user.UseFbAvatar = cell == SocialCell;
        // Choosing the social picture leaves the avatar number and the default flag as they were.
        if (cell != SocialCell)
            (user.AvatarId, user.IsDefaultAvater) = (int.Parse(cell, CultureInfo.InvariantCulture), false);
        user.MarkDirty();
        UIEvents.UpdateProfilePhoto.Create().Send();
        UIEvents.UpdateRedPoint.Create().Send();
    }

    private void AddSocialCell()
    {
        var picture = AddCell(SocialCell).picture;
        TextureManager.Instance.GetNetImage(Account.Current.AvatarUrl, sprite =>
        {
            // The download may finish after the dialog and its cells have gone.
            if (picture.IsAlive())
                picture.Sprite = sprite;
        });
    }

    private ProfilePhotoCell AddCell(string name)
    {
        var cell = View.photoTemp.Instantiate(View.PhotosRoot).Named(name).GetComponent<ProfilePhotoCell>()!;
        // Taken before the cell is added, so it equals the cell's index, and each handler captures
        // its own.
        var id = Photos.Count;
        cell.button.Clicked += () => OnPhotoSelect(id);
        Photos.Add(cell);
        return cell;
    }

    private void OnConfirmButtonClick()
    {
        Sfx.Click();
        if (currentSelect is not null)
            Choose(currentSelect.SceneObject.Name);
        CloseDialog();
    }
}
