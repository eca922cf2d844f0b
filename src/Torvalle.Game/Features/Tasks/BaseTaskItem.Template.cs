/*
 * Builds the look of a task row and fills the fields that the rest of the class drives. OnCreate
 * lays out a card with icon, description, progress bar and collect button, and each As or AsObject
 * call stores a piece in its field. Texts and sprite stay blank until ShowTask fills them.
 */
namespace Torvalle.Game;

public abstract partial class BaseTaskItem
{
    /// <summary>
    /// The text column ends at 130 + 284 = 414, and the button starts at 592 - 16 - 148 = 428, so
    /// only 14 is left between them.
    /// </summary>
    private const float RowHeight = 159, TextLeft = 130, TextWidth = 284, ButtonWidth = 148, ButtonHeight = 108;

    private static readonly Color reachTextColor = Color.White, unreachTextColor = Color.Hex(0x64330B);
    private static readonly TextStyle
        reachText = Tone.Green.Lettering(30) with { Color = reachTextColor },
        unreachText = TextStyles.Plain(30, unreachTextColor);

    public Box animRoot = null!;
    public Image iconImg = null!;
    public Label desText = null!, progressBarText = null!, coinNumText = null!;
    public SceneObject coinFlyFromTrans = null!, progressBarGo = null!, onGo = null!, offGo = null!;
    public ProgressBar progressBarImg = null!;
    public Button collectButton = null!;

    /// <summary>
    /// The card inside the row is animRoot, not the row itself, so a slide moves the card while the
    /// row keeps the place its list gave it.
    /// </summary>
    protected override void OnCreate() => this.Sized(MainTaskView.RowWidth, RowHeight).Add(
        Kit.Card(MainTaskView.RowWidth, RowHeight,
            Ui.Image().Sized(108).At(Anchor.Left, 66).As(out iconImg),
            Kit.Text("", TextStyles.Plain(28, Palette.Cocoa).AlignedLeft() with { Wrap = true, LineHeight = 1.15f })
                .Sized(TextWidth, 76).Dock(Anchor.Left, TextLeft, 28).As(out desText),
            Kit.Bar(TextWidth, 40, out progressBarText).Dock(Anchor.Left, TextLeft, -38)
                .As(out progressBarImg).AsObject(out progressBarGo),
            CollectButton().Dock(Anchor.Right, -16, 3).As(out collectButton)).As(out animRoot));

    private static Box Face(BoxStyle style, string caption, TextStyle captionStyle) =>
        Ui.Box(style).Fill().Add(Kit.Text(caption, captionStyle, ButtonWidth - 20).At(0, 26));

    /// <summary>
    /// Both faces fill the same group, and ShowTask turns on just one of them; the coin row lies
    /// over either.
    /// </summary>
    private Button CollectButton() => Kit.Pressable(Ui.Group(
        Face(Tone.Green.Glossy(26), "TID_TASK_COLLECT", Tone.Green.Lettering(26)).AsObject(out onGo),
        Face(BoxStyles.Card with { Fill = Palette.Cream }, "TID_TASK_REWARD", TextStyles.Caption).AsObject(out offGo),
        Ui.Row(4, Kit.Icon("coin", 40).AsObject(out coinFlyFromTrans), Kit.Text("", unreachText).As(out coinNumText))
            .At(0, -18)).Sized(ButtonWidth, ButtonHeight));
}
