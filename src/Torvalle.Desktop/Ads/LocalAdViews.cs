namespace Torvalle.Desktop;

/// <summary>The banner or the medium rectangle, in canvas units. Once closed, it stays away until shown again.</summary>
/// <param name="home">The point of the screen that the view lies against until it is moved.</param>
public sealed class LocalAdViews(Func<Box> makeCard, Vector2 home) : LocalAdKind, IAdViews
{
    private Button closeButton = null!;

    /// <summary>Made when first shown, as its texts may not be loaded before.</summary>
    public SceneObject? Card { get; private set; }

    public Button CloseButton => closeButton;

    public void Create(string unitId) => (UnitId, State) = (unitId, AdState.Ready);

    public void Show(string unitId)
    {
        if (State != AdState.Ready)
            return;

        (Card ??= Build()).Dock(home).SetActive(true);
        State = AdState.Showing;
        TimesShown++;
    }

    public void Hide(string unitId)
    {
        if (State != AdState.Showing)
            return;

        Card!.IsActive = false;
        State = AdState.Ready;
    }

    public AdLayout GetLayout(string unitId) => Card?.WorldRect is { } rect
        ? new AdLayout(Screen.Size.X / 2 + rect.Min.X, Screen.Size.Y / 2 - rect.Max.Y, rect.Size.X, rect.Size.Y)
        : default;

    public void Move(string unitId, float x, float y) => Card?.Dock(Anchor.TopLeft, x, -y);

    private SceneObject Build()
    {
        var card = makeCard().With(new Canvas { SortingOrder = AdPlaceholders.ViewOrder })
            .Add(Kit.RoundButton("close", 64, Tone.Orange).Dock(Anchor.TopRight, -4, -2).As(out closeButton));
        closeButton.Clicked += () => Hide(UnitId);
        Screen.Root.Add(card);
        return card.SceneObject;
    }
}
