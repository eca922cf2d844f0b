namespace Torvalle.Game;

/// <summary>A letter on its way from the linked word. Positions are in world space; at scale 1 it has a cell's size.</summary>
public sealed class LetterFlyView(ThemeSkin skin) : ThemedPiece(ReusableObjectType.LetterFly)
{
    public const float LINKED_LETTER_SCALE = 0.35f;

    private Image letterValue = null!;
    private Tween? flyTween;

    public static LetterFlyView Create(ISceneElement parent, int themeId) =>
        Fetch<LetterFlyView>(ReusableObjectType.LetterFly, parent, themeId);

    public void SetLetter(char letter) => letterValue.Sprite = LetterSprite(letter);

    public void FlyTo(
        float fromScale, float toScale, Vector2 from, Vector2 to, float duration, float delay, Action? onCompleted) =>
        Fly(fromScale, from, to, duration, Ease.SineOut, this.ScaleTo(toScale, duration)).After(delay).OnComplete(onCompleted);

    /// <summary>Rises past the cell and settles on it, at the cells' scale, wherever the board has moved them meanwhile.</summary>
    public void FlyOutBackTo(
        float fromScale, Func<float> toScale, Vector2 from, SceneObject cell, float duration, float delay, Action? onCompleted)
    {
        flyTween?.Kill();
        this.PlaceAt(from, fromScale);
        flyTween = this.Arc(cell, duration, Ease.SineOut, Ease.BackOut).Join(this.ScaleTo(toScale, duration, Ease.SineOut))
            .After(delay).OnComplete(onCompleted);
    }

    /// <summary>Swells to twice its size on the way.</summary>
    public void FlyAndScaleTo(
        float fromScale, float toScale, Vector2 from, Vector2 to, float duration, float delay, Action? onCompleted)
    {
        var swell = this.Sequence()
            .Append(this.ScaleTo(2 * fromScale, 0.7f * duration, Ease.SineOut))
            .Append(this.ScaleTo(toScale, 0.3f * duration, Ease.SineIn));
        Fly(fromScale, from, to, duration, Ease.Linear, swell).After(delay).OnComplete(onCompleted);
    }

    public override void Recycle()
    {
        GameUtils.SafeKillTween(ref flyTween);
        SceneObject.Scale = LINKED_LETTER_SCALE;
        base.Recycle();
    }

    protected override void Build(SceneObject root) => root.Add(skin.Tile(AnswerGrid.CellSide, out letterValue));

    private Tween Fly(float fromScale, Vector2 from, Vector2 to, float duration, Ease vertical, Tween scaling)
    {
        flyTween?.Kill();
        this.PlaceAt(from, fromScale);
        return flyTween = this.Arc(to, duration, Ease.SineOut, vertical).Join(scaling);
    }
}
