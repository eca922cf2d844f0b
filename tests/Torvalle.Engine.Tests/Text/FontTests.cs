using System.Text;
using SkiaSharp;

namespace Torvalle.Engine.Tests;

public sealed class FontTests : StageTest
{
    private static readonly string[] cjkLanguages = ["ja-JP", "zh-CN", "zh-TW"];

    [Fact]
    public void A_family_among_the_games_own_fonts_is_found_there_before_the_system_is_asked()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var shipped = Fonts.Folder;
        try
        {
            // The system's own face under a name that the system does not know.
            using var system = SKFontManager.Default.MatchFamily("Quicksand", SKFontStyle.Bold).OpenStream();
            var bytes = new byte[system.Length];
            system.Read(bytes, bytes.Length);
            File.WriteAllBytes(Path.Join(folder, "Quickmeal-Bold.ttf"), Renamed(bytes, "Quicksand", "Quickmeal"));
            File.WriteAllText(Path.Join(folder, "OFL.txt"), "The licence beside it is no font.");
            Fonts.Folder = folder;

            Assert.NotEqual("Quickmeal", SKFontManager.Default.MatchFamily("Quickmeal", SKFontStyle.Bold)?.FamilyName);
            var face = Fonts.Find("Quickmeal");
            Assert.Equal(("Quickmeal", (int)SKFontStyleWeight.Bold), (face?.FamilyName, face?.FontWeight));
        }
        finally
        {
            Fonts.Folder = shipped;
            Directory.Delete(folder, true);
        }
    }

    [Theory]
    [InlineData("JP", "ja-JP")]
    [InlineData("SC", "zh-CN")]
    [InlineData("TC", "zh-TW")]
    public void Without_its_CJK_family_a_language_is_drawn_in_its_own_shapes_by_what_the_system_has(
        string region, string language)
    {
        // The same characters have a different shape in each of these languages, and a machine may prefer any family that
        // has the shapes of a language: the rule is the system's choice for it, whatever that is.
        var label = Show(Ui.Label("", Plain));
        var fallback = Drawn(label, $"Absent Sans CJK {region}");

        var own = SystemFamily(language);
        Assert.True(Drawn(label, own).SequenceEqual(fallback), $"{region} is not drawn in {own}, the system's family for it.");
        foreach (var other in cjkLanguages.Select(SystemFamily).Distinct().Where(family => family != own))
            Assert.False(Drawn(label, other).SequenceEqual(fallback), $"{region} is drawn in {other}, another language's.");
    }

    /// <summary>The family that the system draws a language's CJK characters in, when it is asked for no family.</summary>
    private static string SystemFamily(string language)
    {
        var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], '直');
        return Assert.IsType<SKTypeface>(face, exactMatch: false).FamilyName;
    }

    private SKColor[] Drawn(Label label, string cjkFamily)
    {
        Fonts.CjkFamily = cjkFamily;
        label.Text = "";
        label.Text = "直骨";
        Stage.Render();
        return Stage.Pixels.Pixels;
    }

    /// <summary>The family's name, in the font's ASCII and UTF-16 records alike.</summary>
    private static byte[] Renamed(byte[] font, string from, string to)
    {
        foreach (var encoding in new Encoding[] { Encoding.ASCII, Encoding.BigEndianUnicode })
        {
            var (old, replacement) = (encoding.GetBytes(from), encoding.GetBytes(to));
            for (var at = font.AsSpan().IndexOf(old); at >= 0; at = font.AsSpan().IndexOf(old))
                replacement.CopyTo(font, at);
        }

        return font;
    }
}
