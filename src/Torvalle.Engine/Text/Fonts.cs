using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>
/// Finds a face for every character: the game's family, else the CJK family of the language, else whatever the system has.
/// </summary>
public static class Fonts
{
    private const string Family = "Quicksand";
    private const float MeasuredSize = 256;

    private static readonly RunLocal<string> cjkFamily = new(() => "Noto Sans CJK SC");
    private static readonly ConcurrentDictionary<string, SKTypeface?> families = [];
    private static readonly ConcurrentDictionary<(Rune Character, string Cjk), GlyphShape> shapes = [];

    /// <summary>
    /// The same character is drawn differently in each of these languages, so the family must follow the player's.
    /// </summary>
    public static string CjkFamily { get => cjkFamily.Value; set => cjkFamily.Value = value; }

    /// <summary>The system's font manager is slow to wake; this does it ahead of need, on any thread.</summary>
    internal static void Preload() => Find(Family);

    internal static GlyphShape Shape(Rune character) => shapes.GetOrAdd((character, CjkFamily), static key =>
    {
        var (code, cjk) = (key.Character.Value, key.Cjk);
        var face = Having(Family, code) ?? Having(cjk, code)
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, code) ?? SKTypeface.Default;

        using var font = Create(face, MeasuredSize);
        var glyph = font.GetGlyph(code);
        var advance = font.MeasureText([glyph], out var ink);
        return new GlyphShape(
            face, glyph, advance / MeasuredSize, -ink.Bottom / MeasuredSize, -ink.Top / MeasuredSize, face.FamilyName == Family);
    });

    internal static SKFont Create(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static SKTypeface? Having(string family, int code)
    {
        using var font = Find(family) is { } face ? new SKFont(face) : null;
        return font?.ContainsGlyph(code) == true ? Find(family) : null;
    }

    private static SKTypeface? Find(string family) =>
        families.GetOrAdd(family, static name => SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold));
}

/// <summary>A character's glyph; the measures are fractions of the font size, with y up from the baseline.</summary>
/// <param name="TakesWeight">False for fallback faces, whose dense glyphs would clog if they were thickened.</param>
internal sealed record GlyphShape(SKTypeface Face, ushort Glyph, float Advance, float MinY, float MaxY, bool TakesWeight);
