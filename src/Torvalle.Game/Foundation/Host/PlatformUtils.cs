/*
 * Maps the host's language codes to the game's for Platform.GetSystemLanguage, and backwards for
 * LocalizationManager, where "IN" keeps just one of its two host codes, "in" and "id".
 */
namespace Torvalle.Game;

public static class PlatformUtils
{
    public const string DefaultLanguage = "EN";

    /// <summary>The game's language code for each of the host's.</summary>
    public static readonly IReadOnlyDictionary<string, string> LangMap = new (string Host, string Game)[]
    {
        ("zhs", "CHS"), ("zh", "CH"), ("en", "EN"), ("de", "DE"), ("fr", "FR"), ("it", "IT"), ("ja", "JP"), ("ko", "KR"),
        ("es", "ES"), ("ru", "RU"), ("th", "TH"), ("pt", "PT"), ("in", "IN"), ("id", "IN"), ("nl", "DU"), ("tr", "TR"),
    }.ToDictionary();
}
