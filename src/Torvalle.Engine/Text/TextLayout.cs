using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>
/// Text broken into lines and placed in a rectangle. Every character, spaces and line breaks included, has a quad of four
/// <see cref="Vertices"/> (top left, top right, bottom right, bottom left), and its glyph follows when they are moved.
/// </summary>
public sealed class TextLayout
{
    /// <summary>How far the baseline lies below the middle of its line, as a factor of the size, to centre capitals.</summary>
    private const float BaselineDrop = 0.35f;

    private readonly List<(Rune Character, Color Color)> characters;
    private readonly GlyphShape[] shapes;
    private readonly List<int> lineStarts = [];
    private readonly TextStyle style;

    internal TextLayout(string text, TextStyle style, bool richText, Rect area)
    {
        this.style = style;
        characters = Markup.Parse(text, style.Color, richText);
        shapes = [.. characters.Select(item => Fonts.Shape(IsBlank(item.Character) ? new Rune(' ') : item.Character))];
        Vertices = new Vector2[4 * Count];

        var wrapWidth = style.Wrap && area.Size.X > 0 ? area.Size.X : float.MaxValue;
        PreferredSize = Size = BreakLines(style.Size, wrapWidth);
        while (style.MinSize > 0 && FontSize > style.MinSize && Exceeds(area.Size))
            Size = BreakLines(Math.Max(style.MinSize, FontSize - 1), wrapWidth);
        if (wrapWidth < float.MaxValue && style.Alignment.X == Anchor.Center.X && lineStarts.Count > 1)
            Size = Balance(wrapWidth);

        for (var line = 0; line < lineStarts.Count; line++)
            PlaceLine(line, area);
    }

    /// <summary>The number of characters, without markup.</summary>
    public int Count => characters.Count;

    public Vector2[] Vertices { get; }

    /// <summary>The index of each line's first character.</summary>
    public IReadOnlyList<int> LineStarts => lineStarts;

    /// <summary>The size after best fit.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the text takes.</summary>
    public Vector2 Size { get; }

    /// <summary>The room that the text would take without best fit.</summary>
    public Vector2 PreferredSize { get; }

    /// <summary>All that the glyphs may paint on.</summary>
    internal Rect Bounds => Count == 0 ? default : Rect.Around(Vertices).Inflate(style.Outline.Width + FontSize * 0.15f + 1);

    /// <summary>The bottom and top of a character's glyph, measured up from the baseline.</summary>
    public (float MinY, float MaxY) GlyphExtent(int index) => (shapes[index].MinY * FontSize, shapes[index].MaxY * FontSize);

    /// <summary>The middle of a character's quad.</summary>
    public Vector2 CenterOf(int index) => (Vertices[4 * index] + Vertices[4 * index + 2]) / 2;

    /// <summary>The room above and below the lines is not counted, and a side of no length does not bind.</summary>
    internal bool Exceeds(Vector2 room) =>
        (room.X > 0 && Size.X > room.X + 0.5f) || (room.Y > 0 && Size.Y - (style.LineHeight - 1) * FontSize > room.Y + 0.5f);

    internal void Paint(SKCanvas canvas)
    {
        var fonts = shapes.Select(shape => shape.Face).Distinct()
            .ToDictionary(face => face, face => Fonts.Create(face, FontSize));
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline.Width > 0)
            PaintGlyphs(style.Outline.Color, 2 * style.Outline.Width * FontSize / style.Size);
        PaintGlyphs(null, 0);
        foreach (var font in fonts.Values)
            font.Dispose();

