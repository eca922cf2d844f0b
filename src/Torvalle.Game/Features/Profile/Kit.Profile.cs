namespace Torvalle.Game;

public static partial class Kit
{
    /// <summary>A player's picture, cut round, in a gold ring.</summary>
    public static Box Avatar(float size, out Image picture)
    {
        picture = Ui.Image().Fill(size / 22);
        (picture.Fit, picture.CornerRadius) = (ImageFit.Cover, size / 2);
        return Ui.Box(Tone.Gold.Raised(BoxStyles.Round)).Sized(size).Add(picture);
    }

    /// <summary>Shows the player's picture. One that comes from the web after they have chosen another is dropped.</summary>
    public static void ShowOwnPhoto(this Image image)
    {
        var choice = Choice();
        GameRuntime.Instance.GetUserProfilePhoto(sprite =>
        {
            if (image.IsAlive() && choice == Choice())
                image.Sprite = sprite;
        });

        static (int, bool) Choice() => (UserData.Current.AvatarId, UserData.Current.UseFbAvatar);
    }
}
