/*
 * Draws one level's plate and passes its taps to a listener. Plates come from a pool through
 * Create, so Init must set everything that an earlier use may have left behind. It first picks the
 * state from the player's progress, then lays out the letters, whose colour depends on that state.
 * Recycle hands the plate back.
 */
namespace Torvalle.Game;

/// <summary>A level on the map: a little plate with the level's letters around its number.</summary>
[Reusable(ReusableObjectType.MapLevelView, InitCount = 10)]
public sealed class MapLevelView : ViewBase
{
    private const float Size = 120, LetterRadius = 42;

    private static readonly Template letterTextTemp =
        new(() => Ui.Label("", TextStyles.Plain(TextStyles.SmallestSize, Tone.Orange.Shade)));

    public SceneObject lockedGo = null!, unlockedGo = null!, currentImage = null!;
    public Label levelText = null!;
    public Button button = null!;

    private readonly List<SceneObject> letterTextGos = [];
    private ILevelListener? listener;

    public enum State { Unlocked, Current, Locked }

    public int level { get; private set; }

    public State state { get; private set; }

    public static MapLevelView Create(SceneObject parent) =>
        ReusableObjectManager.Instance.Fetch<MapLevelView>(ReusableObjectType.MapLevelView, parent);

    public void Init(int level, int currentLevel, int maxLevel, ILevelListener listener)
    {
        (this.level, this.listener, levelText.Text) = (level, listener, $"{level}");
        RefreshUI(currentLevel, maxLevel);
        // Must follow RefreshUI, because SetLetters reads the state. A level beyond maxLevel
        // passes null, which still clears the letters of the plate's last use.
        SetLetters(level > maxLevel ? null : PuzzleManager.Instance.GetLevelLetters(level));
    }

    public void Recycle()
    {
        currentImage.IsActive = false;
        ReusableObjectManager.Instance.Recycle(ReusableObjectType.MapLevelView, this);
    }

    protected override void Build(SceneObject root)
    {
        var face = Ui.Group(
            Ui.Box(BoxStyles.Pill).Fill().Add(Kit.Icon("lock", 40).Faded(0.55f).At(0, 20)).AsObject(out lockedGo),
            Ui.Group(
                Ui.Box(new BoxStyle(Color.White, BoxStyles.Round) { Border = (Palette.Teal, 3), Lip = (Palette.Sand, 5) }).Fill(),
                Ui.Box(Tone.Green.Raised(BoxStyles.Round, lip: 5)).Fill().AsObject(out currentImage)).Fill().As(out unlockedGo),
            Kit.Text("", TextStyles.Label).As(out levelText)).Sized(Size);
        root.Sized(Size).Add(Kit.Pressable(face).As(out button));
        // Attached here and not in Init, so that reuse doesn't stack handlers; Init only swaps the
        // listener.
        button.Clicked += OnClick;
    }

    private void OnClick() => listener?.OnSelectLevel(level);

    private void RefreshUI(int currentLevel, int maxLevel)
    {
        // The current level is tested before the lock, so level 1 stays open even if maxLevel is
        // 0.
        if (level == currentLevel)
            SetState(State.Current);
        else
            SetState(level > maxLevel ? State.Locked : State.Unlocked);
    }

    private void SetState(State state)
    {
        this.state = state;
        lockedGo.IsActive = state == State.Locked;
        // A locked plate can't be pressed, so its level never reaches the listener by a tap.
        unlockedGo.IsActive = button.Interactable = state != State.Locked;
        currentImage.IsActive = state == State.Current;
        levelText.SceneObject.Y = state == State.Locked ? -22 : 0;
        // Longer numbers get smaller type to fit inside the letters: 99 is set at 32, 100 at 27,
        // and 1000 at the smallest size. A locked plate ignores this and uses the caption style.
        var size = level switch { < 100 => 32, < 1000 => 27, _ => TextStyles.SmallestSize };
        levelText.Style = state switch
        {
            State.Current => Tone.Green.Lettering(size),
            State.Locked => TextStyles.Caption,
            _ => TextStyles.Plain(size, Palette.Cocoa),
        };
    }

    /// <summary>The letters stand in a shuffled order, so that they give no answer away.</summary>
    private void SetLetters(string? letters)
    {
        ClearLetters();
        if (string.IsNullOrWhiteSpace(letters))
            return;

        List<char> shuffled = [.. letters];
        GameUtils.Shuffle(shuffled);
        foreach (var (index, letter) in shuffled.Index())
        {
            // Spreads the letters evenly on a circle, starting at the top and going
            // counterclockwise. Four letters land at (0, 42), (-42, 0), (0, -42) and (42, 0).
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 + index * MathF.Tau / shuffled.Count);
            var label = letterTextTemp.Instantiate<Label>(unlockedGo).At(LetterRadius * cos, LetterRadius * sin);
            label.Text = $"{GameUtils.ToUpper(letter)}";
            if (state == State.Current)
                label.Color = Palette.Cream;
            letterTextGos.Add(label.SceneObject);
        }
    }

    private void ClearLetters()
    {
        // The list holds only letter labels, so the other children of unlockedGo survive the
        // clearing.
        foreach (var letter in letterTextGos)
            letter.Destroy();
        letterTextGos.Clear();
    }
}
