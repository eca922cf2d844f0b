using Torvalle.Desktop;
using Torvalle.Game;

namespace Torvalle.Rig;

public sealed partial class Play
{
    /// <summary>Waits for the host's sign-in sheet to open.</summary>
    public SignInSheet SignInSheet() => Sheet<SignInSheet>();

    /// <summary>Fills in the sign-in sheet, and waits until the sign-in has ended one way or the other.</summary>
    public void SignInAs(string name)
    {
        var sheet = SignInSheet();
        Type(name);
        Tap(sheet.signInButton);
        WaitUntil(() => !MainWaitingDialog.IsShowing);
    }

    /// <summary>Connects a guest under that name, whatever screen they are on.</summary>
    public void Connect(string name)
    {
        App.MakeCurrent();
        SocialConnection.Connect(Account.LoginType.facebook);
        SignInAs(name);
    }
}
