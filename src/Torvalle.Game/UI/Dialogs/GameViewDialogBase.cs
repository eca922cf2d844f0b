namespace Torvalle.Game;

/// <summary>A dialog that drives a view of a known class.</summary>
public abstract class GameViewDialogBase<T> : GameDialogBase, IViewController<T> where T : DialogViewBase
{
    public virtual T View { get; set; } = null!;

    public virtual void SetView(T? view) => View = view!;

    void IViewController.SetView(ViewBase? view) => SetView(view as T);
}
