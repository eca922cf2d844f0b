/*
 * Draws the linked word with one pooled tile per letter: SetChars matches the number of tiles to
 * the word, centres the row and fits the plate to it, and destruction recycles the tiles.
 */
namespace Torvalle.Game;

/// <summary>The linked word as a row of small tiles.</summary>
public sealed class LinkedAreaWithTemplate(ThemeSkin skin) : LinkedAreaView(skin)
{
    private readonly List<LinkedAreaLetterView> letterViews = [];

    public override void SetChars(IReadOnlyList<char> chars)
    {
        Resize(chars.Count);
        // Offsets are centred on zero: three letters stand at -1, 0 and 1 sides, two at -0.5 and
        // 0.5.
        for (var i = 0; i < chars.Count; i++)
            letterViews[i].At(LinkedAreaLetterView.Side * (i - (chars.Count - 1) / 2f), 0).SetLetter(chars[i]);
        FitPlate(LinkedAreaLetterView.Side * chars.Count);
    }

    public override List<Vector2> GetLetterPositions() => letterViews.ConvertAll(view => view.SceneObject.WorldPosition);

    protected override void Build(SceneObject root) => BuildPlate(radius: 22, overhang: 0);

    protected override void OnDestroyed() => Resize(0);

    private void Resize(int count)
    {
        while (letterViews.Count < count)
            letterViews.Add(LinkedAreaLetterView.Create(content, themeId));
        // Surplus tiles must be recycled while the list still holds them.
        letterViews[count..].ForEach(view => view.Recycle());
        letterViews.RemoveRange(count, letterViews.Count - count);
    }
}
