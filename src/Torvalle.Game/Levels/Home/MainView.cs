namespace Torvalle.Game;

[Resource("Dialogs/Main_Dialog")]
public sealed class MainView : DialogViewBase
{
    protected override void Build(SceneObject root)
    {
        openSound = closeSound = "";
        root.Add(Kit.Backdrop(counterHeight: 436), Kit.Logo().At(0, 225));
    }
}
