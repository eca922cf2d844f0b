/*
 * Pictures the sign-in sheet one second after a Facebook connection is requested.
 */
namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    [Picture("Sign_In_Sheet", Covered = true)]
    private static Play SignIn(PlayOptions options) => After(1, options, () => SocialConnection.Connect(Account.LoginType.facebook));
}
