namespace Torvalle.Desktop;

public enum AdState { Off, Empty, Ready, Showing }

/// <summary>One kind of ad, of which the stand-in serves a single unit.</summary>
public abstract class LocalAdKind
{
    /// <summary>Off until the game first asks for this kind.</summary>
    public AdState State { get; protected set; }

    public string UnitId { get; protected set; } = "";

    public int TimesShown { get; protected set; }
}
