namespace Torvalle.Game;

/// <summary>The letter wheel. It knows nothing of answers: it reports what is linked to its controller.</summary>
public sealed partial class SelectAreaView : ViewBase
{
    public const float MAX_RADIUS = 220, LETTER_RADIUS = 57, LETTER_TO_BORDER = 10;

    /// <summary>Both come from the theme's <see cref="LineView"/>, whose origin must lie on the wheel's centre.</summary>
    public CurvedLine linkLine = null!;

    /// <inheritdoc cref="linkLine"/>
    public SceneObject touchPointTrans = null!;

    public SceneObject content = null!;

    private readonly List<SelectAreaLetterView> selectAreaLetterViews = [];

    /// <summary>Slot i is where letter view i belongs.</summary>
    private readonly List<Vector2> selectAreaLetterPositions = [];

    private ISelectAreaController? controller;
    private float minTouchRadius, fanAngle;

    /// <summary>In the order of the letters that the wheel was given.</summary>
    public IReadOnlyList<SelectAreaLetterView> LetterViews => selectAreaLetterViews;

    /// <summary>Lays the letters out on random slots, unseen until <see cref="PlayEnterAnim"/>.</summary>
    public void Init(string letters, int themeId, ISelectAreaController? controller)
    {
        this.controller = controller;
        var letterScale = letters.Length switch { 3 => 1.2f, 6 => 0.9f, 7 => 0.8f, 8 => 0.5f, _ => 1 };
        var letterRealRadius = LETTER_RADIUS * letterScale;
        var letterToCenterDistance = MAX_RADIUS - LETTER_TO_BORDER - letterRealRadius;
        (fanAngle, minTouchRadius) = (360f / letters.Length, letterToCenterDistance - letterRealRadius);

        for (var i = 0; i < letters.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(90 + i * fanAngle));
            selectAreaLetterPositions.Add(new Vector2(cos, sin) * letterToCenterDistance);
        }

        GameUtils.Shuffle(selectAreaLetterPositions);

        for (var i = 0; i < letters.Length; i++)
        {
            var slot = selectAreaLetterPositions[i];
            var view = SelectAreaLetterView.Create(content, themeId).At(slot.X, slot.Y);
            view.SetLetter(letters[i]);
            view.Reset();
            view.SetRawScale(letterScale);
            selectAreaLetterViews.Add(view);
        }

        touchPointTrans.IsActive = false;
    }

    public void PlayEnterAnim() => selectAreaLetterViews.ForEach(view => view.DoEnterAnim());

    public void PlayExitAnim() => selectAreaLetterViews.ForEach(view => view.DoExitAnim());

    /// <summary>Back to how <see cref="Init"/> left the wheel, dropping any drag.</summary>
    public void Reset()
    {
        touchPointTrans.IsActive = isSelecting = false;
        ClearSelected();
        selectAreaLetterViews.ForEach(view => view.Reset());
    }

    /// <summary>Touches find the letters on their new slots at once.</summary>
    public void Shuffle(Action? onCompleted)
    {
        GameUtils.Shuffle(selectAreaLetterPositions);
        foreach (var (view, slot) in selectAreaLetterViews.Zip(selectAreaLetterPositions))
            view.BeShuffledTo(slot);
        Sfx.Play("e_game_shuffle");
        this.Delay(SelectAreaLetterView.ShuffleSeconds, onCompleted);
    }

    public void Clear()
    {
        selectAreaLetterViews.ForEach(view => view.Recycle());
        selectAreaLetterViews.Clear();
    }

    /// <summary>The slot of the first such letter that is not linked; the centre when there is none.</summary>
    public Vector2 GetUnselectLetterPosition(char letter) => selectAreaLetterPositions.ElementAtOrDefault(
        selectAreaLetterViews.FindIndex(view => view.GetLetter() == letter && !view.IsLinked));

    protected override void Build(SceneObject root) => root.Sized(2 * MAX_RADIUS).Add(Ui.Group().As(out content));
}
