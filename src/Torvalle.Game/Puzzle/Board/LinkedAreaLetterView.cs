/*
 * Shows one letter by swapping the sprite of an image that Build creates, so SetLetter needs a
 * built tile. Create obtains the tile through Fetch, for the given parent and theme.
 */
namespace Torvalle.Game;

/// <summary>One tile of the linked word.</summary>
public sealed class LinkedAreaLetterView(ThemeSkin skin) : ThemedPiece(ReusableObjectType.LinkedAreaLetterView)
{
    public const float Side = 58;

    private Image letterValue = null!;

    public static LinkedAreaLetterView Create(ISceneElement parent, int themeId) =>
        Fetch<LinkedAreaLetterView>(ReusableObjectType.LinkedAreaLetterView, parent, themeId);

    public void SetLetter(char letter) => letterValue.Sprite = LetterSprite(letter);

    protected override void Build(SceneObject root) => root.Add(skin.Tile(Side, out letterValue));
}
