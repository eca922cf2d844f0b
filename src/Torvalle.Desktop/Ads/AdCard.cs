namespace Torvalle.Desktop;

/// <summary>A full screen of the ad stand-in's.</summary>
public abstract class AdCard : Overlay
{
    public event Action? Earned;

    protected override int Order => AdPlaceholders.FullScreenOrder;

    protected void Earn() => Earned?.Invoke();
}
