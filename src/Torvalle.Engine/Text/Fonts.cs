using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>
/// Finds a face for every character: the game's family, else the CJK family of the language, else whatever the system has
/// for that language. A family is looked for among the fonts that came with the game before the system's.
/// </summary>
public static class Fonts
{
    private const string Family = "Quicksand";
    private const float MeasuredSize = 256;

    private static readonly RunLocal<string> cjkFamily = new(() => "Noto Sans CJK SC");
    private static readonly ConcurrentDictionary<string, SKTypeface?> families = [];
    private static readonly ConcurrentDictionary<(Rune Character, string Cjk, Func<SKTypeface, bool> Usable), GlyphShape> shapes = [];

    /// <summary>The languages whose shapes the CJK families draw, by the region that ends their names.</summary>
    private static readonly Dictionary<string, string> cjkLanguages = new()
    {
        ["JP"] = "ja-JP",
        ["KR"] = "ko-KR",
        ["SC"] = "zh-CN",
        ["TC"] = "zh-TW",
        ["HK"] = "zh-HK",
    };

    /// <summary>The folder of the fonts that came with the game, beside the program.</summary>
    public static string Folder { get; set; } = Path.Join(AppContext.BaseDirectory, "fonts");

    /// <summary>
    /// The same character is drawn differently in each of these languages, so the family must follow the player's.
    /// </summary>
    public static string CjkFamily { get => cjkFamily.Value; set => cjkFamily.Value = value; }

    /// <summary>The system's font manager is slow to wake; this does it ahead of need, on any thread.</summary>
    internal static void Preload() => Find(Family);

    /// <summary>Whether a face has every character of the text; one that none has is drawn blank.</summary>
    public static bool CanDraw(string text) =>
        text.EnumerateRunes().All(character => TextLayout.IsBlank(character) || Shape(character).Glyph != 0);

    internal static GlyphShape Shape(Rune character) =>
        shapes.GetOrAdd((character, CjkFamily, App.Current.Options.Fonts), static key =>
    {
        var (code, cjk, usable) = (key.Character.Value, key.Cjk, key.Usable);
        var face = Having(Family, code, usable) ?? Having(cjk, code, usable)
            ?? Usable(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, LanguageOf(cjk), code), usable)
            ?? SKTypeface.Default;

        using var font = Create(face, MeasuredSize);
        var glyph = font.GetGlyph(code);
        var advance = font.MeasureText([glyph], out var ink);
        return new GlyphShape(
            face, glyph, advance / MeasuredSize, -ink.Bottom / MeasuredSize, -ink.Top / MeasuredSize, face.FamilyName == Family);
    });

    internal static SKFont Create(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static SKTypeface? Having(string family, int code, Func<SKTypeface, bool> usable)
    {
        using var font = Usable(Find(family), usable) is { } face ? new SKFont(face) : null;
        return font?.ContainsGlyph(code) == true ? Find(family) : null;
    }

    private static SKTypeface? Usable(SKTypeface? face, Func<SKTypeface, bool> usable) => face is not null && usable(face) ? face : null;

    /// <summary>The family's bold face, from the game's own fonts before the system's.</summary>
    public static SKTypeface? Find(string family) => families.GetOrAdd(family, static name => Shipped(name) ?? Installed(name));

    /// <summary>
    /// For a family that it lacks, the system may answer with the one that the desktop's language prefers, in that
    /// language's shapes: that is no face of the family.
    /// </summary>
    private static SKTypeface? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face
        && string.Equals(face.FamilyName, family, StringComparison.OrdinalIgnoreCase) ? face : null;

    /// <summary>Without a language, the system may draw a Japanese text in Chinese shapes, or the other way round.</summary>
    private static string[]? LanguageOf(string cjkFamily) =>
        cjkLanguages.TryGetValue(cjkFamily[(cjkFamily.LastIndexOf(' ') + 1)..], out var language) ? [language] : null;

    /// <summary>The face of the family nearest to bold among the game's own fonts, if it has any.</summary>
    private static SKTypeface? Shipped(string family)
    {
        if (!Directory.Exists(Folder))
            return null;

        SKTypeface? best = null;
        foreach (var file in Directory.EnumerateFiles(Folder).Order(StringComparer.Ordinal))
        {
            var face = SKTypeface.FromFile(file);
            if (face?.FamilyName == family && (best is null || FromBold(face) < FromBold(best)))
                (best, face) = (face, best);
            face?.Dispose();
        }

        return best;
    }

    private static int FromBold(SKTypeface face) => Math.Abs(face.FontWeight - (int)SKFontStyleWeight.Bold);
}

/// <summary>A character's glyph; the measures are fractions of the font size, with y up from the baseline.</summary>
/// <param name="TakesWeight">False for fallback faces, whose dense glyphs would clog if they were thickened.</param>
internal sealed record GlyphShape(SKTypeface Face, ushort Glyph, float Advance, float MinY, float MaxY, bool TakesWeight);
