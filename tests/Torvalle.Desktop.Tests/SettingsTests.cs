/*
 * Checks how settings are merged from a file, environment variables and command-line arguments,
 * and which input is refused. The tests go through the private Load helper, which writes the given
 * text to a temporary file, splits the arguments and calls SettingsLoader.Load. Its result is
 * compared with expected settings, or its StartupException is examined for the message.
 */
using System.Text.RegularExpressions;

namespace Torvalle.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    private const string Key = "0123456789abcdef";

    /// <summary>
    /// GetTempFileName creates the file on disk, so Dispose has to delete it.
    /// </summary>
    private readonly string file = Path.GetTempFileName();
    /// <summary>
    /// Environment variables belong to the whole process, so a random prefix keeps the values set
    /// by one test out of the others.
    /// </summary>
    private readonly string prefix = $"TEST_{Guid.NewGuid():N}_";

    public void Dispose() => File.Delete(file);

    [Fact]
    public void The_shipped_file_shows_every_setting_with_its_default()
    {
        // Matches settings that are commented out, such as "; GameId = 0": group 1 is the line
        // without its "; ", group 2 the bare name.
        var shown = Regex.Matches(File.ReadAllText(SettingsLoader.ShippedFile), @"^; ((\w+) =.*)$", RegexOptions.Multiline);

        // Sorting both sides makes the order in the file irrelevant, while a missing, extra or
        // repeated name still fails.
        Assert.Equal(SettingsLoader.Names.Order(), shown.Select(line => line.Groups[2].Value).Order());
        Assert.Equal(new DesktopSettings(), Load(string.Join('\n', shown.Select(line => line.Groups[1].Value))));
        Assert.Equal(new DesktopSettings(), SettingsLoader.Load(SettingsLoader.ShippedFile, [], prefix));
    }

    [Fact]
    public void The_command_line_overrides_the_environment_which_overrides_the_file()
    {
        // ClientCode goes from 10 in the file to 20 here; ForcedTestGroup goes 1, 2, then 3 from
        // the command line; GameId stays at the file's 10.
        Environment.SetEnvironmentVariable(prefix + "ClientCode", "20");
        Environment.SetEnvironmentVariable(prefix + "ForcedTestGroup", "2");

        var settings = Load(
            "GameId = 10\nClientCode = 10\nForcedTestGroup = 1", "--ForcedTestGroup=3 --data-dir saves --use-banner-ad true");

        var expected = new ProjectSettings { GameId = 10, ClientCode = 20, ForcedTestGroup = 3, UseBannerAd = true };
        Assert.Equal(expected, settings.Game);
        Assert.Equal("saves", settings.DataDir);
    }

    [Fact]
    public void A_named_server_also_takes_the_calls_that_have_no_address_of_their_own()
    {
        var game = Load($"ServerUrl = https://game.example\nCipherKey = {Key}\nCrossGameServerUrl = https://offers.example").Game;

        Assert.Equal(("https://game.example", "https://offers.example"), (game.LoginServerUrl, game.CrossGameServerUrl));
    }

    [Fact]
    public void A_language_is_taken_only_if_the_game_speaks_it()
    {
        var spoken = new[] { "en", "ja", "zh-CN", "zh-TW" }.Select(code => Load("", $"--Language={code}").Language)
            .Select(language => Platform.LangMap[new NativeHost(new RecordingOperatingSystem(), language).GetLanguage()]);
        Assert.Equal(["EN", "JP", "CHS", "CH"], spoken);

        // The code fr is well formed but not offered, so it is refused with a message that lists
        // the choices.
        var message = Assert.Throws<StartupException>(() => Load("", "--Language=fr")).Message;
        Assert.Equal("The setting Language must be en, ja, zh-CN or zh-TW.", message);
    }

    /// <summary>
    /// Each row gives the file text, the arguments and the word the message must contain. A
    /// ServerUrl without a key is reported under CipherKey, and an option that follows --data-dir
    /// does not count as its value.
    /// </summary>
    [Theory]
    [InlineData("GameId = many", "", "GameId")]
    [InlineData("ForcedTestGroup = 4", "", "ForcedTestGroup")]
    [InlineData("UseBannerAd = perhaps", "", "UseBannerAd")]
    [InlineData("PrivacyUrl = file:///etc/passwd", "", "PrivacyUrl")]
    [InlineData("ContactAddress = nobody", "", "ContactAddress")]
    [InlineData("Language = Japanese", "", "Language")]
    [InlineData("CipherKey = secret", "", "CipherKey")]
    [InlineData("ServerUrl = https://game.example", "", "CipherKey")]
    [InlineData("GaneId = 1", "", "GaneId")]
    [InlineData("no sign here", "", "no sign here")]
    [InlineData("", "--CipherKei=secret", "--CipherKei")]
    [InlineData("", "--BuildMode=Debug", "--BuildMode")]
    [InlineData("", "--data-dir", "--data-dir")]
    [InlineData("", "--data-dir --Language=ja", "--data-dir")]
    [InlineData("", "saves", "saves")]
    public void A_bad_value_is_refused_by_name_and_a_secret_is_not_repeated(string text, string arguments, string name)
    {
        var message = Assert.Throws<StartupException>(() => Load(text, arguments)).Message;

        Assert.Contains(name, message);
        Assert.DoesNotContain("secret", message);
    }

    private DesktopSettings Load(string text, string arguments = "")
    {
        // Overwrites the text of an earlier call, so one test can load several times. Arguments
        // are split at spaces, so no single one can contain a space.
        File.WriteAllText(file, text);
        return SettingsLoader.Load(file, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), prefix);
    }
}
