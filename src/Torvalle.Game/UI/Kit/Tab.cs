namespace Torvalle.Game;

/// <summary>
/// One of a row of tabs. A tap only raises its button's click; the dialog decides, and sets <see cref="IsSelected"/>.
/// </summary>
public sealed class Tab(string text, float width, Tone tone) : Component
{
    private const float Height = 68, Radius = 22, TextSize = 30;

    private Box face = null!;

    public Button Button { get; private set; } = null!;

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            face.Style = value ? tone.Raised(Radius, lip: 5) : BoxStyles.Card;
            Button.Label.Style = value ? tone.Lettering(TextSize) : TextStyles.Plain(TextSize, Palette.Toffee);
        }
    }

    protected override void OnCreate()
    {
        Button = Kit.Pressable(Kit.Card(width, Height, Kit.Text(text, TextStyles.Label, width - 24)).As(out face));
        this.Sized(width, Height).Add(Button);
        IsSelected = false;
    }
}