        void PaintGlyphs(Color? color, float stroke)
        {
            for (var i = 0; i < Count; i++)
            {
                if (IsBlank(characters[i].Character))
                    continue;

                paint.Color = color ?? characters[i].Color;
                paint.StrokeWidth = stroke + (shapes[i].TakesWeight ? style.Weight * FontSize : 0);
                paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                PaintGlyph(canvas, i, fonts[shapes[i].Face], paint);
            }
        }
    }

    internal static bool IsBlank(Rune character) => Rune.IsWhiteSpace(character) || IsInvisible(character);

    private static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        || character.Value is >= 0xFE00 and <= 0xFE0F;

    private void PaintGlyph(SKCanvas canvas, int index, SKFont font, SKPaint paint)
    {
        var (topLeft, topRight) = (Vertices[4 * index], Vertices[4 * index + 1]);
        var along = topLeft == topRight ? Vector2.UnitX : Vector2.Normalize(topRight - topLeft);
        var origin = (topLeft - new Vector2(-along.Y, along.X) * GlyphExtent(index).MaxY).ToSkia();

        using var builder = new SKTextBlobBuilder();
        builder.AddRun([shapes[index].Glyph], font);
        using var blob = builder.Build();
        canvas.Save();
        canvas.Concat(new SKMatrix(along.X, along.Y, origin.X, -along.Y, along.X, origin.Y, 0, 0, 1));
        canvas.DrawText(blob, 0, 0, paint);
        canvas.Restore();
    }

    private float Advance(int index) =>
        IsInvisible(characters[index].Character) ? 0 : (shapes[index].Advance + style.LetterSpacing) * FontSize;

    private int LineEnd(int line) => line + 1 < lineStarts.Count ? lineStarts[line + 1] : Count;

    private float LineWidth(int line)
    {
        var (start, end) = (lineStarts[line], LineEnd(line));
        while (end > start && end < Count && IsBlank(characters[end - 1].Character))
            end--;
        return Enumerable.Range(start, end - start).Sum(Advance) - (end > start ? style.LetterSpacing * FontSize : 0);
    }

    private Vector2 BreakLines(float fontSize, float maxWidth)
    {
        FontSize = fontSize;
        lineStarts.Clear();
        lineStarts.Add(0);
        var (width, lastBreak) = (0f, 0);
        for (var i = 0; i < Count; i++)
        {
            var character = characters[i].Character;
            if (i > lineStarts[^1] && LineBreaks.IsAllowedBetween(characters[i - 1].Character, character))
                lastBreak = i;

            width += Advance(i);
            var isFull = width > maxWidth && i > lineStarts[^1] && !IsBlank(character);
            if (!isFull && character.Value != '\n')
                continue;

            lineStarts.Add(!isFull ? i + 1 : lastBreak > lineStarts[^1] ? lastBreak : i);
            (width, i) = (0, lineStarts[^1] - 1);
        }

        return new Vector2(Enumerable.Range(0, lineStarts.Count).Max(LineWidth), lineStarts.Count * style.LineHeight * FontSize);
    }

    /// <summary>Narrows the lines as far as it can without adding one or splitting a word.</summary>
    private Vector2 Balance(float width)
    {
        var lines = lineStarts.Count;
        for (var step = width / 4; step > FontSize / 4; step /= 2)
        {
            BreakLines(FontSize, width - step);
            if (lineStarts.Count == lines && lineStarts.Skip(1).All(IsProperBreak))
                width -= step;
        }

        return BreakLines(FontSize, width);
    }

    private bool IsProperBreak(int start) => characters[start - 1].Character.Value == '\n'
        || LineBreaks.IsAllowedBetween(characters[start - 1].Character, characters[start].Character);

    private void PlaceLine(int line, Rect area)
    {
        var x = area.Min.X + (area.Size.X - LineWidth(line)) * style.Alignment.X;
        var top = area.Max.Y - (area.Size.Y - Size.Y) * (1 - style.Alignment.Y);
        var baseline = top - ((line + 0.5f) * style.LineHeight + BaselineDrop) * FontSize;
        for (var i = lineStarts[line]; i < LineEnd(line); x += Advance(i++))
        {
            var (minY, maxY) = GlyphExtent(i);
            var right = x + Advance(i) - (Advance(i) > 0 ? style.LetterSpacing * FontSize : 0);
            Vertices[4 * i] = new Vector2(x, baseline + maxY);
            Vertices[4 * i + 1] = new Vector2(right, baseline + maxY);
            Vertices[4 * i + 2] = new Vector2(right, baseline + minY);
            Vertices[4 * i + 3] = new Vector2(x, baseline + minY);
        }
    }
}
