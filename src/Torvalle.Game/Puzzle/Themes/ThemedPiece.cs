namespace Torvalle.Game;

/// <summary>A pooled piece of the board. Each theme has its own pool of them, to which the piece goes back.</summary>
public abstract class ThemedPiece(ReusableObjectType kind) : ComponentBase
{
    private int themeId;

    public virtual void Recycle() => ReusableObjectManager.Instance.Recycle(kind, this, themeId);

    protected static T Fetch<T>(ReusableObjectType kind, ISceneElement parent, int themeId) where T : ThemedPiece
    {
        var piece = ReusableObjectManager.Instance.Fetch<T>(kind, parent, themeId);
        piece.themeId = themeId;
        return piece;
    }

    protected Sprite? LetterSprite(char letter, bool wheelSet = false) =>
        ThemeManager.Instance.GetThemeAssets(themeId, out _, useDefaultIfFailed: true)?.GetLetterSprite(letter, wheelSet);

    protected sealed override void OnCreate() => Build(SceneObject);

    protected abstract void Build(SceneObject root);
}
