namespace Torvalle.Desktop;

/// <summary>A stand-in's screen, over the whole game. Its close button and the back key end it.</summary>
public abstract class Overlay : FloatLayerBase
{
    public Button closeButton = null!;

    private bool isClosed;

    public event Action? Closed;

    protected abstract int Order { get; }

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
