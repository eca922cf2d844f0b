namespace Torvalle.Desktop;

/// <summary>A screen of the stand-in's, over the whole game. Its close button and the back key end it.</summary>
public abstract class AdCard : FloatLayerBase
{
    public Button closeButton = null!;

    private bool isClosed;

    public event Action? Earned, Closed;

    protected virtual int Order => AdPlaceholders.FullScreenOrder;

    public void Open()
    {
        Screen.Root.Add(this.Spawn());
        SortingOrder = Order;
        closeButton.Clicked += Close;
        UIManager.Instance.Overlays++;
    }

    /// <summary>Late, so that the dialog beneath has already let this frame's back key go by.</summary>
    protected override void OnLateFrame()
    {
        if (Input.BackPressed)
            Close();
    }

    protected void Earn() => Earned?.Invoke();

    protected void Close()
    {
        if (isClosed)
            return;

        isClosed = true;
        Sfx.Click();
        UIManager.Instance.Overlays--;
        SceneObject.Destroy();
        Closed?.Invoke();
    }
}
