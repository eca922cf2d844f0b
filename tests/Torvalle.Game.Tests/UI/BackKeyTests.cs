/*
 * Opens each listed dialog by name and checks that pressing back neither closes it nor puts
 * another on top.
 */
namespace Torvalle.Game.Tests;

public sealed class BackKeyTests
{
    [Theory]
    [InlineData("Cash_Popup_Dialog")]
    [InlineData("Connect_Socail_Dialog")]
    [InlineData("Cross_Game_Dialog")]
    [InlineData("Daily_Challenge_Clear_Dialog")]
    [InlineData("Level_Clear_Dialog")]
    [InlineData("Main_Dialog")]
    [InlineData("Main_Loading_Dialog")]
    [InlineData("Main_Themes_Dialog")]
    [InlineData("NewPet_Dialog")]
    [InlineData("Paypal_Cash_Tips_Dialog")]
    [InlineData("Remove_Ads_Dialog")]
    [InlineData("Shipping_Dialog")]
    [InlineData("User_Agreement_Dialog")]
    public void These_dialogs_ignore_the_back_key(string name)
    {
        using var game = Gallery.Open(name, new PlayOptions());
        var top = game.Dialogs[^1];
        // A key pressed before the dialog is ready might be ignored for that reason alone, and the
        // test would prove nothing.
        game.WaitUntil(() => UIManager.Instance.IsTopReady);

        game.PressBack();
        Assert.Equal((name, false), (game.Dialogs[^1].DialogName, top.IsClosing));
    }
}
