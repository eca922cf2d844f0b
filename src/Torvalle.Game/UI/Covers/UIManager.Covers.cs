namespace Torvalle.Game;

// The two covers that hide a change of screen. Each blocks touches from the moment it moves until it is fully open again.
public sealed partial class UIManager
{
    /// <summary>Lets the last pose of an opening cover show before the cover is taken away.</summary>
    private const float OpenMargin = 0.001f;

    private Curtain curtain = null!;
    private Shades shades = null!;

    /// <summary>Closes the curtain, makes the change behind it, and opens it again.</summary>
    public void BehindCurtain(Action change) => CloseCurtain(() =>
    {
        change();
        OpenCurtain();
    });

    public void CloseCurtain(Action? onComplete) => Close(curtain, onComplete);

    public void OpenCurtain(Action? onComplete = null) => Open(curtain, onComplete);

    public void CloseShades(Action? onComplete) => Close(shades, onComplete);

    public void OpenShades(Action? onComplete = null) => Open(shades, onComplete);

    private void Close(Cover cover, Action? onComplete) => this.Delay(cover.Close(), onComplete);

    private void Open(Cover cover, Action? onComplete) => this.Delay(cover.Open() + OpenMargin, () =>
    {
        onComplete?.Invoke();
        cover.Withdraw();
    });
}
