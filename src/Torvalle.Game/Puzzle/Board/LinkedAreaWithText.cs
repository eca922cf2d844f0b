/*
 * Draws the linked word as a single label, measured after each change so that the plate fits the
 * text, and reads letter positions back from the label's layout.
 */
namespace Torvalle.Game;

/// <summary>The linked word as lettering on a pill.</summary>
public sealed class LinkedAreaWithText(ThemeSkin skin) : LinkedAreaView(skin)
{
    public Label linkedText = null!;

    private readonly TextStyle style = skin.Accent.Lettering(50) with { LetterSpacing = 0.42f };

    public override void SetChars(IReadOnlyList<char> chars)
    {
        linkedText.Text = string.Concat(chars).ToUpperInvariant();
        FitPlate(linkedText.PreferredWidth);
    }

    /// <summary>
    /// Y is set to zero so that the points share one line whatever each glyph's own centre is.
    /// </summary>
    public override List<Vector2> GetLetterPositions() =>
    [
        .. from i in Enumerable.Range(0, linkedText.Layout.Count)
           select linkedText.SceneObject.ToWorld(linkedText.Layout.CenterOf(i) with { Y = 0 }),
    ];

    protected override void Build(SceneObject root)
    {
        BuildPlate(BoxStyles.Round, overhang: 18);
        content.Add(Ui.Label("", style).As(out linkedText));
    }
}
