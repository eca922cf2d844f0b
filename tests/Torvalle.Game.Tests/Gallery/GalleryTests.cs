/*
 * Runs the layout checks over the pictures of the gallery, once for each language. The abstract
 * class holds the theory, and each sealed class supplies a locale and the folder for its
 * screenshots. The English class also checks that no dialog lacks a picture.
 */
namespace Torvalle.Game.Tests;

/// <summary>
/// Opens every picture of the gallery in one language, inspects it and saves it under artifacts/screens/. To take only some:
/// <c>dotnet test tests/Torvalle.Game.Tests --filter "Gallery&amp;DisplayName~Shop_"</c>.
/// </summary>
public abstract class GalleryTests(string locale, string folder)
{
    public static TheoryData<string> Pictures => [.. Gallery.Names];

    [Theory]
    [MemberData(nameof(Pictures), MemberType = typeof(GalleryTests))]
    public void Labels_fit_and_buttons_are_within_reach(string name)
    {
        using var game = Gallery.Open(name, new PlayOptions { Language = locale });
        Inspect(Path.Join(folder, name));
        // Only the English run has an empty folder, so it alone repeats the inspection on a taller
        // screen.
        if (folder == "")
        {
            Screen.Resize(720, 1600);
            game.Step(2);
            Inspect(Path.Join("tall", name));
        }

        void Inspect(string picture)
        {
            // Saved before the assertion, so a failing picture can still be looked at.
            game.Screenshot(picture);
            // A covered picture skips the button checks, since its buttons cannot be hit, but its
            // labels are still checked.
            var flaws = LayoutInspector.LabelFlaws().Concat(Gallery.IsCovered(name) ? [] : LayoutInspector.ButtonFlaws(game)).ToList();
            Assert.True(flaws.Count == 0, $"{picture}:\n{string.Join('\n', flaws)}");
        }
    }
}

public sealed class EnglishGalleryTests() : GalleryTests("en-GB", "")
{
    [Fact]
    public void Every_dialog_has_a_picture()
    {
        using var game = Play.Start();
        var dialogs = Resources.Paths.Where(path => path.StartsWith("Dialogs/")).Select(Path.GetFileName);
        // Cuts a state off its name, so "Shop_Dialog.coins" counts for "Shop_Dialog". Pictures
        // that match no dialog, such as "Curtain", are allowed.
        Assert.Empty(dialogs.Except(Gallery.Names.Select(name => name.Split('.')[0])));
    }
}

public sealed class JapaneseGalleryTests() : GalleryTests("ja-JP", "ja");

public sealed class SimplifiedChineseGalleryTests() : GalleryTests("zh-CN", "zh-hans");

public sealed class TraditionalChineseGalleryTests() : GalleryTests("zh-TW", "zh-hant");
