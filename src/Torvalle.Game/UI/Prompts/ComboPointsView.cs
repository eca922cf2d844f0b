namespace Torvalle.Game;

/// <summary>The combo badge; each board theme gives it the colour of its own board.</summary>
public sealed class ComboPointsView(Color background) : ViewBase
{
    public Button comboButton = null!;
    public Label comboText = null!;
    public SceneObject comboElementIcon = null!;

    protected override void Build(SceneObject root)
    {
        root.Add(Ui.Box(BoxStyles.Pill with { Fill = background }).Sized(136, 50).Add(
            Kit.Icon("clover", 46).At(Anchor.Left, 28).AsObject(out comboElementIcon),
            Kit.Text("+0", TextStyles.OnDark, 76).At(22, 0).As(out comboText)));
        comboButton = root.AddComponent<Button>();
    }
}
