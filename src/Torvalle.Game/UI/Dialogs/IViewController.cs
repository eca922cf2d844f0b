/*
 * Lets GameDialogBase hand over a view without knowing the controller's view class.
 */
namespace Torvalle.Game;

public interface IViewController
{
    void SetView(ViewBase? view);
}

public interface IViewController<in T> : IViewController where T : ViewBase
{
    void SetView(T? view);
}
