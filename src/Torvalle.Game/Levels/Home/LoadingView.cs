/*
 * Lays out the start-up screen, whose bar, text and backdrop MainLoadingDialog then updates.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Main_Loading_Dialog")]
public sealed class LoadingView : DialogViewBase
{
    /// <summary>
    /// objLoading groups the bar and its text so that both hide together; bgImg has the design
    /// size, from which the covering scale is worked out.
    /// </summary>
    public SceneObject objLoading = null!, bgImg = null!;
    public ProgressBar progressBar = null!;
    public Label progressText = null!;

    protected override void Build(SceneObject root)
    {
        openSound = closeSound = "";
        root.Add(
            Ui.Group(Kit.Backdrop(counterHeight: 436)).Sized(Screen.DesignSize.X, Screen.DesignSize.Y).As(out bgImg),
            Kit.Icon("book", 190).At(0, 280),
            Kit.Logo().At(0, 120),
            Ui.Column(18,
                Kit.Bar(480, 38).As(out progressBar),
                Kit.Text("", TextStyles.Outlined(34)).As(out progressText)).At(0, -420).As(out objLoading));
    }
}
