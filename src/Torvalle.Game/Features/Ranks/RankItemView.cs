/*
 * Draws a leaderboard row for either a friend or a world player. Both Set methods first call Fill,
 * which sets place, name, points and card style and returns a callback for the picture; they
 * differ in where that picture comes from. Fill sets every one of these parts on each call, so a
 * row that is given other data keeps nothing of the previous player.
 */
using System.Globalization;

namespace Torvalle.Game;

/// <summary>One row of a leaderboard: place, picture, name and points. The player's own stands out.</summary>
public sealed class RankItemView : ViewBase
{
    public const float Width = 604, Height = 80;

    /// <summary>
    /// A medal that fails to load is null, and Fill then shows the plain number for that place.
    /// </summary>
    public readonly Sprite? Top1Sprite = Sprite.Load("icons/medal-gold");
    public readonly Sprite? Top2Sprite = Sprite.Load("icons/medal-silver");
    public readonly Sprite? Top3Sprite = Sprite.Load("icons/medal-bronze");

    public Box line = null!;
    public Image topRankImage = null!;
    public Portrait profilePhoto = null!;
    public Label normalRankText = null!, NickNameText = null!, getCountText = null!;

    /// <summary>
    /// Sits inside topRankImage, so it is shown and hidden along with the medal.
    /// </summary>
    private Label medalText = null!;

    public void SetFriendRankData(FriendRankItemData data, int index)
    {
        var showPicture = Fill(index, data.userId, data.nickName, data.value);
        if (IsSelf(data.userId))
            GameRuntime.Instance.GetUserProfilePhoto(showPicture);
        else
            TextureManager.Instance.GetFaceBookAvatar(data.fbid, showPicture);
    }

    public void SetWorldRankData(WorldRankItemData data, int index)
    {
        var showPicture = Fill(index, data.userId, data.nickName, data.value);
        // Any type but SocialPicture names a sprite that is shown at once: type 3 gives "avatar3".
        if (data.avatarType != WorldRankItemData.SocialPicture)
            showPicture(TextureManager.Instance.GetAvatarSprite(FormattableString.Invariant($"avatar{data.avatarType}")));
        else if (IsSelf(data.userId) && data.avatarUrl.Length == 0)
            GameRuntime.Instance.GetUserProfilePhoto(showPicture);
        else
            TextureManager.Instance.GetNetImage(data.avatarUrl, showPicture);
    }

    /// <summary>
    /// Medal and plain number occupy the same spot, 50 from the left, so only one of them may be
    /// active at a time.
    /// </summary>
    protected override void Build(SceneObject root) => root.Sized(Width, Height).Add(Kit.Card(Width, Height,
        Ui.Image().Sized(76).At(Anchor.Left, 50).As(out topRankImage)
            .Add(Kit.Text("", TextStyles.Plain(26, Palette.Cocoa)).At(0, 2).As(out medalText)),
        Kit.Text("", TextStyles.Plain(32, Palette.Toffee), 84).At(Anchor.Left, 50).As(out normalRankText),
        new Portrait().Spawn().At(Anchor.Left, 130).As(out profilePhoto),
        Kit.Text("", TextStyles.Label.AlignedLeft(), 256).Dock(Anchor.Left, 176).As(out NickNameText),
        Kit.Text("", TextStyles.Label.AlignedRight(), 102).Dock(Anchor.Right, -64).As(out getCountText),
        Kit.Icon("clover", 42).At(Anchor.Right, -36)).As(out line));

    private static bool IsSelf(int userId) => userId == Account.Current.UserId;

    /// <summary>Sets all but the picture, and returns what takes that.</summary>
    private Action<Sprite?> Fill(int index, int userId, string name, int value)
    {
        // The index counts from 0: index 2 gets the bronze medal with "3" on it, and index 3 gets
        // no medal and the plain text "4".
        topRankImage.Sprite = index switch { 0 => Top1Sprite, 1 => Top2Sprite, 2 => Top3Sprite, _ => null };
        // Visibility depends on the sprite and not on the index, so a place is shown even without
        // its medal.
        topRankImage.SetActive(topRankImage.Sprite is not null);
        normalRankText.SetActive(topRankImage.Sprite is null);
        normalRankText.Text = medalText.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        line.Style = IsSelf(userId) ? BoxStyles.HighlightedCard : BoxStyles.Card;
        NickNameText.ShowAbridged(name);
        getCountText.Text = value.ToString(CultureInfo.InvariantCulture);
        return profilePhoto.Show(userId, name);
    }
}
