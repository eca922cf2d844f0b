/*
 * Feeds the loading dialog falling, near-full and full progress values and reads back its text,
 * relying on the dialog to leave the stack once progress is exactly 1.
 */
namespace Torvalle.Game.Tests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void The_bar_never_falls_and_the_screen_stays_until_it_is_quite_full()
    {
        using var game = Play.Start();
        var loading = UIManager.Instance.PushDialog<MainLoadingDialog>("Main_Loading_Dialog")!;
        game.Step();
        loading.OnLoadComplete();

        // 0.2 after 0.25 still reads 25%, and 0.999 is cut to 99%, not rounded up.
        Assert.Equal(["25%", "25%", "60%", "99%"], new[] { 0.25f, 0.2f, 0.6f, 0.999f }.Select(Report).ToList());
        Assert.Same(loading, game.Dialogs[^1]);
        Report(1);
        game.Top<MainDialog>();

        string Report(float progress)
        {
            loading.SetLoadingProgress(progress);
            game.Step();
            return loading.View.progressText.Text;
        }
    }
}
