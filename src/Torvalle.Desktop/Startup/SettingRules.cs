/*
 * Turns a setting's text into the value its property takes, or throws a StartupException with the
 * rule it broke. SettingsLoader calls Parse for non-empty text only and assigns the result by
 * reflection, so each case must return the property's own type.
 */
using System.Globalization;
using System.Net.Mail;
using System.Text;

namespace Torvalle.Desktop;

internal static class SettingRules
{
    /// <summary>Those that the game speaks. A system's language that is none of them falls back to English.</summary>
    private static readonly string[] Languages = ["en", "ja", "zh-CN", "zh-TW"];

    private static readonly string LanguageRule = $"{string.Join(", ", Languages[..^1])} or {Languages[^1]}";

    /// <exception cref="StartupException">Gives the rule but never the text, which may be a secret.</exception>
    public static object Parse(string name, Type type, string text)
    {
        // NumberStyles.None takes digits alone, so "-1", "+1" and " 1" give null, and null fails
        // the group comparison as well as the whole-number rule.
        int? number = int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var parsed) ? parsed : null;
        var groups = ProjectConfig.AB_TEST_GROUP_DIVISION.Count;
        // The first match wins, so particular names stand before the Url and type cases. A
        // language matches in any case but keeps the player's spelling: "JA" stays "JA".
        return name switch
        {
            nameof(ProjectSettings.ForcedTestGroup) => Require(number < groups, number, $"a number from 0 to {groups - 1}"),
            nameof(ProjectSettings.CipherKey) => Require(text.Length == 16 && Ascii.IsValid(text), text, "16 ASCII characters"),
            nameof(ProjectSettings.AttributionDevKey) =>
                Require(text.Length == 22 && text.All(char.IsAsciiLetterOrDigit), text, "22 letters and digits"),
            nameof(ProjectSettings.ContactAddress) =>
                Require(MailAddress.TryCreate(text, out var mail) && mail.Address == text, text, "an e-mail address"),
            nameof(DesktopSettings.Language) =>
                Require(Languages.Contains(text, StringComparer.OrdinalIgnoreCase), text, LanguageRule),
            _ when name.Contains("Url") => Require(WebAddress.Parse(text) is not null, text, "an http or https address"),
            _ when type == typeof(int) => Require(number is not null, number, "a whole number"),
            _ when type == typeof(bool) => Require(bool.TryParse(text, out var flag), flag, "true or false"),
            _ => text,
        };

        // The value is worked out before the check and may be null when that fails; it is returned
        // only if valid. A boxed int? becomes a plain int.
        object Require(bool isValid, object? value, string rule) =>
            isValid ? value! : throw new StartupException($"The setting {name} must be {rule}.");
    }
}
