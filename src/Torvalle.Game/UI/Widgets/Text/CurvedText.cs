using GlyphInfo = (float MinY, float MaxY);

namespace Torvalle.Game;

/// <summary>A label whose characters stand on a circle around its object's pivot.</summary>
public sealed class CurvedText : Label
{
    /// <summary>How much closer together the characters of each further line stand.</summary>
    private const float LineSqueeze = 0.3f;

    private const int VerticesPerCharacter = 4;

    /// <summary>True for a smile along the bottom of the circle, false for an arch along its top.</summary>
    public bool curvedUp = true;
    public float curvedRadius = 100;

    /// <summary>A factor on the angle that each character takes up.</summary>
    public float curvedFontSpaceScale = 1;

    /// <summary>The bottom and top of every character's glyph, measured up from the baseline.</summary>
    public List<GlyphInfo> GenCharactersInfo(string str)
    {
        var plain = LayOut(str);
        return [.. Enumerable.Range(0, plain.Count).Select(plain.GlyphExtent)];
    }

    protected override void OnActiveChanged(bool active) => Relayout(active);

    protected override void OnBuildMesh(TextLayout toFill) => MakeCurvedText(toFill, GenCharactersInfo(Text));

    private void MakeCurvedText(TextLayout toFill, List<GlyphInfo> charsInfo)
    {
        var starts = toFill.LineStarts;
        for (var line = 0; line < starts.Count && IsActiveAndEnabled; line++)
        {
            var end = line + 1 < starts.Count ? starts[line + 1] : toFill.Count;

            // The space or line break that ends a line takes up no angle. Chinese and Japanese lines end without one.
            if (line + 1 < starts.Count && charsInfo[end - 1].MinY == charsInfo[end - 1].MaxY)
                end--;
            for (var index = starts[line]; index < end; index++)
                MakeCurvedChar(toFill, index, line, end - starts[line], charsInfo);
        }
    }

    private void MakeCurvedChar(TextLayout mesh, int index, int charYStep, int charCount, List<GlyphInfo> charsInfo)
    {
        var foot = mesh.CenterOf(index) - new Vector2(0, (charsInfo[index].MaxY + charsInfo[index].MinY) / 2);
        var angle = float.DegreesToRadians(GetAngle(mesh, charYStep, charCount, index - mesh.LineStarts[charYStep]));
        var side = curvedUp ? -1 : 1;
        var ontoCircle = Matrix3x2.CreateTranslation(new Vector2(0, side * curvedRadius) - foot)
            * Matrix3x2.CreateRotation(-side * angle);
        foreach (ref var vertex in mesh.Vertices.AsSpan(VerticesPerCharacter * index, VerticesPerCharacter))
            vertex = Vector2.Transform(vertex, ontoCircle);
    }

    /// <summary>
    /// Degrees from the middle of line <paramref name="step"/> to the middle of its character <paramref name="index"/>.
    /// </summary>
    private float GetAngle(TextLayout mesh, int step, int charCount, int index)
    {
        var spans = Enumerable.Range(mesh.LineStarts[step], charCount).Select(SpanOf).ToList();
        return (spans.Take(index).Sum() + spans[index] / 2 - spans.Sum() / 2) / (1 + LineSqueeze * step);

        float SpanOf(int character)
        {
            var topLeft = VerticesPerCharacter * character;
            var chord = Vector2.Distance(mesh.Vertices[topLeft], mesh.Vertices[topLeft + 1]);
            return float.RadiansToDegrees(2 * MathF.Asin(Math.Min(1, chord / 2 / curvedRadius))) * curvedFontSpaceScale;
        }
    }
}
