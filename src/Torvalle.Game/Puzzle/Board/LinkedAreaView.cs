namespace Torvalle.Game;

/// <summary>The word being linked, on a plate above the wheel.</summary>
public abstract class LinkedAreaView(ThemeSkin skin) : ViewBase
{
    private const float PlateMargin = 20, PlateHeight = 72;

    public SceneObject linkedAreaBoard = null!, content = null!;

    protected int themeId;

    private bool isShowing;
    private Tween? tween, fadeTween;

    public void Init(int themeId)
    {
        this.themeId = themeId;
        SceneObject.Alpha = 0;
    }

    public abstract void SetChars(IReadOnlyList<char> chars);

    /// <summary>The middle of each letter, in world space.</summary>
    public abstract List<Vector2> GetLetterPositions();

    public void Show()
    {
        if (isShowing)
            return;

        SceneObject.IsActive = isShowing = true;
        Settle();
        Fade(1, 0.2f);
    }

    public void Hide()
    {
        if (!isShowing)
            return;

        isShowing = false;
        Fade(0, 0.5f).OnComplete(() => SceneObject.IsActive = false);
    }

    public void DoSpelledAnim()
    {
        Settle();
        tween = this.Sequence().Append(this.ScaleTo(1.3f, 0.1f)).Append(this.ScaleTo(1, 0.1f));
    }

    public void DoErrorAnim()
    {
        Settle();
        tween = this.Shake(-20, 20, -20, 20);
        Hide();
    }

    // For these results the word itself keeps still: the row, the jar or the flying letters give the answer.
    public void DoDuplicateSpelledAnim() { }

    public void DoLengthErrorAnim() { }

    public void DoExtraAnim() { }

    public void DoDuplicateExtraAnim() { }

    protected void FitPlate(float wordWidth) => linkedAreaBoard.Width = wordWidth + PlateMargin;

    /// <param name="overhang">How far the plate's rounded ends reach beyond its rectangle.</param>
    protected void BuildPlate(float radius, float overhang) => this.Add(
        Ui.Group(Ui.Box(skin.Accent.Flat(radius)).Fill().FillX(-overhang, -overhang))
            .Sized(PlateMargin, PlateHeight).As(out linkedAreaBoard),
        Ui.Group().As(out content));

    private void Settle()
    {
        GameUtils.SafeKillTween(ref tween);
        this.Scaled(1).At(0, 0);
    }

    private Tween Fade(float alpha, float duration)
    {
        fadeTween?.Kill();
        return fadeTween = this.FadeTo(alpha, duration);
    }
}
