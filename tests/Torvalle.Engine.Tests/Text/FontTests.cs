using System.Text;
using SkiaSharp;

namespace Torvalle.Engine.Tests;

public sealed class FontTests : StageTest
{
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

            Assert.Null(SKFontManager.Default.MatchFamily("Quickmeal", SKFontStyle.Bold));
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
    [InlineData("JP")]
    [InlineData("SC")]
    [InlineData("TC")]
    public void Without_its_CJK_family_a_language_is_drawn_in_its_own_shapes_by_what_the_system_has(string region)
    {
        // The same character has a different shape in each of these languages.
        var label = Show(Ui.Label("直骨", Plain));
        Fonts.CjkFamily = $"Noto Sans CJK {region}";
        Stage.Render();
        var own = Stage.Pixels.Pixels.ToArray();

        Fonts.CjkFamily = $"Absent Sans CJK {region}";
        label.Text = "骨直";
        label.Text = "直骨";
        Stage.Render();
        Assert.Equal(own, Stage.Pixels.Pixels);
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
