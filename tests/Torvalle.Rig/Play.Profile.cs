/*
 * Reaches each screen by taps that start from the home screen, and returns its view once its
 * dialog is ready on top.
 */
using Torvalle.Game;

namespace Torvalle.Rig;

// The screens behind the home screen's profile and settings buttons.
public sealed partial class Play
{
    public MainInfoView OpenProfile()
    {
        Tap(Top<MainDialog>().View.infoButton);
        return Top<MainInfoDialog>().View;
    }

    /// <summary>
    /// Goes by way of the profile, so this too must start with the home screen on top.
    /// </summary>
    public UserInfoView OpenProfileEditor()
    {
        Tap(OpenProfile().nextButton);
        return Top<UserInfoDialog>().View;
    }

    public MainSettingView OpenSettings()
    {
        Tap(Top<MainDialog>().View.settingButton);
        return Top<MainSettingDialog>().View;
    }
}
